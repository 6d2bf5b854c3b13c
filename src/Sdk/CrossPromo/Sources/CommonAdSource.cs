/*
 * Runs the life of one kind of ad, from queue to close. RunLoadingCycleAsync takes creatives from
 * AdsQueue and keeps _nextAdContent filled; CheckoutAdContentToShow moves that to
 * _currentAdContent and subscribes to its events; the handlers pass these on as the source's own
 * and empty the slot on close. Subclasses supply the loading, the validity check and the display.
 * Configure must come before the cycle, since the queue is empty until then and the cycle would
 * end at once.
 */
namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>Holds at most two contents: the current one, on screen, and the next, which the loading cycle keeps filled.</summary>
public abstract class CommonAdSource<TAdContent, TAdData, TAdSettings> : IAdSource
    where TAdContent : class, IAdContent<TAdData>
    where TAdData : ICrossPromoAdData
    where TAdSettings : class
{
    // Seconds of real time.
    private const double DefaultCheckForNextAdsLoading = 1;
    private const double NextAdsLoadingDelayAfterErrorAttempt = 2;

    private TAdContent? _currentAdContent;
    private TAdContent? _nextAdContent;

    public event Action<AdSourceEvent>? OnAdRespond;
    public event Action<AdSourceEvent>? OnAdOpened;
    public event Action<AdSourceEvent>? OnAdFullyWatched;
    public event Action<AdSourceEvent>? OnAdDataRefreshed;
    public event Action<AdSourceEvent>? OnAdImpression;
    public event Action<AdSourceEvent>? OnAdClicked;
    public event Action<AdSourceEvent, int, int>? OnAdLoadingTimeout;
    public event Action<AdSourceEvent, AdActionResultType>? OnAdClosed;
    public event Action<AdSourceEvent, string>? OnAdPlayError;

    public abstract string Identifier { get; }
    public abstract CrossPromoAdType AdType { get; }
    public string? Placement { get; protected set; }
    public bool IsShowing => _currentAdContent is not null;
    public bool IsAdAvailable => _nextAdContent is not null;
    public bool CanShowNextAd => _nextAdContent is { } next && CanShowAdContent(next);

    protected IAdsQueue AdsQueue { get; private set; } = new AdsWaterfall([]);
    /// <summary>
    /// Throws until Configure has succeeded, so a source used too early fails with its name in the
    /// message.
    /// </summary>
    protected TAdSettings AdsSettings { get => field ?? throw NotConfigured(); private set; }
    protected IContentProviderManager ContentProviderManager { get => field ?? throw NotConfigured(); private set; }

    private string Tag => $"[CrossPromo] [{Identifier}]";

    public void Configure(IAdSourcesConfigurationContext context, IContentProviderManager contentProviderManager)
    {
        // With a wrong context, or a catalogue that has no share for this source, the former
        // settings and queue stay in place.
        if (context is AdSourcesConfiguration catalogue && OwnShareOf(catalogue) is { } configuration)
            (ContentProviderManager, AdsSettings, AdsQueue) = (contentProviderManager, configuration.AdsSettings, configuration.CreateAdsQueue());
        else
            Halcyon.Logger.LogError($"[CrossPromo] Incorrect configuration context for {Identifier}");
    }

    public async Task RunLoadingCycleAsync(CancellationToken token)
    {
        if (AdsQueue.Count == 0)
            return;

        try
        {
            await KeepNextLoaded(token);
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
            // A shutdown leaves the same way as an empty queue.
        }

        Halcyon.Logger.LogInfo($"{Tag} Exit from loading cycle.");
        // After a cancellation or an empty queue, IsShowing and IsAdAvailable both turn false.
        _currentAdContent = _nextAdContent = null;
    }

    public void ShowAd(string? placement, Action<AdActionResultType>? callback)
    {
        // The checkout subscribes to the content before ShowAdContent runs, so an OnAdShow raised
        // during the show is already heard.
        if (CheckoutAdContentToShow(callback, isNeedRefresh: false) is { } content)
            ShowAdContent(placement, content);
    }

    public void HideAd(Action<AdActionResultType>? callback)
    {
        if (_currentAdContent is { } content)
            HideAdContent(content, callback);
        else
            callback?.Invoke(AdActionResultType.Success);
    }

    /// <summary>Makes the next content the current one. Only a refresh may replace a current content.</summary>
    public TAdContent? CheckoutAdContentToShow(Action<AdActionResultType>? callback, bool isNeedRefresh)
    {
        // With A on screen and B waiting, a plain show answers NotAvailable and changes nothing,
        // while a refresh makes B current and leaves the next slot empty for the loading cycle to
        // fill.
        if (_nextAdContent is { } next && (!IsShowing || isNeedRefresh))
        {
            if (_currentAdContent is { } replaced)
            {
                DetachPlayback(replaced);
                // A content that came in by a refresh may never have raised OnAdShow, so this
                // handler can still be attached.
                replaced.OnAdShow -= Content_OnAdShow;
                replaced.OnAdLoadingTimeout -= Content_OnAdLoadingTimeout;
            }

            (_currentAdContent, _nextAdContent) = (CanShowNextAd ? next : null, null);
            // The right side above is worked out before either slot changes, so CanShowNextAd
            // still tests the waiting content. One that is not reachable is dropped, not kept, and
            // the call ends in NotAvailable.
            if (IsShowing)
            {
                next.OnAdClose += Content_OnAdClose;
                next.OnAdShow += Content_OnAdShow;
                next.OnAdPlayError += Content_OnAdPlayError;
                next.OnAdLoadingTimeout += Content_OnAdLoadingTimeout;
                return next;
            }
        }

        callback?.Invoke(AdActionResultType.NotAvailable);
        return null;
    }

    public abstract void ShowAdContent(string? placement, TAdContent content);

    protected abstract IAdSourceConfiguration<TAdData, TAdSettings>? OwnShareOf(AdSourcesConfiguration catalogue);

    protected abstract void HideAdContent(TAdContent content, Action<AdActionResultType>? callback);

    protected abstract Task<TAdContent> LoadAdContentAsync(TAdData adData, CancellationToken token);

    protected abstract bool IsAdContentValid(TAdContent content, out string? error);

    protected virtual void FullyWatchAdContentReaction() { }

    protected virtual void RefreshAdContent(TAdContent content)
    {
        Halcyon.Logger.LogInfo($"{Tag} Refresh ad content.");
        AttachViewing(content);
        OnAdDataRefreshed?.Invoke(About(content));
    }

    /// <summary>
    /// Asked again at show time, because a remote creative may have loaded while online and the
    /// device may have gone offline since.
    /// </summary>
    private static bool CanShowAdContent(TAdContent content) => content.AdData.IsReachable();

    /// <summary>
    /// Waits one second per pass while a content is ready, two after a failure, and not at all
    /// after a success or a dropped local creative. It ends on cancellation, or when the queue
    /// gives null or an item of another type.
    /// </summary>
    private async Task KeepNextLoaded(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            if (IsAdAvailable)
            {
                await Wait.RealSeconds(DefaultCheckForNextAdsLoading, token);
            }
            else if (AdsQueue.GetNextItem() is not TAdData adData)
            {
                Halcyon.Logger.LogInfo($"{Tag} Impression queue is empty.");
                return;
            }
            else if (await TryLoad(adData, token) is not { } content || !AcceptOrDrop(content))
            {
                await Wait.RealSeconds(NextAdsLoadingDelayAfterErrorAttempt, token);
            }
        }
    }

    /// <summary>
    /// A failed load, a cancelled one included, becomes null, so one bad creative costs a pause and
    /// not the whole cycle. The caller looks at the token again.
    /// </summary>
    private async Task<TAdContent?> TryLoad(TAdData adData, CancellationToken token)
    {
        try
        {
            return await LoadAdContentAsync(adData, token);
        }
        catch (Exception exception)
        {
            Halcyon.Logger.LogInfo($"[CrossPromo] loading with exception: {exception}.");
            return null;
        }
    }

    /// <summary>False when an invalid content stays in the queue: trying on without a pause could then go round for ever.</summary>
    private bool AcceptOrDrop(TAdContent content)
    {
        if (IsAdContentValid(content, out var error))
        {
            Halcyon.Logger.LogInfo($"{Tag} next ad content is available");
            // Stored before the event, so a listener that answers with ShowAd finds it available.
            _nextAdContent = content;
            OnAdRespond?.Invoke(About(content));
            return true;
        }

        Halcyon.Logger.LogError($"{Tag} ad config is not valid: CreativeId: {content.AdData.CreativeId} Error: {error}");
        var isLocal = content.ContentSourceType is ContentSourceType.Resources or ContentSourceType.Atlas;
        if (isLocal)
            AdsQueue.RemoveItem(content.AdData);
        // True lets the loop go on without a pause. If three local creatives all prove invalid,
        // three passes empty the queue and the cycle ends; a remote one stays queued and can be
        // tried again later.
        return isLocal;
    }

    private InvalidOperationException NotConfigured() => new($"The {Identifier} source has no catalogue yet.");

    private AdSourceEvent About(IAdContent<TAdData> content) => new(AdType, content.AdData, content.Placement);

    private void AttachViewing(IAdContent<TAdData> content)
    {
        content.OnAdFullyWatched += Content_OnAdFullyWatched;
        content.OnAdClicked += Content_OnAdClick;
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this also fits a content that closes
    /// before it was shown.
    /// </summary>
    private void DetachPlayback(IAdContent<TAdData> content)
    {
        content.OnAdFullyWatched -= Content_OnAdFullyWatched;
        content.OnAdClicked -= Content_OnAdClick;
        content.OnAdClose -= Content_OnAdClose;
        content.OnAdPlayError -= Content_OnAdPlayError;
    }

    private void Content_OnAdShow(IAdContent<TAdData> content)
    {
        // Keeps it to one report per checkout: a second OnAdShow would otherwise count another
        // impression and attach the viewing handlers twice.
        content.OnAdShow -= Content_OnAdShow;
        AttachViewing(content);
        OnAdOpened?.Invoke(About(content));
        OnAdImpression?.Invoke(About(content));
    }

    private void Content_OnAdFullyWatched(IAdContent<TAdData> content)
    {
        // Told before the reaction, which for banners may swap in another content and raise
        // OnAdDataRefreshed; listeners thus hear the end of the old creative before the new one.
        OnAdFullyWatched?.Invoke(About(content));
        FullyWatchAdContentReaction();
    }

    private void Content_OnAdClick(IAdContent<TAdData> content) => OnAdClicked?.Invoke(About(content));

    private void Content_OnAdClose(IAdContent<TAdData> content, AdActionResultType result)
    {
        DetachPlayback(content);
        // Emptied before OnAdClosed, so a listener can ask for the next show at once without being
        // refused because one is still showing.
        _currentAdContent = null;
        OnAdClosed?.Invoke(About(content), result);
    }

    private void Content_OnAdPlayError(IAdContent<TAdData> content, string message) => OnAdPlayError?.Invoke(About(content), message);

    private void Content_OnAdLoadingTimeout(IAdContent<TAdData> content, int attempt, int seconds)
    {
        Halcyon.Logger.LogInfo($"{content.AdData.GetType().FullName} {content.Placement} timeout");
        OnAdLoadingTimeout?.Invoke(About(content), attempt, seconds);
    }
}
