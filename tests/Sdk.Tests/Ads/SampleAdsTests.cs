/*
 * Draws the pictures and clips of the invented apps into small bitmaps and compares them. Bitmap
 * does the drawing on a cleared canvas, and Picture turns the result into a string, so that equal
 * images give equal strings. One test looks for missing art and clips that stand still, the other
 * for a visible jump where a clip loops.
 */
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

            // Takes a frame every half second: a clip of 5 seconds gives 10, and no two may look
            // the same.
            var frames = Enumerable.Range(0, 2 * clip.FrameCount / VideoClip.FrameRate).Select(half => half * VideoClip.FrameRate / 2).ToList();
            Assert.Distinct(frames.Select(frame => Picture(canvas => clip.DrawFrame(canvas, frame))));
        }
    }

    [Fact]
    public void EveryClipEndsTheWayItBeginsSoThatItsLoopShowsNoCut()
    {
        var clips = InventedApp.Advertised.Concat(InventedApp.Promoted).Select(app => app.Clip).OfType<VideoClip>().ToList();
        Assert.Equal(["pancake-peak", "puddle-sprouts", "bubblefin", "comet-kitten"], clips.Select(clip => clip.Name));
        foreach (var clip in clips)
        {
            // How many pixels of a small picture change visibly from each frame to the next, the last to the first included.
            var frames = Enumerable.Range(0, clip.FrameCount).Select(frame =>
            {
                using var bitmap = Bitmap(canvas => clip.DrawFrame(canvas, frame));
                return bitmap.Pixels;
            }).ToList();
            var steps = frames.Select((frame, i) => frame.Zip(frames[(i + 1) % frames.Count]).Count(pair => Distance(pair.First, pair.Second) > 60)).ToList();
            // The median, which a few unusually large or small steps hardly move. If 100 pixels
            // change as a rule, up to 150 may change at the loop.
            var usual = steps.Order().ElementAt(steps.Count / 2);
            Assert.True(steps[^1] <= 1.5 * usual, $"{clip.Name}: {steps[^1]} pixels change at the loop, {usual} from one frame to the next as a rule");
        }

        static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
    }

    private static string Picture(Action<SKCanvas> paint)
    {
        using var bitmap = Bitmap(paint);
        return Convert.ToBase64String(bitmap.Bytes);
    }

    private static SKBitmap Bitmap(Action<SKCanvas> paint)
    {
        // The caller owns the bitmap and disposes it. At a scale of 0.1 its 90 pixels span 900
        // units of the painter's coordinates.
        var bitmap = new SKBitmap(90, 90);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(0.1f);
        paint(canvas);
        return bitmap;
    }
}
