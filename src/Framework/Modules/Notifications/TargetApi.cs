using static Corvid.Modules.Notifications.Consts.NotificationConst;

namespace Corvid.Modules.Notifications.Utils;

public static class TargetApi
{
    /// <summary>True when this system wants a permission for notifications and has not granted it.</summary>
    public static bool LacksNotificationPermission =>
        GetTargetApi() >= API_POST_NOTIFICATIONS_PERMISSION_REQUIRED && !Services.Get<IPermissions>().IsGranted(PERMISSION_POST_NOTIFICATIONS);

    public static int GetTargetApi() => Services.Get<IPermissions>().ApiLevel;
}
