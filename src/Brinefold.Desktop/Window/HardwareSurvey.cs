/*
 * Gathers one snapshot of the machine from SDL, the .NET runtime and the OpenGL driver. Take fills
 * in the record and leaves the renderer's name and the network to helpers, since either lookup can
 * fail. The renderer is asked of the current OpenGL context, so Take belongs on the thread that
 * holds it.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Brinefold.Game.Services;
using SDL;
using static SDL.SDL3;

namespace Brinefold.Desktop.Window;

/// <summary>Describes this computer, once the window is open.</summary>
internal static unsafe class HardwareSurvey
{
    private const double UnscaledDpi = 96;
    private const uint GlRenderer = 0x1F01;

    public static Hardware Take()
    {
        int batteryPercent;
        // SDL sets the percentage to -1 when it cannot tell, and that is passed on as -1;
        // otherwise 85 becomes 0.85.
        var power = SDL_GetPowerInfo(null, &batteryPercent);
        var display = SDL_GetPrimaryDisplay();
        var found = SDL_GetDesktopDisplayMode(display);
        // Without a mode everything in it is zero, so the size and the DPI come out as 0.
        // Otherwise the density turns the mode's units into pixels: a width of 1280 at 1.5 gives
        // 1920.
        var mode = found is null ? default : *found;
        return new Hardware
        {
            BatteryLevel = batteryPercent < 0 ? -1 : batteryPercent / 100.0,
            BatteryStatus = power switch
            {
                SDL_PowerState.SDL_POWERSTATE_ON_BATTERY => "Discharging",
                SDL_PowerState.SDL_POWERSTATE_CHARGING => "Charging",
                SDL_PowerState.SDL_POWERSTATE_CHARGED => "Full",
                _ => "Unknown",
            },
            DeviceName = Environment.MachineName,
            DeviceType = "Desktop",
            GraphicsName = RendererName() ?? "Unknown",
            GraphicsType = "OpenGL",
            ProcessorCount = Environment.ProcessorCount,
            ProcessorType = RuntimeInformation.ProcessArchitecture.ToString(),
            MemoryMb = SDL_GetSystemRAM(),
            Dpi = UnscaledDpi * SDL_GetDisplayContentScale(display) * mode.pixel_density,
            DisplayWidth = (int)(mode.w * mode.pixel_density),
            DisplayHeight = (int)(mode.h * mode.pixel_density),
            NetworkState = NetworkState(),
        };
    }

    private static string? RendererName()
    {
        // The text belongs to the driver, so it is copied into a managed string and not freed.
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
    }

    private static string NetworkState()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable() ? "Reachable" : "NotReachable";
        }
        catch (NetworkInformationException)
        {
            return "Unknown";
        }
    }
}
