/*
 * Turns a banner network's loads, refreshes and hides into one opening and one close for each
 * showing. A subclass passes on the network's reports through the Invoke methods and sets the two
 * readiness properties. ShowBanner only records the wish, and a successful load response then
 * opens the banner if it is wanted and ready. Impressions take a path of their own, on which they
 * may wait for a load response.
 */
using System.Collections;

namespace HalcyonSDK.Module.Advertising;

public interface IBanner
{
    bool IsBannerAvailable { get; }

    void ShowBanner(string? placementName);

    void HideBanner();
}

/// <summary>A banner counts as opened once for each showing, and only when it has loaded.</summary>
public abstract class BannerModuleImplementor : EventAdsImplementor, IBanner
{
    /// <summary>Real seconds that an impression waits for the load response it belongs to.</summary>
    public const float ImpressionMaxWaitingThreshold = 0.5f;

    /// <summary>
    /// The minimum value makes an impression that comes before the first load count as late, so it
    /// waits.
    /// </summary>
    private DateTime _lastSuccessfulResponseTime = DateTime.MinValue;
    private bool _isBannerShown;
    private bool _isBannerShowInvoked;
    private RoutineWait? _impressionEventWaiter;

    /// <summary><see cref="IsBannerAvailable"/> has turned true.</summary>
    public event Action? OnBannerAvailable;

    public override AdType AdType => AdType.Banner;

    public bool IsBannerAvailable
    {
        get;
        set
        {
            // Setting true twice raises the event once. The field is written before the event,
            // because listeners look for an available banner straight away and must find this one.
            var isNews = value && !field;
            field = value;
            if (isNews)
                OnBannerAvailable?.Invoke();
        }
    }

    /// <summary>A loaded banner can be shown now.</summary>
    protected bool IsBannerReadyToShow { get; set; }

    private double SecondsSinceLastSuccessfulResponse => (WallClock.Now - _lastSuccessfulResponseTime).TotalSeconds;

    public virtual void ShowBanner(string? placementName) => (CachedPlacement, _isBannerShowInvoked) = (placementName, true);

    public virtual void HideBanner() => _isBannerShowInvoked = false;

    public override void AdNeeded(string? placement)
    {
        // A banner is wanted for as long as it shows, so there is no moment of need to report.
    }

    /// <summary>
    /// Raises no OnAdNeeded event, unlike the base: the call ends in AdNeeded, which is empty here.
    /// </summary>
    public override void Invoke_OnAdNeeded(IMediationAdActionParamsWriter ad) => AdNeeded(ad.Placement);

    public override void Invoke_OnAdShow(IMediationAdActionParamsWriter ad)
    {
        // A refresh also reports a load, and this check keeps it from counting as a second
        // opening.
        if (_isBannerShown || !IsBannerReadyToShow)
            return;

        base.Invoke_OnAdShow(ad);
        // A failed opening leaves the flag false, so the next successful load can try again and a
        // hide reports no close.
        _isBannerShown = ad.ActionResultType != AdActionResultType.Error;
    }

    public override void Invoke_OnAdHide(IMediationAdActionParamsWriter ad)
    {
        if (_isBannerShown)
            base.Invoke_OnAdHide(ad);
        _isBannerShown = false;
    }

    public override void Invoke_OnAdRespond(IMediationAdActionParamsWriter ad)
    {
        base.Invoke_OnAdRespond(ad);
        if (ad.ActionResultType != AdActionResultType.Success)
            return;

        _lastSuccessfulResponseTime = WallClock.Now;
        _impressionEventWaiter?.Skip();
        // IsBannerReadyToShow must be true by now, or the opening is dropped until another call.
        if (_isBannerShowInvoked)
            Invoke_OnAdShow(ad);
    }

    public override void Invoke_OnImpressionDataReceive(IMediationAdActionParamsWriter ad) =>
        MainThread.Post(() => CoroutineRunner.Run(ReportImpressionAfterLoad(ad)));

    /// <summary>
    /// A load response 0.2 seconds old lets the impression through at once. One 30 seconds old
    /// belongs to an earlier creative, so the impression waits up to 0.5 seconds for the next
    /// response, and is then reported whether or not that came.
    /// </summary>
    private IEnumerator ReportImpressionAfterLoad(IMediationAdActionParamsWriter ad)
    {
        if (SecondsSinceLastSuccessfulResponse > ImpressionMaxWaitingThreshold)
        {
            yield return _impressionEventWaiter = Yield.RealSeconds(ImpressionMaxWaitingThreshold);
            _impressionEventWaiter = null;
        }

        base.Invoke_OnImpressionDataReceive(ad);
    }
}

public abstract class GenericBannerModule<TService> : BannerModuleImplementor where TService : class, IAdvertisingService
{
    public override string ServiceName => AdvertisingService.ServiceName;

    protected TService AdvertisingService => field ??= Locator.Require<TService>();
}
