/*
 * Plays one cached video by copying decoded frames to a surface as they fall due. ShowSmallAd
 * drops the previous video and opens the next, OnUpdate draws and makes the container visible with
 * the first frame, and HideContainer releases the decoder. A counted showing closes itself at its
 * last loop point; one with UntilClosed goes on until Close is called.
 */
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Services;

namespace Brinefold.Game.Monetization.Engagement;

/// <summary>The panel on the television's screen. It shows itself only once it has a picture.</summary>
public sealed class SmallMoreGamesAd : Component
{
    public const int UntilClosed = -1;

    private const float FrameSeconds = 1f / IVideo.FramesPerSecond;

    private SmallAdConfig? _config;
    private IVideo? _video;
    private int _cyclesToShow;
    private float _untilNextFrame;

    public event Action? OnSmallAdLoopPointReached;
    public event Action? OnSmallAdClosed;

    public required SceneObject Container { get; init; }
    public required PixelSurface Surface { get; init; }

    /// <summary>
    /// The configuration outlives Close, so the link and the name still belong to the last video
    /// shown.
    /// </summary>
    public string VideoLink => _config?.AndroidStoreUrl ?? "";
    public string VideoConfigName => _config?.SmallAdName ?? "";

    public void ShowSmallAd(SmallAdConfig config, int cyclesToShow)
    {
        HideContainer();
        (_config, _cyclesToShow, _untilNextFrame) = (config, cyclesToShow, 0);
        if (AdSetsManager.GetSmallAdUrl(config.SmallAdName) is { } path)
            _video = World.Service<IVideoPlayer>().Open(path);
        else
            World.Log.Error("no ads to show");
        EventsManager.MoreGamesShowedVideo(config.SmallAdName);
    }

    public void Close()
    {
        World.Log.Raise(OnSmallAdClosed);
        HideContainer();
    }

    protected override void OnUpdate()
    {
        // A decoder that falls behind holds the video up; it is not made to catch up afterwards.
        _untilNextFrame = Math.Max(_untilNextFrame, 0) - Time.Delta;
        // Starting from 0, an update of 2.5 frame times takes up to three frames and leaves half a
        // frame time to wait. The video is tested on every pass because the loop handler below can
        // close the panel, which disposes of it and sets it to null.
        while (_untilNextFrame < 0 && _video is not null && _video.TryTakeFrame(out var frame))
        {
            _untilNextFrame += FrameSeconds;
            Surface.Show(frame.Rgba.Span, frame.Width, frame.Height);
            Container.Active = true;
            if (frame.StartsOver)
                LoopPointReachedWithCounter();
        }
    }

    private void LoopPointReachedWithCounter()
    {
        World.Log.Raise(OnSmallAdLoopPointReached);
        // With 2 cycles the first loop point leaves 1 and the second reaches 0 and closes;
        // UntilClosed is never counted down.
        if (_cyclesToShow != UntilClosed && --_cyclesToShow <= 0)
            Close();
    }

    private void HideContainer()
    {
        _video?.Dispose();
        _video = null;
        Surface.Clear();
        Container.Active = false;
    }
}
