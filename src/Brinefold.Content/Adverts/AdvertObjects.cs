/*
 * Puts the managers and the interstitial moments on one scene object, with the pacing factors
 * handed over when the AdAIManager is made.
 */
using Brinefold.Game.Monetization.Adverts;

namespace Brinefold.Content.Adverts;

/// <summary>The advert managers, with the pacing of the interstitials.</summary>
internal static class AdvertObjects
{
    public static SceneObject Managers() =>
        new SceneObject("Adverts").With(new AdManager(), new AdAIManager { Factors = Pacing() }, new InterstitialMoments());

    /// <summary>
    /// The level bands include both ends and must meet without overlapping: level 15 still falls
    /// under 0.8, and level 16 under 0.5.
    /// </summary>
    private static InterstitialFactors Pacing() => new()
    {
        PlacementsEnabled =
        [
            "stage_upgrade", "factory_upgrade", "levelup",
            "golden_fish", "diamond_fish", "gold_bottle", "speedup_fly", "auto_pipe", "stage_booster",
        ],
        RvPerLevels =
        [
            new() { LvlFrom = 1, LvlTo = 15, RvFactor = 0.8f },
            new() { LvlFrom = 16, LvlTo = 40, RvFactor = 0.5f },
        ],
    };
}
