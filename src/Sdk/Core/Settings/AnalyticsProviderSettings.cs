/*
 * Holds the keys, ids and options of the analytics services, one record for each. Most are plain
 * data that Settings fills from its asset; SettingsInstaller binds a record only while its switch
 * in AnalyticsSettings is on. FirebaseSettings does more: it normalises its module flags,
 * announces changes to them, and combines them with the Firebase switch.
 */
namespace HalcyonSDK;

public sealed class FacebookSDKSettings
{
    public string AppName { get; set; } = "";
    public string AppId { get; set; } = "";
    [SettingsKey] public string ClientToken { get; set; } = "";
}

public sealed class GameAnalyticsSettings
{
    [SettingsKey, SettingsProperty(Platform.Ios)] public string IosGameAnalyticsGameKey { get; set; } = "";
    [SettingsKey, SettingsProperty(Platform.Ios)] public string IosGameAnalyticsSecretKey { get; set; } = "";
    [SettingsKey, SettingsProperty(Platform.Android)] public string AndroidGameAnalyticsGameKey { get; set; } = "";
    [SettingsKey, SettingsProperty(Platform.Android)] public string AndroidGameAnalyticsSecretKey { get; set; } = "";
}

public sealed class AppMetricaSettings
{
    [SettingsKey] public string AppMetricaApiKey { get; set; } = "";
}

/// <summary>
/// Each module has its own bit, so a set is the sum of its members: Analytics with RemoteConfig is
/// 1 + 4 = 5.
/// </summary>
[Flags]
public enum FirebaseModule
{
    None = 0,
    Analytics = 1,
    Crashlytics = 2,
    RemoteConfig = 4,
}

public sealed class FirebaseSettings
{
    static FirebaseSettings() => StaticState.OnReset(() => ActiveModulesUpdated = null);

    /// <summary>
    /// Carries the stored set, not the assigned one: assigning RemoteConfig (4) announces 5, and
    /// assigning 4 again announces nothing, since 5 is already stored.
    /// </summary>
    public static event Action<FirebaseModule>? ActiveModulesUpdated;

    /// <summary>Setting it always adds analytics, which the other modules build on.</summary>
    [SettingsEnumToggleProperty(nameof(IsModuleActive))]
    public FirebaseModule ActiveModules { get; set => Settings.Change(ref field, value | FirebaseModule.Analytics, ActiveModulesUpdated); }

    /// <summary>
    /// The switch lives in AnalyticsSettings and is read anew on each call, so a later change to it
    /// takes effect here at once.
    /// </summary>
    public bool IsFirebaseEnabled => Halcyon.Settings.AnalyticsSettings.IsFirebaseEnabled;

    /// <summary>
    /// Needs both the switch and the flag: while Firebase is off the answer is false, whatever
    /// ActiveModules holds.
    /// </summary>
    public bool IsModuleActive(FirebaseModule module) => IsFirebaseEnabled && ActiveModules.HasFlag(module);
}

public sealed class AppsFlyerSettings
{
    [SettingsKey, SettingsProperty(Platform.Ios)] public string IosDevKey { get; set; } = "";
    [SettingsKey, SettingsProperty(Platform.Android)] public string AndroidDevKey { get; set; } = "";
    [SettingsProperty(Platform.Ios)] public string IosAppId { get; set; } = "";

    /// <summary>The attribution service's page for a promoted app, up to the app's id.</summary>
    public string AppLinkBaseAddress { get; set; } = "";
}

public sealed class MetrionSettings
{
    public const string DefaultServerName = "EU1";

    [SettingsKey, SettingsProperty(Platform.Ios)] public string IosApiKey { get; set; } = "";
    [SettingsKey, SettingsProperty(Platform.Android)] public string AndroidApiKey { get; set; } = "";
    [SettingsProperty(Platform.Ios)] public string IosServerName { get; set; } = DefaultServerName;
    [SettingsProperty(Platform.Android)] public string AndroidServerName { get; set; } = DefaultServerName;

    public string PlatformApiKey => AndroidApiKey;
    public string PlatformServerName => AndroidServerName;
}
