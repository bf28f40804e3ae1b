using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Adverts;
using Brinefold.Game.Monetization.Offers.Tiles;

namespace Brinefold.Game.Monetization.Offers;

/// <summary>What all offer windows share: being drawn, having a tile taken, and being refused.</summary>
public sealed class OfferFlow : Feature
{
    /// <summary>By tile type.</summary>
    public required IReadOnlyDictionary<string, OfferWindowRenderer> OfferWindows { get; init; }

    public void Render(string tileType, double basicReward = 0) =>
        OfferWindows[tileType].Render(OfferWindowsManager.Instance.Definitions[tileType], basicReward);

    public void RunTileOffer(OfferTileRenderer renderer)
    {
        if (renderer.Offer is not { } tile || (tile.TileType == TileTypes.LevelUp && Play.LevelUp.HasJustOpened))
            return;

        if (tile.PurchaseType == PurchaseTypes.Ads)
            RewardedVideo.Watch(tile.TileType, tile.OnPurchased);
        else if (tile.PurchaseType == PurchaseTypes.Diamonds)
            State.TryTakeDiamonds(tile.PriceDue, () => AfterPayment(tile));
    }

    /// <summary>What the closing of an offer's window does when it was its X or the back key that closed it.</summary>
    internal static Action<bool> Refusal(AdOfferName offer, string adPlacement, Action effect) => closeByX =>
    {
        if (!closeByX || !AdOfferManager.IsChosenVariantEmpty(offer))
            return;
        AdOfferManager.SetChosenVariant(offer, Variant.Close);
        effect();
        Play.Interstitials.CheckInterstitialToShow(adPlacement);
    };

    private static void AfterPayment(OfferTile tile)
    {
        Play.Hud.ShowActualDiamonds();
        EventsManager.SpendVirtualCurrency(EventsManager.HardCurrency, tile.TileType, tile.PriceDue);
        tile.OnPurchased();
    }
}
