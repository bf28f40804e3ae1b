namespace Brinefold.Game.Services;

public enum AdvertKind
{
    RewardedVideo,
    Interstitial,
}

public enum AdvertNotice
{
    RewardedVideoOpened,
    RewardedVideoStarted,
    RewardedVideoEnded,
    RewardedVideoRewarded,
    RewardedVideoShowFailed,
    RewardedVideoClosed,
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialOpened,
    InterstitialShowSucceeded,
    InterstitialShowFailed,
    InterstitialClosed,
}

/// <summary>Advert mediation. Every rewarded video that was asked for ends with a close notice, after a failure too.</summary>
public interface IAdvertService
{
    /// <summary>Raised on the main thread.</summary>
    event Action<AdvertNotice>? Notified;

    bool IsRewardedVideoReady { get; }

    bool IsInterstitialReady { get; }

    void EnableClientSideRewards();

    void EnableNetworkTracking();

    void SetConsent(bool consent);

    void SetUserId(string id);

    void SetSegment(string name, int level);

    void Start(string applicationKey, AdvertKind kind);

    /// <param name="placement">Null for the service's default one.</param>
    void Show(AdvertKind kind, string? placement);

    void LoadInterstitial();

    void SetPaused(bool paused);
}
