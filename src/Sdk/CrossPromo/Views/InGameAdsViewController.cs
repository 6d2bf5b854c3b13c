/*
 * Plays in-game ads for as long as the component is enabled. OnEnable hooks up the player and
 * calls TryPlay; with no video ready, Play notes the wish in _isPlayInvoked and starts a
 * preparation, and VideoPlayerOnPrepareCompleted comes back to TryPlay to start the playback.
 * CloseAd ends the ad when the panel is disabled or the player fails, and after a failure it goes
 * for the next creative. Status steers this: PrepareAd and the handlers for a prepared video and
 * for an error check it first and drop calls that do not fit.
 */
using Splinter.Engine.Ui;

namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>
/// The usual path is NoAdAvailable, WaitingForAdAvailable, PreparingVideoPlayer, Ready, Playing. A
/// new panel starts at the first, which is the default value. Failed lasts only until CloseAd,
/// called by the same handler, sets NoAdAvailable.
/// </summary>
public enum InGameAdsViewStatus
{
    NoAdAvailable,
    WaitingForAdAvailable,
    PreparingVideoPlayer,
    Ready,
    Failed,
    Playing,
    Timeout,
}

/// <summary>A panel that drives itself: while it is active it fetches a creative, plays its video and moves on when that fails.</summary>
public sealed partial class InGameAdsViewController : Component
{
    /// <summary>The share of a video after which a close counts as watched.</summary>
    public const float MinThresholdForMarkVideoFullyWatched = 0.8f;

    private bool _isPlayInvoked;
    private InGameAdsAdContent? _adContent;

    public event Action<InGameAdsViewController, bool>? OnVisibilityChanged;
    public event Action<InGameAdsViewController>? OnAdLoaded;
    public event Action<InGameAdsViewController>? OnAdOpened;
    public event Action<InGameAdsViewController>? OnAdClicked;
    public event Action<InGameAdsViewController>? OnAdsFullyWatch;
    public event Action<InGameAdsViewController, AdActionResultType>? OnAdClosed;

    /// <summary>Everything that shows only while there is an ad.</summary>
    public required SceneObject RootContent { get; init; }

    public required Button OpenButton { get; init; }
    public required Label AppNameText { get; init; }
    public required AdVideoPlayer VideoPlayer { get; init; }
    public required Loader Loader { get; init; }
    public required string Placement { get; init; }

    public InGameAdsViewStatus Status { get; private set; }
    /// <summary>
    /// Starts as true, so RootContent has to start active: ChangeVisibility skips a call that would
    /// change nothing.
    /// </summary>
    public bool IsVisible { get; private set; } = true;
    public bool IsCanShow => true;
    public bool IsReady => Status == InGameAdsViewStatus.Ready;
    public bool IsPlaying => Status == InGameAdsViewStatus.Playing;
    /// <summary>
    /// A creative that is already checked out counts too, as the source may have no other to offer.
    /// </summary>
    public bool IsAdAvailable => Status == InGameAdsViewStatus.PreparingVideoPlayer || IsReady || AdSource is { IsAdAvailable: true };

    /// <summary>
    /// While the service or the source is missing, each read looks it up again; once found, it is
    /// kept.
    /// </summary>
    public InGameAdsSource? AdSource =>
        field ??= Halcyon.ServiceLocator.Resolve<ICrossPromoService>()?.GetAdSource(CrossPromoAdType.InGameAds) as InGameAdsSource;

    protected override void OnEnable()
    {
        UpdateLoader(isLoading: true);
        OpenButton.Clicked += OnOpenButtonPressed;
        VideoPlayer.PrepareCompleted += VideoPlayerOnPrepareCompleted;
        VideoPlayer.ErrorReceived += VideoPlayerOnErrorReceived;
        VideoPlayer.LoopPointReached += VideoPlayerOnLoopPointReached;
        TryPlay();
    }

