/*
 * Fetches bids from the Amazon SDK and passes each answer to MAX as a local extra parameter of the
 * ad unit. The three public request methods are coroutines guarded by a flag each; they build a
 * Bid and share the private Request, which starts the load, waits for an answer or the time-out,
 * and reports the outcome. The load callbacks write into the Bid, and that is how the waiting
 * coroutine and its caller learn the result. Initialize belongs before the requests, as it sets up
 * the SDK and resolves analytics.
 */
using System.Collections;
using HalcyonSDK.Plugins;

namespace HalcyonSDK.Module.Advertising.Mediation;

/// <summary>Asks the pre-bid network for one bid per ad type and hands the bid, or the error, to the mediation ad unit.</summary>
public sealed class AmazonAdsAdapter : IAppLovinCustomBannerAdapter, IAppLovinCustomInterAdapter, IAppLovinCustomRewardedAdapter
{
    // Seconds of real time.
    public const float BannerRequestTimeout = 10;
    /// <summary>
    /// Applies to the video and the static request separately, so an interstitial can take up to 30
    /// seconds when neither is answered.
    /// </summary>
    public const float InterRequestTimeout = 15;
    public const float RewardRequestTimeout = 15;

    private const string Name = nameof(AmazonAdsAdapter);
    private const string ResponseKey = "amazon_ad_response";
    private const string ErrorKey = "amazon_ad_error";

    private IAnalyticsMediationAdsService? _analyticsMediationAdsService;

    public bool IsInitialized { get; private set; }
    public bool IsBannerRequested { get; private set; }
    public bool IsInterRequested { get; private set; }
    public bool IsRewardedRequested { get; private set; }

    private static IAmazonSdk Amazon => Services.Get<IAmazonSdk>();

    private AmazonSettings Slots => field ??= Halcyon.ServiceLocator.Require<AmazonSettings>();

    public void Initialize()
    {
        if (IsInitialized)
            return;

        Halcyon.Logger.LogInfo($"{Name}: Initializing started.");
        // Set before the SDK calls, so a repeated call returns at the top and does not configure
        // the SDK again.
        IsInitialized = true;
        _analyticsMediationAdsService = Halcyon.ServiceLocator.Resolve<IAnalyticsMediationAdsService>();
        Amazon.Initialize(Slots.AppId.CurrentPlatformValue);
        Amazon.EnableLogging(Halcyon.ServiceLocator.Require<LoggingSettings>().IsExternalSdkInfoLogEnabled);
        Amazon.UseGeoLocation(false);
        Amazon.SetMRAIDPolicy("CUSTOM");
        Amazon.SetAdNetworkInfo("MAX");
        Amazon.SetMRAIDSupportedVersions(["1.0", "2.0", "3.0"]);
        Halcyon.Logger.LogInfo(
            $"{Name}: Amazon is initialized: {Amazon.IsInitialized}, test mode: {Amazon.IsTestMode}, is get location enabled {Amazon.IsLocationEnabled}");
    }

    public IEnumerator RequestBannerAd(string adUnitId)
    {
        if (IsBannerRequested)
            yield break;

        // Set before the wait and not cleared afterwards: a second call ends at once, whether the
        // first one is still waiting, failed or timed out.
        IsBannerRequested = true;
        var request = new APSBannerAdRequest(320, 50, Slots.BannerSlotId.CurrentPlatformValue);
        yield return Request(new Bid(AdType.Banner, request, BannerRequestTimeout), adUnitId);
    }

    public IEnumerator RequestInterAd(string adUnitId)
    {
        if (IsInterRequested)
            yield break;

        IsInterRequested = true;
        var video = new Bid(AdType.Interstitial, VideoRequest(Slots.InterVideoSlotId), InterRequestTimeout, "Video");
        yield return Request(video, adUnitId);
        // Only a video bid ends the method here. An error and a time-out both leave Response null
        // and lead on to the static request.
        if (video.Response is not null)
            yield break;

        var still = new APSInterstitialAdRequest(Slots.InterStaticSlotId.CurrentPlatformValue);
        yield return Request(new Bid(AdType.Interstitial, still, InterRequestTimeout, "Static"), adUnitId);
    }

    public IEnumerator RequestRewardedAd(string adUnitId)
    {
        if (IsRewardedRequested)
            yield break;

        IsRewardedRequested = true;
        yield return Request(new Bid(AdType.RewardedVideo, VideoRequest(Slots.RewardSlotId), RewardRequestTimeout), adUnitId);
    }

