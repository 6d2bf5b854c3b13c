using HalcyonSDK.Plugins;
using MetrionSDK;

namespace HalcyonSDK.Analytics;

/// <summary>The publisher's own analytics, which hears of nearly everything.</summary>
public sealed class MetrionService : AbstractInitializable, IAnalytics
{
    public string ServiceName => MetrionConstants.ServiceName;
    public override int Priority => 0;

    private static Metrion Client => Metrion.Instance;

    public override void Initialize(bool isTrackingEnabled)
    {
        base.Initialize(isTrackingEnabled);
        Halcyon.Logger.LogInfo("Initialize Metrion");
        var settings = Halcyon.Settings;
        Client.SetServer(settings.MetrionSettings.PlatformServerName);
        Client.EnableLog(settings.LoggingSettings.IsExternalSdkInfoLogEnabled);
        Client.SetPrivacyRestrictionCoppa(false);
        Client.Init(settings.MetrionSettings.PlatformApiKey, Services.Find<IAppsFlyer>()?.GetAppsFlyerId());
        InvokeOnServiceInitialized(InitializationStatus.Success);
    }

    public void SendEvent(string eventName, IDictionary<string, object?>? properties = null)
    {
        Client.SendEvent(eventName, properties);
        Halcyon.Logger.LogEvent(ServiceName, eventName, properties);
    }

    public void SetAbProperties(string evt, IDictionary<string, object?>? properties) => Client.SetAbProperties(evt, properties);

    public void RemoveAbProperties() => Client.RemoveAbProperties();

    public void SetMinTimeBetweenSessionsMillis(long millis) => Client.SetMinTimeBetweenSessionsMillis(millis);
}
