using SkiaSharp;
using Splinter.Engine.Video;
using Splinter.StandIns;

namespace Splinter.Sdk.Tests;

public sealed class SampleAdsTests : TestHost
{
    [Fact]
    public void EveryInventedAppHasItsArtAndEveryClipMoves()
    {
        foreach (var app in InventedApp.Advertised.Concat(InventedApp.Promoted))
        {
            Assert.NotEqual(Picture(_ => { }), Picture(app.BannerPicture.Paint));
            Assert.NotEqual(Picture(_ => { }), Picture(app.BannerBackground.Paint));
            if (app.Clip is not { } clip)
                continue;

            var frames = Enumerable.Range(0, 2 * clip.FrameCount / VideoClip.FrameRate).Select(half => half * VideoClip.FrameRate / 2).ToList();
            Assert.Distinct(frames.Select(frame => Picture(canvas => clip.DrawFrame(canvas, frame))));
        }
    }

    private static string Picture(Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(90, 90);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(0.1f);
        paint(canvas);
        return Convert.ToBase64String(bitmap.Bytes);
    }
}
