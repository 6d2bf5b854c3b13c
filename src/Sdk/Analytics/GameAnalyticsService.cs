/*
 * Starts the GameAnalytics library when the settings enable it. The installer supplies the
 * service, whose Initialize creates the library's prefab, sets its logging, initializes it and
 * subscribes it to ad impressions, in that order.
 */
using HalcyonSDK.Plugins;

namespace HalcyonSDK.Analytics;

internal static class GameAnalyticsConfiguration
{
    public static void Configure() => Halcyon.ServiceLocator.AddInstaller(new GameAnalyticsInstaller());
}

internal sealed class GameAnalyticsInstaller : AbstractAnalyticsInstaller<GameAnalyticsSettings, GameAnalyticsService>
{
    protected override bool IsEnabled => AnalyticsSettings is { IsGameAnalyticsEnabled: true };
}

/// <summary>Only starts its library: the game sends its progression events there directly.</summary>
public sealed class GameAnalyticsService : AbstractInitializable, IAnalytics
{
    public string ServiceName => "GameAnalytics";
    public override int Priority => int.MaxValue;

    public override void Initialize(bool isTrackingEnabled)
    {
        base.Initialize(isTrackingEnabled);
        Halcyon.Logger.LogInfo("Initialize GameAnalytics");
        var parent = Halcyon.ServiceLocator.Require<IAnalyticsManagerSettings>().ParentSceneObject;
        ResourcesUtility.LoadAndInstantiatePrefab<Component>(IGameAnalytics.TemplateName, parent);

        var library = Services.Get<IGameAnalytics>();
        // Set before Initialize, so that the choice already applies to what the library logs while
        // starting.
        library.SetInfoLogBuild(Halcyon.Settings.LoggingSettings.IsExternalSdkInfoLogEnabled);
        library.Initialize();

        var advertising = Halcyon.ServiceLocator.Resolve<AdvertisingSettings>();
        // The two checks are independent: both networks can be subscribed, and missing advertising
        // settings subscribe neither.
        if (advertising is { IsIronSourceEnabled: true })
            library.SubscribeIronSourceImpressions();
        if (advertising is { IsAppLovinEnabled: true })
            library.SubscribeMaxImpressions();
        // Reached only when no step above threw, so listeners hear of success last.
        InvokeOnServiceInitialized(InitializationStatus.Success);
    }

    /// <summary>
    /// The event is dropped with an error in the log; the caller gets no exception.
    /// </summary>
    public void SendEvent(string eventName, IDictionary<string, object?>? properties = null) =>
        Halcyon.Logger.LogError("GameAnalytics event sending not supported");
}
