/*
 * Checks the progress tables level by level, and that the shipped ones give the same numbers as
 * the old economy formulas. The constructor starts a rig with the economy object in its scene,
 * which the comparison with the shipped tables reaches through EconomyManager.Instance.
 */
using Brinefold.Content.Core;
using Brinefold.Game.Core.Economy;

namespace Brinefold.Tests.Game.Core;

public sealed class EconomyTests : IDisposable
{
    /// <summary>
    /// The uneven space is deliberate input: the list must parse with or without it.
    /// </summary>
    private static readonly ProgressFactors Listed = new() { FirstValues = "100, 250,600" };
    private static readonly LvlRange Steps = new() { LvlFrom = 1, LvlTo = 100, Multiplier = 1.5f, ModMultipliers = [1, 1.1f, 1.25f] };
    private static readonly ProgressFactors Chained = Listed with { MultiplyOldValueMode = false, DefaultMultiplier = 2, LvlRanges = [Steps] };

    private readonly CoreRig _rig = new();

    public EconomyTests() => _rig.Start(CoreObjects.Economy());

    /// <summary>
    /// Past the three listed values a chained table multiplies the previous level's: 600 * 1.5 =
    /// 900 at level 4, then 1350 at level 5. Where two ranges hold a level the first wins, so 600 *
    /// 3 * 1.5 = 2700. A list with a bad or missing entry gives -1 even at level 1. The factor 1.1f
    /// stays a float because, widened to double, it differs from 1.1.
    /// </summary>
    public static TheoryData<ProgressFactors, int, double> Tables => new()
    {
        { Listed, 3, 600 },
        { Listed with { ReplaceOnlyFirsts = true }, 4, -1 },
        { Listed with { Type = "exp_ranges", DefaultMultiplier = 2 }, 10, 400_000 },
        { Listed with { Type = "bottle_profits" }, 24, 1300 },
        { Listed with { Type = "bottle_profits" }, 13, 95 },
        { Listed with { Type = "factory_upgrades" }, 11, 1200 },
        { Listed with { Type = "other" }, 4, 0 },
        { Listed with { FirstValues = "100,250," }, 1, -1 },
        { Listed with { FirstValues = "NaN" }, 1, -1 },
        { Listed with { FirstValues = null }, 1, -1 },
        { Chained, 5, 1350 },
        { Chained with { LvlRanges = [Steps with { LvlTo = 4, Multiplier = 3 }, Steps] }, 5, 2700 },
        { Chained with { ModuloMode = true, ModuloBase = 2 }, 5, 600.0 * 1.1f },
        { Chained with { ModuloMode = true }, 4, 1200 },
        { Chained with { ModuloMode = true, ModuloBase = 0 }, 4, 1200 },
    };

    public void Dispose() => _rig.Dispose();

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_table_gives_a_value_for_a_level(ProgressFactors table, int level, double value) =>
        Assert.Equal(value, table.GetValueForLevel(level));

    /// <summary>
    /// Comparing the ratio with 1 makes the tolerance relative, which values from 400 to 7.6e80
    /// need.
    /// </summary>
    [Theory]
    [InlineData(0, 400)]
    [InlineData(4, 6400)]
    [InlineData(6, 24_000)]
    [InlineData(20, 4e7)]
    [InlineData(500, 7.6e80)]
    public void The_old_economy_sets_the_level_thresholds(int level, double exp) => Assert.Equal(1, OldEconomy.GetExp(level) / exp, precision: 12);

    [Fact]
    public void A_stage_takes_the_first_range_that_holds_it()
    {
        var factors = new StageFactors { StageRanges = [new() { StageTo = 20, BaseFactor = 5 }, new() { StageTo = 40, BaseFactor = 6 }] };

        // Stage 20 fits both ranges and takes the first, 21 takes the second, and 41 lies beyond
        // both and gets a fallback of 4.
        Assert.Equal([5, 6, 4], new[] { 20, 21, 41 }.Select(stage => factors.GetStageRangeForStage(stage)!.BaseFactor));
    }

    [Fact]
    public void The_shipped_tables_reproduce_the_old_economy()
    {
        // The exports land in the rig's folder, so they must run before the files are read below.
        var economy = EconomyManager.Instance;
        economy.SaveNewExpToCsv();
        economy.SaveNewFactoryUpgradePriceToCsv();
        economy.SaveOldFactoryUpgradePriceToCsv();

        Assert.All(Enumerable.Range(1, 400), level => Assert.Equal(OldEconomy.GetExp(level), economy.GetExp(level)));
        Assert.StartsWith("1;400\r\n2;1600\r\n", File.ReadAllText(_rig.PathOf("exp_ranges.csv")));
        Assert.Equal(File.ReadAllText(_rig.PathOf("factory_upgrades_old.csv")), File.ReadAllText(_rig.PathOf("factory_upgrades.csv")));
    }
}
