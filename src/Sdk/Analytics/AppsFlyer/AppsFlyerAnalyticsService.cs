using HalcyonSDK.Plugins;

namespace HalcyonSDK.Analytics;

public static class AppsFlyerConstants
{
    public const string ServiceName = "AppsFlyer";

    public static class EventNames
    {
        public const string CrossPromotionImpression = "af_cross_promotion_impression";
        public const string CrossPromotionClick = "af_cross_promotion";
    }

    public static class Parameters
    {
        public const string AdType = "af_adset";
        public const string AdName = "af_ad";
        public const string AdId = "af_ad_id";
        public const string AdCampaign = "af_campaign";
        public const string AdSource = "af_siteid";
        public const string PromotedApp = "af_appid";
    }
}

/// <summary>The attribution service. It starts first, since Metrion identifies the player by its id.</summary>
public sealed class AppsFlyerAnalyticsService : AbstractInitializable, IAnalytics
{
    private const string ListenerObjectName = "AppsFlyerListener";

    private readonly IAppsFlyer _appsFlyer = Services.Get<IAppsFlyer>();
    private readonly IAppsFlyerAdRevenue _adRevenue = Services.Get<IAppsFlyerAdRevenue>();
    private readonly AppsFlyerListener _appsFlyerListener = new();

    public string ServiceName => AppsFlyerConstants.ServiceName;
    public override int Priority => -1;

    /// <summary>Prepares the library before any module starts. Nothing is sent until <see cref="Initialize"/>.</summary>
    public void PreInitialize()
    {
        Halcyon.Logger.LogInfo("PreInitialize AppsFlyer");
        var isDebug = Halcyon.Settings.LoggingSettings.IsExternalSdkInfoLogEnabled;
        _appsFlyer.SetIsDebug(isDebug);
        _adRevenue.SetIsDebug(isDebug);

        new SceneObject(ListenerObjectName).With(_appsFlyerListener).AddToScene().KeepAcrossScenes();
        Halcyon.ServiceLocator.Bind<AppsFlyerListener>().FromInstance(_appsFlyerListener);
        var settings = Halcyon.Settings.AppsFlyerSettings;
        _appsFlyer.InitSdk(settings.AndroidDevKey, settings.IosAppId, _appsFlyerListener);

        if (Halcyon.ServiceLocator.Resolve<PrivacyPolicySettings>() is { UseAdMobConsentForm: true })
            _appsFlyer.EnableTcfDataCollection(true);
        else
            _appsFlyer.SetConsentForNonGdprUser();
    }

    public override void Initialize(bool isTrackingEnabled)
    {
        base.Initialize(isTrackingEnabled);
        Halcyon.Logger.LogInfo("Initialize AppsFlyer (StartSdk)");
        _appsFlyerListener.SceneObject.SetParent(Halcyon.ServiceLocator.Require<IAnalyticsManagerSettings>().ParentSceneObject);
        _appsFlyer.StartSdk();
        _adRevenue.Start();
        InvokeOnServiceInitialized(InitializationStatus.Success);
    }

    public void SendEvent(string eventName, IDictionary<string, object?>? properties = null)
    {
        if (string.IsNullOrWhiteSpace(eventName))
            return;

        var values = properties?.ToDictionary(pair => pair.Key, pair => $"{pair.Value}") ?? [];
        _appsFlyer.SendEvent(eventName, values);
        Halcyon.Logger.LogEvent(ServiceName, eventName, values);
    }
}
