namespace Brinefold.Game.Services;

/// <summary>Install attribution: tells which campaign brought the player, and takes events while tracking.</summary>
public interface IAttributionService
{
    void Initialize(string developerKey, string storeAppId, IAttributionListener listener);

    void StartTracking();

    void StopTracking();

    void SetCustomerUserId(string id);

    void SetDebugMode(bool enabled);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    /// <summary>Writes a line to the client's own log.</summary>
    void Log(string line);
}

/// <summary>Receives the attribution client's answers, on the main thread.</summary>
public interface IAttributionListener
{
    void OnConversionDataSuccess(string conversionData);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string attributionData);

    void OnAppOpenAttributionFailure(string error);
}
