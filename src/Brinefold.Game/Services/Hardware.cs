namespace Brinefold.Game.Services;

/// <summary>The machine as the host found it at start-up. What a host cannot find out stays unknown.</summary>
public sealed record Hardware
{
    private const string Unknown = "Unknown";

    /// <summary>From 0 to 1, or -1 without a battery.</summary>
    public double BatteryLevel { get; init; } = -1;
    public string BatteryStatus { get; init; } = Unknown;
    public string DeviceName { get; init; } = Unknown;
    public string DeviceType { get; init; } = Unknown;
    public int GraphicsId { get; init; }
    public string GraphicsName { get; init; } = Unknown;
    public string GraphicsType { get; init; } = Unknown;
    public int GraphicsMemoryMb { get; init; }
    public int ProcessorCount { get; init; }
    public int ProcessorMhz { get; init; }
    public string ProcessorType { get; init; } = Unknown;
    public int MemoryMb { get; init; }
    public double Dpi { get; init; }
    public int DisplayWidth { get; init; }
    public int DisplayHeight { get; init; }
    public string NetworkState { get; init; } = Unknown;
}
