/*
 * Draws each sample clip from the stage's time alone, so a frame does not depend on the ones
 * before it. Progress drives single events, while Wave and Cycle repeat a whole number of times
 * per clip, which is what lets the six seconds loop without a jump. Later sprites cover earlier
 * ones, so the order of the calls is the depth. A sprite at scale zero is skipped, which keeps
 * flowers and toppings hidden until their turn.
 */
using Splinter.Engine.Tweens;
using static Splinter.StandIns.Stage;

namespace Splinter.StandIns;

/// <summary>The films of the invented apps. Each draws the frame at the stage's time, and ends the way it begins.</summary>
internal static class SampleScenes
{
    /// <summary>Spreads any number of things evenly but without a visible pattern.</summary>
    private const float GoldenRatio = 0.618034f;

    private static readonly string[] Blooms = ["bloom-pink", "bloom-white", "bloom-violet"];

    /// <summary>Pancakes drop onto a swaying stack, which gets its toppings and is served.</summary>
    public static void PancakePeak(Stage stage)
    {
        // The top pancake lies at 735 - 5 * 62 = 425. It lands at 5 * 0.42 + 0.35 = 2.45 seconds,
        // before the toppings start at 6 * 0.42 + 0.2 = 2.72.
        const int count = 6;
        const float interval = 0.42f, thickness = 62, bottom = 735, top = bottom - (count - 1) * thickness;
        const float fallSeconds = 0.35f, toppingsAt = count * interval + 0.2f;

        // The plate comes in from off the left edge and is served off the right one with time to spare, so that the loop
        // joins two empty tables.
        var x = Middle + Side * (stage.Progress(5.1f, 0.75f, Ease.InQuad) + stage.Progress(0, 0.4f, Ease.OutQuad) - 1);
        // The lean per pancake: at 5 the second one shifts by 5 and the sixth by 25, while the
        // first stays on the plate, so the stack bends.
        var sway = 5 * stage.Wave(4);
        stage.Draw("plate", x, bottom + 35);
        for (var i = 0; i < count; i++)
            Drop("pancake", i * interval, x + sway * i + 12 * MathF.Sin(i * 2.4f), bottom - i * thickness, 1.08f - 0.02f * i);

        // Moves on to the top pancake's lean, or the toppings would hang beside the swaying stack.
        x += sway * (count - 1);
        stage.Draw("syrup", x, top + 6, stage.Progress(toppingsAt, 0.35f, Ease.OutBack));
        Drop("butter", toppingsAt, x - 40, top - 55, 1);
        Drop("strawberry", toppingsAt + 0.3f, x + 70, top - 75, 0.9f);
        stage.Burst(x, top - 40, 320, stage.Progress(toppingsAt + 0.65f, 0.9f));
        stage.Cheer("Delicious!", toppingsAt + 0.7f, 160);

        void Drop(string sprite, float start, float atX, float y, float scale)
        {
            // Goes from 1 to 0, which brings the sprite from y = -120, above the picture, down to
            // its place and turns its tilt of 16 degrees to none.
            var fall = 1 - stage.Progress(start, fallSeconds, Ease.InQuad);
            // Half a sine wave right after the landing: flattest in the middle and back in shape
            // at the end.
            var squash = 0.22f * MathF.Sin(MathF.PI * stage.Progress(start + fallSeconds, 0.22f));
            stage.Draw(sprite, atX, y - fall * (y + 120), scale, 16 * fall, squash);
        }
    }

    /// <summary>A cloud waters three pots in turn, and a flower shoots up from each.</summary>
    public static void PuddleSprouts(Stage stage)
    {
        const float firstX = 190, spacing = 260, potY = 760, rainSeconds = 0.8f, turnSeconds = 1.2f, cloudY = 240;

        // Scales whatever has grown, so the flowers are gone by 5.95 seconds and the loop starts
        // with bare pots.
        var stays = 1 - stage.Progress(5.6f, 0.35f, Ease.InQuad);
        for (var i = 0; i < Blooms.Length; i++)
        {
            var (x, start) = (firstX + i * spacing, i * turnSeconds + 0.1f);
            for (var drop = 0; drop < 9; drop++)
            {
                // A drop is drawn only in mid-fall. The columns go left, right, middle, and the
                // ninth drop lands 0.4 + 0.45 = 0.85 seconds after the turn starts.
                if (stage.Progress(start + drop * 0.05f, 0.45f) is > 0 and < 1 and var fall)
                    stage.Draw("drop", x + (drop * 2 % 3 - 1) * 52, Maths.Lerp(cloudY + 50, potY - 70, fall), 0.9f);
            }

            var growth = stage.Progress(start + 0.5f, 0.6f, Ease.OutBack) * stays;
            var (lean, headY) = (stage.Wave(4, i * 0.3f), potY - 70 - 260 * growth);
            // A sprite is placed by its centre, so the stem rises and leans about half as far as
            // the flower to keep its foot in the pot.
            stage.Draw("stem", x + 7 * lean, potY - 70 - 125 * growth, growth, 3 * lean);
            stage.Draw(Blooms[i], x + 14 * lean, headY, stage.Progress(start + rainSeconds, 0.45f, Ease.OutBack) * stays, 9 * lean);
            stage.Draw("pot", x, potY, squash: 0.1f * MathF.Sin(MathF.PI * stage.Progress(start + 0.4f, 0.3f)));
            stage.Burst(x, headY, 190, stage.Progress(start + rainSeconds, 0.7f));
        }

        // Counts the pots passed: 0, 1, then 2. The first move ends at 0.85 + 0.45 = 1.3 seconds,
        // just as the second pot's turn starts, and the subtraction below takes the cloud back to
        // the first pot by the end of the clip.
        var moves = stage.Progress(0.85f, 0.45f, Ease.InOutSine) + stage.Progress(0.85f + turnSeconds, 0.45f, Ease.InOutSine);
        var cloudX = firstX + spacing * (moves - 2 * stage.Progress(5.2f, 0.8f, Ease.InOutSine));
        stage.Draw("cloud", cloudX, cloudY + 10 * stage.Wave(5), 0.95f, squash: 0.03f * stage.Wave(10));
        stage.Cheer("In bloom!", 3.7f, 125);
    }

