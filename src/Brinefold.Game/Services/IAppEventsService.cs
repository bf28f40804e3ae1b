namespace Brinefold.Game.Services;

/// <summary>A social network's app events.</summary>
public interface IAppEventsService
{
    bool IsInitialized { get; }

    /// <summary>Completes on the main thread whatever the outcome, which <see cref="IsInitialized"/> then tells.</summary>
    void Initialize(Action completed);

    void ActivateApp();

    void SetAutoLogEvents(bool enabled);

    void LogEvent(string name, float? value, IReadOnlyDictionary<string, object>? parameters);

    void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object>? parameters);
}
