/*
 * Runs the AppsFlyer library and its ad revenue connector as one analytics provider. PreInitialize
 * creates the listener object, configures the library and settles the consent mode; Initialize
 * later starts sending and reports success. PreInitialize must come first, because Initialize
 * moves the listener's scene object.
 */
using HalcyonSDK.Plugins;

namespace HalcyonSDK.Analytics;

/// <summary>The attribution service. It starts first, since Metrion identifies the player by its id.</summary>
public sealed class AppsFlyerAnalyticsService : AbstractInitializable, IAnalytics
{
    private const string ListenerObjectName = "AppsFlyerListener";

    private readonly IAppsFlyer _appsFlyer = Services.Get<IAppsFlyer>();
    private readonly IAppsFlyerAdRevenue _adRevenue = Services.Get<IAppsFlyerAdRevenue>();
    private readonly AppsFlyerListener _appsFlyerListener = new();

    public string ServiceName => AppsFlyerConstants.ServiceName;
    /// <summary>
    /// Lower numbers start earlier; Facebook and Firebase use int.MaxValue.
    /// </summary>
    public override int Priority => -1;

    private static bool IsAdMobEnabled => Halcyon.ServiceLocator.Resolve<PrivacyPolicySettings>() is { UseAdMobConsentForm: true };

    /// <summary>Prepares the library before any module starts. Nothing is sent until <see cref="Initialize"/>.</summary>
    public void PreInitialize()
    {
        Halcyon.Logger.LogInfo("PreInitialize AppsFlyer");
        var isDebug = Halcyon.Settings.LoggingSettings.IsExternalSdkInfoLogEnabled;
        _appsFlyer.SetIsDebug(isDebug);
        _adRevenue.SetIsDebug(isDebug);

        // The object gets its parent only in Initialize, so it is kept across scenes to survive a
        // scene change in between.
        new SceneObject(ListenerObjectName).With(_appsFlyerListener).AddToScene().KeepAcrossScenes();
        // Lets the installer and the click processor find this same listener.
        Halcyon.ServiceLocator.Bind<AppsFlyerListener>().FromInstance(_appsFlyerListener);
        var settings = Halcyon.Settings.AppsFlyerSettings;
        _appsFlyer.InitSdk(settings.AndroidDevKey, settings.IosAppId, _appsFlyerListener);

        // Chosen before StartSdk, so that the first data sent already follows it.
        if (IsAdMobEnabled)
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
        // Reported at once: success means that the library was started, not that its server has
        // answered.
        InvokeOnServiceInitialized(InitializationStatus.Success);
    }

    public void SendEvent(string eventName, IDictionary<string, object?>? properties = null)
    {
        if (string.IsNullOrWhiteSpace(eventName))
            return;

        // Values are sent as text: 3 becomes "3" and null becomes an empty text.
        var values = properties?.ToDictionary(pair => pair.Key, pair => $"{pair.Value}") ?? [];
        _appsFlyer.SendEvent(eventName, values);
        Halcyon.Logger.LogEvent(ServiceName, eventName, values);
    }
}
