/*
 * Opens the tank's three windows and puts the tank's controls back when they close. An opening is
 * refused during the minigame; otherwise it prepares what its window needs, and the shared Open
 * then hides the tank buttons and shows the window. A close may set the introduction back a step
 * before the buttons are considered again.
 */
using Brinefold.Game.AquariumSystem.Hints;
using Brinefold.Game.AquariumSystem.Tank;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Scrolling;

namespace Brinefold.Game.AquariumSystem.Windows;

/// <summary>Opens the food window, the fish shop and the decoration picker, and sees to what their closing leaves.</summary>
public sealed class AquariumWindows : AquariumFeature
{
    public required DecorationPickerWindow Picker { get; init; }

    private static Introduction Introduction => Aquarium.Introduction;

    public void OpenFishFoodWindow()
    {
        // Food that is still left in the tank also keeps the window shut.
        if (Aquarium.MinigameIsRunning || Aquarium.CurrentFood > 0)
            return;
        // When this opening completes the introduction's step, the close button is hidden, so the
        // player has to go on through the window.
        Play.GetObjectForName("close_food_window").Active = !Introduction.Complete(IntroStep.OpenFood);
        Open("fish_food_window");
    }

    public void OpenFishShopWindow()
    {
        if (Aquarium.MinigameIsRunning)
            return;
        Play.MainScroller.SetScrollerType(ScrollerType.FishShop);
        Open("fish_shop_window");
    }

    public void OpenDecorsWindow(AquariumDecorationSlot slot)
    {
        if (Aquarium.MinigameIsRunning || !Introduction.AllowsDecorating(slot))
            return;
        // The slot has to be set before Open, because the picker draws its cards from Slot as soon
        // as it is enabled.
        Picker.Slot = slot;
        Play.GetObjectForName("close_decor_window").Active = !Introduction.Complete(IntroStep.OpenDecorations);
        Open("decors_window");
    }

    /// <summary>Any other close than by the X leads into the feeding.</summary>
    internal void FoodWindowClosed(bool closeByX)
    {
        if (!closeByX)
            return;
        Introduction.FallBackTo(IntroStep.OpenFood);
        BringButtonsBack();
    }

    internal void DecorWindowClosed(bool closeByX)
    {
        if (closeByX)
            Introduction.FallBackTo(IntroStep.OpenDecorations);
        BringButtonsBack();
    }

    internal void FishShopClosed()
    {
        // The shop can close with the tank open or not, so the scroller returns to whichever view
        // lies behind it.
        Play.MainScroller.SetScrollerType(Aquarium.IsOpen ? ScrollerType.Aquarium : ScrollerType.Stages);
        Introduction.FallBackTo(IntroStep.OpenFood);
        BringButtonsBack();
    }

    private static void Open(string key)
    {
        VibraManager.Instance.PlayVibraHeavy();
        Play.AquariumView.HideAllAquaButtons();
        Play.Windows.Open(key);
    }

    private static void BringButtonsBack()
    {
        // Compares steps by their order in IntroStep, so reordering that enum changes when the
        // buttons return. Callers fall back first, so that this sees the resulting step.
        if (Introduction.Step >= IntroStep.Feed)
            Play.AquariumView.ShowAllAquaButtons();
    }
}
