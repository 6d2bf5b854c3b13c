using System.Collections;

namespace HalcyonSDK.Module.Advertising;

// The banner starts with cross-promotion. After its time on screen the mediation banner is told to load behind it,
// and the first load that finds the cross-promotion banner up hands the banner over for the rest of the run.
public sealed partial class AdvertisingManager
{
    private bool _isNeedShowBanner;
    private string? _requestedBannerPlacement;
    private bool _wasCrossPromoBannerShown;
    private bool _skipBannerVisibilityEvent;
    private double _firstBannerShowingTime;
    private Routine? _handOverTimer;

    public bool IsBannerShowing => BannerOf(BannerSource)?.IsBannerShowing ?? false;

    private IAdsManager? BannerSource => _wasCrossPromoBannerShown
        ? WithBanner(MediationAdsManager) ?? CrossPromoAdsManager
        : WithBanner(CrossPromoAdsManager) ?? MediationAdsManager;

    private bool IsHandOverAhead => MediationAdsManager is not null && BannerSource == CrossPromoAdsManager;

    /// <summary>Cross-promotion learns its placement only by showing, so until then the one that was asked for stands in.</summary>
    private string? BannerPlacement => GetPlacementForAdType(AdType.Banner) is { Length: > 0 } placement ? placement : _requestedBannerPlacement;

    private ICoroutineRunner? CoroutineRunner => field ??= Locator.Resolve<ICoroutineRunner>();

    private static IAdsManager? WithBanner(IAdsManager? source) => source is not null && source.IsAdTypeEnabled(AdType.Banner) ? source : null;

    private static IBannerController? BannerOf(IAdsManager? source) => source?.GetAdsControllerForAdType(AdType.Banner) as IBannerController;

    private void RequestBanner(IAdsManager source, string placement, Action<AdActionResultType>? callback)
    {
        (_isNeedShowBanner, _requestedBannerPlacement) = (true, placement);
        source.TryShowAdByModule(AdType.Banner, placement, null, callback);
        UpdateBannerVisibility(placement, callback);
    }

    private void WithdrawBanner()
    {
        _isNeedShowBanner = false;
        if (IsHandOverAhead)
            CancelPreload();
    }

    private void UpdateBannerVisibility() => UpdateBannerVisibility(BannerPlacement, null);

    private void UpdateBannerVisibility(string? placement, Action<AdActionResultType>? callback)
    {
        var isToShow = _isNeedShowBanner && IsAdTypeAvailable(AdType.Banner, placement);
        if (BannerOf(BannerSource) is not { } banner)
            return;

        if (isToShow)
        {
            if (IsHandOverAhead)
                _handOverTimer ??= CoroutineRunner?.Run(PreloadMediationBanner());
            banner.ShowBanner(placement, callback);
            return;
        }

        if (IsHandOverAhead)
        {
            ForgetHandOverTimer();
            CancelPreload();
        }

        banner.HideBanner(callback);
    }

    private IEnumerator PreloadMediationBanner()
    {
        var delay = Locator.Resolve<AdvertisingSettings>()?.TimeBeforeLoadMediationBannerAfterCrossPromoShow ?? 0;
        var left = delay - _firstBannerShowingTime;

        // The timer starts before the banner is shown, so even with no time left it has to let that show happen.
        yield return left > 0 ? EngineRoutinesUtility.WaitWithoutBackgroundTime(left, elapsed => _firstBannerShowingTime += elapsed) : null;
        if (IsBannerShowing)
            MediationAdsManager?.BannerController?.ShowBanner(GetPlacementForAdType(AdType.Banner), null);
    }

    /// <summary>Takes back the show that would bring the mediation banner up as soon as it has loaded. The next showing asks again.</summary>
    private void CancelPreload()
    {
        if (MediationAdsManager?.BannerController is not { IsShowing: true } preloading)
            return;

        ForgetHandOverTimer();
        preloading.HideBanner(null);
    }

    private void ForgetHandOverTimer()
    {
        CoroutineRunner?.Stop(_handOverTimer);
        _handOverTimer = null;
    }

    private void OnBannerLoaded(IAdsManager source)
    {
        if (source == MediationAdsManager && !_wasCrossPromoBannerShown && BannerOf(CrossPromoAdsManager) is { IsBannerShowing: true })
        {
            _wasCrossPromoBannerShown = _skipBannerVisibilityEvent = true;
            CrossPromoAdsManager?.TryHideAdByModule(AdType.Banner, _ => UpdateBannerVisibility());
        }
        else
        {
            UpdateBannerVisibility();
        }
    }
}
