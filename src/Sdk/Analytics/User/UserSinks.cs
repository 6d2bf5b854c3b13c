namespace HalcyonSDK.Analytics;

public static class UserAnalyticsEventConstants
{
    public static class EventName
    {
        public const string ConversionEventName = "conversion_info";
        public const string ApplicationStartEventName = "application_start";
        public const string AppForeground = "app_fg";
    }

    public static class ParameterName
    {
        public const string ServiceParameter = "_service";
        public const string TimeInBackground = "time_in_bg";
    }
}

public interface IAnalyticsUser
{
    void SendUserInfo(IUserAnalyticsInfo userAnalyticsInfo, IDictionary<string, object?> data);
    void SendAppBackground();
    void SendAppForeground();
    void SendHalcyonSdkInited(IHalcyonInitInfo initInfo);
    void SendCmpClosed(ICmpInfo info);
    void SendTryShowUpdateCmp(int formNumber);
}

public abstract class AbstractUserAnalytics(IAnalytics analytics) : IAnalyticsUser
{
    private DateTime? _backgroundTimestamp;

    protected IAnalytics Analytics => analytics;

    public virtual void SendUserInfo(IUserAnalyticsInfo userAnalyticsInfo, IDictionary<string, object?> data) =>
        analytics.SendEvent(UserAnalyticsEventConstants.EventName.ApplicationStartEventName, data);

    public virtual void SendAppBackground() => _backgroundTimestamp = WallClock.UtcNow;

    public virtual void SendAppForeground()
    {
        if (WallClock.UtcNow - _backgroundTimestamp is not { } away)
            return;

        analytics.SendEvent(
            UserAnalyticsEventConstants.EventName.AppForeground,
            new EventProperties { [UserAnalyticsEventConstants.ParameterName.TimeInBackground] = away.TotalSeconds.RoundToDecimal(2) });
    }

    public virtual void SendHalcyonSdkInited(IHalcyonInitInfo initInfo) { }

    public virtual void SendCmpClosed(ICmpInfo info) { }

    public virtual void SendTryShowUpdateCmp(int formNumber) { }
}

/// <summary>A service that learns where an installation came from.</summary>
public interface IConversionSource
{
    event Action<IConversionSource, IDictionary<string, object?>>? OnConversionDataReceived;

    string ServiceName { get; }
}

public interface IAnalyticsConversion
{
    void SendConversion(string serviceName, IDictionary<string, object?> data);
}

public abstract class AbstractAnalyticsConversion(IAnalytics analytics) : IAnalyticsConversion
{
    public void SendConversion(string serviceName, IDictionary<string, object?> data)
    {
        var properties = new EventProperties { [UserAnalyticsEventConstants.ParameterName.ServiceParameter] = serviceName };
        analytics.SendEvent(UserAnalyticsEventConstants.EventName.ConversionEventName, CommonUtility.Add(properties, data, overwrite: true));
    }
}
