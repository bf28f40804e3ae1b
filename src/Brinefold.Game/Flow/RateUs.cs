/*
 * IsRateUsReady decides whether to ask, and LevelUp consults it just after raising the level.
 * Opening the window and going to the store each report to State.Rating, whose record the next
 * check reads.
 */
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;

namespace Brinefold.Game.Flow;

/// <summary>Asks the player, a few times at most, to rate the game.</summary>
public sealed class RateUs : Feature
{
    public bool IsRateUsReady()
    {
        if (State.Rating.Rated || !RemoteConfigMgr.IsRateUsEnabled.Value || !InternetConnectionChecker.CheckInternetConnection(showMsg: false))
            return false;
        if (State.Rating.RateCounter >= RemoteConfigMgr.RateUsMaxShow.Value)
            return false;

        // The first request waits for a minimum level, later ones for a gap after RateLevel. With
        // RateLevel 11 and a gap of 10 the threshold is 21, but 21 % 5 is 1, so the request waits
        // until level 22.
        var threshold = State.Rating.RateCounter == 0 ? RemoteConfigMgr.RateUsMinLevel.Value : State.Rating.RateLevel + RemoteConfigMgr.RateUsLevelGap.Value;
        var justAfterNewStage = State.ActLevel % 5 == 1;
        return !justAfterNewStage && State.ActLevel >= threshold;
    }

    public void OpenRateUsWindow()
    {
        VibraManager.Instance.PlayVibraHeavy();
        State.Rating.AfterShowedRateUsWindow();
        AnalyticsManager.SendAnalyticsEventNoParam("open_rate_us_window");
        Play.Windows.CloseDelayedShow(Play.GetObjectForName("close_rateus_window"), (float)RemoteConfigMgr.RateUsCloseDelay.Value);
        Play.Windows.Open("rate_window");
    }

    public void OpenAppStoreGameUrl()
    {
        Play.Windows.CloseOpenWindow(closeByX: false);
        State.Rating.AfterRateUs();
        EventsManager.RateUs();
        AnalyticsManager.SendAnalyticsEventNoParam("open_store_rate_us");
        Play.Updates.OpenStoreUrl();
    }
}
