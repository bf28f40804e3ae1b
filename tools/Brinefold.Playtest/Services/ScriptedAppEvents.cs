/*
 * Records app events, activations and settings in memory, with Available deciding whether
 * initialisation succeeds.
 */
using Brinefold.Game.Services;

namespace Brinefold.Playtest.Services;

/// <summary>An app-events client that keeps what reaches it. It stays initialised when the game restarts.</summary>
public sealed class ScriptedAppEvents : IAppEventsService
{
    public bool Available { get; set; } = true;
    public bool IsInitialized { get; private set; }
    public bool AutoLog { get; private set; }
    public int Activations { get; private set; }
    public List<SentEvent> Events { get; } = [];

    public void Initialize(Action completed)
    {
        // The callback runs even when Available is false, so a caller learns the result from
        // IsInitialized.
        IsInitialized = Available;
        completed();
    }

    public void ActivateApp() => Activations++;

    public void SetAutoLogEvents(bool enabled) => AutoLog = enabled;

    /// <summary>
    /// The record holds the name and the parameters, not the value; null parameters become an empty
    /// dictionary.
    /// </summary>
    public void LogEvent(string name, float? value, IReadOnlyDictionary<string, object>? parameters) =>
        Events.Add(new(name, parameters ?? new Dictionary<string, object>()));

    /// <summary>
    /// Recorded through LogEvent under the name "purchase".
    /// </summary>
    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object>? parameters) =>
        LogEvent("purchase", amount, parameters);
}
