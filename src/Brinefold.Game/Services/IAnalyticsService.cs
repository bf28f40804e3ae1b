using Brinefold.Game.Core.Analytics;

namespace Brinefold.Game.Services;

/// <summary>Product analytics: named events with typed parameters, and properties of the user.</summary>
public interface IAnalyticsService
{
    /// <summary>Completes on the main thread with whether the service can run on this device.</summary>
    void CheckDependencies(Action<bool> completed);

    void SetCollectionEnabled(bool enabled);

    void SetUserId(string id);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IReadOnlyList<EventParam> parameters);

    /// <summary>Asks for the push token. The answer may come on any thread, or never.</summary>
    void RequestInstanceToken(Action<string> received);
}
