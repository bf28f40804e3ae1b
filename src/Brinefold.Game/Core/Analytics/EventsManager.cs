using Brinefold.Game.Services;

namespace Brinefold.Game.Core.Analytics;

/// <summary>
/// The catalogue of analytics events: one operation for each, so that no feature builds parameters itself.
/// This page has the events about the app; those of progress, economy and adverts are beside it.
/// </summary>
public static partial class EventsManager
{
    /// <summary>Once a run, when the service is ready and the consent question has been answered.</summary>
    public static void CallInitialEvents()
    {
        World.Current.Log.Info("*** [CallInitialEvents] ***");
        CallInitEvent();
        SaveSettings();
        SendUniqueUser();
        SendNewEconomyStatusEvent();
    }

    public static void CallInitEvent()
    {
        var device = World.Current.Service<IDevice>();
        var hardware = World.Current.ServiceOrNull<Hardware>() ?? new Hardware();
        var screen = World.Current.Screen;
        SendUnstamped(
            "config_init",
            new("battery_level", hardware.BatteryLevel),
            new("battery_status", hardware.BatteryStatus),
            new("device_name", hardware.DeviceName),
            new("device_type", hardware.DeviceType),
            new("device_model", device.Model),
            new("device_uniqueIdentifier", device.Identifier),
            new("graphics_device_ID", hardware.GraphicsId),
            new("graphics_device_name", hardware.GraphicsName),
            new("graphics_device_type", hardware.GraphicsType),
            new("graphics_memory_size", hardware.GraphicsMemoryMb),
            new("processor_count", hardware.ProcessorCount),
            new("processor_frequency", hardware.ProcessorMhz),
            new("processor_type", hardware.ProcessorType),
            new("system_memory_size", hardware.MemoryMb),
            new("screen_dpi", hardware.Dpi),
            new("screen_width", screen.Width),
            new("screen_height", screen.Height),
            new("system_width", hardware.DisplayWidth),
            new("system_height", hardware.DisplayHeight),
            new("internet_reachability", hardware.NetworkState));
    }

    public static void SaveSettings()
    {
        var game = GameManager.Instance;
        Send("settings", new("music", game.Music), new("sfx", game.SoundEffects), new("vibra", game.Vibra));
    }

    public static void SendUniqueUser() => SendOnce("unique_user", new EventParam("app_version", VersionNumberAsset.Current.Version));

    public static void SendNewEconomyStatusEvent()
    {
        if (GameManager.Instance.IsNewEconomyAllowed)
            Send("new_economy_allowed");
    }

    public static void SendGDPRInstantAccept() => Send("gdpr_instant_accept");

    public static void GDPRConsentChoice() =>
        Send("gdpr_consent_choice", new("ads_consent", GameManager.Instance.AdsConsent), new("analytics_consent", AnalyticsManager.AnalyticsConsent));

    public static void RateUs() => Send("rate_us", new("level", GameManager.Instance.ActLevel), new("rate_counter", GameManager.Instance.Rating.RateCounter));

    public static void GameUpdate(string actVersion, string newVersion, bool forceUpdate) =>
        Send("game_update", new("actVersion", actVersion), new("newVersion", newVersion), new("forceUpdate", forceUpdate));

    private static void Send(string name, params ReadOnlySpan<EventParam> parameters) =>
        AnalyticsManager.SendAnalyticsEventParamsList(name, addStamps: true, parameters);

    private static void SendUnstamped(string name, params ReadOnlySpan<EventParam> parameters) =>
        AnalyticsManager.SendAnalyticsEventParamsList(name, addStamps: false, parameters);

    /// <summary>Sends an event that has never gone out; one dropped for want of consent is tried again. False when it had gone out.</summary>
    private static bool SendOnce(string name, params ReadOnlySpan<EventParam> parameters)
    {
        if (SaveManager.Instance.HasKey(name))
            return false;

        AnalyticsManager.SendAnalyticsEventParamsList(name, addStamps: true, onlyOnce: true, parameters);
        return true;
    }

    /// <summary>Reports something that only happens once: its moment passes whether or not the services took it.</summary>
    private static void SendFirst(string name)
    {
        if (AnalyticsManager.InstanceOrNull is null || SaveManager.Instance.HasKey(name))
            return;

        Send(name);
        Social(name);
        SaveManager.Instance.SaveByTag(name, true);
    }

    private static void Attribute(string name) => AnalyticsManager.SendAttributionEventNoParam(name);

    private static void Social(string name) => SocialEventsManager.SendCustomEvent(name);

    private static void Social(string name, string parameter, object value) =>
        SocialEventsManager.SendCustomEvent(name, new Dictionary<string, object> { [parameter] = value });
}