    protected override void OnDisable()
    {
        OpenButton.Clicked -= OnOpenButtonPressed;
        VideoPlayer.PrepareCompleted -= VideoPlayerOnPrepareCompleted;
        VideoPlayer.ErrorReceived -= VideoPlayerOnErrorReceived;
        VideoPlayer.LoopPointReached -= VideoPlayerOnLoopPointReached;
        CloseAd(isDestroying: true);
    }

    private static void Trace(string text) => Halcyon.Logger.LogInfo($"[CrossPromo] {text}");

    private void TryPlay()
    {
        Trace("TryPlay");
        if (!IsAdAvailable)
            ChangeVisibility(false);
        Play();
    }

    private void Play()
    {
        Trace("Play");
        if (IsReady && _adContent is { } content)
        {
            _isPlayInvoked = false;
            AppNameText.Text = content.AdData.AppName;
            ChangeVisibility(true);
            Status = InGameAdsViewStatus.Playing;
            VideoPlayer.Play();
            AdSource?.ShowAdContent(Placement, content);
            content.InvokeOnAdShow();
            OnAdOpened?.Invoke(this);
        }
        else if (!IsPlaying)
        {
            _isPlayInvoked = true;
            // Makes PrepareAd use a new token; with the old one it would take the call for a
            // repeat and return.
            CancelPreparation();
            Trace("Prepare ad");
            PrepareAd().Forget();
        }
    }

    private void CloseAd(bool isDestroying)
    {
        (_isPlayInvoked, Status) = (!isDestroying, InGameAdsViewStatus.NoAdAvailable);
        if (isDestroying)
            CancelPreparation();

        if (_adContent is { } content)
        {
            // Read before Stop, while the player still has its progress. A video left at 0.85
            // counts as Success, one at exactly 0.8 as Skip unless IsWatched is set.
            var isWatched = VideoPlayer.IsWatched || VideoPlayer.Progress > MinThresholdForMarkVideoFullyWatched;
            var result = isWatched ? AdActionResultType.Success : AdActionResultType.Skip;
            VideoPlayer.Stop(disableTexture: true);
            ChangeVisibility(false);
            OnAdClosed?.Invoke(this, result);
            content.InvokeOnAdClose(result);
        }

        // A listener of the close may have put the panel away.
        if (!isDestroying && IsActiveAndEnabled)
            PrepareAd().Forget();
    }

    private void ChangeVisibility(bool isVisible)
    {
        if (IsVisible == isVisible)
            return;

        IsVisible = isVisible;
        RootContent.SetActive(isVisible);
        OnVisibilityChanged?.Invoke(this, isVisible);
    }

    private void UpdateLoader(bool isLoading)
    {
        if (isLoading)
            AppNameText.Text = "";
        Loader.SetActive(isLoading);
    }

    private void VideoPlayerOnPrepareCompleted(AdVideoPlayer player)
    {
        // A video that gets ready after its time-out or after a close is ignored.
        if (Status != InGameAdsViewStatus.PreparingVideoPlayer)
            return;

        Status = InGameAdsViewStatus.Ready;
        // Playback starts in here, so with a play pending OnAdOpened comes before OnAdLoaded.
        if (_isPlayInvoked)
            TryPlay();
        UpdateLoader(isLoading: false);
        OnAdLoaded?.Invoke(this);
    }

    private void VideoPlayerOnErrorReceived(AdVideoPlayer player, string message)
    {
        // CloseAd sets this status before it stops the player, so an error raised by the stop does
        // not close the ad a second time.
        if (Status == InGameAdsViewStatus.NoAdAvailable)
            return;

        Status = InGameAdsViewStatus.Failed;
        _adContent?.InvokeOnAdPlayError(message);
        // If a preparation is still running, PrepareAd returns at once and leaves the next
        // creative to its passes.
        CloseAd(isDestroying: false);
    }

    private void VideoPlayerOnLoopPointReached(AdVideoPlayer player)
    {
        OnAdsFullyWatch?.Invoke(this);
        _adContent?.InvokeOnAdFullyWatched();
    }

    private void OnOpenButtonPressed()
    {
        OnAdClicked?.Invoke(this);
        _adContent?.InvokeOnAdClicked();
    }
}
