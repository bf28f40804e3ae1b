using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Monetization.Adverts;

/// <summary>How every feature trades a video for a reward.</summary>
public static class RewardedVideo
{
    /// <summary>Shows a video, reports its result and then calls exactly one of the two actions.</summary>
    /// <param name="reportLast">The result is reported after the action, and so follows the action's own events.</param>
    /// <returns>False when none started: the last one has no result yet, or a toast says why not.</returns>
    public static bool Watch(string placement, Action onWatched, Action? onNotWatched = null, bool reportLast = false)
    {
        var ads = AdManager.Instance;
        if (ads.AwaitsResult || !InternetConnectionChecker.CheckInternetConnection(showMsg: true) || !ads.IsRewardedVideoAvailable(showMsg: true))
            return false;

        ads.ClearVideoAdFinishAction();
        ads.OnVideoAdFinish += Finish;
        ads.ShowRewardedVideo(placement);
        return true;

        void Finish(bool watched)
        {
            ads.OnVideoAdFinish -= Finish;
            if (!reportLast)
                EventsManager.WatchRewarded(placement, watched);
            if (watched)
                PlayManager.InstanceOrNull?.SetLastRewardedTime();
            (watched ? onWatched : onNotWatched)?.Invoke();
            if (reportLast)
                EventsManager.WatchRewarded(placement, watched);
        }
    }
}
