/*
 * Carries a creative from the source that loads it to the view that plays it, and the view's news
 * back. The view calls the Invoke methods, which raise the matching event with the content itself
 * as sender, and the source's handlers turn these into its own events. The source subscribes when
 * it checks a content out, so news raised earlier does not reach it. The two sealed types add the
 * media that their kind of ad needs.
 */
using Splinter.Engine.Ui;
using Splinter.Engine.Video;

namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>A loaded creative. Its view raises the events and its source listens.</summary>
public interface IAdContent<T> where T : ICrossPromoAdData
{
    event Action<IAdContent<T>>? OnAdShow;
    event Action<IAdContent<T>, AdActionResultType>? OnAdClose;
    event Action<IAdContent<T>>? OnAdClicked;
    event Action<IAdContent<T>>? OnAdFullyWatched;
    event Action<IAdContent<T>, string>? OnAdPlayError;

    /// <summary>With the attempt, counted from 1, and the seconds that it was given.</summary>
    event Action<IAdContent<T>, int, int>? OnAdLoadingTimeout;

    T AdData { get; }
    /// <summary>
    /// Read again whenever the source reports an event, so it has to be set before the view raises
    /// the first one.
    /// </summary>
    string? Placement { get; set; }
    ContentSourceType ContentSourceType { get; }

    void InvokeOnAdShow();

    void InvokeOnAdClose(AdActionResultType result);

    void InvokeOnAdClicked();

    void InvokeOnAdFullyWatched();
}

public abstract class AdContent<T>(T adData) : IAdContent<T> where T : ICrossPromoAdData
{
    public event Action<IAdContent<T>>? OnAdShow;
    public event Action<IAdContent<T>, AdActionResultType>? OnAdClose;
    public event Action<IAdContent<T>>? OnAdClicked;
    public event Action<IAdContent<T>>? OnAdFullyWatched;
    public event Action<IAdContent<T>, string>? OnAdPlayError;
    public event Action<IAdContent<T>, int, int>? OnAdLoadingTimeout;

    public T AdData => adData;
    public string? Placement { get; set; }
    public ContentSourceType ContentSourceType => AdData.SourceType;

    public void InvokeOnAdShow() => OnAdShow?.Invoke(this);

    public void InvokeOnAdClose(AdActionResultType result) => OnAdClose?.Invoke(this, result);

    public void InvokeOnAdClicked() => OnAdClicked?.Invoke(this);

    public void InvokeOnAdFullyWatched() => OnAdFullyWatched?.Invoke(this);

    /// <summary>
    /// Not part of IAdContent: a view needs the class type to report a play error, as it does for
    /// the loading timeout below.
    /// </summary>
    public void InvokeOnAdPlayError(string message) => OnAdPlayError?.Invoke(this, message);

    public void InvokeOnAdLoadingTimeout(int attempt, int seconds) => OnAdLoadingTimeout?.Invoke(this, attempt, seconds);
}

/// <summary>
/// The sprites stay null after loading, until BannerAdsSource fills them in right before the banner
/// is shown or refreshed.
/// </summary>
public sealed class BannerAdsAdContent(IBannerAdData adData) : AdContent<IBannerAdData>(adData)
{
    public Sprite? BackgroundSprite { get; set; }
    public Sprite? ContentSprite { get; set; }
    public Sprite? DownloadButtonSprite { get; set; }
}

/// <summary>Holds a clip when the creative's video is a resource, and otherwise its address.</summary>
public sealed class InGameAdsAdContent(IInGameAdsAdData adData) : AdContent<IInGameAdsAdData>(adData)
{
    public string? VideoFilePath { get; init; }
    public VideoClip? VideoClip { get; init; }
}
