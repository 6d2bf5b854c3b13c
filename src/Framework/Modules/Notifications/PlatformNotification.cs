using System.Collections;

namespace Corvid.Modules.Notifications;

/// <summary>The registered notifications, and how one platform posts them.</summary>
public abstract class PlatformNotification
{
    public bool IsNotificationsAllowed { get; protected set; } = true;

    protected List<NotificationData> Registered { get; } = [];

    public abstract IEnumerator RequestNotificationPermission();

    public abstract void RegisterNotification(NotificationData data);

    /// <summary>Posts every registered notification afresh, in place of its last instance.</summary>
    public virtual void ScheduleNotifications()
    {
        foreach (var data in Registered)
        {
            if (data.IsInTime)
                ScheduleInTimeNotification(data);
            else
                ScheduleAfterTimeNotification(data);
        }
    }

    public abstract void ScheduleAfterTimeNotification(NotificationData data);

    public abstract void ScheduleInTimeNotification(NotificationData data);

    public abstract void CancelNotification(NotificationData data);

    /// <summary>Forgets the registrations; what is posted stays posted.</summary>
    public virtual void ClearNotifications() => Registered.Clear();
}
