using System.Text.RegularExpressions;
using Brinefold.Game.Services;

namespace Brinefold.Game.Core.Analytics;

/// <summary>The gateway's side of the attribution client: tracks while the player allows it and learns the install's campaign.</summary>
internal sealed partial class Attribution(IAttributionService client) : IAttributionListener
{
    private bool _tracking;

    public void InitializeAttribution()
    {
        var settings = World.Current.ServiceOrNull<BuildSettings>() ?? new BuildSettings();
        client.Initialize(settings.AttributionKey, settings.StoreAppId, this);
        SetTracking(AnalyticsManager.AnalyticsConsent);
#if DEBUG
        client.SetDebugMode(_tracking);
#endif
    }

    public void SetTracking(bool tracking)
    {
        if (tracking == _tracking)
            return;

        _tracking = tracking;
        if (tracking)
        {
            client.StartTracking();
            client.SetCustomerUserId(World.Current.Service<IDevice>().Identifier);
        }
        else
        {
            client.StopTracking();
        }
    }

    public void Send(string eventName, IReadOnlyDictionary<string, string> values)
    {
        if (_tracking && AnalyticsManager.AnalyticsConsent)
            client.SendEvent(eventName, values);
    }

    public void OnConversionDataSuccess(string conversionData)
    {
        client.Log($"onConversionDataSuccess: {conversionData}");
        if (AnalyticsManager.CampaignName != AnalyticsManager.UnknownCampaign)
            return;

        var fromCampaign = conversionData.Contains("non-organic", StringComparison.OrdinalIgnoreCase);
        AnalyticsManager.SetCampaign(fromCampaign ? CampaignMember().Match(conversionData).Groups[1].Value : "organic");
    }

    public void OnConversionDataFail(string error) => client.Log($"onConversionDataFail: {error}");

    public void OnAppOpenAttribution(string attributionData) => client.Log($"onAppOpenAttribution: {attributionData}");

    public void OnAppOpenAttributionFailure(string error) => client.Log($"onAppOpenAttributionFailure: {error}");

    [GeneratedRegex("\"campaign\": ?\"(.*?)\"")]
    private static partial Regex CampaignMember();
}
