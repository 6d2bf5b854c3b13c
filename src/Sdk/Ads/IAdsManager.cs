namespace HalcyonSDK.Module.Advertising;

/// <summary>A source of ads as the router sees it: mediation or cross-promotion.</summary>
public interface IAdsManager
{
    event Action<IAdsManager, IAdActionParams>? OnAdRequest;
    event Action<IAdsManager, IAdActionParams>? OnAdRespond;
    event Action<IAdsManager, IAdActionParams>? OnAdTryShow;
    event Action<IAdsManager, IAdActionParams>? OnAdOpened;
    event Action<IAdsManager, IAdActionParams>? OnAdClosed;
    event Action<IAdsManager, IAdActionParams>? OnAdClicked;
    event Action<IAdsManager, IAdActionParams>? OnAdNeeded;
    event Action<IAdsManager, IAdActionParams>? OnAdsFullyWatch;
    event Action<IAdsManager, IAdActionParams>? OnAdImpression;

    bool IsInitialized { get; }

    void Initialize();

    IAdsController? GetAdsControllerForAdType(AdType adType);

    bool IsAdTypeEnabled(AdType adType);

    string? GetPlacementForAdType(AdType adType);

    bool IsAdTypeAvailable(AdType adType, string? placement);

    /// <summary><paramref name="preShowCallback"/> runs just before the ad is handed over. A banner shows only through its controller.</summary>
    void TryShowAdByModule(AdType adType, string placement, Action? preShowCallback, Action<AdActionResultType>? callback);

    void TryHideAdByModule(AdType adType, Action<AdActionResultType>? callback);
}

public interface ICrossPromoAdsManager : IAdsManager
{
    /// <summary>A new banner creative replaced the one on screen.</summary>
    event Action<IAdsManager, IAdActionParams>? OnAdDataRefreshed;

    /// <summary>An in-game video did not become ready in time.</summary>
    event Action<IAdsManager, IAdActionParams>? OnAdLoadingTimeout;
}

/// <summary>Serves one ad type of one source.</summary>
public interface IAdsController;

public interface IBannerController : IAdsController
{
    bool IsBannerShowing { get; }

    bool IsBannerAvailable();

    void ShowBanner(string? placement, Action<AdActionResultType>? callback);

    void HideBanner(Action<AdActionResultType>? callback);
}

internal static class UnservedAdType
{
    /// <summary>Logs that a source was asked about a type that it does not serve.</summary>
    public static void Report(AdType adType) => Halcyon.Logger.LogError($"{adType} is not implemented!");
}
