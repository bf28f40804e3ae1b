/*
 * Records attribution calls in memory; the listener is stored for a playtest to call, as nothing
 * here calls it.
 */
using Brinefold.Game.Services;

namespace Brinefold.Playtest.Services;

/// <summary>An attribution client that keeps what reaches it and answers only through <see cref="Listener"/>.</summary>
public sealed class ScriptedAttribution : IAttributionService
{
    public IAttributionListener? Listener { get; private set; }
    public bool Tracking { get; private set; }
    public bool DebugMode { get; private set; }
    public string? UserId { get; private set; }
    public List<SentEvent> Events { get; } = [];

    /// <summary>
    /// Tracking is switched off again because this object outlives a restart: each run has to call
    /// StartTracking after Initialize. Earlier events and the user id remain.
    /// </summary>
    public void Initialize(string developerKey, string storeAppId, IAttributionListener listener) => (Listener, Tracking) = (listener, false);

    public void StartTracking() => Tracking = true;

    public void StopTracking() => Tracking = false;

    public void SetCustomerUserId(string id) => UserId = id;

    public void SetDebugMode(bool enabled) => DebugMode = enabled;

    /// <summary>
    /// Copied because SentEvent takes object values, which a dictionary of strings cannot be passed
    /// as.
    /// </summary>
    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Events.Add(new(name, values.ToDictionary(pair => pair.Key, object (pair) => pair.Value)));

    public void Log(string line) => World.Current.Log.Info(line);
}
