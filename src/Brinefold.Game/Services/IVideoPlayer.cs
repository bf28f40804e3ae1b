namespace Brinefold.Game.Services;

/// <summary>One picture of a video, four bytes to a pixel. <paramref name="StartsOver"/> marks the first one after the video's end.</summary>
public readonly record struct VideoFrame(ReadOnlyMemory<byte> Rgba, int Width, int Height, bool StartsOver);

public interface IVideoPlayer
{
    /// <summary>Starts decoding a WebM file within the data folder. One that cannot be played never yields a frame.</summary>
    IVideo Open(string localPath);
}

/// <summary>A video's frames, without sound and over and over, until it is disposed of.</summary>
public interface IVideo : IDisposable
{
    const int FramesPerSecond = 30;

    /// <summary>Takes the next frame if it is ready. Its pixels last until another one is taken.</summary>
    bool TryTakeFrame(out VideoFrame frame);
}
