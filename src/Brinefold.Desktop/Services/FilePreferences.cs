/*
 * Keeps whole numbers by key in one JSON file, which is read afresh on each call.
 */
using Brinefold.Game.Services;

namespace Brinefold.Desktop.Services;

internal sealed class FilePreferences(string dataFolder) : IPreferences
{
    private readonly JsonFile<Dictionary<string, int>> _file = new(dataFolder, "preferences.json");

    /// <summary>
    /// An absent key or an unreadable file gives 0.
    /// </summary>
    public int GetInt(string key) => _file.Read()?.GetValueOrDefault(key) ?? 0;

    public void SetInt(string key, int value) => _file.Write(new(_file.Read() ?? []) { [key] = value });
}
