using Brinefold.Game.Core.Tunables;

namespace Brinefold.Game.Core.Progress;

/// <summary>The random draws that give a stage its fish and its booster.</summary>
internal static class StageDraws
{
    private const int Cards = 4;
    private const int SeasonalFish = 5;
    private const int StrongBoosterPercent = 20;

    /// <summary>Draws 1 to 3. Each booster the player already has makes the other two types likelier.</summary>
    public static int DrawBoosterType(IEnumerable<StageSave> stages)
    {
        var owned = stages.TakeWhile(stage => stage.IsWorking).Select(stage => stage.BoostType).Where(type => type > 0).ToList();
        int Weight(int type) => 1 + owned.Count(other => other != type);

        var roll = Roll(1, Weight(1) + Weight(2) + Weight(3));
        return roll <= Weight(1) ? 1 : roll <= Weight(1) + Weight(2) ? 2 : 3;
    }

    /// <summary>Draws a booster's strength in percent.</summary>
    public static int GetBoosterValue(int boostType)
    {
        var strong = Roll(1, 100) <= StrongBoosterPercent;
        return boostType switch
        {
            1 => strong ? 25 : 5,
            2 => strong ? 20 : 5,
            3 => strong ? 15 : 3,
            _ => 0,
        };
    }

    /// <summary>Four fish that no stage holds. In the valentine season exactly one is seasonal, while any of those is free.</summary>
    public static int[] DrawFishForGacha(IEnumerable<StageSave> stages, int catalogueSize)
    {
        var seasonalFrom = RemoteConfigMgr.ValentineDays ? catalogueSize - SeasonalFish : catalogueSize;
        var free = Enumerable.Range(0, catalogueSize).Except(stages.Select(stage => stage.FishIdx)).ToList();

        var candidates = free.FindAll(id => id < seasonalFrom);
        for (var i = 0; i < candidates.Count; i++)
        {
            var other = Roll(i, candidates.Count - 1);
            (candidates[i], candidates[other]) = (candidates[other], candidates[i]);
        }

        var drawn = candidates.Take(Cards).ToArray();
        if (free.FindAll(id => id >= seasonalFrom) is { Count: > 0 } seasonal)
            drawn[Roll(0, drawn.Length - 1)] = seasonal[Roll(0, seasonal.Count - 1)];
        return drawn;
    }

    private static int Roll(int lowest, int highest) => World.Current.Random.Range(lowest, highest + 1);
}
