namespace Corvid.Modules.Notifications;

/// <summary>A reminder. Its identifier also names its channel, and the preference that holds the id of its last posting.</summary>
public readonly record struct NotificationData(
    string Identifier,
    string NotificationTitle,
    string NotificationText,
    int Hours,
    int Minutes,
    bool IsCyclic,
    bool IsInTime,
    string AndroidNotificationChannelName,
    string AndroidNotificationChannelDescription)
{
    private const string DefaultChannel = $"Notification from {Application.ProductName}";

    /// <summary>Fires at a time of day.</summary>
    public NotificationData(string identifier, string title, string text, int hours, int minutes, bool isCyclic)
        : this(identifier, title, text, hours, minutes, isCyclic, IsInTime: true, DefaultChannel, DefaultChannel) { }

    /// <summary>Fires some minutes after the player has left.</summary>
    public NotificationData(string identifier, string title, string text, int minutes, bool isCyclic)
        : this(identifier, title, text, Hours: 0, minutes, isCyclic, IsInTime: false, DefaultChannel, DefaultChannel) { }
}
