namespace Brinefold.Engine;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class VirtualClock(DateTime startUtc) : IClock
{
    public TimeSpan Elapsed { get; private set; }
    public DateTime UtcNow => startUtc + Elapsed;
    public DateTime DeviceNow => DateTime.SpecifyKind(UtcNow, DateTimeKind.Unspecified);

    public void Advance(double seconds) => Elapsed += TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
}
