/*
 * Turns the banner's settings and the screen's safe area into a size, an anchor and paddings.
 * GetBannerSettings picks the size, converts the pixel insets to canvas units, and then gives each
 * position just the insets of the edges it touches. canvasScale must be above zero, as each inset
 * is divided by it.
 */
using Splinter.Engine.Ui;

namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>Where the banner sits, and the padding that keeps its picture out of the screen's unsafe areas. In canvas units.</summary>
public readonly record struct BannerViewSettings(
    Vector2 Size, Vector2 Anchor, Align ChildAlignment, int OffsetTop = 0, int OffsetBottom = 0, int OffsetLeft = 0, int OffsetRight = 0)
{
    private const float FullWidthHeight = 150;

    public static BannerViewSettings GetBannerSettings(
        CrossPromoAdBannerSettings settings, float canvasWidth, float canvasScale, Rect safeArea, float pictureHeight)
    {
        Vector2 size = settings.SizeType switch
        {
            BannerSizeType.BannerType_320x50 => new(320, 50),
            BannerSizeType.BannerType_300x250 => new(300, 250),
            BannerSizeType.BannerType_728x90 => new(728, 90),
            BannerSizeType.BannerType_160x600 => new(160, 600),
            BannerSizeType.BannerType_FullWidth => new(canvasWidth, FullWidthHeight),
            BannerSizeType.BannerType_Custom => settings.CustomBannerSize,
            _ => Vector2.Zero,
        };

        var (left, right) = (Units(safeArea.X), Units(Screen.Width - safeArea.Max.X));
        // Y counts up from the bottom: on a screen 2340 pixels high, with a safe area that ends at
        // 2240 and a scale of 2, the top inset is 100 / 2 = 50.
        var top = Units(Screen.Height - safeArea.Max.Y);

        // The picture is lifted only as far as it has height to spare, so that no gap opens under it.
        var bottom = Math.Min(Units(safeArea.Y), (int)((pictureHeight - size.Y) / 2));
        // For the bottom offset, take an inset of 34 units and a picture 100 high in a banner of
        // 50: (100 - 50) / 2 = 25 is the smaller, so the offset is 25. A position not listed gets
        // a zero anchor and no offsets.
        return settings.Position switch
        {
            CrossPromoBannerPosition.Top => new(size, Align.Top.ToPoint(), Align.Center, OffsetTop: top),
            CrossPromoBannerPosition.Bottom => new(size, Align.Bottom.ToPoint(), Align.Center, OffsetBottom: bottom),
            CrossPromoBannerPosition.TopLeft => new(size, Align.TopLeft.ToPoint(), Align.Left, OffsetTop: top, OffsetLeft: left),
            CrossPromoBannerPosition.TopRight => new(size, Align.TopRight.ToPoint(), Align.Right, OffsetTop: top, OffsetRight: right),
            CrossPromoBannerPosition.BottomLeft => new(size, Align.BottomLeft.ToPoint(), Align.Left, OffsetBottom: bottom, OffsetLeft: left),
            CrossPromoBannerPosition.BottomRight => new(size, Align.BottomRight.ToPoint(), Align.Right, OffsetBottom: bottom, OffsetRight: right),
            _ => new(size, Vector2.Zero, Align.Center),
        };

        // The cast cuts off the fraction: 35 pixels at a scale of 2 make 17 units.
        int Units(float pixels) => (int)(pixels / canvasScale);
    }
}
