/*
 * Times one free spin, from the tap until it is counted, in a new game for each of three frame
 * lengths, and compares the results with the first.
 */
using Corvid.Splinter.Gui;
using static Splinter.Game.Tests.MetaHost;

namespace Splinter.Game.Tests;

/// <summary>A busy machine draws fewer frames, and the wheel must not take the longer for it.</summary>
public sealed class WheelPaceTests
{
    [Fact]
    public void ASpinPaysAsSoonAtTenFramesASecondAsAtSixty()
    {
        // ToList plays the three games once, one after another. Left lazy, each later read would
        // play them again.
        var seconds = new[] { Host.FrameSeconds, 0.05, 0.1 }.Select(SecondsToPay).ToList();

        Assert.All(seconds, spin => Assert.InRange(spin, seconds[0] - 0.25, seconds[0] + 0.25));
    }

    private static double SecondsToPay(double frameSeconds)
    {
        using var game = new MetaHost();
        GameHost.Save(level: 17);
        game.StartSettled();
        game.Open<RouletteScreen>("@Roulette");
        game.Player.Tap("1 Free Spin");

        var start = Time.Real;
        // A spin has paid once CountSpin leaves zero. The time is seen only at frame ends, so at
        // 0.1 s a frame it can be up to 0.1 s late, within the 0.25 allowed.
        while (M.Data.CountSpin.Value == 0 && Time.Real - start < 60)
            game.Host.Step(frameSeconds);
        return Time.Real - start;
    }
}
