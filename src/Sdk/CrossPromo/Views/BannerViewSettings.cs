using Splinter.Engine.Ui;
using Padding = Splinter.Engine.Ui.Insets;

namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>Where the banner sits, and the padding that keeps its picture out of the screen's unsafe areas. In canvas units.</summary>
public readonly record struct BannerViewSettings(Vector2 Size, Vector2 Anchor, Align ChildAlignment, Padding Offsets)
{
    private const float FullWidthHeight = 150;

    public static BannerViewSettings For(CrossPromoAdBannerSettings settings, float canvasWidth, float canvasScale, Rect safeArea, float pictureHeight)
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
        var top = Units(Screen.Height - safeArea.Max.Y);

        // The picture is lifted only as far as it has height to spare, so that no gap opens under it.
        var bottom = Math.Min(Units(safeArea.Y), (int)((pictureHeight - size.Y) / 2));
        return settings.Position switch
        {
            CrossPromoBannerPosition.Top => new(size, Align.Top.ToPoint(), Align.Center, new Padding(0, top, 0, 0)),
            CrossPromoBannerPosition.Bottom => new(size, Align.Bottom.ToPoint(), Align.Center, new Padding(0, 0, 0, bottom)),
            CrossPromoBannerPosition.TopLeft => new(size, Align.TopLeft.ToPoint(), Align.Left, new Padding(left, top, 0, 0)),
            CrossPromoBannerPosition.TopRight => new(size, Align.TopRight.ToPoint(), Align.Right, new Padding(0, top, right, 0)),
            CrossPromoBannerPosition.BottomLeft => new(size, Align.BottomLeft.ToPoint(), Align.Left, new Padding(left, 0, 0, bottom)),
            CrossPromoBannerPosition.BottomRight => new(size, Align.BottomRight.ToPoint(), Align.Right, new Padding(0, 0, right, bottom)),
            _ => new(size, Vector2.Zero, Align.Center, default),
        };

        int Units(float pixels) => (int)(pixels / canvasScale);
    }
}
