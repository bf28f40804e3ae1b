namespace Brinefold.Game.Monetization.EarlyUnlock;

/// <summary>The early-unlock prices of a run of stages, both ends included. A price of 0 or less means not that way.</summary>
public sealed record AdvertisingSegment
{
    public int Location { get; init; }

    public int MinStage { get; init; }

    public int MaxStage { get; init; }

    public int Ads { get; init; }

    public int Diamonds { get; init; }
}
