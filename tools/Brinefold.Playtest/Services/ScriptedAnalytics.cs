/*
 * Records analytics calls in memory for a script to inspect. Callbacks are answered before the
 * call returns, and Collecting is only noted, not consulted by LogEvent.
 */
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Services;

namespace Brinefold.Playtest.Services;

/// <summary>Product analytics that keep whatever reaches them, even with collection off, so that a leak shows.</summary>
public sealed class ScriptedAnalytics : IAnalyticsService
{
    public bool Available { get; set; } = true;
    public bool Collecting { get; private set; }
    public string? UserId { get; private set; }
    public Dictionary<string, string> Properties { get; } = [];
    public List<SentEvent> Events { get; } = [];

    /// <summary>The events since the last call.</summary>
    public List<SentEvent> TakeEvents()
    {
        // The copy must come before Clear, which would otherwise empty the returned list as well.
        List<SentEvent> taken = [.. Events];
        Events.Clear();
        return taken;
    }

    /// <summary>
    /// Setting Available to false makes this check report failure.
    /// </summary>
    public void CheckDependencies(Action<bool> completed) => completed(Available);

    public void SetCollectionEnabled(bool enabled) => Collecting = enabled;

    public void SetUserId(string id) => UserId = id;

    public void SetUserProperty(string name, string value) => Properties[name] = value;

    /// <summary>
    /// Parameters are copied into a dictionary, so two with the same name in one event throw an
    /// ArgumentException.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<EventParam> parameters) =>
        Events.Add(new(name, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value)));

    public void RequestInstanceToken(Action<string> received) => received("playtest-token");
}
