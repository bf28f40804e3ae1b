/*
 * Writes attribution events and log lines to a local file, and only while tracking is on.
 * Initialize belongs before StartTracking, which reports an organic install to the stored listener
 * and reports nothing if there is none. The latest user id goes into each event.
 */
using Brinefold.Game.Services;

namespace Brinefold.Desktop.Services;

/// <summary>Attribution that stays on this machine, where every install is organic. Nothing is written unless tracking.</summary>
internal sealed class FileAttribution(JsonLinesFile file) : IAttributionService, IDisposable
{
    private IAttributionListener? _listener;
    private bool _tracking;
    private bool _debug;
    private string? _user;

    public void Initialize(string developerKey, string storeAppId, IAttributionListener listener) => _listener = listener;

    public void StartTracking()
    {
        _tracking = true;
        // Runs before StartTracking returns, and again on each further call.
        _listener?.OnConversionDataSuccess("""{"status": "Organic"}""");
    }

    public void StopTracking() => _tracking = false;

    public void SetCustomerUserId(string id) => _user = id;

    public void SetDebugMode(bool enabled) => _debug = enabled;

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values)
    {
        if (_tracking)
            file.Write("event", new { user = _user, name, values });
    }

    public void Log(string line)
    {
        // Log lines need debug mode as well as tracking.
        if (_tracking && _debug)
            file.Write("log", line);
    }

    public void Dispose() => file.Dispose();
}
