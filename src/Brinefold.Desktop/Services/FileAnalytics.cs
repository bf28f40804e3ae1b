using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Services;

namespace Brinefold.Desktop.Services;

/// <summary>Product analytics that stay on this machine. Nothing is written while collection is off.</summary>
internal sealed class FileAnalytics(JsonLinesFile file) : IAnalyticsService, IDisposable
{
    private bool _collecting;
    private string? _user;

    public void CheckDependencies(Action<bool> completed) => completed(true);

    public void SetCollectionEnabled(bool enabled) => _collecting = enabled;

    public void SetUserId(string id) => _user = id;

    public void SetUserProperty(string name, string value) => Write("property", new { user = _user, name, value });

    public void LogEvent(string name, IReadOnlyList<EventParam> parameters) =>
        Write("event", new { user = _user, name, @params = parameters.ToDictionary(p => p.Name, p => p.Value) });

    /// <summary>No push service stands behind a file, so its token is empty.</summary>
    public void RequestInstanceToken(Action<string> received) => received("");

    public void Dispose() => file.Dispose();

    private void Write(string kind, object data)
    {
        if (_collecting)
            file.Write(kind, data);
    }
}