    /// <summary>A fish follows a winding string of pearls over the sea bed.</summary>
    public static void Bubblefin(Stage stage)
    {
        const int pearls = 10;
        const float fishX = 270, mouthX = fishX + 150, lap = 2000;

        stage.Draw("jelly", Across(1, 0.25f), 170 + 24 * stage.Wave(4), 0.9f, squash: 0.06f * stage.Wave(8));
        for (var i = 0; i < 3; i++)
        {
            stage.Draw("weed", Across(1, i / 3f), 690, 0.85f + 0.1f * i, 5 * stage.Wave(3, i * 0.3f));
            stage.Draw("coral", Across(1, i / 3f + 0.15f), 760, 1 - 0.15f * i);
        }

        for (var i = 0; i < 9; i++)
        {
            // The columns fall at 0, 0.62, 0.24, 0.85 and so on of the width.
            var x = Side * (i * GoldenRatio % 1) + 12 * stage.Wave(6, i * 0.2f);
            stage.Draw("bubble", x, 950 - 1000 * stage.Cycle(1 + i % 2, i / 9f), 0.5f + i % 3 * 0.3f);
        }

        // A pearl lies where the fish will be when the two meet.
        for (var i = 0; i < pearls; i++)
        {
            // Zero at the moment pearl i is caught, which is i / 10 of the clip: pearl 3 goes at
            // 1.8 seconds. The depth below is the fish's own wave at that moment, so the two have
            // to change together.
            var since = stage.Cycle(1, -(float)i / pearls);
            var y = Depth(MathF.Sin(MathF.Tau * 2 * i / pearls));
            stage.Draw("pearl", mouthX + lap * (1 - since), y);
            // Reaches 1 after a twelfth of the clip, so the burst lasts half a second.
            stage.Burst(mouthX, y, 110, since * pearls * 1.2f);
        }

        // The tilt runs a quarter wave ahead of the depth, as the slope of a sine does, so the
        // fish points down while it dives.
        stage.Draw("hero", fishX, Depth(stage.Wave(2)), 1.15f, 18 * stage.Wave(2, 0.25f), 0.04f * stage.Wave(16));

        // Runs from 1030 to -130, so that a sprite jumps back while it is outside the picture.
        float Across(int cycles, float phase) => Side + 130 - (Side + 260) * stage.Cycle(cycles, phase);

        static float Depth(float wave) => 400 + 160 * wave;
    }

    /// <summary>A kitten's saucer weaves up through space and catches stars.</summary>
    public static void CometKitten(Stage stage)
    {
        const int stars = 10;
        const float shipY = 590, catchY = shipY - 170, lap = 2000;

        // Three layers, where the larger sparkles fall faster and look nearer: scales 0.14, 0.23
        // and 0.32 go with one, two and three passes per clip.
        for (var i = 0; i < 26; i++)
            stage.Draw("ui/sparkle", Side * (i * GoldenRatio % 1), Down(1 + i % 3, i * 0.137f), 0.14f + i % 3 * 0.09f);
        stage.Draw("planet", 720, Down(1, 0.3f));
        stage.Draw("moon", 130, Down(1, 0.75f), degrees: 360 * stage.Cycle(1));

        for (var i = 0; i < stars; i++)
        {
            // Works like the pearls, but downwards: star i meets the saucer at i / 10 of the clip,
            // in the lane that the saucer's wave has reached by then.
            var since = stage.Cycle(1, -(float)i / stars);
            var x = Lane(MathF.Sin(MathF.Tau * 2 * i / stars));
            stage.Draw("icons/star", x, catchY - lap * (1 - since), 0.7f, 14 * stage.Wave(6, i * 0.3f));
            stage.Burst(x, catchY, 130, since * stars * 1.2f);
        }

        var (shipX, tilt) = (Lane(stage.Wave(2)), 14 * stage.Wave(2, 0.25f));
        var (sin, cos) = MathF.SinCos(tilt * Maths.DegreesToRadians);
        // Keeps the flame 215 from the saucer's centre along its tilted axis: straight below at 0
        // degrees, about 52 left and 209 down at 14. Drawn first, it stays behind the hull.
        stage.Draw("flame", shipX - 215 * sin, shipY + 215 * cos, 1, tilt, 0.12f * stage.Wave(36));
        stage.Draw("hero", shipX, shipY, 1.2f, tilt);

        float Down(int cycles, float phase) => (Side + 240) * stage.Cycle(cycles, phase) - 120;

        static float Lane(float wave) => Middle + 220 * wave;
    }
}
