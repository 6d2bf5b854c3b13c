/*
 * Puts the mediation parts into the service locator. One installer binds the three controllers and
 * the manager that resolves them, if any mediation ads are enabled. The generic base does the same
 * for a single network: Install binds the service, then calls the derived class's
 * InstallAdModules, which adds modules through InstallAdImplementor.
 */
using HalcyonSDK.Module.Advertising.Mediation;

namespace HalcyonSDK.Module.Advertising;

public sealed class MediationManagerModuleInstaller : AbstractServiceInstaller
{
    public override InstallerPriority Priority => InstallerPriority.AdvertisingService;

    protected override void Install()
    {
        // The pattern fails for missing settings as well as for a false flag, and then nothing is
        // bound.
        if (ServiceLocator.Resolve<AdvertisingSettings>() is not { IsAnyMediationAdsEnabled: true })
            return;

        ServiceLocator.Bind<BannerController>().AsSingleton<BannerController>(lazyInitiate: true);
        ServiceLocator.Bind<InterstitialController>().AsSingleton<InterstitialController>(lazyInitiate: true);
        ServiceLocator.Bind<RewardedVideoController>().AsSingleton<RewardedVideoController>(lazyInitiate: true);
        ServiceLocator.Bind<IMediationAdsManager>().AsSingleton<MediationAdsManager>(lazyInitiate: true);
    }
}

/// <summary>Installs one ad network: its service, and a module for each ad type that is switched on.</summary>
public abstract class AbstractAdvertisingInstaller<TServiceSettings, TService> : AbstractServiceInstaller
    where TServiceSettings : class
    where TService : class, IAdvertisingService, new()
{
    public override InstallerPriority Priority => InstallerPriority.AdvertisingService;

    protected abstract bool IsEnabled { get; }
    protected AdvertisingSettings? AdvertisingSettings => field ??= ServiceLocator.Resolve<AdvertisingSettings>();
    /// <summary>
    /// Only a non-null result is cached, so reading this before the service is bound doesn't fix it
    /// at null.
    /// </summary>
    protected TService? Service => field ??= ServiceLocator.Resolve<TService>();

    protected override void Install()
    {
        if (AdvertisingSettings is null || ServiceLocator.Resolve<TServiceSettings>() is null || !IsEnabled)
            return;

        // Bound before Service is read, as the modules are added to that instance.
        ServiceLocator.Bind<TService>().AsSingleton<TService>(lazyInitiate: true);
        if (Service is not null)
            InstallAdModules();
    }

    protected abstract void InstallAdModules();

    /// <summary>The service starts its modules in the order of these calls.</summary>
    protected TAdModule? InstallAdImplementor<TAdModule>(AdType adType) where TAdModule : class, IEventAds, new()
    {
        // Missing settings count as switched off; the null result tells the derived class that no
        // module was added.
        if (AdvertisingSettings?.IsAdTypeEnabled(adType) != true)
            return null;

        var module = ServiceLocator.Bind<TAdModule>().AsSingleton<TAdModule>(lazyInitiate: true).Resolve();
        if (module is not null)
            Service?.SupportedAdsModules.Add(module);
        return module;
    }
}
