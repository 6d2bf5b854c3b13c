/*
 * Runs one banner from show to close. ShowBanner lays it out, fills in the creative and starts two
 * routines, the button's pulse and the refresh timer; RefreshBanner swaps the creative and
 * restarts only the timer; HideBanner ends both and reports the close. They share the held
 * creative and its watch time, which ResetBannerShowingTime must bring up to date before a timer
 * starts, because WaitForRefresh waits only for what is left.
 */
using System.Collections;
using Splinter.Engine.Ui;

namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>Shows a banner creative, pulses its download button and tells when it has been on screen for the refresh time.</summary>
public sealed class CrossPromoBannerView : UiComponent
{
    // The pulse, in seconds of game time.
    private const float ScaleDuration = 0.3f;
    private const float PauseDuration = 1;
    private const float ScaleMultiplier = 1.1f;

    private BannerAdsAdContent? _bannerAdsAdContent;
    private Routine? _refresh;
    private double _bannerWatchTime;
    private float _bannerFullWatchTime;

    public required Button BannerButton { get; init; }
    public required Image BackgroundImage { get; init; }
    public required RectObject ContentContainer { get; init; }

    /// <summary>Stretched over <see cref="ContentContainer"/>.</summary>
    public required Image CoreContentImage { get; init; }

    public required Image DownloadImage { get; init; }
    public required LayoutGroup LayoutGroup { get; init; }
    public float CanvasScale { get; set; } = 1;

    public void ShowBanner(CrossPromoAdBannerSettings settings, BannerAdsAdContent content, RectObject canvasRect, float canvasScale)
    {
        ResetBannerShowingTime(content);
        (CanvasScale, _bannerFullWatchTime) = (canvasScale, settings.RefreshTime);

        var pictureHeight = content.ContentSprite?.Height ?? 0;
        var layout = BannerViewSettings.GetBannerSettings(settings, canvasRect.Rect.Width, CanvasScale, Screen.SafeArea, pictureHeight);
        RectObject.AnchorMin = RectObject.AnchorMax = RectObject.Pivot = layout.Anchor;
        RectObject.Resize(layout.Size);
        LayoutGroup.Alignment = layout.ChildAlignment;
        LayoutGroup.Padding = new(layout.OffsetLeft, layout.OffsetTop, layout.OffsetRight, layout.OffsetBottom);

        // HideBanner takes this handler off again, so a hide has to come between two shows, or one
        // click would be reported twice.
        BannerButton.Clicked += OnClicked;
        FillVisuals(content);
        SceneObject.SetActive(true);
        BannerButton.Interactable = true;
        StartRoutine(Pulse());
        _refresh = StartRoutine(WaitForRefresh());
        content.InvokeOnAdShow();
    }

    public void RefreshBanner(BannerAdsAdContent content)
    {
        ResetBannerShowingTime(content);
        FillVisuals(content);
        // Without the stop, the old timer would run on beside the new one and both would add to
        // the watch time.
        _refresh?.Stop();
        _refresh = StartRoutine(WaitForRefresh());
    }

    public void HideBanner()
    {
        // Deactivating also ends the pulse and the refresh timer.
        SceneObject.SetActive(false);
        BannerButton.Interactable = false;
        BannerButton.Clicked -= OnClicked;
        // The pulse may have been cut off in mid-swing, and the next Pulse takes the scale it
        // finds as its rest size.
        DownloadImage.SceneObject.LocalScale = Vector3.One;

        // Let go first: a listener of the close may already show the next creative.
        var closed = _bannerAdsAdContent;
        _bannerAdsAdContent = null;
        closed?.InvokeOnAdClose(AdActionResultType.Success);
    }

    /// <summary>Starts the watch time over, unless the content is the one already held.</summary>
    public void ResetBannerShowingTime(BannerAdsAdContent content)
    {
        if (_bannerAdsAdContent != content)
            (_bannerAdsAdContent, _bannerWatchTime) = (content, 0);
    }

    private void OnClicked() => _bannerAdsAdContent?.InvokeOnAdClicked();

    private void FillVisuals(BannerAdsAdContent content)
    {
        BackgroundImage.Sprite = content.BackgroundSprite;
        BackgroundImage.Color = content.BackgroundSprite is null ? content.AdData.BackgroundColor : Color.White;
        CoreContentImage.Sprite = content.ContentSprite;
        // The image is stretched, so its size is a difference to the container: a picture 250 high
        // over a SizeDelta.Y of 200 gets 50.
        CoreContentImage.RectObject.Offset().Size(0, (content.ContentSprite?.Height ?? 0) - ContentContainer.SizeDelta.Y);
        DownloadImage.Sprite = content.DownloadButtonSprite;
    }

    private IEnumerator Pulse()
    {
        var button = DownloadImage.SceneObject;
        var rest = button.LocalScale;
        for (var time = 0f; ; time = (time + Time.Delta) % (2 * ScaleDuration + PauseDuration))
        {
            // One cycle lasts 2 * 0.3 + 1 = 1.6 s. The weight falls from 1 at the start to 0 at
            // 0.3 s, where the scale is 1.1, and is back at 1 at 0.6 s. In the pause it goes above
            // 1, so holding the rest size there relies on Maths.Lerp clamping it.
            button.LocalScale = rest * Maths.Lerp(ScaleMultiplier, 1, Math.Abs(time - ScaleDuration) / ScaleDuration);
            yield return null;
        }
    }

    private IEnumerator WaitForRefresh()
    {
        // With a refresh time of 30 s and 12 s already counted, a refresh with the same creative
        // waits 18 s more.
        yield return EngineRoutinesUtility.WaitWithoutBackgroundTime(_bannerFullWatchTime - _bannerWatchTime, elapsed => _bannerWatchTime += elapsed);
        _bannerAdsAdContent?.InvokeOnAdFullyWatched();
    }
}
