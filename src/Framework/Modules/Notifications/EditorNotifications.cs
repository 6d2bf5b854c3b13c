/*
 * Replaces posting with log lines. Registrations are still kept in Registered, so that the base
 * class's ScheduleNotifications walks them and reaches the logging overrides here. No permission
 * is asked for, and no posting id is stored.
 */
using System.Collections;

namespace Corvid.Modules.Notifications;

/// <summary>Logs what a device would post.</summary>
public sealed class EditorNotifications : PlatformNotification
{
    public override IEnumerator RequestNotificationPermission()
    {
        Log.Info("Notification permission granted");
        IsNotificationsAllowed = true;
        // Makes this method an iterator, so the lines above run when the routine is first
        // advanced, not at the call.
        yield break;
    }

    public override void RegisterNotification(NotificationData data)
    {
        Log.Info($"Notification registered {data}");
        Registered.Add(data);
    }

    public override void ScheduleNotifications()
    {
        Log.Info("Scheduling all Notifications");
        base.ScheduleNotifications();
    }

    public override void ScheduleAfterTimeNotification(NotificationData data) => Log.Info($"Notification scheduled {data}");

    public override void ScheduleInTimeNotification(NotificationData data) => Log.Info($"Notification in time scheduled {data}");

    public override void CancelNotification(NotificationData data) => Log.Info($"Notification canceled {data}");

    public override void ClearNotifications()
    {
        base.ClearNotifications();
        Log.Info("All Notifications cleared");
    }
}
