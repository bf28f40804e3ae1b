using System.ComponentModel;
using System.Diagnostics;
using Brinefold.Game.Services;

namespace Brinefold.Desktop.Services;

/// <summary>
/// Keeps the schedule in the data folder, and hands what falls due while the game runs to the desktop's notifier.
/// It has a timer of its own, because a minimised game has no frames.
/// </summary>
internal sealed class DesktopNotifications : INotificationService, IDisposable
{
    private readonly Lock _gate = new();
    private readonly List<LocalNotification> _pending = [];
    private readonly JsonFile<List<LocalNotification>> _file;
    private readonly Action<LocalNotification, NotificationChannel?> _show;
    private readonly Timer _timer;
    private NotificationChannel? _channel;
    private bool _hasChanged;

    public DesktopNotifications(string dataFolder, TimeSpan period, Action<LocalNotification, NotificationChannel?> show)
    {
        (_file, _show) = (new(dataFolder, "notifications.json"), show);
        _timer = new Timer(_ => CatchUp(), null, period, period);
    }

    /// <summary>A desktop's notifier cannot start the game.</summary>
    public bool OpenedFromNotification => false;

    /// <summary>Shows a notification through notify-send, where there is one.</summary>
    public static void NotifySend(LocalNotification notification, NotificationChannel? channel)
    {
        var urgency = channel is { HighPriority: true } ? "critical" : "normal";
        try
        {
            Process.Start("notify-send", ["--app-name", notification.Title, "--urgency", urgency, "--", notification.Title, notification.Body]).Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no notifier.
        }
    }

    public void RegisterChannel(NotificationChannel channel) => _channel = channel;

    public void Schedule(LocalNotification notification) => Change(() => _pending.Add(notification));

    public void CancelAll() => Change(_pending.Clear);

    public void Dispose()
    {
        _timer.Dispose();
        CatchUp();
    }

    private void Change(Action change)
    {
        lock (_gate)
        {
            change();
            _hasChanged = true;
        }
    }

    private void CatchUp()
    {
        lock (_gate)
        {
            var now = DateTime.Now;
            foreach (var due in _pending.FindAll(notification => notification.DeliveryTime <= now))
            {
                _show(due, _channel);
                _hasChanged |= _pending.Remove(due);
            }

            if (_hasChanged)
                _file.Write(_pending);
            _hasChanged = false;
        }
    }
}
