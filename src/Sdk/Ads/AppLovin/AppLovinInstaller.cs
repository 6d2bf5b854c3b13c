/*
 * Registers AppLovin mediation: Configure hands the installer to the service locator, and the
 * installer adds the three ad modules and, if it resolves, the Amazon pre-bid adapter.
 */
namespace HalcyonSDK.Module.Advertising.Mediation;

public static class AppLovinAdvertisingConfiguration
{
    public static void Configure() => Halcyon.ServiceLocator.AddInstaller(new AppLovinInstaller());
}

public sealed class AppLovinInstaller : AbstractAdvertisingInstaller<AppLovinSdkSettings, AppLovinAdvertisingServiceImplementor>
{
    /// <summary>
    /// Missing settings count as disabled.
    /// </summary>
    protected override bool IsEnabled => AdvertisingSettings is { IsAppLovinEnabled: true };

    protected override void InstallAdModules()
    {
        InstallAdImplementor<AppLovinRewardedVideoModuleImplementor>(AdType.RewardedVideo);
        InstallAdImplementor<AppLovinInterstitialModuleImplementor>(AdType.Interstitial);
        InstallAdImplementor<AppLovinBannerModuleImplementor>(AdType.Banner);
        // The service and its modules read this list in their Initialize, so the adapter must join
        // before.
        if (ServiceLocator.Bind<AmazonAdsAdapter>().AsSingleton<AmazonAdsAdapter>(lazyInitiate: true).Resolve() is { } amazon)
            Service?.CustomAdapters.Add(amazon);
    }
}
