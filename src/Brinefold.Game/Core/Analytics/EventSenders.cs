namespace Brinefold.Game.Core.Analytics;

/// <summary>The ways in which the catalogue hands an event to the three services.</summary>
internal static class EventSenders
{
    public static void Send(string name, params ReadOnlySpan<EventParam> parameters) =>
        AnalyticsManager.SendAnalyticsEventParamsList(name, addStamps: true, parameters);

    public static void SendUnstamped(string name, params ReadOnlySpan<EventParam> parameters) =>
        AnalyticsManager.SendAnalyticsEventParamsList(name, addStamps: false, parameters);

    /// <summary>Sends an event that has never gone out; one dropped for want of consent is tried again. False when it had gone out.</summary>
    public static bool SendOnce(string name, params ReadOnlySpan<EventParam> parameters)
    {
        if (SaveManager.Instance.HasKey(name))
            return false;

        AnalyticsManager.SendAnalyticsEventParamsList(name, addStamps: true, onlyOnce: true, parameters);
        return true;
    }

    /// <summary>Reports something that only happens once: its moment passes whether or not the services took it.</summary>
    public static void SendFirst(string name)
    {
        if (AnalyticsManager.InstanceOrNull is null || SaveManager.Instance.HasKey(name))
            return;

        Send(name);
        Social(name);
        SaveManager.Instance.SaveByTag(name, true);
    }

    public static void Attribute(string name) => AnalyticsManager.SendAttributionEventNoParam(name);

    public static void Social(string name) => SocialEventsManager.SendCustomEvent(name);

    public static void Social(string name, string parameter, object value) =>
        SocialEventsManager.SendCustomEvent(name, new Dictionary<string, object> { [parameter] = value });
}
