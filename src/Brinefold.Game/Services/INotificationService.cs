namespace Brinefold.Game.Services;

public enum NotificationStyle
{
    None = 0,
    NoSound = 2,
    Default = 3,
    Popup = 4,
}

public enum NotificationPrivacy
{
    Secret = -1,
    Private = 0,
    Public = 1,
}

/// <summary>How the system presents a group of notifications.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public bool ShowsBadge { get; init; }
    public bool ShowLights { get; init; }
    public bool Vibrates { get; init; }
    public bool HighPriority { get; init; }
    public NotificationStyle Style { get; init; }
    public NotificationPrivacy Privacy { get; init; }
}

/// <summary>A message that the system shows when the device's own clock reaches <paramref name="DeliveryTime"/>.</summary>
public sealed record LocalNotification(string Title, string Body, string Group, DateTime DeliveryTime,
    string LargeIcon, string SmallIcon, bool AutoCancel);

public interface INotificationService
{
    /// <summary>Whether a tap on a notification started this run.</summary>
    bool OpenedFromNotification { get; }

    void RegisterChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification);

    void CancelAll();
}
