namespace HalcyonSDK.Module.Advertising;

/// <summary>Tracks the request of one ad type, and logs and passes on the events of the network modules that serve it.</summary>
public abstract class AdvertisingController : IAdsController
{
    public event Action<IMediationAdActionParams>? OnAdRespond;
    public event Action<IMediationAdActionParams>? OnAdRequested;
    public event Action<IMediationAdActionParams>? OnAdTryShow;
    public event Action<IMediationAdActionParams>? OnAdOpened;
    public event Action<IMediationAdActionParams>? OnAdClosed;
    public event Action<IMediationAdActionParams>? OnAdClick;
    public event Action<IMediationAdActionParams>? OnAdsFullyWatch;
    public event Action<IMediationAdActionParams>? OnAdNeeded;
    public event Action<IMediationAdActionParams>? OnAdImpression;

    /// <summary>The placement of the current or last request.</summary>
    public string? AdvertisingPlacement { get; set; } = "Unknown";

    /// <summary>True from the moment a module is asked to show, which is before the ad is on screen.</summary>
    public bool IsShowing { get; protected set; }

    /// <summary>Who waits for the result of the current request.</summary>
    protected Action<AdActionResultType>? AdvertisingHideCallback { get; set; }

    public abstract void Initialize(IAdvertisingService[] services);

    protected void ListenTo(IEventAds module)
    {
        module.OnAdClick += ad => Relay(OnAdClick, ad, "AdClick", $"; AdNetworkName = {ad.AdNetworkName}; Placement = {AdvertisingPlacement}");
        module.OnAdTryShow += ad => OnAdTryShow?.Invoke(ad);
        module.OnAdOpened += AdvertisingServiceOnAdOpened;
        module.OnAdClosed += AdvertisingServiceOnAdClosed;
        module.OnAdRequested += ad => Relay(OnAdRequested, ad, "AdRequested", "");
        module.OnAdRespond += ad =>
            Relay(OnAdRespond, ad, "AdRespond", $"; AdNetworkName = {ad.AdNetworkName}; Result = {ad.ActionResultType}; {ErrorOf(ad)}");
        module.OnAdFullyWatch += ad =>
            Relay(OnAdsFullyWatch, ad, "Ads Fully Watched", $"; AdNetworkName = {ad.AdNetworkName}; Placement = {AdvertisingPlacement}");
        module.OnAdNeeded += ad => OnAdNeeded?.Invoke(ad);
        module.OnImpressionDataReceive += ad =>
            Relay(OnAdImpression, ad, "ImpressionDataReceive", $"; AdNetworkName = {ad.AdNetworkName}; AdFormatName = {ad.AdFormatName}");
    }

    protected virtual void AdvertisingServiceOnAdOpened(IMediationAdActionParams ad)
    {
        LogEvent(ad, "AdOpened", $"; {OutcomeOf(ad)}");
        if (ad.ActionResultType == AdActionResultType.Error)
        {
            IsShowing = false;
            AdvertisingHideCallback?.Invoke(AdActionResultType.Error);
        }

        OnAdOpened?.Invoke(ad);
    }

    protected virtual void AdvertisingServiceOnAdClosed(IMediationAdActionParams ad)
    {
        // Taken first: a listener of the close may already ask for the next ad.
        var callback = AdvertisingHideCallback;
        IsShowing = false;
        Relay(OnAdClosed, ad, "AdClosed", $"; AdNetworkName = {ad.AdNetworkName}; {OutcomeOf(ad)}");
        callback?.Invoke(ad.ActionResultType);
    }

    private static void Relay(Action<IMediationAdActionParams>? listeners, IMediationAdActionParams ad, string what, string details)
    {
        LogEvent(ad, what, details);
        listeners?.Invoke(ad);
    }

    private static void LogEvent(IMediationAdActionParams ad, string what, string details) =>
        Halcyon.Logger.LogInfo($"On {ad.MediationName} {what}: AdType = {ad.AdType}{details}");

    private static string ErrorOf(IAdActionParams ad) =>
        string.IsNullOrEmpty(ad.ErrorMessage) ? "" : $"Error Code: {ad.ErrorCode}; Error: {ad.ErrorMessage}; ";

    private string OutcomeOf(IAdActionParams ad) => $"Result = {ad.ActionResultType}; Placement = {AdvertisingPlacement}; {ErrorOf(ad)}";
}

/// <summary>A started network service with its module of one ad type.</summary>
public sealed record AdvertisingServiceInfo<T>(IAdvertisingService AdvertisingService, T ControlledElement);

/// <summary>A controller over modules of type <typeparamref name="T"/>. It listens to them at once and uses them once their service has started.</summary>
public abstract class AdvertisingController<T> : AdvertisingController where T : EventAdsImplementor
{
    private readonly Queue<Action> _operationsQueue = new();

    /// <summary>In the order in which the services started.</summary>
    protected List<AdvertisingServiceInfo<T>> AdvertisingServiceInfos { get; } = [];

    public override void Initialize(IAdvertisingService[] services)
    {
        foreach (var service in services)
        {
            if (ModuleOf(service) is not { } module)
                continue;

            service.OnServiceInitialized += OnServiceInitialized;
            Adopt(module);
        }
    }

    protected virtual void Adopt(T module) => ListenTo(module);

    /// <summary>Keeps an operation until a service becomes ready.</summary>
    protected void Defer(Action operation) => _operationsQueue.Enqueue(operation);

    /// <summary>What an operation defers again waits for the next flush.</summary>
    protected void FlushOperations()
    {
        for (var left = _operationsQueue.Count; left > 0 && _operationsQueue.TryDequeue(out var operation); left--)
            operation();
    }

    private static T? ModuleOf(IAdvertisingService service) => service.SupportedAdsModules.OfType<T>().FirstOrDefault();

    private void OnServiceInitialized(IInitializable started, InitializationStatus status)
    {
        if (status != InitializationStatus.Success)
            return;

        var service = (IAdvertisingService)started;
        service.OnServiceInitialized -= OnServiceInitialized;
        if (ModuleOf(service) is not { } module)
        {
            Halcyon.Logger.LogError($"There is no supported ads implementor modules for {typeof(T).Name}");
            return;
        }

        AdvertisingServiceInfos.Add(new AdvertisingServiceInfo<T>(service, module));
        FlushOperations();
    }
}
