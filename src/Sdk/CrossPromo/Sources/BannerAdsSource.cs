/*
 * Loads, checks, shows and replaces banners on the shared canvas. The base class picks the content
 * and ShowAdContent puts it on the canvas; when the view reports it as fully watched,
 * FullyWatchAdContentReaction asks for the waiting one and RefreshAdContent swaps that in. Both
 * ways fill in the sprites before the canvas gets the content.
 */
namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>Serves the banner, and swaps in the next creative whenever the view has shown one for long enough.</summary>
public sealed class BannerAdsSource : CommonAdSource<BannerAdsAdContent, IBannerAdData, CrossPromoAdBannerSettings>
{
    public override string Identifier => "Banner";
    public override CrossPromoAdType AdType => CrossPromoAdType.Banner;

    private static CrossPromoAdViewCanvas? Canvas => CrossPromoAdViewCanvas.Template.Instance;

    public override void ShowAdContent(string? placement, BannerAdsAdContent content)
    {
        // Kept for later refreshes: FillBannerContent copies it to each content that replaces this
        // one.
        Placement = placement;
        FillBannerContent(content);
        Canvas?.ShowBanner(AdsSettings, content);
        AdsQueue.MarkAdShowStatus(content.AdData, isShown: true);
    }

    protected override IBannerAdSourceConfiguration? OwnShareOf(AdSourcesConfiguration catalogue) => catalogue.Banner;

    protected override void HideAdContent(BannerAdsAdContent content, Action<AdActionResultType>? callback)
    {
        // The base still holds the content as current after this; its slot is emptied when the
        // content raises OnAdClose.
        Canvas?.HideBanner();
        callback?.Invoke(AdActionResultType.Success);
    }

    protected override Task<BannerAdsAdContent> LoadAdContentAsync(IBannerAdData adData, CancellationToken token) =>
        Task.FromResult(new BannerAdsAdContent(adData));

    protected override bool IsAdContentValid(BannerAdsAdContent content, out string? error)
    {
        error = null;
        // The background is not checked, so a banner without one still passes.
        if (ContentProviderManager.LoadSprite(content.AdData.ContentPath) is null)
            error = "Banner image is not loaded.";
        else if (ContentProviderManager.LoadSprite(content.AdData.DownloadButtonPath) is null)
            error = "Banner download button image is not loaded.";
        return error is null;
    }

    protected override void FullyWatchAdContentReaction()
    {
        // With no content waiting this gives null, and the banner on screen stays as it is.
        if (CheckoutAdContentToShow(null, isNeedRefresh: true) is { } content)
            RefreshAdContent(content);
    }

    protected override void RefreshAdContent(BannerAdsAdContent content)
    {
        FillBannerContent(content);
        Canvas?.RefreshBanner(content);
        AdsQueue.MarkAdShowStatus(content.AdData, isShown: true);
        // The base subscribes to the new content's watch and click events; without that, its full
        // watch would go unheard and the swapping would stop.
        base.RefreshAdContent(content);
    }

    private void FillBannerContent(BannerAdsAdContent content)
    {
        content.Placement = Placement;
        content.BackgroundSprite = ContentProviderManager.LoadSprite(content.AdData.BackgroundPath);
        content.ContentSprite = ContentProviderManager.LoadSprite(content.AdData.ContentPath);
        content.DownloadButtonSprite = ContentProviderManager.LoadSprite(content.AdData.DownloadButtonPath);
    }
}
