/*
 * Answers whether the pacing rules allow an interstitial at a placement right now.
 * InterstitialAllowed joins the tunable Factors, the player's figures from GameManager, the times
 * in PlayManager and the counts in AdSession. InterstitialMoments asks it before showing one, and
 * AdOfferManager reports refusals to it.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Monetization.Adverts;

/// <summary>Keeps interstitials for players who neither pay nor watch rewarded videos, and keeps them rare.</summary>
public sealed class AdAIManager : Manager<AdAIManager>
{
    private readonly AdSession _adSession = new();

    public required InterstitialFactors Factors { get; set; }

    private static GameManager State => GameManager.Instance;

    /// <summary>
    /// Without a PlayManager the four time gaps are not checked; the other conditions still are.
    /// </summary>
    public bool InterstitialAllowed(string adPlacement) =>
        RemoteConfigMgr.InterstitialsEnabled.Value
        && !(Factors.PayerIsSafe && State.PurchasesCount > 0)
        && Factors.PlacementsEnabled.Contains(adPlacement)
        && State.ActLevel >= Factors.IsMinLevel
        && State.AdsWatched < Factors.RvWhaleLimit
        && !(Factors.RvPerLevelsEnabled && IsGoodRVPerLevel())
        && (PlayManager.InstanceOrNull is not { } play || GapsHavePassed(play))
        && _adSession.Allows(Factors);

    public void WatchedRV() => _adSession.WatchedRV();

    public void WatchedInterstitial() => _adSession.WatchedInterstitial();

    public void DenyOccasion() => _adSession.DenyOccasion();

    protected override void OnCreate() => RemoteConfigMgr.Bind("interstitials_factors", () => Factors, value => Factors = value);

    private static bool HasPassed(int gap, DateTime since) => (World.Clock.UtcNow - since).TotalSeconds >= gap;

    private bool IsGoodRVPerLevel()
    {
        var level = State.ActLevel;
        // The first band that holds the level decides, both ends included; no band means no
        // exemption. With 5 videos at level 10 the ratio is 0.5, which blocks interstitials for an
        // RvFactor of 0.5 or less. Without the cast, whole-number division would give 0.
        return Factors.RvPerLevels.Find(band => band.LvlFrom <= level && level <= band.LvlTo) is { } first
            && (float)State.AdsWatched / level >= first.RvFactor;
    }

    private bool GapsHavePassed(PlayManager play) =>
        HasPassed(Factors.GapAfterStart, play.StartGameTime)
        && HasPassed(Factors.GapAfterRV, play.LastRewardedTime)
        && HasPassed(Factors.GapAfterHC, play.LastHCBuyTime)
        && HasPassed(Factors.GapAfterIS, play.LastInterstitialTime);
}
