/*
 * Registers a local implementation for each service interface in one list. Provide opens the
 * traffic record, reads the script, and then hands the instances to Services under their
 * interfaces. A further outside service needs its own line here to be answered locally.
 */
using HalcyonSDK.Plugins;

namespace Splinter.StandIns;

/// <summary>Puts a local stand-in behind every outside service, so that the game never uses the network.</summary>
public static class OutsideServices
{
    /// <summary>Call it once, before the SDK's hooks and the first scene.</summary>
    public static void Provide()
    {
        Traffic.Open();
        ServiceScript.Current.ReadFile();

        Services.Provide<INativeAppUtility>(new NativeAppUtilityStandIn());
        Services.Provide<INativeScreenUtility>(new NativeScreenUtilityStandIn());
        Services.Provide<INativeAppStateListener>(new NativeAppStateStandIn());
        Services.Provide<IWebRequests>(new WebRequestsStandIn());
        Services.Provide<ISystemInfo>(new SystemInfoStandIn());
        Services.Provide<INativeUserData>(new NativeUserDataStandIn());
        Services.Provide<IUrlOpener>(new UrlOpener());
        Services.Provide<IWebViewFactory>(new WebViewFactoryStandIn());
        Services.Provide<IConsentPlatform>(new ConsentPlatformStandIn());
        Services.Provide<IFirebaseApp>(new FirebaseAppStandIn());
        Services.Provide<IFirebaseAnalytics>(new FirebaseAnalyticsStandIn());
        Services.Provide<IFirebaseRemoteConfig>(new RemoteConfigStandIn());
        Services.Provide<IAppsFlyer>(new AppsFlyerStandIn());
        Services.Provide<IAppsFlyerAdRevenue>(new AppsFlyerAdRevenueStandIn());
        Services.Provide<IMetrionPlugin>(new MetrionPluginStandIn());
        Services.Provide<IFacebookCore>(new FacebookCoreStandIn());
        Services.Provide<IGameAnalytics>(new GameAnalyticsStandIn());
        // Registers the template as a resource under its name, besides the service itself, so the
        // two lines belong together. The lambda puts off reaching for the template until it is
        // asked for.
        Resources.Register(IGameAnalytics.TemplateName, () => GameAnalyticsStandIn.Template);
        Services.Provide<IMaxSdk>(new MaxStandIn());
        Services.Provide<IAmazonSdk>(new AmazonStandIn());
        Services.Provide<IAudienceNetwork>(new AudienceNetworkStandIn());
        Services.Provide<IPermissions>(new PermissionsStandIn());
        Services.Provide<INotificationCenter>(new NotificationCenterStandIn());
        Services.Provide<IHaptics>(new HapticsStandIn());
    }
}
