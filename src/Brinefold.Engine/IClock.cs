namespace Brinefold.Engine;

/// <summary>The host's sense of time.</summary>
public interface IClock
{
    /// <summary>Time since start-up by a counter that nobody can set and that goes on while the machine sleeps.</summary>
    TimeSpan Elapsed { get; }

    /// <summary>The tamper-resistant time: UTC as read at start-up, plus <see cref="Elapsed"/>.</summary>
    DateTime UtcNow { get; }

    /// <summary>What the device's own clock shows, in its time zone.</summary>
    DateTime DeviceNow { get; }
}
