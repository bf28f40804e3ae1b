/*
 * Schedules three local reminders at growing distances from the current start, with their texts
 * dealt out in random order. OnStart registers the channel and clears what is pending, then
 * SendNewNotifications runs at once if the remote configuration is loaded, or else when
 * OnConfigLoaded is raised. A launch that came from a reminder is reported separately, after a
 * delay and whatever the switches say.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Services;

namespace Brinefold.Game.Monetization.Engagement;

/// <summary>Reminds an absent player of the game. Every start replaces the reminders of the one before.</summary>
public sealed class NotificationsManager : Manager<NotificationsManager>
{
    /// <summary>
    /// Each reminder names its channel by this id, so it must be the one that OnStart registers.
    /// </summary>
    private const string ChannelId = "Brinefold_Channel";
    private const string DevCounter = "notif_counter";
    private const float LaunchReportDelay = 10;

    private static readonly NotificationChannel Channel = new(ChannelId, "Brinefold Channel", "Generic notifications")
    {
        ShowsBadge = true,
        Vibrates = true,
        Style = NotificationStyle.Popup,
        Privacy = NotificationPrivacy.Public,
    };

    private static readonly TimeSpan[] Delays = [TimeSpan.FromDays(1), TimeSpan.FromDays(3), TimeSpan.FromDays(7)];
    private static readonly TimeSpan[] DevDelays = [TimeSpan.FromMinutes(1), TimeSpan.FromMinutes(3), TimeSpan.FromMinutes(5)];

    /// <summary>Minutes in place of days. The remote switch decides; set in the scene, it only warns.</summary>
    public bool DevMode { get; set; }

    private static INotificationService Notifier => World.Service<INotificationService>();

    protected override void OnCreate()
    {
        if (DevMode)
            World.Log.Warning("*** NotificationsManager - uwaga mam wlaczony devMode !!! ***");
    }

    protected override void OnStart()
    {
        Notifier.RegisterChannel(Channel);
        // Happens before the switch is known, so that reminders of an earlier run are gone even if
        // the configuration turns them off or does not arrive.
        Notifier.CancelAll();
        if (RemoteConfigMgr.IsLoaded)
            SendNewNotifications();
        else
            RemoteConfigMgr.OnConfigLoaded += SendNewNotifications;

        if (Notifier.OpenedFromNotification)
            After(LaunchReportDelay, SendLaunchFromNotificationEvent);
    }

    private void SendNewNotifications()
    {
        if (!RemoteConfigMgr.NotificationsEnabled.Value)
            return;

        DevMode = RemoteConfigMgr.NotificationsDevModeEnabled.Value;
        // Clears once more right before scheduling, so running this method again replaces the
        // three reminders instead of doubling them.
        Notifier.CancelAll();
        // Each text is removed once drawn, so no two reminders of a run say the same. There must
        // be at least as many keys as delays, or the draw would face an empty list.
        List<string> unused = ["notifications_1", "notifications_2", "notifications_3"];
        foreach (var delay in DevMode ? DevDelays : Delays)
        {
            var key = World.Random.Pick(unused);
            unused.Remove(key);
            // Counted from the device's own clock: a start on Monday at 18:00 gives Tuesday,
            // Thursday and the next Monday, each at 18:00.
            SendNotification("Brinefold", Localization.GetTranslation(key), World.Clock.DeviceNow + delay);
        }

        if (!DevMode)
            return;
        var preferences = World.Service<IPreferences>();
        preferences.SetInt(DevCounter, preferences.GetInt(DevCounter) + 2);
    }

    private static void SendNotification(string title, string body, DateTime deliveryTime) =>
        Notifier.Schedule(new LocalNotification(title, body, ChannelId, deliveryTime, "brinefold_large", "brinefold_small", AutoCancel: true));

    private static void SendLaunchFromNotificationEvent()
    {
        AnalyticsManager.SendAnalyticsEventNoParam("launch_from_notif");
        SocialEventsManager.SendCustomEvent("launch_from_notif");
    }
}
