namespace Brinefold.Game.Services;

/// <summary>The trail that explains a crash afterwards.</summary>
public interface ICrashLog
{
    void Log(string message);

    void SetCustomKey(string key, string value);
}
