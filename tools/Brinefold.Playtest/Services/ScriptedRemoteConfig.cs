using Brinefold.Game.Services;

namespace Brinefold.Playtest.Services;

/// <summary>A remote configuration that serves <see cref="Values"/>.</summary>
public sealed class ScriptedRemoteConfig : IRemoteConfigService
{
    public Dictionary<string, string> Values { get; } = [];

    /// <summary>How many of the next fetches fail.</summary>
    public int Failures { get; set; }

    /// <summary>How long a fetch takes; by default it completes at once.</summary>
    public float FetchSeconds { get; set; }

    public int Fetches { get; private set; }

    public void Fetch(Action<IReadOnlyDictionary<string, string>?> completed)
    {
        Fetches++;
        var answer = Failures > 0 ? null : new Dictionary<string, string>(Values);
        Failures = Math.Max(0, Failures - 1);
        if (FetchSeconds > 0)
            World.Current.Routines.After(FetchSeconds, () => completed(answer));
        else
            completed(answer);
    }
}
