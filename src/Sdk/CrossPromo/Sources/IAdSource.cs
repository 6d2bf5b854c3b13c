namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>Which ad an event of a source is about.</summary>
public readonly record struct AdSourceEvent(CrossPromoAdType AdType, ICrossPromoAdData AdData, string? Placement);

/// <summary>Serves one kind of cross-promotion ad.</summary>
public interface IAdSource
{
    /// <summary>A creative has loaded and waits to be shown.</summary>
    event Action<AdSourceEvent>? OnAdRespond;

    event Action<AdSourceEvent>? OnAdOpened;
    event Action<AdSourceEvent>? OnAdFullyWatched;

    /// <summary>A new creative replaced the one on screen, without a new show.</summary>
    event Action<AdSourceEvent>? OnAdDataRefreshed;

    event Action<AdSourceEvent>? OnAdImpression;
    event Action<AdSourceEvent>? OnAdClicked;
    event Action<AdSourceEvent, AdActionResultType>? OnAdClosed;
    event Action<AdSourceEvent, string>? OnAdPlayError;

    string Identifier { get; }
    CrossPromoAdType AdType { get; }
    bool IsShowing { get; }
    bool IsAdAvailable { get; }
    string? Placement { get; }

    void Configure(IAdSourcesConfigurationContext context, IContentProviderManager contentProviderManager);

    /// <summary>Keeps one creative loaded ahead, until it is cancelled or the queue has none to give.</summary>
    Task RunLoadingCycleAsync(CancellationToken token);

    /// <summary>The callback hears only of a failure; a show that goes through is told by <see cref="OnAdOpened"/>.</summary>
    void ShowAd(string? placement, Action<AdActionResultType>? callback);

    void HideAd(Action<AdActionResultType>? callback);
}
