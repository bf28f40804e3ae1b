/*
 * Takes a pause at a placement, looks for anything that stands in the way, then asks AdAIManager
 * for the pacing rules before AdManager shows the interstitial. The caller gets no answer, and a
 * refusal by the pacing rules is not logged here.
 */
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Monetization.Adverts;

/// <summary>Decides whether a pause in play may be filled with an interstitial.</summary>
public sealed class InterstitialMoments : Feature
{
    private const string LogPrefix = "[IS] CheckInterstitialToShow - ";

    public void CheckInterstitialToShow(string adPlacement)
    {
        if (Obstacle() is { } obstacle)
        {
            World.Log.Info($"{LogPrefix}wychodze: {obstacle}");
        }
        else if (AdAIManager.Instance.InterstitialAllowed(adPlacement))
        {
            World.Log.Info($"{LogPrefix}odpalam IS dla adPlacement:{adPlacement}");
            AdManager.Instance.ShowInterstitial(adPlacement);
        }
    }

    /// <summary>
    /// Returns the first obstacle in this order, or null. IsInterstitialAvailable may request a
    /// load when it says no, so it comes after the connection check: offline, no load is asked for.
    /// </summary>
    private static string? Obstacle() =>
        !InternetConnectionChecker.CheckInternetConnection(showMsg: false) ? "brak internetu!"
        : !AdManager.Instance.IsInterstitialAvailable() || AdManager.Instance.AnyActiveAd ? "!isInterstitialAvailable || anyActiveAd"
        : Play.AnyBoosterIsShowing || Play.AnyFishIsSwimming ? "anyBoosterIsShowing || anyFishIsSwimming"
        : Play.IWantOpenLevelUpWindow ? "iWantOpenLevelUpWindow = true"
        : Play.ShowRateUs || Play.ShowWelcomeOffer ? "showRateUs || showWelcomeOffer"
        : null;
}
