/*
 * Gathers the device's figures into one parameter list, drawn from the device service, the
 * hardware description and the game's screen.
 */
using Brinefold.Game.Services;

namespace Brinefold.Game.Core.Analytics;

/// <summary>What the first event of a run says about the device.</summary>
internal static class DeviceReport
{
    public static EventParam[] ToParams()
    {
        var device = World.Current.Service<IDevice>();
        // The hardware description is optional: without one, a fresh Hardware supplies its default
        // values, so the event still carries the same set of parameters. The device service above
        // has no such fallback.
        var hardware = World.Current.ServiceOrNull<Hardware>() ?? new Hardware();
        var screen = World.Current.Screen;
        // The device_uniqueIdentifier value is the same Identifier that AnalyticsManager sets as
        // the user id. Screen sizes come from the game's screen and system sizes from the
        // hardware's display, so the two pairs can differ.
        return
        [
            new("battery_level", hardware.BatteryLevel),
            new("battery_status", hardware.BatteryStatus),
            new("device_name", hardware.DeviceName),
            new("device_type", hardware.DeviceType),
            new("device_model", device.Model),
            new("device_uniqueIdentifier", device.Identifier),
            new("graphics_device_ID", hardware.GraphicsId),
            new("graphics_device_name", hardware.GraphicsName),
            new("graphics_device_type", hardware.GraphicsType),
            new("graphics_memory_size", hardware.GraphicsMemoryMb),
            new("processor_count", hardware.ProcessorCount),
            new("processor_frequency", hardware.ProcessorMhz),
            new("processor_type", hardware.ProcessorType),
            new("system_memory_size", hardware.MemoryMb),
            new("screen_dpi", hardware.Dpi),
            new("screen_width", screen.Width),
            new("screen_height", screen.Height),
            new("system_width", hardware.DisplayWidth),
            new("system_height", hardware.DisplayHeight),
            new("internet_reachability", hardware.NetworkState),
        ];
    }
}
