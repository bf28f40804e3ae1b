namespace Brinefold.Game.Factory.Boosters;

/// <summary>The place of each timed booster among the saved end times and the timers.</summary>
public static class BoosterIndex
{
    public const int DoubleMoney = 0;
    public const int GoldBottles = 1;
    public const int FasterWork = 2;
    public const int FasterWorkStrong = 3;
    public const int AutoPipe = 4;
    public const int CheaperUpgrades = 5;
}
