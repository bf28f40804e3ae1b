/*
 * Keeps crash-log lines in order, and the latest value set for each custom key, in memory.
 */
using Brinefold.Game.Services;

namespace Brinefold.Playtest.Services;

public sealed class ScriptedCrashLog : ICrashLog
{
    public List<string> Lines { get; } = [];
    public Dictionary<string, string> Keys { get; } = [];

    public void Log(string message) => Lines.Add(message);

    public void SetCustomKey(string key, string value) => Keys[key] = value;
}
