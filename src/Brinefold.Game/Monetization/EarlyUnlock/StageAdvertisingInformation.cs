namespace Brinefold.Game.Monetization.EarlyUnlock;

/// <summary>What it costs to open one stage early.</summary>
public readonly record struct StageAdvertisingInformation(int Location, int Stage, int Diamonds, int Ads)
{
    public bool CanBePurchasedByAds => Ads > 0;

    public bool CanBePurchasedByDiamonds => Diamonds > 0;
}
