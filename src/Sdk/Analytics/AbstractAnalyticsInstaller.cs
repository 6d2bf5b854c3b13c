namespace HalcyonSDK.Analytics;

/// <summary>Binds a provider that is switched on and, once it has started successfully, connects its sinks to the fan-outs.</summary>
public abstract class AbstractAnalyticsInstaller<TSettings, TService> : AbstractServiceInstaller
    where TSettings : class
    where TService : class, IAnalytics, new()
{
    public sealed override InstallerPriority Priority => InstallerPriority.AnalyticsService;

    protected abstract bool IsEnabled { get; }
    protected AnalyticsSettings? AnalyticsSettings => ServiceLocator.Resolve<AnalyticsSettings>();
    protected IAnalyticsManager AnalyticsManager => ServiceLocator.Require<IAnalyticsManager>();
    protected TService Service => ServiceLocator.Require<TService>();

    private AdvertisingSettings? AdvertisingSettings => ServiceLocator.Resolve<AdvertisingSettings>();
    private CrossPromoSettings CrossPromoSettings => ServiceLocator.Require<CrossPromoSettings>();
    private TSettings? ServiceSettings => ServiceLocator.Resolve<TSettings>();

    protected override void Install()
    {
        if (ServiceSettings is null || !IsEnabled)
            return;

        // Subscribed before the manager is, so the sinks are in place when the manager counts the answer and sends the first event.
        ServiceLocator.Bind<TService>().AsSingleton<TService>();
        Service.OnServiceInitialized += OnServiceInitialized;
    }

    protected virtual void InstallAnalyticsMediationAds(IAnalyticsMediationAdsService fanOut) { }

    protected virtual void InstallAnalyticsGame(IAnalyticsGameService gameService) { }

    protected virtual void InstallAnalyticsUser(IAnalyticsUserService userService) { }

    protected virtual void InstallAnalyticsCrossPromoAds(IAnalyticsCrossPromoAdsService fanOut) { }

    /// <summary>Registers a sink for those of the ad types that the game supports.</summary>
    protected void InstallAnalyticsMediationAds(IAnalyticsMediationAds sink, params AdType[] adTypes)
    {
        foreach (var adType in adTypes.Where(IsSupported))
            AnalyticsManager.AnalyticsMediationAdsService?.AddAnalyticsAds(sink, adType);
    }

    /// <summary>Registers a sink for those of the ad types that both the game and cross-promotion support.</summary>
    protected void InstallAnalyticsCrossPromoAds(IAnalyticsCrossPromoAds sink, params AdType[] adTypes)
    {
        foreach (var adType in adTypes.Where(IsSupported).Where(CrossPromoSettings.IsAdTypeEnabled))
            AnalyticsManager.AnalyticsCrossPromoAdsService?.AddAnalyticsCrossPromoAds(sink, adType);
    }

    private bool IsSupported(AdType adType) => AdvertisingSettings?.IsAdTypeEnabled(adType) ?? false;

    private void OnServiceInitialized(IInitializable service, InitializationStatus status)
    {
        if (status != InitializationStatus.Success)
            return;

        service.OnServiceInitialized -= OnServiceInitialized;
        InstallAnalytics();
    }

    private void InstallAnalytics()
    {
        if (AnalyticsManager.AnalyticsMediationAdsService is { } mediationAds)
            InstallAnalyticsMediationAds(mediationAds);
        if (AnalyticsManager.AnalyticsGameService is { } game)
            InstallAnalyticsGame(game);
        if (AnalyticsManager.AnalyticsUserService is { } user)
            InstallAnalyticsUser(user);
        if (AnalyticsManager.AnalyticsCrossPromoAdsService is { } crossPromoAds)
            InstallAnalyticsCrossPromoAds(crossPromoAds);
    }
}
