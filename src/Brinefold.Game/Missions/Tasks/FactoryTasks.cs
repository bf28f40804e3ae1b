/*
 * Defines five mission goals that differ in their string key, the numbers behind their random
 * target and two optional overrides. MissionTask holds Target and Counter; the properties here
 * only give them a name that fits the task, so writing through either name changes the same value.
 * FishDraw advances UnlockNewFishesTask through Mission.Progress when a drawn fish is handed over.
 */
using Brinefold.Game.Core;

namespace Brinefold.Game.Missions.Tasks;

public sealed class BuyProductionLineUpgradesTask() : MissionTask("buy_prodline_upgrades", new(1, 5, 5, 10))
{
    public RandomMissionInt UpgradesToBuy { get => Target; set => Target = value; }
    public int UpgradesBought { get => Counter; set => Counter = value; }
}

public sealed class BuyStageUpgradesTask() : MissionTask("buy_stages_upgrades", new(1, 5, 5, 10))
{
    public RandomMissionInt UpgradesToBuy { get => Target; set => Target = value; }
    public int UpgradesBought { get => Counter; set => Counter = value; }

    /// <summary>
    /// Asks GameManager on each read, so the number follows the present state of the game instead
    /// of being stored with the task.
    /// </summary>
    private protected override int Remaining => GameManager.Instance.StageUpgradesToDo();
}

public sealed class SellOxygenBottlesTask() : MissionTask("produce_cylinders", new(10, 50, 100, 1000, shortBias: 10, longBias: 100))
{
    public RandomMissionInt BottlesToSell { get => Target; set => Target = value; }
    public int BottlesSold { get => Counter; set => Counter = value; }

    internal override bool CanBeUsed(bool longTerm) => true;
}

public sealed class TapFishesTask() : MissionTask("speedup_fish", new(10, 50, 50, 250, shortBias: 10, longBias: 50))
{
    public RandomMissionInt FishesToTap { get => Target; set => Target = value; }
    public int FishesTapped { get => Counter; set => Counter = value; }

    internal override bool CanBeUsed(bool longTerm) => true;
}

public sealed class UnlockNewFishesTask() : MissionTask("unlock_new_fish", new(1, 2, 2, 3))
{
    public RandomMissionInt FishesToUnlock { get => Target; set => Target = value; }
    public int FishesUnlocked { get => Counter; set => Counter = value; }

    private protected override int Remaining => GameManager.Instance.FreeFishCount();
}
