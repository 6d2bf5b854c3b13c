/*
 * Builds the sample banner once, hidden, and from then on only swaps its sprites, tints its
 * backing and switches the strip on and off. The parts are created from back to front: backing
 * colour, app background, app picture, then the install button and the mark. Clicks are reported
 * from the button alone. The root is kept across scenes, so a scene change does not call for a new
 * view.
 */
using Splinter.Engine.Ui;

namespace Splinter.StandIns;

/// <summary>The sample banner: a strip across the screen, behind the cross-promotion banner.</summary>
internal sealed class BannerAdView
{
    private readonly RectObject _strip;
    private readonly Image _backing;
    private readonly Image _background;
    private readonly Image _picture;

    public BannerAdView(Align edge, Action onClick)
    {
        var root = Canvas.Root("SampleBanner", CanvasOrder.Banner - 1);
        _strip = root.Rect("Strip").Band(edge, InventedApp.BannerHeight).Inactive();
        _backing = _strip.Image(Color.Clear);
        _background = _strip.Rect("Background").Stretch().Image(Color.White).Catching();
        // As large as the sprite the app draws, so it appears unscaled.
        _picture = _strip.Rect("Picture").Anchor(Align.Left).Offset(20).Size(780, InventedApp.BannerHeight).Image(Color.White);

        var install = _strip.Rect("Install").Anchor(Align.TopRight).Offset(-24, -14).Size(240, 88);
        install.Button("ui/button-green").Clicked += onClick;
        install.Rect("Caption").Stretch(left: 16, right: 16, bottom: 16).Heading("Install", 40);
        _strip.Rect("Mark").Anchor(Align.BottomRight).Offset(-24, 6).Size(240, 44).Heading("Sample ad", 32);
        root.AddToScene().KeepAcrossScenes();
    }

    /// <summary>Shows wherever the creative is transparent.</summary>
    public void SetBacking(Color color) => _backing.Color = color;

    public void Show(InventedApp app)
    {
        (_background.Sprite, _picture.Sprite) = (app.BannerBackground, app.BannerPicture);
        // Comes after the sprites are set, so the strip does not turn up with the previous app's
        // artwork.
        _strip.SetActive(true);
    }

    public void Hide() => _strip.SetActive(false);
}
