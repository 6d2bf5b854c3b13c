/*
 * Stands in for the device's permissions, notifications and vibrations. Notifications and
 * vibrations are only recorded in Traffic, while permission requests change state through Later,
 * so a caller sees the result in the next frame at the earliest. The state is held in memory and
 * not saved between runs.
 */
using System.Globalization;

namespace Splinter.StandIns;

/// <summary>A recent system whose user grants whatever is asked.</summary>
public sealed class PermissionsStandIn : IPermissions
{
    private readonly HashSet<string> _granted = [];

    public int ApiLevel { get; init; } = 33;

    public bool IsGranted(string permission) => _granted.Contains(permission);

    /// <summary>
    /// IsGranted stays false until the next frame. Asking twice changes nothing, as the set holds
    /// each permission once.
    /// </summary>
    public void Request(string permission)
    {
        Traffic.Record("Permissions", nameof(Request), ("permission", permission));
        Later.Run(() => _granted.Add(permission));
    }
}

/// <summary>Records notifications and shows none.</summary>
public sealed class NotificationCenterStandIn : INotificationCenter
{
    private const string Service = "Notifications";

    private int _lastId;

    /// <summary>What a permission request comes to.</summary>
    public NotificationPermission Answer { get; init; } = NotificationPermission.Allowed;

    public NotificationPermission Permission { get; private set; }

    public void RequestPermission()
    {
        // Pending at once, so that a caller polling Permission can tell waiting from an answer.
        Permission = NotificationPermission.Pending;
        Later.Run(() => Permission = Answer);
    }

    public void RegisterChannel(NotificationChannel channel) => Traffic.Record(Service, nameof(RegisterChannel),
        ("id", channel.Id), ("name", channel.Name), ("description", channel.Description), ("importance", channel.Importance));

    public int Send(LocalNotification notification, string channelId)
    {
        // Ids start at 1 and rise by one; Cancel records an id but does not free it.
        var id = ++_lastId;
        // The time is written in the sortable format whatever the computer's culture. The repeat
        // interval is cut to whole minutes, so 90 seconds gives 1, and is null for a notification
        // that does not repeat.
        Traffic.Record(Service, nameof(Send), ("id", id), ("channel", channelId), ("title", notification.Title), ("text", notification.Text),
            ("smallIcon", notification.SmallIcon), ("largeIcon", notification.LargeIcon),
            ("fireTime", notification.FireTime.ToString("s", CultureInfo.InvariantCulture)),
            ("repeatMinutes", (int?)notification.RepeatInterval?.TotalMinutes));
        return id;
    }

    public void Cancel(int id) => Traffic.Record(Service, nameof(Cancel), ("id", id));
}

/// <summary>Records vibrations.</summary>
public sealed class HapticsStandIn : IHaptics
{
    private const string Service = "Haptics";

    public bool SupportsPresets { get; init; } = true;

    public void Init() => Traffic.Record(Service, nameof(Init));

    public void Reset() => Traffic.Record(Service, nameof(Reset));

    public void PlayPreset(HapticPreset preset) => Traffic.Record(Service, nameof(PlayPreset), ("preset", preset));

    public void PlayConstant(float amplitude, float frequency, float seconds) =>
        Traffic.Record(Service, nameof(PlayConstant), ("amplitude", amplitude), ("frequency", frequency), ("seconds", seconds));
}
