/*
 * Registers the advertising module and brings it up. Configure adds the mediation installer ahead
 * of this one; Initialize binds the settings, runs the router's own start to its end and only then
 * binds the services that build on it. The bound settings act as switches, since the router starts
 * a source only if it finds the settings for it.
 */
using System.Collections;
using HalcyonSDK.Module.Advertising.Mediation;

namespace HalcyonSDK.Module.Advertising;

public static class AdvertisingModuleConfiguration
{
    public static void Configure()
    {
        Halcyon.ServiceLocator.AddInstaller(new MediationManagerModuleInstaller());
        Halcyon.ServiceLocator.AddInstaller(new AdvertisingModuleInstaller());
    }
}

public sealed class AdvertisingModuleInstaller : AbstractModuleInstaller
{
    public override ModuleType Module => ModuleType.Advertising;

    public override IEnumerator Initialize()
    {
        // Without a tracking service, tracking counts as not enabled.
        var isTrackingEnabled = ServiceLocator.Resolve<IAttService>()?.IsTrackingEnabled ?? false;
        ServiceLocator.Bind<IMediationAdsSettings>().FromInstance(new MediationAdsSettings(isTrackingEnabled));
        if (ServiceLocator.Resolve<AdvertisingSettings>() is { IsCrossPromoEnabled: true })
            ServiceLocator.Bind<ICrossPromoAdsSettings>().FromInstance(new CrossPromoAdsSettings());

        // The settings above have to be bound by now, because the router resolves them during its
        // start to choose the sources.
        if (ServiceLocator.Resolve<IAdvertisingManager>() is { } router)
            yield return router.Initialize();

        // The mediator is created only if a web view or a consent form can appear at all.
        if (CoreSettings is { UseInAppWebPresenter: true } || ServiceLocator.Resolve<PrivacyPolicySettings>() is { UseAdMobConsentForm: true })
            ServiceLocator.Bind<AdvertisingMediator>().FromInstance(new AdvertisingMediator());
        ServiceLocator.Bind<HalcyonAdvertising>().FromInstance(new HalcyonAdvertising());
        IsInitialized = true;
    }

    /// <summary>
    /// Needs both the core switch and at least one kind of ad; missing settings count as off.
    /// </summary>
    protected override bool IsModuleNeedToBeInstalled() =>
        CoreSettings is { IsAdvertisingEnabled: true } && ServiceLocator.Resolve<AdvertisingSettings>() is { IsAnyAdsEnabled: true };

    protected override void InstallModule() => ServiceLocator.Bind<IAdvertisingManager>().AsSingleton<AdvertisingManager>(lazyInitiate: true);
}

public interface IMediationAdsSettings
{
    bool IsTrackingEnabled { get; }
}

public sealed record MediationAdsSettings(bool IsTrackingEnabled) : IMediationAdsSettings;

/// <summary>Its binding tells the router that cross-promotion is on.</summary>
public interface ICrossPromoAdsSettings;

public sealed class CrossPromoAdsSettings : ICrossPromoAdsSettings;
