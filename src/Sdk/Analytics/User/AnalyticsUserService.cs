namespace HalcyonSDK.Analytics;

/// <summary>Fans out who plays and on what: the launch, returns from the background, consent and attribution.</summary>
public interface IAnalyticsUserService
{
    IUserAnalyticsInfo UserAnalyticsInfo { get; }

    void AddAnalyticsUser(IAnalyticsUser sink);
    void SendUserInfo();
    void SendHalcyonSdkInited(IHalcyonInitInfo initInfo);
    void SendCmpClosed(ICmpInfo info);
    void SendTryShowUpdateCmp(int formNumber);
    void AddAnalyticsConversion(IAnalyticsConversion sink);
    void RegisterConversionSource(IConversionSource source);
}

public sealed class AnalyticsUserService : IAnalyticsUserService, IResolvable, IDisposable
{
    private readonly SinkSet<IAnalyticsUser> _analyticsUsers = new();
    private readonly SinkSet<IAnalyticsConversion> _analyticsConversion = new();
    private readonly SinkSet<IConversionSource> _conversionSources = new();

    public IUserAnalyticsInfo UserAnalyticsInfo { get; } = Halcyon.ServiceLocator.Require<IUserAnalyticsInfo>();

    public void ResolveDependencies(IServiceLocator locator)
    {
        locator.Resolve<IInitObserver>()?.OnInitDataReady += SendHalcyonSdkInited;
        AppState.OnForeground += SendAppForeground;
        AppState.OnBackground += SendAppBackground;
    }

    public void AddAnalyticsUser(IAnalyticsUser sink) => _analyticsUsers.Add(sink);

    public void AddAnalyticsConversion(IAnalyticsConversion sink) => _analyticsConversion.Add(sink);

    public void RegisterConversionSource(IConversionSource source)
    {
        if (_conversionSources.Add(source))
            source.OnConversionDataReceived += OnConversionDataReceived;
    }

    public void SendUserInfo()
    {
        var data = ApplicationStartProperties.From(UserAnalyticsInfo);
        _analyticsUsers.Send(sink => sink.SendUserInfo(UserAnalyticsInfo, data));
    }

    public void SendHalcyonSdkInited(IHalcyonInitInfo initInfo) => _analyticsUsers.Send(sink => sink.SendHalcyonSdkInited(initInfo));

    public void SendCmpClosed(ICmpInfo info) => _analyticsUsers.Send(sink => sink.SendCmpClosed(info));

    public void SendTryShowUpdateCmp(int formNumber) => _analyticsUsers.Send(sink => sink.SendTryShowUpdateCmp(formNumber));

    public void Dispose()
    {
        AppState.OnForeground -= SendAppForeground;
        AppState.OnBackground -= SendAppBackground;
        _conversionSources.Send(source => source.OnConversionDataReceived -= OnConversionDataReceived);
        _analyticsUsers.Clear();
        _analyticsConversion.Clear();
        _conversionSources.Clear();
    }

    private void SendAppForeground() => _analyticsUsers.Send(sink => sink.SendAppForeground());

    private void SendAppBackground() => _analyticsUsers.Send(sink => sink.SendAppBackground());

    private void OnConversionDataReceived(IConversionSource source, IDictionary<string, object?> data) =>
        _analyticsConversion.Send(sink => sink.SendConversion(source.ServiceName, data));
}
