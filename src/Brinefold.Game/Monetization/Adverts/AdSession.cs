/*
 * Keeps three counters in memory, which AdAIManager feeds and then tests through Allows. A
 * rewarded video ends a run of refusals, an interstitial does not. With the default factors, three
 * refusals open the way and the tenth interstitial closes it.
 */
namespace Brinefold.Game.Monetization.Adverts;

/// <summary>What the player has watched and refused since launch.</summary>
public sealed class AdSession
{
    private int _denyRVAtRow;
    private int _watchedRV;
    private int _watchedInterstitials;

    public void WatchedRV()
    {
        ResetDenyRVAtRow();
        _watchedRV++;
    }

    public void WatchedInterstitial() => _watchedInterstitials++;

    public void DenyOccasion() => _denyRVAtRow++;

    public void ResetDenyRVAtRow() => _denyRVAtRow = 0;

    public bool Allows(InterstitialFactors factors) =>
        _watchedInterstitials < factors.IsPerSession && _watchedRV < factors.RvPerSession && _denyRVAtRow >= factors.RvDenyAtRow;
}
