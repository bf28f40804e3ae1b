namespace Brinefold.Game.Services;

/// <summary>A few numbers that belong to the device and not to the save.</summary>
public interface IPreferences
{
    /// <summary>0 for a key that was never set.</summary>
    int GetInt(string key);

    /// <summary>Stores a number and writes it to the disk.</summary>
    void SetInt(string key, int value);
}
