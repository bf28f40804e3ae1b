/*
 * Collects scheduled notifications in Pending without delivering them. CancelAll empties that list
 * but keeps the channel, which is the last one registered.
 */
using Brinefold.Game.Services;

namespace Brinefold.Playtest.Services;

public sealed class ScriptedNotifications : INotificationService
{
    public bool OpenedFromNotification { get; set; }
    public NotificationChannel? Channel { get; private set; }
    public List<LocalNotification> Pending { get; } = [];

    public void RegisterChannel(NotificationChannel channel) => Channel = channel;

    public void Schedule(LocalNotification notification) => Pending.Add(notification);

    public void CancelAll() => Pending.Clear();
}
