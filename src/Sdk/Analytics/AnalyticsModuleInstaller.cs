/*
 * Registers the analytics module and brings it up. Configure binds the shared user and heartbeat
 * data and adds the installer. InstallModule binds the services, and the Initialize coroutine
 * builds the manager's settings, starts the manager and waits until it is done. Advertising
 * fan-outs are bound only for the kinds of ads that are enabled.
 */
using System.Collections;
using HalcyonSDK.Module.Advertising.CrossPromo;

namespace HalcyonSDK.Analytics;

internal static class AnalyticsModuleConfiguration
{
    public static void Configure()
    {
        Halcyon.ServiceLocator.Bind<IUserAnalyticsInfo>().AsSingleton<UserAnalyticsInfo>(lazyInitiate: false);
        Halcyon.ServiceLocator.Bind<HeartbeatCurrentValues>().AsSingleton<HeartbeatCurrentValues>();
        Halcyon.ServiceLocator.AddInstaller(new AnalyticsModuleInstaller());
    }
}

internal sealed class AnalyticsModuleInstaller : AbstractModuleInstaller
{
    public override ModuleType Module => ModuleType.Analytics;

    public override IEnumerator Initialize()
    {
        var settings = ServiceLocator.Require<AnalyticsSettings>();
        // Bound before the manager starts, since its Initialize requires these settings and
        // AppsFlyer takes its parent object from them. Without a tracking service, tracking counts
        // as not allowed.
        ServiceLocator.Bind<IAnalyticsManagerSettings>().FromInstance(new AnalyticsManagerSettings(
            ServiceLocator.Resolve<IAttService>() is { IsTrackingEnabled: true },
            settings.UseLegacyEventSystem,
            settings.HeartbeatsInterval,
            ServiceLocator.Require<Halcyon>().SceneObject.Child("AnalyticsManager")));

        var manager = ServiceLocator.Require<IAnalyticsManager>();
        manager.Initialize();
        // Spreads the wait over frames, so that the module counts as initialized only once the
        // manager does.
        yield return Yield.Until(() => manager.IsInitialized);
        IsInitialized = true;
    }

    /// <summary>
    /// Missing settings fail these patterns just as a false flag does, so the module is then left
    /// out.
    /// </summary>
    protected override bool IsModuleNeedToBeInstalled() =>
        CoreSettings is { IsAnalyticsEnabled: true } && ServiceLocator.Resolve<AnalyticsSettings>() is { IsAnyAnalyticsEnabled: true };

    protected override void InstallModule()
    {
        ServiceLocator.Bind<IAnalyticsUserService>().AsSingleton<AnalyticsUserService>();
        ServiceLocator.Bind<IAnalyticsGameService>().AsSingleton<AnalyticsGameService>();
        ServiceLocator.Bind<IHeartbeatService>().AsSingleton<HeartbeatService>();
        ServiceLocator.Bind<IAnalyticsManager>().AsSingleton<AnalyticsManager>();

        var advertising = ServiceLocator.Resolve<AdvertisingSettings>();
        if (advertising is { IsAnyMediationAdsEnabled: true })
            ServiceLocator.Bind<IAnalyticsMediationAdsService>().AsSingleton<AnalyticsMediationAdsService>();
        if (advertising is { IsCrossPromoEnabled: true })
            ServiceLocator.Bind<IAnalyticsCrossPromoAdsService>().AsSingleton<AnalyticsCrossPromoAdsService>();
    }
}
