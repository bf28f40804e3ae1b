using Brinefold.Game.Services;

namespace Brinefold.Desktop.Services;

/// <summary>App events that stay on this machine. The one event it logs by itself is the end of the run.</summary>
internal sealed class FileAppEvents(JsonLinesFile file) : IAppEventsService, IDisposable
{
    private bool _autoLog;

    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed)
    {
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => file.Write("activate");

    public void SetAutoLogEvents(bool enabled) => _autoLog = enabled;

    public void LogEvent(string name, float? value, IReadOnlyDictionary<string, object>? parameters) =>
        file.Write("event", new { name, value, @params = parameters });

    public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object>? parameters) =>
        file.Write("purchase", new { amount, currency, @params = parameters });

    public void Dispose()
    {
        if (_autoLog)
            file.Write("deactivate");
        file.Dispose();
    }
}
