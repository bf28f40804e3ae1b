using Brinefold.Game.Services;

namespace Brinefold.Content.Adverts;

/// <summary>An advert service with no network behind it. It takes all input while an advert plays, and raises the notices that a real one does.</summary>
public abstract class LocalAdverts : IAdvertService
{
    public const float Length = 5;

    private bool _interstitialLoaded;

    public event Action<AdvertNotice>? Notified;

    public bool IsPlaying { get; private set; }
    public bool IsRewardedVideoReady => HasAdverts && !IsPlaying;
    public bool IsInterstitialReady => HasAdverts && _interstitialLoaded;

    protected virtual bool HasAdverts => true;

    public void LoadInterstitial()
    {
        _interstitialLoaded = HasAdverts;
        Raise(HasAdverts ? AdvertNotice.InterstitialReady : AdvertNotice.InterstitialLoadFailed);
    }

    public void Show(AdvertKind kind, string? placement)
    {
        Cover(true);
        if (kind == AdvertKind.RewardedVideo)
        {
            Raise(AdvertNotice.RewardedVideoOpened, AdvertNotice.RewardedVideoStarted);
        }
        else
        {
            _interstitialLoaded = false;
            Raise(AdvertNotice.InterstitialOpened, AdvertNotice.InterstitialShowSucceeded);
        }

        Play(kind, watched => Close(kind, watched));
    }

    public void Raise(params ReadOnlySpan<AdvertNotice> notices)
    {
        foreach (var notice in notices)
            Notified?.Invoke(notice);
    }

    // Nothing leaves the machine, so there is nobody to tell any of this. The world's time stops in the background by itself.
    public void EnableClientSideRewards() { }

    public void EnableNetworkTracking() { }

    public void SetConsent(bool consent) { }

    public void SetUserId(string id) { }

    public void SetSegment(string name, int level) { }

    public void Start(string applicationKey, AdvertKind kind) { }

    public void SetPaused(bool paused) { }

    /// <summary>Plays one advert, and finishes with whether it ran to its end.</summary>
    protected abstract void Play(AdvertKind kind, Action<bool> finished);

    /// <summary>Forgets the run of the game that it has served so far.</summary>
    protected void Reset() => (Notified, IsPlaying, _interstitialLoaded) = (null, false, false);

    private void Cover(bool covered) => World.Current.InputQueue.IsCaptured = IsPlaying = covered;

    private void Close(AdvertKind kind, bool watched)
    {
        Cover(false);
        if (kind == AdvertKind.Interstitial)
            Raise(AdvertNotice.InterstitialClosed);
        else if (watched)
            Raise(AdvertNotice.RewardedVideoEnded, AdvertNotice.RewardedVideoRewarded, AdvertNotice.RewardedVideoClosed);
        else
            Raise(AdvertNotice.RewardedVideoClosed);
    }
}
