/*
 * Checks the reminders that the game leaves with the device, and the report sent when a reminder
 * opened it. Launching schedules them, so the tests launch, quit and launch again, then read what
 * is pending in the scripted notification service. Remote switches choose the delays or turn the
 * reminders off, and must be set before the launch they are meant for.
 */
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Monetization.Engagement;

public sealed class ReminderTests
{
    /// <summary>
    /// The normal delays are 1, 3 and 7 days in minutes; development mode shortens them to 1, 3 and
    /// 5 minutes.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1440, 4320, 10080 }, 0)]
    [InlineData(true, new[] { 1, 3, 5 }, 4)]
    public void Each_start_replaces_the_three_reminders(bool devMode, int[] minutes, int counter)
    {
        // Two launches would leave six reminders if the second did not clear those of the first.
        using var game = GameDriver.Player(3).Remote("notifications_dev_mode", devMode ? "true" : "false").Launch().Quit(600).Launch();

        var pending = game.Services.Notifications.Pending;
        Assert.Equal(minutes, pending.Select(reminder => (int)Math.Round((reminder.DeliveryTime - game.World.Clock.DeviceNow).TotalMinutes)));
        // Except also removes duplicates, so a count of 3 means three different texts, none of
        // them empty.
        Assert.Equal(3, pending.Select(reminder => reminder.Body).Except([""]).Count());
        Assert.Equal(counter, game.Services.Preferences.GetInt("notif_counter"));
    }

    /// <summary>
    /// The first launch schedules reminders, so an empty list at the end proves that they were
    /// cancelled. The second case keeps the switch on but lets three configuration fetches fail.
    /// </summary>
    [Theory]
    [InlineData("false", 0)]
    [InlineData("true", 3)]
    public void Without_the_switch_or_the_configuration_the_old_reminders_are_only_cancelled(string enabled, int failedFetches)
    {
        using var game = GameDriver.Player(3).Launch().Quit().Remote("notifications_enabled", enabled);
        game.Services.RemoteConfig.Failures = failedFetches;

        game.Start();

        Assert.Empty(game.Services.Notifications.Pending);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_launch_from_a_reminder_is_reported_after_ten_seconds(bool fromReminder)
    {
        using var game = GameDriver.Player(3);
        game.Services.Notifications.OpenedFromNotification = fromReminder;

        game.Launch().Wait(9.5);
        Assert.Equal(0, Reports());
        game.Wait(1);
        // One report goes to Analytics and one to AppEvents, hence two.
        Assert.Equal(fromReminder ? 2 : 0, Reports());

        int Reports() => game.Services.Analytics.Events.Concat(game.Services.AppEvents.Events).Count(sent => sent.Name == "launch_from_notif");
    }
}
