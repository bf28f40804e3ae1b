using System.Diagnostics;
using Brinefold.Desktop.Window;

namespace Brinefold.Desktop;

/// <summary>What <c>--dev</c> logs about the window: its first frame, its size, each press, and in the end the frame times.</summary>
internal sealed class DevTrace(World world)
{
    private readonly FrameStats _stats = new();
    private Vector2 _screenSize;

    /// <param name="work">How long the frame took, without any waiting.</param>
    public void FrameShown(TimeSpan work)
    {
        _stats.Add(work);
        if (world.Time.FrameCount == 1)
        {
            using var process = Process.GetCurrentProcess();
            world.Log.Info($"[Frames] The first came after {(DateTime.Now - process.StartTime).TotalMilliseconds:0} ms");
        }

        if (_screenSize != world.Screen.Size)
        {
            _screenSize = world.Screen.Size;
            world.Log.Info($"[Screen] {_screenSize.X} by {_screenSize.Y}");
        }

        foreach (var touch in world.InputQueue.Frame.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                world.Log.Info($"[Finger] {touch.FingerId} down at {touch.Position.X:0}, {touch.Position.Y:0}");
        }
    }

    public void Finish() => world.Log.Info($"[Frames] {_stats}");
}
