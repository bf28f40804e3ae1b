namespace Brinefold.Game.Core.Economy;

/// <summary>The built-in formulas: the economy of migrated games, and the fallback wherever a table has no value.</summary>
public static class OldEconomy
{
    private const int LastLevel = 380;

    /// <summary>The bottle sizes of the first factory levels. The last ten then repeat, ten times larger each round.</summary>
    private static readonly double[] Profits = [4, 6, 9, 13, 18, 23, 28, 34, 40, 48, 60, 75, 95];

    /// <summary>By the last digit of the factory level.</summary>
    private static readonly double[] PriceFactors = [1, 1.2, 1.5, 1.8, 2.4, 3.5, 4.6, 5.8, 7.1, 8.5];

    private static readonly double[] LevelRanges = [.. Enumerable.Range(1, LastLevel).Select(LevelRange)];

    /// <summary>The experience that a player of this level needs for the next.</summary>
    public static double GetExp(int level) => LevelRanges[Math.Clamp(level, 1, LastLevel) - 1];

    /// <summary>The oxygen in one bottle at a factory level.</summary>
    public static double CalcBottleProfit(int factoryLevel)
    {
        if (factoryLevel <= Profits.Length)
            return Profits[factoryLevel - 1];

        var (round, step) = Math.DivRem(factoryLevel - Profits.Length - 1, 10);
        return Profits[Profits.Length - 10 + step] * PowerOfTen(1 + round);
    }

    /// <summary>The price of the upgrade from a factory level, before discounts.</summary>
    public static double GetFactoryUpgradePrice(int factoryLevel) =>
        Math.Round(PowerOfTen(factoryLevel / 10 + 2) * PriceFactors[factoryLevel % 10]);

    /// <summary>By repeated multiplication, whose rounding the balance is built on.</summary>
    public static double PowerOfTen(int exponent)
    {
        var power = 1.0;
        for (var i = 0; i < exponent; i++)
            power *= 10;
        return power;
    }

    private static double LevelRange(int level)
    {
        var (stage, step) = Math.DivRem(level, 5);
        return PowerOfTen(stage + 2) * (2 * level * (step == 0 ? 1 : 2 * step));
    }
}
