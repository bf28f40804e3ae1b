/*
 * Carries out what a tap on a buy button pays for. Stages and food go through the till, which is
 * handed the action that follows payment, while decorations and fish have their own TryUnlock and
 * get a callback that redraws the picker or the card. Stage, decoration and food purchases also
 * report a step to the introduction.
 */
using Brinefold.Game.AquariumSystem.Buying;
using Brinefold.Game.AquariumSystem.Feeding;
using Brinefold.Game.AquariumSystem.Hints;
using Brinefold.Game.AquariumSystem.Tank;

namespace Brinefold.Game.AquariumSystem.Windows;

/// <summary>What the buy buttons of the tank and of its windows do.</summary>
public sealed class AquariumPurchases : AquariumFeature
{
    public void UnlockAquariumStage(AquariumSegment segment)
    {
        segment.Unlock();
        Aquarium.Life.ShowFishInAquarium();
        Aquarium.Introduction.Complete(IntroStep.UnlockSegment);
    }

    public void BuyAquariumStage(AquariumSegment segment, BuyType buyType)
    {
        // A scrubbing finger must not spend anything.
        if (Aquarium.MinigameIsRunning)
            return;

        // A segment that ads can unlock becomes ready here without passing the till; any other
        // combination pays the segment's price for that buy type.
        if (buyType == BuyType.AdCounter && segment.CanBeUnlockedByAds)
            segment.MakeReady();
        else
            Till.Segments.Pay(segment.PriceIn(buyType), segment.MakeReady, segment.CurrentAd, Aquarium.RenderSegments);
    }

    public void SetDecoration(int index)
    {
        var picker = Play.AquariumWindows.Picker;
        var (slot, decoration) = (picker.Slot, picker.Slot.Objects[index]);
        if (decoration.IsUnlocked)
            Choose();
        else
            decoration.TryUnlock(Choose);

        // Runs at once for an owned decoration, otherwise as the callback of TryUnlock. If the
        // decoration is still locked by then, only the picker is redrawn: nothing is selected and
        // the window stays open.
        void Choose()
        {
            if (decoration.IsUnlocked)
                slot.Select(index);
            picker.Render();
            if (decoration.IsUnlocked && Aquarium.Introduction.Complete(IntroStep.TakeDecoration))
                Play.Windows.CloseOpenWindow(closeByX: false);
        }
    }

    public void BuySpecialFish(FishShopCard card)
    {
        if (!card.CurrentFish.IsUnlocked)
            card.CurrentFish.TryUnlock(card.Render);
    }

    public void BuyFood(FishFoodCard card)
    {
        if (!card.IsAvailable)
            return;

        // A video always pays for the good food, whichever card asked for it.
        var food = card.Price.BuyType == BuyType.AdCounter ? FoodType.Good : card.FoodType;
        Till.Food.Pay(card.Price, () => Feed(food), onStillOwed: Play.AquariumView.ShowAquariumUI);
    }

    private static void Feed(FoodType food)
    {
        SetFoodType(food);
        Aquarium.Feeding.StartMinigame();
    }

    /// <summary>
    /// Must run before the minigame starts, so that the food is set and the window is closed.
    /// Closing with closeByX false makes FoodWindowClosed leave the introduction's step and the
    /// hidden buttons alone.
    /// </summary>
    private static void SetFoodType(FoodType food)
    {
        Aquarium.Introduction.Complete(IntroStep.ChooseFood);
        Aquarium.Food.CurrentFoodType = food;
        Play.Windows.CloseOpenWindow(closeByX: false);
    }
}
