/*
 * Holds the tables for experience, factory prices and stages, and answers lookups by level or
 * slot. OnCreate binds them to remote configuration, which can replace a whole table; lookups read
 * the property each time, so a new table counts from the next call.
 */
using Brinefold.Engine.Storage;
using Brinefold.Game.Core.Tunables;

namespace Brinefold.Game.Core.Economy;

/// <summary>The tables of the new economy. Where one gives no positive value, its caller uses <see cref="OldEconomy"/>.</summary>
public sealed class EconomyManager : Manager<EconomyManager>
{
    private const int ExportedLevels = 400;
    private const int ExportedFactoryLevels = 500;

    public ProgressFactors ExpRanges { get; set; } = new();

    public ProgressFactors FactoryUpgrades { get; set; } = new();

    public StageFactors StageFactors { get; set; } = new();

    public double GetExp(int lvl) => ExpRanges.GetValueForLevel(lvl);

    public double GetFactoryUpgradePrice(int lvl) => FactoryUpgrades.GetValueForLevel(lvl);

    /// <summary>
    /// Null when the table has no range for the slot, so callers must check.
    /// </summary>
    public StageRange? GetStageRangeForSlot(int slotNum) => StageFactors.GetStageRangeForStage(slotNum);

    public void SaveNewExpToCsv() => Export("exp_ranges.csv", ExportedLevels, GetExp);

    public void SaveNewFactoryUpgradePriceToCsv() => Export("factory_upgrades.csv", ExportedFactoryLevels, GetFactoryUpgradePrice);

    /// <summary>
    /// Covers the same levels in the same format as the new prices, so the two files compare line
    /// by line.
    /// </summary>
    public void SaveOldFactoryUpgradePriceToCsv() => Export("factory_upgrades_old.csv", ExportedFactoryLevels, OldEconomy.GetFactoryUpgradePrice);

    protected override void OnCreate()
    {
        RemoteConfigMgr.Bind("exp_ranges", () => ExpRanges, table => ExpRanges = table);
        RemoteConfigMgr.Bind("factory_upgrades", () => FactoryUpgrades, table => FactoryUpgrades = table);
        RemoteConfigMgr.Bind("stage_factors", () => StageFactors, table => StageFactors = table);
    }

    private static void Export(string fileName, int levels, Func<int, double> valueOf)
    {
        // Levels start at 1; a value of 12.4 at level 1 is written as "1;12".
        var lines = Enumerable.Range(1, levels).Select(level => $"{level};{Math.Round(valueOf(level))}\r\n");
        World.Service<SaveStore>().WriteText(fileName, string.Concat(lines));
    }
}
