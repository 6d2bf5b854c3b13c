/*
 * Hands two reminders, built from the constants in NotificationConst, to the notification manager
 * once it is ready.
 */
using Corvid.Modules.Notifications;
using static Corvid.Splinter.Utils.Const.NotificationConst;

namespace Corvid.Splinter.Systems;

/// <summary>Registers the two reminders that are posted whenever the player leaves.</summary>
[RegisterAutomatically]
public sealed class BSActivateNotifications : BaseSystem
{
    protected override async Task OnSystemEnable()
    {
        // Get comes only after this wait, so that the manager exists when it is asked for.
        await Managers.Require<MNotification>();
        var notification = Managers.Get<MNotification>();
        notification.RegisterNotification(new NotificationData(IdentifierH14, NotificationTitleH14, NotificationTextH14, MinutesH14, IsCyclicH14));
        // Uses the longer constructor, with hours and minutes; the first reminder gives minutes
        // alone.
        notification.RegisterNotification(new NotificationData(IdentifierH24, NotificationTitleH24, NotificationTextH24, HoursH24, MinutesH24, IsCyclicH24));
    }
}
