/*
 * Binds each window definition to a remote key when the manager is created, so that a remote value
 * replaces the entry in the shared dictionary.
 */
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Monetization.Offers.Tiles;

namespace Brinefold.Game.Monetization.Offers;

/// <summary>Holds the definitions of the eight offer windows, each of which the remote configuration can replace.</summary>
public sealed class OfferWindowsManager : Manager<OfferWindowsManager>
{
    /// <summary>
    /// The keys are listed in full because they can't be built from the tile types: "levelup" goes
    /// with "window_level_up", and "speedup_fly" with "window_speed_up".
    /// </summary>
    private static readonly (string TileType, string RemoteKey)[] Tunables =
    [
        (TileTypes.LevelUp, "window_level_up"),
        (TileTypes.AutoPipe, "window_auto_pipe"),
        (TileTypes.DiamondFish, "window_diamond_fish"),
        (TileTypes.GoldCylinders, "window_gold_bottle"),
        (TileTypes.GoldenFish, "window_golden_fish"),
        (TileTypes.OfflineRevenue, "window_offline_bonus"),
        (TileTypes.SpeedUp, "window_speed_up"),
        (TileTypes.StageBooster, "window_stage_booster"),
    ];

    /// <summary>By tile type.</summary>
    public required Dictionary<string, FullOfferWindow> Definitions { get; init; }

    protected override bool SurvivesSceneLoads => false;

    protected override void OnCreate()
    {
        // Both lambdas go through the dictionary at each call, so they work on the current
        // definition, not on the one present at binding.
        foreach (var (tileType, remoteKey) in Tunables)
            RemoteConfigMgr.Bind(remoteKey, () => Definitions[tileType], value => Definitions[tileType] = value);
    }
}
