/*
 * Shows rewarded videos and interstitials through IAdvertService and keeps the state between
 * asking and closing. Show freezes boosters and music; the notices that follow arrive in OnNotice,
 * which updates the flags and thaws the game on a close. For a rewarded video, _rewardedState
 * records what has come so far, and Deliver raises OnVideoAdFinish at most once per request,
 * guarded by AwaitsResult. The handler must be attached before ShowRewardedVideo is called, as
 * RewardedVideo does.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;
using Brinefold.Game.Services;

namespace Brinefold.Game.Monetization.Adverts;

/// <summary>The only door to the advert service. It turns the service's notices into exactly one result for each rewarded video.</summary>
public sealed class AdManager : Manager<AdManager>
{
    // How long after the close a reward notice may still come.
    private const float SettleTime = 0.5f;

    private RewardedState _rewardedState;
    /// <summary>
    /// The fallback answer for a close without a reward notice: Deliver gets this value once
    /// SettleTime is over.
    /// </summary>
    private bool _wasEndVideoEvent;
    private bool _isVideoShowing;
    private bool _isInterstitialShowing;
    private string _actInterstitialAdPlacement = "";
    private Routine? _settling;

    /// <summary>Raised with whether the reward is due. Features go through <see cref="RewardedVideo"/>.</summary>
    public event Action<bool>? OnVideoAdFinish;

    /// <summary>For testing: every rewarded video counts as watched at once, and there are no interstitials.</summary>
    public bool FakeAds { get; init; }

    public bool AdsConsent { get; private set; }

    public bool AnyActiveAd => _isVideoShowing || _isInterstitialShowing;

    /// <summary>A rewarded video was asked for and has not had its result.</summary>
    public bool AwaitsResult { get; private set; }

    private static IAdvertService Service => World.Service<IAdvertService>();
    private static GameManager State => GameManager.Instance;

    public void SetAdsConsent(bool value)
    {
        AdsConsent = value;
        Service.SetConsent(value);
    }

    public bool IsRewardedVideoAvailable(bool showMsg)
    {
        var available = FakeAds || Service.IsRewardedVideoReady;
        if (!available && showMsg)
            PlayManager.InstanceOrNull?.Toasts.ShowNoAdsInfo();
        return available;
    }

    public void ClearVideoAdFinishAction() => OnVideoAdFinish = null;

    public void ShowRewardedVideo(string adPlacement)
    {
        if (FakeAds)
        {
            // The handler runs inside this call. AwaitsResult stays false and the video is not
            // added to the watched count, since Deliver is bypassed.
            OnVideoAdFinish?.Invoke(true);
            return;
        }

        // A timer left from the previous video would otherwise deliver that video's result to the
        // new request, because AwaitsResult is true again.
        _settling?.Stop();
        (_wasEndVideoEvent, _rewardedState, AwaitsResult) = (false, RewardedState.Unknown, true);
        Show(AdvertKind.RewardedVideo, adPlacement);
    }

    /// <summary>A "no" also asks for one to be loaded.</summary>
    public bool IsInterstitialAvailable()
    {
        if (!FakeAds && Service.IsInterstitialReady)
            return true;
        if (RemoteConfigMgr.InterstitialsEnabled.Value)
            LoadInterstitial();
        return false;
    }

    public void LoadInterstitial()
    {
        if (!FakeAds)
            Service.LoadInterstitial();
    }

    public void ShowInterstitial(string adPlacement)
    {
        if (FakeAds)
            return;
        _actInterstitialAdPlacement = adPlacement;
        Show(AdvertKind.Interstitial, adPlacement);
    }

    protected override void OnStart()
    {
        Service.EnableClientSideRewards();
        Service.EnableNetworkTracking();
        // Until the GDPR choice is stored, the current property is used, which is false unless
        // SetAdsConsent was called earlier.
        SetAdsConsent(State.GdprSet ? State.AdsConsent : AdsConsent);
        // Subscribed before Service.Start, so that a notice raised during the start is not missed.
        Service.Notified += OnNotice;
        if (World.Service<IDevice>().Identifier is { Length: > 0 } id)
            Service.SetUserId(id);
        Service.SetSegment("PlayerLevel", State.ActLevel);

        var key = World.Service<BuildSettings>().AdvertKey;
        Service.Start(key, AdvertKind.RewardedVideo);
        Service.Start(key, AdvertKind.Interstitial);
    }

    protected override void OnPause() => Service.SetPaused(true);

    protected override void OnResume() => Service.SetPaused(false);

    private static void Show(AdvertKind kind, string adPlacement)
    {
        // The booster state has to be saved before the advert takes over.
        Freeze();
        Service.Show(kind, adPlacement.Length > 0 ? adPlacement : null);
    }

    private static void Freeze()
    {
        PlayManager.InstanceOrNull?.Boosters.SaveBoostersSituationBeforeAd();
        MusicController.Instance.DisableMusicSystem();
    }

    private static void Thaw()
    {
        PlayManager.InstanceOrNull?.Boosters.ActualizeBoostersSituationAfterAd();
        MusicController.Instance.EnableMusicSystem();
    }

    private void OnNotice(AdvertNotice notice)
    {
        switch (notice)
        {
            case AdvertNotice.RewardedVideoOpened: _isVideoShowing = true; break;
            case AdvertNotice.RewardedVideoEnded: _wasEndVideoEvent = true; break;
            case AdvertNotice.RewardedVideoRewarded: OnVideoRewarded(); break;
            case AdvertNotice.RewardedVideoShowFailed: OnVideoShowFailed(); break;
            case AdvertNotice.RewardedVideoClosed: OnVideoClosed(); break;
            case AdvertNotice.InterstitialShowSucceeded: _isInterstitialShowing = true; break;
            case AdvertNotice.InterstitialLoadFailed: _isInterstitialShowing = false; break;
            case AdvertNotice.InterstitialShowFailed: EndInterstitial(); break;
            case AdvertNotice.InterstitialClosed: OnInterstitialClosed(); break;
        }
    }

    private void OnVideoRewarded()
    {
        SocialEventsManager.SendCustomEvent("rewarded_shown");
        // A failure is final: a reward notice after it does not turn the result into a success,
        // though the event above is still sent.
        if (_rewardedState != RewardedState.Failed)
            Decide(RewardedState.Success);
    }

    private void OnVideoShowFailed()
    {
        SocialEventsManager.SendCustomEvent("rewarded_failed");
        Decide(RewardedState.Failed);
    }

    /// <summary>The result waits for the close, unless that has already come.</summary>
    private void Decide(RewardedState state)
    {
        // Read before the state is overwritten. If the reward comes 0.2 s after the close, the
        // state goes from ClosedFirst to Success and Deliver(true) runs at once; the timer still
        // fires at 0.5 s, but finds AwaitsResult false.
        var closed = _rewardedState == RewardedState.ClosedFirst;
        _rewardedState = state;
        if (closed)
            Deliver(state == RewardedState.Success);
    }

    private void OnVideoClosed()
    {
        _isVideoShowing = false;
        Thaw();
        if (_rewardedState == RewardedState.Unknown)
        {
            _rewardedState = RewardedState.ClosedFirst;
            // _wasEndVideoEvent is read when the timer fires, not now, so an end notice that
            // arrives during the wait still counts. A second close in the ClosedFirst state
            // matches neither branch and starts no second timer.
            _settling = After(SettleTime, () => Deliver(_wasEndVideoEvent));
        }
        else if (_rewardedState != RewardedState.ClosedFirst)
        {
            Deliver(_rewardedState == RewardedState.Success);
        }
    }

    private void Deliver(bool watched)
    {
        if (!AwaitsResult)
            return;
        // Cleared before the handler runs, so that the handler can ask for another video;
        // RewardedVideo.Watch refuses while it is set.
        AwaitsResult = false;
        // The video counts only if somebody was listening for its result.
        if (watched && OnVideoAdFinish is not null)
            State.AddAdWatched();
        OnVideoAdFinish?.Invoke(watched);
    }

    private void OnInterstitialClosed()
    {
        EventsManager.WatchInterstitial(_actInterstitialAdPlacement);
        State.AddInterstitialWatched();
        EndInterstitial();
        PlayManager.InstanceOrNull?.SetLastInterstitialTime();
        LoadInterstitial();
    }

    private void EndInterstitial()
    {
        _isInterstitialShowing = false;
        Thaw();
    }
}
