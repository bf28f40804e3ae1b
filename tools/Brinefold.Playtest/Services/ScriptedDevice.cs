/*
 * Describes the device through plain settable values; by default it is set to English, has no
 * cutouts and has 20,000 of 65,536 MB free.
 */
using Brinefold.Game.Services;

namespace Brinefold.Playtest.Services;

public sealed class ScriptedDevice : IDevice
{
    public string Language { get; set; } = "en";
    public string Model { get; set; } = "Playtest";
    public string Identifier { get; set; } = "playtest-device";
    public int ApiLevel { get; set; } = 28;
    public IReadOnlyList<Rect> Cutouts { get; set; } = [];
    public int FreeStorageMb { get; set; } = 20_000;
    public int TotalStorageMb { get; set; } = 65_536;
    public bool IsDeveloper { get; set; }
}
