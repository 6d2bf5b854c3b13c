/*
 * Gives network modules a common way to report: the subclass makes a record with
 * CreateAdActionParameters and hands it to the Invoke method of the event, which raises it for the
 * listening controller. On the way the base adds what the network's single reports lack, namely
 * the creative of the last load and whether the reward was granted. That state is kept for one
 * showing at a time, so the opening has to be reported before the reward, and the reward before
 * the close is passed to Invoke_OnAdHide here.
 */
namespace HalcyonSDK.Module.Advertising;

/// <summary>A module that its service starts once the network itself has started.</summary>
public interface IAdsInitializer
{
    void Initialize();
}

/// <summary>Base of every network module: turns what a network reports about one ad type into the SDK's ad events.</summary>
public abstract class EventAdsImplementor : IEventAds, IResolvable
{
    /// <summary>
    /// Replaced by each response, a failed one included, and stamped on the record when a show is
    /// tried.
    /// </summary>
    private string? _lastLoadedCreativeId;

    public event Action<IMediationAdActionParams>? OnImpressionDataReceive;
    public event Action<IMediationAdActionParams>? OnAdRequested;
    public event Action<IMediationAdActionParams>? OnAdRespond;
    public event Action<IMediationAdActionParams>? OnAdTryShow;
    public event Action<IMediationAdActionParams>? OnAdOpened;
    public event Action<IMediationAdActionParams>? OnAdClosed;
    public event Action<IMediationAdActionParams>? OnAdClick;
    public event Action<IMediationAdActionParams>? OnAdFullyWatch;
    public event Action<IMediationAdActionParams>? OnAdNeeded;

    public abstract AdType AdType { get; }
    public abstract string ServiceName { get; }

    /// <summary>
    /// Looked up once and then kept, so a locator given after the first use has no effect on it.
    /// </summary>
    protected internal ICoroutineRunner CoroutineRunner => field ??= Locator.Require<ICoroutineRunner>();
    /// <summary>
    /// Falls back to the global locator until ResolveDependencies has supplied one.
    /// </summary>
    protected IServiceLocator Locator { get => field ?? Halcyon.ServiceLocator; private set; }

    /// <summary>The network has granted the reward of the current showing.</summary>
    protected bool IsFullyWatched { get; private set; }

    /// <summary>The placement of the current request, which every new record starts with.</summary>
    protected string? CachedPlacement { get; set; }

    public void ResolveDependencies(IServiceLocator locator) => Locator = locator;

    /// <summary>Somebody asks whether an ad could be shown at this placement.</summary>
    public abstract void AdNeeded(string? placement);

    public virtual void Invoke_OnImpressionDataReceive(IMediationAdActionParamsWriter ad) => OnImpressionDataReceive?.Invoke(ad);

    public void Invoke_OnAdRequested(IMediationAdActionParamsWriter ad) => OnAdRequested?.Invoke(ad);

    public virtual void Invoke_OnAdRespond(IMediationAdActionParamsWriter ad)
    {
        _lastLoadedCreativeId = ad.CreativeId;
        OnAdRespond?.Invoke(ad);
    }

    public void Invoke_OnAdTryShow(IMediationAdActionParamsWriter ad)
    {
        // Overwrites the record's own creative id, since the creative is taken from the load
        // response.
        ad.SetCreativeId(_lastLoadedCreativeId);
        OnAdTryShow?.Invoke(ad);
    }

    public virtual void Invoke_OnAdShow(IMediationAdActionParamsWriter ad)
    {
        // Reset before the listeners run, so that a reward left from an earlier showing cannot
        // count for this one.
        IsFullyWatched = false;
        OnAdOpened?.Invoke(ad);
    }

    public virtual void Invoke_OnAdHide(IMediationAdActionParamsWriter ad)
    {
        // Replaces the result that the record came with. A rewarded video without its reward gives
        // Skip, while one with it gives Success, as does the close of an interstitial or a banner.
        ad.SetActionResultType(AdType == AdType.RewardedVideo && !IsFullyWatched ? AdActionResultType.Skip : AdActionResultType.Success);
        OnAdClosed?.Invoke(ad);
        IsFullyWatched = false;
    }

    public void Invoke_OnAdClick(IMediationAdActionParamsWriter ad) => OnAdClick?.Invoke(ad);

    public virtual void Invoke_OnAdFullyWatch(IMediationAdActionParamsWriter ad)
    {
        IsFullyWatched = true;
        OnAdFullyWatch?.Invoke(ad);
    }

    public virtual void Invoke_OnAdNeeded(IMediationAdActionParamsWriter ad) => OnAdNeeded?.Invoke(ad);

    /// <summary>
    /// Fits events of the current request. For a question about another placement use the overload
    /// below, which leaves CachedPlacement alone.
    /// </summary>
    public T CreateAdActionParameters<T>(AdActionResultType result) where T : IMediationAdActionParamsWriter, new() =>
        CreateAdActionParameters<T>(CachedPlacement, result);

    /// <summary>
    /// Fields that are not set here, such as error, revenue and creative, keep the defaults of the
    /// new record.
    /// </summary>
    public T CreateAdActionParameters<T>(string? placement, AdActionResultType result) where T : IMediationAdActionParamsWriter, new()
    {
        var ad = new T();
        ad.SetMediationName(ServiceName);
        ad.SetAdType(AdType);
        ad.SetActionResultType(result);
        ad.SetPlacement(placement);
        return ad;
    }
}
