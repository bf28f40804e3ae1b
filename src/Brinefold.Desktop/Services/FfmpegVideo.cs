using System.Diagnostics;
using System.Threading.Channels;
using Brinefold.Game.Services;

namespace Brinefold.Desktop.Services;

/// <summary>Runs ffmpeg over a file again and again, a few frames ahead of the screen.</summary>
internal sealed class FfmpegVideo : IVideo
{
    private const int Width = 640, Height = 360;

    /// <summary>Enough to bridge the start of the next process when the video loops.</summary>
    private const int FramesAhead = 10;

    // The file comes from outside. It is piped in and declared to be WebM, so ffmpeg can be led to open nothing else.
    private static readonly string[] Arguments =
    [
        "-loglevel", "quiet", "-protocol_whitelist", "pipe", "-f", "webm", "-i", "pipe:0", "-an",
        "-vf", $"fps={IVideo.FramesPerSecond},format=rgb24,scale={Width}:{Height}:force_original_aspect_ratio=decrease,pad={Width}:{Height}:-1:-1",
        "-f", "rawvideo", "-pix_fmt", "rgba", "pipe:1",
    ];

    private readonly Channel<VideoFrame> _frames = Channel.CreateBounded<VideoFrame>(FramesAhead);
    private readonly CancellationTokenSource _stopping = new();

    /// <summary>Used in turn: for the frames that wait, the one on the screen and the one being read.</summary>
    private readonly byte[]?[] _buffers = new byte[FramesAhead + 2][];

    private long _framesRead;

    public FfmpegVideo(string program, string file) => Background.Run(() => Loop(program, file), Explain, Report);

    public bool TryTakeFrame(out VideoFrame frame) => _frames.Reader.TryRead(out frame);

    public void Dispose() => _stopping.Cancel();

    private async Task<string?> Loop(string program, string file)
    {
        while (true)
        {
            if (await PlayOnce(program, file) == 0)
                return "it holds no WebM video";
        }
    }

    /// <returns>How many frames the file had.</returns>
    private async Task<int> PlayOnce(string program, string file)
    {
        _stopping.Token.ThrowIfCancellationRequested();
        await using var source = File.OpenRead(file);
        using var decoder = Process.Start(new ProcessStartInfo(program, Arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            CreateNoWindow = true,
        })!;
        await using var killer = _stopping.Token.Register(decoder.Kill);
        await using var pictures = decoder.StandardOutput.BaseStream;
        var feeding = Feed(source, decoder.StandardInput.BaseStream);

        var count = 0;
        for (; await ReadFrame(pictures) is { } pixels; count++, _framesRead++)
            await _frames.Writer.WriteAsync(new VideoFrame(pixels, Width, Height, StartsOver: count == 0 && _framesRead > 0), _stopping.Token);
        await feeding;
        return count;
    }

    private async Task<byte[]?> ReadFrame(Stream pictures)
    {
        var pixels = _buffers[_framesRead % _buffers.Length] ??= new byte[Width * Height * 4];
        return await pictures.ReadAtLeastAsync(pixels, pixels.Length, throwOnEndOfStream: false, _stopping.Token) == pixels.Length ? pixels : null;
    }

    private static async Task Feed(Stream source, Stream decoder)
    {
        try
        {
            await using (decoder)
                await source.CopyToAsync(decoder);
        }
        catch (IOException)
        {
            // The decoder has stopped reading; its frames tell how far it got.
        }
    }

    private static string? Explain(Exception error) => error.Message;

    private void Report(string? trouble)
    {
        if (!_stopping.IsCancellationRequested)
            World.Current.Log.Warning($"[Video] Cannot play: {trouble}");
    }
}
