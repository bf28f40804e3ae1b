/*
 * Keeps integer preferences in memory; a key that was never set reads as 0.
 */
using Brinefold.Game.Services;

namespace Brinefold.Playtest.Services;

public sealed class ScriptedPreferences : IPreferences
{
    private readonly Dictionary<string, int> _values = [];

    public int GetInt(string key) => _values.GetValueOrDefault(key);

    public void SetInt(string key, int value) => _values[key] = value;
}
