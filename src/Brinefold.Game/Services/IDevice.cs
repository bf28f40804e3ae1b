namespace Brinefold.Game.Services;

/// <summary>What the game may know of the device and of its own installation.</summary>
public interface IDevice
{
    /// <summary>The system's language as a code such as "en" or "zh-TW".</summary>
    string Language { get; }

    string Model { get; }

    /// <summary>A random identifier, made at installation.</summary>
    string Identifier { get; }

    /// <summary>The level of the system's programming interface, which decides how notches are found.</summary>
    int ApiLevel { get; }

    /// <summary>The display's cut-outs in screen pixels, y up.</summary>
    IReadOnlyList<Rect> Cutouts { get; }

    /// <summary>Of the storage that holds the save, measured when asked.</summary>
    int FreeStorageMb { get; }

    int TotalStorageMb { get; }

    /// <summary>Whether the developer keys work.</summary>
    bool IsDeveloper { get; }
}
