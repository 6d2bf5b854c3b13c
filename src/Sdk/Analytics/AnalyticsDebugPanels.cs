/*
 * Fills the debug panels that show the SDK's analytics settings. Each panel's Initialize reads the
 * global Halcyon settings and copies them into toggles and labels, so a later change shows up only
 * when Initialize runs again. Secret keys and tokens pass through Mask before they reach a label,
 * while the app id, server name and versions are shown as they are. The Firebase and Metrion
 * panels also switch their own scene object on or off to match their setting.
 */
using HalcyonSDK.Plugins;
using Splinter.Engine.Ui;

namespace HalcyonSDK.Analytics;

/// <summary>Shows which analytics providers are switched on.</summary>
public sealed class AnalyticsSettingsDebugPanel : AbstractDebugSettingsPanel
{
    /// <summary>
    /// Required, like the toggles below, so whoever builds the panel must supply it. A new provider
    /// needs both a property here and a line in Initialize.
    /// </summary>
    public required BoolData LegacyEventSystemData { get; init; }
    public required BoolData FacebookData { get; init; }
    public required BoolData GameAnalyticsData { get; init; }
    public required BoolData AppMetricaData { get; init; }
    public required BoolData AppsFlyerData { get; init; }
    public required BoolData FirebaseData { get; init; }
    public required BoolData MetrionData { get; init; }

    public override void Initialize()
    {
        var settings = Halcyon.Settings.AnalyticsSettings;
        LegacyEventSystemData.Initialize(settings.UseLegacyEventSystem);
        FacebookData.Initialize(settings.IsFacebookEnabled);
        GameAnalyticsData.Initialize(settings.IsGameAnalyticsEnabled);
        AppMetricaData.Initialize(settings.IsAppMetricaEnabled);
        AppsFlyerData.Initialize(settings.IsAppsFlyerEnabled);
        FirebaseData.Initialize(settings.IsFirebaseEnabled);
        MetrionData.Initialize(settings.IsMetrionEnabled);
    }
}

public sealed class FirebaseSettingsDebugPanel(BoolData crashlyticsData, BoolData remoteConfigData) : AbstractDebugSettingsPanel
{
    public override void Initialize()
    {
        var settings = Halcyon.Settings.FirebaseSettings;
        // This flag comes from FirebaseSettings, not from the AnalyticsSettings flag that the
        // provider panel shows, so the two can differ.
        SceneObject.SetActive(settings.IsFirebaseEnabled);
        crashlyticsData.Initialize(settings.IsModuleActive(FirebaseModule.Crashlytics));
        remoteConfigData.Initialize(settings.IsModuleActive(FirebaseModule.RemoteConfig));
    }
}

public sealed class MetrionSettingsDebugPanel(Label apiKeyText, Label serverNameText) : AbstractDebugSettingsPanel
{
    public override void Initialize()
    {
        // Hides the panel when Metrion is off. The labels below are filled either way, so the
        // Metrion settings are read even then.
        SceneObject.SetActive(Halcyon.Settings.AnalyticsSettings.IsMetrionEnabled);
        apiKeyText.Text = Mask(Halcyon.Settings.MetrionSettings.AndroidApiKey);
        serverNameText.Text = Halcyon.Settings.MetrionSettings.AndroidServerName;
    }
}

public sealed class GameAnalyticsSettingsDebugPanel(Label gameKeyText, Label secretKeyText) : AbstractDebugSettingsPanel
{
    public override void Initialize()
    {
        gameKeyText.Text = Mask(Halcyon.Settings.GameAnalyticsSettings.AndroidGameAnalyticsGameKey);
        secretKeyText.Text = Mask(Halcyon.Settings.GameAnalyticsSettings.AndroidGameAnalyticsSecretKey);
    }
}

public sealed class FacebookSettingsDebugPanel(Label appIdText, Label clientTokenText) : AbstractDebugSettingsPanel
{
    public override void Initialize()
    {
        appIdText.Text = Halcyon.Settings.FacebookSDKSettings.AppId;
        clientTokenText.Text = Mask(Halcyon.Settings.FacebookSDKSettings.ClientToken);
    }
}

/// <summary>
/// Reads the versions from the plugins themselves, so both AppsFlyer services must be available
/// before Initialize is called.
/// </summary>
public sealed class AppsFlyerSettingsDebugPanel : AbstractDebugSettingsPanel
{
    public required Label PluginVersionText { get; init; }
    public required Label ConnectorVersionText { get; init; }
    public required Label DevKeyText { get; init; }

    public override void Initialize()
    {
        PluginVersionText.Text = Services.Get<IAppsFlyer>().Version;
        ConnectorVersionText.Text = Services.Get<IAppsFlyerAdRevenue>().Version;
        DevKeyText.Text = Mask(Halcyon.Settings.AppsFlyerSettings.AndroidDevKey);
    }
}
