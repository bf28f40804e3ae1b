using System.Diagnostics;
using static SDL.SDL3;

namespace Brinefold.Desktop.Window;

/// <summary>Caps the frame rate whatever the display's, since some rules count frames.</summary>
internal sealed class FramePacer
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / GameTime.FramesPerSecond);

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _due;

    public void WaitForNextFrame()
    {
        // Counting from when the last frame was due, not from when it came, keeps oversleeping from adding up.
        _due += Period;
        var early = _due - _watch.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        else
            _due -= early;
    }
}
