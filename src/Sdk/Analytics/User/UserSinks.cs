using static HalcyonSDK.Analytics.UserAnalyticsEventConstants;

namespace HalcyonSDK.Analytics;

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
    private const string UserInfoEventName = EventName.ApplicationStartEventName;

    private DateTime? _backgroundTimestamp;

    protected IAnalytics Analytics => analytics;

    public virtual void SendUserInfo(IUserAnalyticsInfo userAnalyticsInfo, IDictionary<string, object?> data) =>
        analytics.SendEvent(UserInfoEventName, data);

    public virtual void SendAppBackground() => _backgroundTimestamp = WallClock.UtcNow;

    public virtual void SendAppForeground()
    {
        if (WallClock.UtcNow - _backgroundTimestamp is not { } away)
            return;

        analytics.SendEvent(EventName.AppForeground, new EventProperties { [ParameterName.TimeInBackground] = away.TotalSeconds.RoundToDecimal(2) });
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
        var properties = new EventProperties { [ParameterName.ServiceParameter] = serviceName };
        analytics.SendEvent(EventName.ConversionEventName, CommonUtility.Add(properties, data, overwrite: true));
    }
}
