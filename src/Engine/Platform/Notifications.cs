namespace Splinter.Engine;

public enum NotificationPermission
{
    NotRequested,
    Allowed,
    Denied,
    DeniedForGood,
    Pending,
    BlockedForApp,
}

public enum NotificationImportance
{
    Low = 2,
    Default = 3,
    High = 4,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

public sealed record LocalNotification(string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime, TimeSpan? RepeatInterval);

/// <summary>The device's local notifications.</summary>
public interface INotificationCenter
{
    /// <summary>The state of the last <see cref="RequestPermission"/>.</summary>
    NotificationPermission Permission { get; }

    void RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    /// <returns>The id by which it can be cancelled.</returns>
    int Send(LocalNotification notification, string channelId);

    void Cancel(int id);
}
