using Brinefold.Game.Monetization.EarlyUnlock;

namespace Brinefold.Game.Factory.Stages;

/// <summary>A locked stage's offer to open before its level, for adverts or else for diamonds.</summary>
public sealed class EarlyUnlockPanel : Component
{
    public required AdCounterButton AdCounterButton { get; init; }

    public required DiamondPurchaseButton DiamondsPurchaseButton { get; init; }

    public required SceneObject UnlockByAdsText { get; init; }

    public bool IsAdCounterVisible => Owner.Active;

    public bool HasPrice => Prices.CanBePurchasedByAds || Prices.CanBePurchasedByDiamonds;

    private StageAdvertisingInformation Prices => AdMgr.GetPricesFor(AdMgr.Factory, AdCounterButton.SlotNum);

    public void SetAdCounterVisible() => Owner.Active = true;

    /// <summary>Shows a stage's prices as they are now, on the button that applies.</summary>
    public void ActualizeEarlyUnlockParams(int slotNum)
    {
        AdCounterButton.ShowPriceFor(slotNum);
        DiamondsPurchaseButton.ShowPriceFor(slotNum);
        if (!HasPrice)
            return;
        AdCounterButton.Owner.Active = UnlockByAdsText.Active = Prices.CanBePurchasedByAds;
        DiamondsPurchaseButton.Owner.Active = !Prices.CanBePurchasedByAds;
    }
}
