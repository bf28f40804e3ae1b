/*
 * Shows one special fish with its boost and either its price or an unlocked label. Render runs
 * whenever the card is enabled and is also the callback of AquariumPurchases.BuySpecialFish, so a
 * purchase shows without reopening the shop.
 */
using Brinefold.Game.AquariumSystem.Buying;
using Brinefold.Game.AquariumSystem.Life;
using Brinefold.Game.Core;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Game.AquariumSystem.Windows;

public sealed class FishShopCard(UnlockableFish fish) : Component
{
    public required TextLabel FishName { get; init; }
    public required TextLabel FishBoost { get; init; }
    public required PriceButton Button { get; init; }
    public required SceneObject FishPlaceholder { get; init; }

    /// <summary>Makes the fish as the card shows it, which waits until the shop is first opened.</summary>
    public required Template Preview { get; init; }

    public required SceneObject IsUnlockedObject { get; init; }
    public required SceneObject PadlockObject { get; init; }

    public UnlockableFish CurrentFish => fish;

    public void Render()
    {
        FishName.Text = Localization.GetTranslation(fish.LocalizationKey);
        FishBoost.Text = fish.BuildBoostText();
        IsUnlockedObject.Active = fish.IsUnlocked;
        PadlockObject.Active = !fish.IsUnlocked;

        // The button stays visible on an unlocked fish but serves only as a label, since
        // BuySpecialFish ignores taps on it.
        if (fish.IsUnlocked)
            Button.Show(ButtonAction.Do, Localization.GetTranslation("unlocked").ToUpperInvariant());
        else
            Button.Show(fish.Price, fish.AdsWatched);
    }

    /// <summary>
    /// The preview is added here and not in Render, which would add another fish at each redraw.
    /// </summary>
    protected override void OnCreate() => FishPlaceholder.Add(Preview());

    protected override void OnEnable() => Render();
}
