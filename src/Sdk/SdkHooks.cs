using HalcyonSDK.Analytics;
using HalcyonSDK.Module.Advertising;
using HalcyonSDK.Module.Advertising.CrossPromo;
using HalcyonSDK.Module.Advertising.Mediation;

namespace HalcyonSDK;

/// <summary>
/// Where the modules enter the SDK. The application calls both phases around the loading of its first scene. The order
/// within a phase matters: installers of equal priority, and so the analytics providers, keep it.
/// </summary>
public static class SdkHooks
{
    public static void BeforeSceneLoad()
    {
        if (!Halcyon.EnsureSettings())
            return;

        AnalyticsModuleConfiguration.Configure();
        DebugConfiguration.Configure();
        AdMobConfiguration.Configure();
        HalcyonPrivacyPolicy.Setup();
        RemoteConfigService.BeforeSceneLoaded();
    }

    public static void AfterSceneLoad()
    {
        if (!Halcyon.EnsureSettings())
            return;

        PrivacyPolicyModuleConfiguration.Configure();
        WebPresenterConfiguration.Configure();
        MetrionConfiguration.Configure();
        FirebaseAnalyticsConfiguration.Configure();
        AppsFlyerAnalyticsConfiguration.Configure();
        GameAnalyticsConfiguration.Configure();
        FacebookAnalyticsConfiguration.Configure();

        FacebookAdsAdapterConfiguration.Configure();
        AppLovinAdvertisingConfiguration.Configure();
        AdvertisingModuleConfiguration.Configure();
        CrossPromoModuleConfiguration.Configure();
    }
}
