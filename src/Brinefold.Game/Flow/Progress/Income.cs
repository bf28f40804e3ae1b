using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Factory.Line;

namespace Brinefold.Game.Flow.Progress;

/// <summary>What the factory earns by itself, by which every coin reward is reckoned.</summary>
public sealed class Income : Feature
{
    /// <summary>What the stages bring, as far as the production line can sell it. Boosters play no part.</summary>
    public double CalcGameTotalProductionPerSecond() => Math.Min(
        Play.Slots.Where(slot => slot.IsWorking).Sum(slot => slot.GetActualTotalProductionPerSecond()),
        ProdLine.Instance.GetBaseTotalProductionPerSecond());

    public double CalcPassiveRevenueForTime(double seconds) => Earned(seconds, RemoteConfigMgr.OfflineBonusDivider);

    public double CalcInstantCashForTime(double seconds) => Earned(seconds, RemoteConfigMgr.InstantCashDivider);

    private double Earned(double seconds, RemoteConfigInt divider) => CalcGameTotalProductionPerSecond() * seconds / Math.Max(1, divider.Value);
}
