using System.Runtime.InteropServices;
using Brinefold.Desktop.Startup;
using Brinefold.Game.Services;

namespace Brinefold.Desktop.Services;

/// <summary>A computer, seen as a recent phone with a plain screen.</summary>
internal sealed class DesktopDevice(DataFolder data, string language, bool isDeveloper) : IDevice
{
    /// <summary>Recent enough for the game to trust <see cref="Cutouts"/>.</summary>
    private const int RecentApiLevel = 34;

    public string Language => language;
    public string Model => $"Desktop {RuntimeInformation.RuntimeIdentifier}";
    public string Identifier { get; } = ReadOrMakeIdentifier(data.PathOf("device-id"));
    public int ApiLevel => RecentApiLevel;
    public IReadOnlyList<Rect> Cutouts => [];
    public int FreeStorageMb => Megabytes(drive => drive.AvailableFreeSpace);
    public int TotalStorageMb => Megabytes(drive => drive.TotalSize);
    public bool IsDeveloper => isDeveloper;

    private int Megabytes(Func<DriveInfo, long> bytes)
    {
        try
        {
            return (int)Math.Min(bytes(new DriveInfo(data.Path)) >> 20, int.MaxValue);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A drive that cannot be measured raises no alarm; a failed save still does.
            return int.MaxValue;
        }
    }

    private static string ReadOrMakeIdentifier(string path)
    {
        var made = Guid.NewGuid().ToString();
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
                return kept.ToString();
            File.WriteAllText(path, made);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // On a full disk the identifier lasts for this run only.
        }

        return made;
    }
}
