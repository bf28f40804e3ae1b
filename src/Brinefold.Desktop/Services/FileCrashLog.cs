using Brinefold.Game.Services;

namespace Brinefold.Desktop.Services;

/// <summary>A crash log that stays on this machine.</summary>
internal sealed class FileCrashLog(JsonLinesFile file) : ICrashLog, IDisposable
{
    public void Log(string message) => file.Write("log", message);

    public void SetCustomKey(string key, string value) => file.Write("key", new { key, value });

    public void Dispose() => file.Dispose();
}
