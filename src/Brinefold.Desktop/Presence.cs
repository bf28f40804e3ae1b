using Brinefold.Desktop.Services;

namespace Brinefold.Desktop;

/// <summary>Ticks the clock, and has the world spend in the background the time when the window is minimised or the machine asleep.</summary>
internal sealed class Presence(World world, SystemClock clock)
{
    /// <summary>No frame takes this long, so the process was not running.</summary>
    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(5);

    public void Update(bool isMinimised)
    {
        var passed = clock.Pending;
        if (passed >= ShortestSleep)
            world.GoToBackground();
        clock.Tick(passed);

        if (isMinimised)
            world.GoToBackground();
        else
            world.ComeToForeground();
    }
}
