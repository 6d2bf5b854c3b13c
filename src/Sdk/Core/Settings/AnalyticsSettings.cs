/*
 * Holds the switch of each analytics service, the options they share, and a static event for each
 * switch. A setter passes its backing field and event to Settings.Change, so listeners hear of a
 * switch only when its value differs from the stored one. HeartbeatsInterval raises no event but
 * is clamped on assignment: -5 is stored as 0. SettingsInstaller reads the switches to choose
 * which service records to bind.
 */
namespace HalcyonSDK;

public sealed class AnalyticsSettings
{
    /// <summary>
    /// Clears the events together, because static listeners would otherwise outlive the run that
    /// added them. A new event needs its own line here.
    /// </summary>
    static AnalyticsSettings() => StaticState.OnReset(() =>
    {
        OnFacebookAnalyticsAvailabilityValueChange = null;
        OnGameAnalyticsAvailabilityValueChange = null;
        OnAppMetricaAvailabilityValueChange = null;
        OnAppsFlyerAvailabilityValueChange = null;
        OnFirebaseAvailabilityValueChange = null;
        OnMetrionAvailabilityValueChange = null;
    });

    public static event Action<bool>? OnFacebookAnalyticsAvailabilityValueChange;
    public static event Action<bool>? OnGameAnalyticsAvailabilityValueChange;
    public static event Action<bool>? OnAppMetricaAvailabilityValueChange;
    public static event Action<bool>? OnAppsFlyerAvailabilityValueChange;
    public static event Action<bool>? OnFirebaseAvailabilityValueChange;
    public static event Action<bool>? OnMetrionAvailabilityValueChange;

    [SettingsToggleProperty(typeof(FacebookSDKSettings))]
    public bool IsFacebookEnabled { get; set => Settings.Change(ref field, value, OnFacebookAnalyticsAvailabilityValueChange); }

    [SettingsToggleProperty(typeof(GameAnalyticsSettings))]
    public bool IsGameAnalyticsEnabled { get; set => Settings.Change(ref field, value, OnGameAnalyticsAvailabilityValueChange); }

    [SettingsToggleProperty(typeof(AppMetricaSettings))]
    public bool IsAppMetricaEnabled { get; set => Settings.Change(ref field, value, OnAppMetricaAvailabilityValueChange); }

    [SettingsToggleProperty(typeof(AppsFlyerSettings))]
    public bool IsAppsFlyerEnabled { get; set => Settings.Change(ref field, value, OnAppsFlyerAvailabilityValueChange); }

    [SettingsToggleProperty(typeof(FirebaseSettings))]
    public bool IsFirebaseEnabled { get; set => Settings.Change(ref field, value, OnFirebaseAvailabilityValueChange); }

    [SettingsToggleProperty(typeof(MetrionSettings))]
    public bool IsMetrionEnabled { get; set => Settings.Change(ref field, value, OnMetrionAvailabilityValueChange); }

    public bool UseLegacyEventSystem { get; set; }

    /// <summary>In seconds.</summary>
    public float HeartbeatsInterval { get; set => field = Math.Clamp(value, 0, int.MaxValue); } = 30;

    /// <summary>
    /// SettingsInstaller binds no analytics record at all while this is false, even if the
    /// analytics module is switched on. A new service switch must join this expression, or it could
    /// not bring the module up by itself.
    /// </summary>
    public bool IsAnyAnalyticsEnabled =>
        IsFacebookEnabled || IsGameAnalyticsEnabled || IsAppMetricaEnabled || IsAppsFlyerEnabled || IsFirebaseEnabled || IsMetrionEnabled;
}