    private static APSVideoAdRequest VideoRequest(PlatformSpecificStringSetting slot) => new(320, 480, slot.CurrentPlatformValue);

    /// <summary>
    /// Returns the MAX method that fits the ad type, so that Request can treat all bids alike. An
    /// unsupported type, such as InGameAds, is logged and gives null, and Request then stops before
    /// it loads or reports anything.
    /// </summary>
    private static Action<string, string, object?>? GetMaxAdParameterSetter(AdType adType)
    {
        var max = Services.Get<IMaxSdk>();
        switch (adType)
        {
            case AdType.Banner:
                return max.SetBannerLocalExtraParameter;
            case AdType.Interstitial:
                return max.SetInterstitialLocalExtraParameter;
            case AdType.RewardedVideo:
                return max.SetRewardedAdLocalExtraParameter;
            default:
                Halcyon.Logger.LogError($"{Name}: Unsupported AdType: {adType}");
                return null;
        }
    }

    private static CustomAdapterRequestAdData GetRequestAdData(Bid bid, float time) => new()
    {
        Mediation = HalcyonConstants.AppLovinServiceName,
        Adapter = "Amazon Ad Marketplace",
        AdType = bid.AdType,
        Time = time,
        Data = bid.Kind is null ? null : new Dictionary<string, object?> { ["type"] = bid.Kind },
    };

    /// <summary>An answer that comes after the time-out is still handed over, for the loads that follow.</summary>
    private IEnumerator Request(Bid bid, string adUnitId)
    {
        if (GetMaxAdParameterSetter(bid.AdType) is not { } setParameter)
            yield break;

        // A null Kind adds nothing to the text: the log shows "InterstitialVideo" for one request
        // and plain "Banner" for another.
        var tag = $"{bid.AdType}{bid.Kind}";
        var start = Time.Real;
        Halcyon.Logger.LogInfo($"{Name}: Start {tag} request");
        // No duration has been measured yet, so the start is reported with -1; Report later sends
        // the elapsed seconds.
        _analyticsMediationAdsService?.SendCustomAdapterAdRequestStart(GetRequestAdData(bid, time: -1));
        Amazon.LoadAd(bid.Request, OnSuccess, OnFailed);
        // Ends at the first answer of either kind, or after the bid's time-out without one.
        yield return EngineRoutinesUtility.WaitWhile(bid.Timeout, () => bid.Response is not null || bid.Error is not null, null);
        // Runs once for each bid. An answer that arrives later still fills the bid and the MAX
        // parameter, but the outcome has already been reported as a time-out.
        Report(bid, (float)(Time.Real - start));

        void OnSuccess(AdResponse response)
        {
            Halcyon.Logger.LogInfo($"{Name}: {tag}: Request succeed.");
            bid.Response = response;
            // Clears an error left on the same ad unit by an earlier request. For instance, when
            // the video request fails and the static one succeeds, MAX is left with the response
            // alone.
            setParameter(adUnitId, ErrorKey, null);
            setParameter(adUnitId, ResponseKey, response);
        }

        void OnFailed(AdError error)
        {
            Halcyon.Logger.LogWarning($"{Name}: {tag}: Failed to request ad: Code: {error.Code} Message: {error.Message}");
            bid.Error = error;
            setParameter(adUnitId, ErrorKey, error);
        }
    }

    private void Report(Bid bid, float elapsed)
    {
        var data = GetRequestAdData(bid, elapsed);
        if (bid.Error is { } error)
        {
            (data.ErrorCode, data.ErrorMessage) = (error.Code, error.Message);
            _analyticsMediationAdsService?.SendCustomAdapterAdRequestFail(data);
        }
        else if (bid.Response is not null)
        {
            _analyticsMediationAdsService?.SendCustomAdapterAdRequestSuccess(data);
        }
        else
        {
            _analyticsMediationAdsService?.SendCustomAdapterAdRequestTimeout(data);
        }
    }

    /// <summary>One request and its answer. <paramref name="Kind"/> tells apart the two requests for an interstitial.</summary>
    private sealed record Bid(AdType AdType, AdRequest Request, float Timeout, string? Kind = null)
    {
        /// <summary>
        /// Both are null until a callback fills one in. Report reads two nulls as a time-out, so a
        /// new way for a request to end has to set one of them.
        /// </summary>
        public AdResponse? Response { get; set; }
        public AdError? Error { get; set; }
    }
}
