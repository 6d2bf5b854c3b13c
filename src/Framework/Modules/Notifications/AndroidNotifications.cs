/*
 * Turns registered reminders into postings at a computed time. Registration creates a channel;
 * each scheduling call cancels the last posting, works out the fire time and hands it to Send,
 * which stores the new id in Prefs under the identifier, where the next cancellation finds it.
 * Identifiers must therefore be unique, or one reminder would cancel another's posting.
 */
using System.Collections;
using Corvid.Modules.Notifications.Utils;

namespace Corvid.Modules.Notifications;

/// <summary>Posts through the device's <see cref="INotificationCenter"/>.</summary>
public sealed class AndroidNotifications : PlatformNotification
{
    private static INotificationCenter Center => Services.Get<INotificationCenter>();

    /// <summary>It is the start-up that asks for the runtime permission; this only waits for the grant.</summary>
    public override IEnumerator RequestNotificationPermission()
    {
        // Below API level 33 this passes at once; from 33 on it holds the routine until the
        // permission is granted, and IsNotificationsAllowed keeps its earlier value meanwhile.
        yield return Yield.While(() => TargetApi.LacksNotificationPermission);
        Center.RequestPermission();
        yield return Yield.While(() => Center.Permission == NotificationPermission.Pending);
        IsNotificationsAllowed = Center.Permission == NotificationPermission.Allowed;
    }

    public override void RegisterNotification(NotificationData data)
    {
        Center.RegisterChannel(new NotificationChannel(
            data.Identifier, data.AndroidNotificationChannelName, data.AndroidNotificationChannelDescription, NotificationImportance.High));
        Registered.Add(data);
    }

    public override void ScheduleAfterTimeNotification(NotificationData data)
    {
        CancelNotification(data);
        Log.Info($"Schedule Notification -> {data.Identifier}");
        var delay = TimeSpan.FromMinutes(data.Minutes);
        // With 30 minutes at 10:00 it fires at 10:30 and, if cyclic, has a period of 30 minutes
        // too.
        if (After(WallClock.Now, delay) is { } fireTime)
            Send(data, fireTime, delay);
    }

    public override void ScheduleInTimeNotification(NotificationData data)
    {
        CancelNotification(data);
        Log.Info($"Schedule In Time Notification -> {data.Identifier}");
        var now = WallClock.Now;
        var timeOfDay = new TimeSpan(data.Hours, data.Minutes, 0);
        var today = After(now.Date, timeOfDay);
        // For 9:30, a call at 8:00 gives today 9:30 and a call at 10:00 gives tomorrow 9:30; a
        // time equal to now still counts as today. If neither day fits into a DateTime nothing is
        // sent, though the old posting is already cancelled.
        if ((today is null || today < now ? After(now.Date, TimeSpan.FromDays(1) + new TimeSpan(timeOfDay.Hours, timeOfDay.Minutes, 0)) : today) is { } fireTime)
            Send(data, fireTime, TimeSpan.FromDays(1));
    }

    /// <summary>Null beyond the last day that a date can hold, where no notification can be posted.</summary>
    private static DateTime? After(DateTime start, TimeSpan span) => DateTime.MaxValue - start >= span ? start + span : null;

    public override void CancelNotification(NotificationData data) => Center.Cancel(Prefs.GetInt(data.Identifier));

    private static void Send(NotificationData data, DateTime fireTime, TimeSpan period)
    {
        var notification = new LocalNotification(data.NotificationTitle, data.NotificationText, "small", "large", fireTime, data.IsCyclic ? period : null);
        Prefs.SetInt(data.Identifier, Center.Send(notification, data.Identifier));
    }
}
