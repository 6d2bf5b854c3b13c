/*
 * Starts the analytics providers and holds the fan-outs for reporting to them. ResolveDependencies
 * fills the fan-outs and has to run before Initialize, which collects the providers and hands them
 * to the ServicesInitializer base. The base offers two callbacks: the one before completion sends
 * the user's info, and the one after it starts collecting heartbeats.
 */
namespace HalcyonSDK.Analytics;

public interface IAnalyticsManagerSettings
{
    bool IsTrackingEnabled { get; }
    bool UseLegacyEventSystem { get; }

    /// <summary>In seconds.</summary>
    float HeartbeatsInterval { get; }

    /// <summary>Where providers put their scene objects.</summary>
    SceneObject ParentSceneObject { get; }
}

public sealed record AnalyticsManagerSettings(
    bool IsTrackingEnabled, bool UseLegacyEventSystem, float HeartbeatsInterval, SceneObject ParentSceneObject) : IAnalyticsManagerSettings;

/// <summary>The four fan-outs, each null when it is switched off, and the providers behind them.</summary>
public interface IAnalyticsManager
{
    bool IsInitialized { get; }
    IAnalyticsMediationAdsService? AnalyticsMediationAdsService { get; }
    IAnalyticsGameService? AnalyticsGameService { get; }
    IAnalyticsUserService? AnalyticsUserService { get; }
    IAnalyticsCrossPromoAdsService? AnalyticsCrossPromoAdsService { get; }

    void Initialize();

    /// <summary>A provider, if it has started successfully.</summary>
    T? GetService<T>() where T : class, IAnalytics;
}

public sealed class AnalyticsManager : ServicesInitializer, IAnalyticsManager, IResolvable
{
    public IAnalyticsMediationAdsService? AnalyticsMediationAdsService { get; private set; }
    public IAnalyticsGameService? AnalyticsGameService { get; private set; }
    public IAnalyticsUserService? AnalyticsUserService { get; private set; }
    public IAnalyticsCrossPromoAdsService? AnalyticsCrossPromoAdsService { get; private set; }

    /// <summary>
    /// Uses plain Resolve, since a fan-out may not be bound; its property is then null, and the
    /// callbacks below skip it.
    /// </summary>
    public void ResolveDependencies(IServiceLocator locator)
    {
        AnalyticsMediationAdsService = locator.Resolve<IAnalyticsMediationAdsService>();
        AnalyticsGameService = locator.Resolve<IAnalyticsGameService>();
        AnalyticsUserService = locator.Resolve<IAnalyticsUserService>();
        AnalyticsCrossPromoAdsService = locator.Resolve<IAnalyticsCrossPromoAdsService>();
    }

    public void Initialize()
    {
        var locator = Halcyon.ServiceLocator;
        // Listed once, so that the instances observed below are the ones started.
        var providers = locator.ResolveMany<IAnalytics>().ToList();
        // Observers are attached before the start because a provider may report its result inside
        // its own Initialize, as AppsFlyer does.
        foreach (var provider in providers)
            locator.Resolve<IInitObserver>()?.SubscribeToInitializer(provider, ModuleType.Analytics, provider.ServiceName);
        // The manager settings must be bound by now, as Require is used for them.
        Initialize([.. providers], locator.Require<IAnalyticsManagerSettings>().IsTrackingEnabled);
    }

    /// <summary>
    /// Null when no started provider fits; with several, the first one wins.
    /// </summary>
    public T? GetService<T>() where T : class, IAnalytics => AvailableServices.OfType<T>().FirstOrDefault();

    protected override void BeforeInitializationCallback(InitializationStatus status) => AnalyticsUserService?.SendUserInfo();

    protected override void AfterInitializationCallback(InitializationStatus status) => AnalyticsGameService?.StartHeartbeatsCollecting();
}
