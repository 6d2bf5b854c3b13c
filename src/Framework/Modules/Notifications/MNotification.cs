/*
 * Passes reminders to a PlatformNotification and has them rescheduled when focus is lost.
 * Initialisation creates the poster and starts its permission routine without waiting for it;
 * disabling clears the list, so later losses of focus post nothing until something is registered
 * again.
 */
using Corvid.Modules.Architecture;

namespace Corvid.Modules.Notifications;

/// <summary>Reminds the player to come back: every loss of focus posts the registered notifications afresh.</summary>
public sealed class MNotification : Manager<MNotification>
{
    private PlatformNotification _platformNotification = new AndroidNotifications();

    public void RegisterNotification(NotificationData data)
    {
        // Starts as true and can change only when the permission routine ends, so reminders
        // registered before that are accepted.
        if (!_platformNotification.IsNotificationsAllowed)
            return;

        _platformNotification.RegisterNotification(data);
        Log.Info($"Notification Enabled -> {data.Identifier}");
    }

    public void UpdateNotifications() => _platformNotification.ScheduleNotifications();

    protected override Task ManagerInitialization()
    {
        // Begins with an empty list, so reminders must be registered after this point to be
        // scheduled.
        _platformNotification = new AndroidNotifications();
        StartRoutine(_platformNotification.RequestNotificationPermission());
        return Task.CompletedTask;
    }

    protected override void OnManagerDisable() => _platformNotification.ClearNotifications();

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            UpdateNotifications();
    }
}
