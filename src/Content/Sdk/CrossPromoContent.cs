/*
 * Supplies the cross-promotion code with what it looks up by name, and builds its two views out of
 * interface parts. Register enters texts, pictures, clips and the banner canvas into Resources as
 * functions, and has to run before any of them is asked for. BuildCanvas makes the banner behind
 * one of those entries, while BuildPanel serves InGamePanel, whose template the caller holds
 * itself. Both builders end by handing their parts to the component that drives them.
 */
using HalcyonSDK;
using HalcyonSDK.Module.Advertising.CrossPromo;
using Splinter.Content.Ui;
using Splinter.Engine.Ui;
using Splinter.Engine.Video;
using Splinter.StandIns;

namespace Splinter.Content;

/// <summary>The catalogue, art, texts and views of the cross-promotion network.</summary>
public static class CrossPromoContent
{
    private const string Folder = "CrossPromo";

    /// <summary>The in-game video panel, 640 by 860, for any screen that has room for it.</summary>
    public static Template<InGameAdsViewController> InGamePanel(string placement) => new("CrossPromoInGameAds", () => BuildPanel(placement));

    public static void Register()
    {
        // Both texts are registered under their bare names, without the folder that the art's keys
        // begin with; the folder appears only in the asset's path.
        foreach (var text in (string[])[ApiClient.LocalCatalogueResource, CrossPromoAdsManager.TextsResource])
            Resources.Register(text, () => Assets.FindText($"{Folder}/{text}.json"));

        // The loop variable is new for each app, so each function below keeps its own app however
        // late it is called.
        foreach (var app in InventedApp.Promoted)
        {
            Resources.Register($"{Folder}/{app.Key}/banner", () => app.BannerPicture);
            Resources.Register($"{Folder}/{app.Key}/background", () => app.BannerBackground);
            Resources.Register($"{Folder}/{app.Key}/video", () => app.Clip);
        }

        Resources.Register($"{Folder}/Buttons", () => new SpriteAtlas("ads/download"));
        Resources.Register(CrossPromoAdViewCanvas.ResourceName, () => new Template<CrossPromoAdViewCanvas>(CrossPromoAdViewCanvas.ResourceName, BuildCanvas));
    }

    private static RectObject BuildCanvas()
    {
        var canvas = Canvas.Root(CrossPromoAdViewCanvas.ResourceName, CanvasOrder.Banner);
        var banner = canvas.Rect("Banner", new ClipMask());
        var background = banner.Image(Color.White).Catching();

        var layout = new RowLayout { Spacing = 10 };
        var row = banner.Rect("Row", layout).Stretch();
        var container = row.Rect("Content").Size(780, InventedApp.BannerHeight);
        var picture = container.Rect("Picture").Stretch().Image(Color.White);
        picture.PreserveAspect = true;
        var download = row.Rect("Download").Size(240, 104);
        var downloadImage = download.Image(Color.White);
        download.Rect("Caption", new TextLocalizer("crosspromo_download")).Stretch(left: 90, right: 24, bottom: 12).Heading("", 46);

        // The button is on the whole banner, not just on the download picture. A pressed scale of
        // 1 keeps the banner from shrinking under a press.
        var view = banner.Add(new CrossPromoBannerView
        {
            BannerButton = banner.Add(new Button { PressedScale = 1 }),
            BackgroundImage = background,
            ContentContainer = container,
            CoreContentImage = picture,
            DownloadImage = downloadImage,
            LayoutGroup = layout,
        });
        return canvas.With(new CrossPromoAdViewCanvas(view));
    }

    private static RectObject BuildPanel(string placement)
    {
        var panel = new RectObject("CrossPromoInGameAds").Size(640, 860);
        var content = panel.Rect("Content", new InGameAdsViewSizeValidator()).Stretch();
        content.Image("ui/panel").Catching();

        // The insets leave a square in the 640 by 860 panel: 640 - 50 - 50 = 540 wide and 860 - 56
        // - 264 = 540 high.
        var screen = content.Rect("Screen").Stretch(left: 50, top: 56, right: 50, bottom: 264);
        screen.Rect("Blank").Stretch(4).Image("ui/rounded", Theme.Ink);
        var video = screen.Rect("Video").Stretch();
        // The picture starts disabled, so the dark Blank behind it shows until the output is
        // enabled. The same image goes to AdVideoPlayer as its output.
        var output = video.Add(new Image { Enabled = false });
        var player = video.Add(new AdVideoPlayer(video.Add(new VideoPlayer { IsLooping = true }), output));
        var spinner = screen.Rect("Loader").Size(120);
        spinner.Image("ads/spinner");

        var mark = screen.Rect("Mark").Anchor(Align.TopLeft).Offset(22, -22).Size(130, 60);
        mark.Image("ui/pill");
        mark.Rect("Text", new TextLocalizer("crosspromo_ad")).Stretch(left: 12, right: 12).Label("", 32);

        // The lower 264 units hold the button from 56 to 176 and this name from 180 to 256, so
        // moving or enlarging either one soon makes them overlap.
        var name = content.Rect("AppName").Band(Align.Bottom, 76, margin: 50).Offset(y: 180).Label("", 54, Theme.Ink);
        name.Font = Font.ExtraBold;
        var open = content.Rect("Open").Anchor(Align.Bottom).Offset(y: 56).Size(400, 120);
        var (button, caption) = open.TextButton(Tone.Green, "", size: 50);
        caption.SceneObject.Add(new TextLocalizer("crosspromo_open"));

        return panel.With(new InGameAdsViewController
        {
            RootContent = content,
            OpenButton = button,
            AppNameText = name,
            VideoPlayer = player,
            Loader = spinner.Add(new Loader { DegreesPerSecond = -360 }),
            Placement = placement,
        });
    }
}
