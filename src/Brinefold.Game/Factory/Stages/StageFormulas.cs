using Brinefold.Game.Core.Economy;

namespace Brinefold.Game.Factory.Stages;

/// <summary>Every number of a stage, by its level. The balance depends on which steps are in single precision.</summary>
public readonly record struct StageFormulas(int SlotNum, int BoostType = 0, int BoostValue = 0)
{
    public const int SpeedBoost = 1, ProductionBoost = 2, CheaperBoost = 3;

    /// <summary>The seconds that a round trip counts for, by level.</summary>
    private static readonly double[] TimePeriods = [8.2, 7.42, 6.85, 6.36, 5.94, 5.55, 5.23, 4.97, 4.72, 4.5, 4.29, 4.12, 3.94, 3.79, 3.64, 3.52];

    /// <summary>For each fish, the share of its path at which it picks its oxygen up.</summary>
    public static IReadOnlyList<float> OxyPlaces { get; } =
        [0.815f, 0.785f, 0.647f, 0.68f, 0.585f, 0.583f, 0.448f, 0.46f, 0.347f, 0.354f, 0.233f, 0.26f, 0.188f, 0.158f, 0.125f, 0.089f];

    /// <summary>The percentage that the stage's own booster takes off its prices.</summary>
    public int Discount => BoostType == CheaperBoost ? BoostValue : 0;

    private float BoostFactor => (BoostValue + 100) / 100f;

    public static double GetDefaultCostForSlotNum(int num) => OldEconomy.PowerOfTen(num);

    /// <summary>In percent.</summary>
    public int CalcSpeedForLevel(int level)
    {
        var speed = 10 * level + 90;
        return BoostType == SpeedBoost && BoostValue >= 1 ? (int)MathF.Round(BoostFactor * speed) : speed;
    }

    /// <summary>What one fish delivers in one trip.</summary>
    public double CalcOxygenProductionForLevel(int level)
    {
        var oxygen = (1 + (level - 1) * 0.5) * 0.5 * (4 * GetDefaultCostForSlotNum(SlotNum));
        return BoostType == ProductionBoost ? oxygen * BoostFactor : oxygen;
    }

    public double CalcTotalProductionPerSecondForLevel(int level) => PerSecond(CalcOxygenProductionForLevel(level), level);

    public static double PerSecond(double oxygenPerTrip, int fishes) => oxygenPerTrip * fishes / TimePeriods[fishes - 1];

    /// <summary>The price of the upgrade from a level, before discounts.</summary>
    public double CalcUpgradePrice(int level, StageRange range)
    {
        var basePrice = GetDefaultCostForSlotNum(SlotNum) * range.BaseFactor;
        return level == 1 ? basePrice * range.FirstLevelFactor * SlotNum : Math.Round(basePrice * range.NextLevelsFactor * SlotNum * level);
    }
}
