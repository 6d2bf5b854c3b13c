/*
 * Holds the permission name and the API level from which TargetApi checks for it.
 */
namespace Corvid.Modules.Notifications.Consts;

public static class NotificationConst
{
    public const string PERMISSION_POST_NOTIFICATIONS = "android.permission.POST_NOTIFICATIONS";
    public const int API_POST_NOTIFICATIONS_PERMISSION_REQUIRED = 33;
}
