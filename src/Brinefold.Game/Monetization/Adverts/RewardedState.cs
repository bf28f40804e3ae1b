namespace Brinefold.Game.Monetization.Adverts;

/// <summary>What the notices so far say about the current rewarded video.</summary>
public enum RewardedState
{
    Unknown = 0,
    Success = 1,
    Failed = 2,
    ClosedFirst = 3,
}
