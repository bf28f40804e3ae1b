using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brinefold.Desktop.Services;

/// <summary>
/// The tamper-resistant clock. It moves only when it is ticked, once a frame: a machine's sleep is noticed only
/// afterwards, and the game can then still go to the background at the time when the sleep began.
/// </summary>
/// <param name="counter">Cannot be set, and goes on while the machine sleeps.</param>
internal sealed partial class SystemClock(DateTime startUtc, Func<TimeSpan> counter) : IClock
{
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;

    private readonly TimeSpan _start = counter();

    public SystemClock() : this(DateTime.UtcNow, ReadCounter)
    {
    }

    public TimeSpan Elapsed { get; private set; }
    public DateTime UtcNow => startUtc + Elapsed;
    public DateTime DeviceNow => DateTime.Now;

    /// <summary>The time that has passed since the last tick.</summary>
    public TimeSpan Pending => counter() - _start - Elapsed;

    public void Tick(TimeSpan passed) => Elapsed += passed;

    // Only on Windows does the stopwatch count sleep.
    private static TimeSpan ReadCounter() =>
        !OperatingSystem.IsWindows() && GetTime(OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonic, out var time) == 0
            ? new TimeSpan(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : Stopwatch.GetElapsedTime(0);

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int GetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
