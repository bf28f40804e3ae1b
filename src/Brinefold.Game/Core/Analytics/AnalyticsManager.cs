using System.Collections.ObjectModel;
using Brinefold.Game.Services;

namespace Brinefold.Game.Core.Analytics;

/// <summary>
/// The one door to product analytics and attribution. A send is dropped silently while its service is not ready
/// or the player does not allow it. Features go through <see cref="EventsManager"/>, except for bare events.
/// </summary>
public sealed class AnalyticsManager : Manager<AnalyticsManager>
{
    public const string UnknownCampaign = "__unknown";
    private const float PropertiesCheckSeconds = 3;

    private static readonly SaveKey<string> Campaign = new("campaign_name", UnknownCampaign);

    /// <summary>Null until the service is ready.</summary>
    private IAnalyticsService? _analytics;
    private Attribution? _attribution;

    /// <summary>Raised at most once. A subscriber tests <see cref="AnalyticsInitialized"/> first and acts at once when it is set.</summary>
    public event Action? OnAnalyticsInited;

    public static bool AnalyticsInitialized => InstanceOrNull?._analytics is not null;

    /// <summary>True until the player answers the consent question. Setting it saves the answer and tells all three services.</summary>
    public static bool AnalyticsConsent
    {
        get => GameManager.Instance.AllowAnalytics;
        set
        {
            GameManager.Instance.SetAllowAnalytics(value);
            if (value)
                SetAnalyticsAllowed();
            else
                SetAnalyticsDisallowed();
        }
    }

    /// <summary>Set it when something that the user properties show has changed; they go out again at the next check.</summary>
    public static bool ForceUpdateProperties
    {
        get => World.Local<UserProperties>().Stale;
        set => World.Local<UserProperties>().Stale = value;
    }

    public static string CampaignName => SaveManager.InstanceOrNull is null ? UnknownCampaign : Campaign.Load();

    /// <summary>The analytics service cannot run on this device, and stays off for the run.</summary>
    public bool IsAnalyticsInitializedError { get; private set; }

    /// <summary>The push token: a secret, never logged. It may be stored from another thread.</summary>
    public string InstanceToken { get; private set; } = "";

    /// <summary>Writes each event to the log as well.</summary>
    public bool DevMode { get; init; }

    private static IAnalyticsService? Allowed => InstanceOrNull?._analytics is { } analytics && AnalyticsConsent ? analytics : null;

    public static void SetAnalyticsAllowed() => ApplyConsent(true);

    public static void SetAnalyticsDisallowed() => ApplyConsent(false);

    public static void SetCampaign(string? campaign)
    {
        if (string.IsNullOrEmpty(campaign))
            return;

        SaveManager.InstanceOrNull?.SaveByTag(Campaign.Name, campaign);
        ForceUpdateProperties = true;
    }

    public static void UpdateProperties()
    {
        if (Allowed is { } analytics)
            UserProperties.SendTo(analytics);
    }

    /// <param name="addStamps">Appends the seconds played and the launch count.</param>
    /// <param name="onlyOnce">Notes in the save, under the event's name, that it really went out.</param>
    public static void SendAnalyticsEventParamsList(string eventName, bool addStamps, bool onlyOnce, params ReadOnlySpan<EventParam> parameters)
    {
        if (Allowed is not { } analytics)
            return;

        if (onlyOnce)
            SaveManager.Instance.SaveByTag(eventName, true);

        var game = GameManager.Instance;
        EventParam[] all = addStamps ? [.. parameters, new("time_elapsed", game.TimeElapsed), new("session", game.PlayCount)] : [.. parameters];
        analytics.LogEvent(eventName, all);
        if (Instance.DevMode)
            World.Log.Info(string.Join('\n', all.Select(parameter => parameter.LogText).Prepend($"[Analytics] {eventName}")));
    }

    public static void SendAnalyticsEventParamsList(string eventName, bool addStamps, params ReadOnlySpan<EventParam> parameters) =>
        SendAnalyticsEventParamsList(eventName, addStamps, onlyOnce: false, parameters);

    public static void SendAnalyticsEventNoParam(string eventName, bool onlyOnce = false) =>
        SendAnalyticsEventParamsList(eventName, addStamps: true, onlyOnce);

    public static void SendAnalyticsEventIntParam(string eventName, string paramName, int value, bool onlyOnce = false) =>
        SendAnalyticsEventParamsList(eventName, addStamps: true, onlyOnce, new EventParam(paramName, value));

    public static void SendAttributionEvent(string eventName, IReadOnlyDictionary<string, string> values) =>
        InstanceOrNull?._attribution?.Send(eventName, values);

    public static void SendAttributionEventNoParam(string eventName) => SendAttributionEvent(eventName, ReadOnlyDictionary<string, string>.Empty);

    protected override void OnStart()
    {
        if (World.ServiceOrNull<IAttributionService>() is { } client)
        {
            _attribution = new Attribution(client);
            _attribution.InitializeAttribution();
        }

        if (World.ServiceOrNull<IAnalyticsService>() is { } analytics)
            analytics.CheckDependencies(available => InitializeAnalytics(analytics, available));
        Run(CheckUpdateProperties());
    }

    private static void ApplyConsent(bool allowed)
    {
        InstanceOrNull?._analytics?.SetCollectionEnabled(allowed);
        InstanceOrNull?._attribution?.SetTracking(allowed);
        SocialEventsManager.SetAutoLogEventsFlag(allowed);
    }

    private void InitializeAnalytics(IAnalyticsService analytics, bool available)
    {
        IsAnalyticsInitializedError = !available;
        if (!available)
            return;

        analytics.SetCollectionEnabled(AnalyticsConsent);
        analytics.SetUserId(World.Service<IDevice>().Identifier);
        _analytics = analytics;
        World.Log.Raise(OnAnalyticsInited);

        if (InternetConnectionChecker.CheckInternetConnection(showMsg: false))
            analytics.RequestInstanceToken(token => InstanceToken = token);
    }

    private static IEnumerator<Wait> CheckUpdateProperties()
    {
        while (true)
        {
            yield return Wait.Seconds(PropertiesCheckSeconds);
            if (AnalyticsInitialized && ForceUpdateProperties)
            {
                ForceUpdateProperties = false;
                UpdateProperties();
            }
        }
    }
}
