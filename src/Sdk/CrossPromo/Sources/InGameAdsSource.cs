/*
 * Turns a creative into an in-game video content and keeps its shown flag, but draws nothing
 * itself. A clip in the resources is loaded at once, while other source types only carry their
 * address. Unlike the banner, a watched video is not swapped for the next, as the base's empty
 * reaction stays in force.
 */
namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>Serves the in-game video. The panel checks a content out by itself and says when it plays.</summary>
public sealed class InGameAdsSource : CommonAdSource<InGameAdsAdContent, IInGameAdsAdData, CrossPromoInGameAdsSettings>
{
    public override string Identifier => "InGameAds";
    public override CrossPromoAdType AdType => CrossPromoAdType.InGameAds;

    public override void ShowAdContent(string? placement, InGameAdsAdContent content)
    {
        Placement = placement;
        AdsQueue.MarkAdShowStatus(content.AdData, isShown: true);
    }

    protected override IInGameAdsAdSourceConfiguration? OwnShareOf(AdSourcesConfiguration catalogue) => catalogue.InGameAds;

    protected override void HideAdContent(InGameAdsAdContent content, Action<AdActionResultType>? callback)
    {
        // The callback runs while the content is still current; the close event after it makes the
        // base empty the slot and raise OnAdClosed.
        callback?.Invoke(AdActionResultType.Success);
        content.InvokeOnAdClose(AdActionResultType.Success);
    }

    protected override Task<InGameAdsAdContent> LoadAdContentAsync(IInGameAdsAdData adData, CancellationToken token) => Task.FromResult(
        adData.SourceType == ContentSourceType.Resources
            ? new InGameAdsAdContent(adData) { VideoClip = ContentProviderManager.LoadVideo(adData.SourceType, adData.ContentPath) }
            : new InGameAdsAdContent(adData) { VideoFilePath = adData.ContentPath });

    /// <summary>An address is tried only by the player, when its turn has come.</summary>
    protected override bool IsAdContentValid(InGameAdsAdContent content, out string? error)
    {
        // An error here means a creative from the resources, which the base then takes out of the
        // queue. Other source types, Atlas included, pass unchecked.
        error = content is { ContentSourceType: ContentSourceType.Resources, VideoClip: null } ? "Video is not loaded." : null;
        return error is null;
    }
}
