/*
 * Puts the settings records into the service locator according to their switches. Settings and
 * CoreSettings are bound in all cases; the analytics and advertising groups need both their module
 * switch and at least one service. A record left unbound is how later installers see that a
 * feature is off.
 */
namespace HalcyonSDK;

/// <summary>Binds the records that are switched on. A module learns whether it is wanted by resolving its record.</summary>
internal sealed class SettingsInstaller(Settings settings) : AbstractServiceInstaller
{
    /// <summary>
    /// Runs as soon as it is added, because module installers resolve CoreSettings to decide
    /// whether they are wanted.
    /// </summary>
    public override InstallerPriority Priority => InstallerPriority.Instant;

    protected override void Install()
    {
        var (core, analytics, advertising) = (settings.CoreSettings, settings.AnalyticsSettings, settings.AdvertisingSettings);
        Bind(settings);
        Bind(core);
        Bind(settings.PrivacyPolicySettings, core.IsPrivacyPolicyEnabled);

        // With the module on but all services off, not even AnalyticsSettings is bound.
        if (core.IsAnalyticsEnabled && analytics.IsAnyAnalyticsEnabled)
        {
            Bind(analytics);
            Bind(settings.MetrionSettings, analytics.IsMetrionEnabled);
            Bind(settings.FacebookSDKSettings, analytics.IsFacebookEnabled);
            Bind(settings.GameAnalyticsSettings, analytics.IsGameAnalyticsEnabled);
            Bind(settings.FirebaseSettings, analytics.IsFirebaseEnabled);
            Bind(settings.AppsFlyerSettings, analytics.IsAppsFlyerEnabled);
            Bind(settings.AppMetricaSettings, analytics.IsAppMetricaEnabled);
        }

        // Editor ads alone are enough to bind AdvertisingSettings, though none of the service
        // records below then follows.
        if (core.IsAdvertisingEnabled && advertising.IsAnyAdsEnabled)
        {
            Bind(advertising);
            Bind(settings.AppLovinSdkSettings, advertising.IsAppLovinEnabled);
            // Amazon has no switch of its own here and follows AppLovin, on which its settings
            // depend.
            Bind(settings.AmazonSettings, advertising.IsAppLovinEnabled);
            Bind(settings.IronSourceSettings, advertising.IsIronSourceEnabled);
            Bind(settings.CrossPromoSettings, advertising.IsCrossPromoEnabled);
        }
    }

    /// <summary>
    /// T is inferred from the argument's declared type, so each record is bound under its own
    /// class.
    /// </summary>
    private void Bind<T>(T record, bool isEnabled = true) where T : class
    {
        if (isEnabled)
            ServiceLocator.Bind<T>().FromInstance(record);
    }
}
