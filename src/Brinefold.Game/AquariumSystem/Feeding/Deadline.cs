using Brinefold.Game.Core;

namespace Brinefold.Game.AquariumSystem.Feeding;

/// <summary>A saved moment that is counted down to.</summary>
public sealed class Deadline(string key)
{
    private const double Longest = 1e9;

    private readonly SaveKey<DateTime> _moment = new(key, default);

    /// <summary>Whole seconds; 0 once it has passed.</summary>
    public float SecondsLeft => (float)Math.Clamp(Math.Truncate((_moment.Load() - Now).TotalSeconds), 0, Longest);

    private static DateTime Now => World.Current.Clock.UtcNow;

    public void SetIn(float seconds) => _moment.Save(Now.AddSeconds(Math.Clamp(seconds, 0, Longest)));
}
