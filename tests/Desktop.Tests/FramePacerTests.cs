namespace Splinter.Desktop.Tests;

/// <summary>
/// On a clock of the test's own, whose sleeps drop the fraction of a millisecond as a wait handle does and wake late as on
/// a busy machine, so that no figure hangs on the machine's load.
/// </summary>
public sealed class FramePacerTests
{
    private const double Frame = 1.0 / 60;

    // A time span's resolution, in seconds.
    private const double Tick = 1e-7;

    // Seconds that each sleep overruns by, in turn: all less than a frame.
    private static readonly double[] Lateness = [0, 0.015, 0.004, 0.0, 0.009, 0.016];

    private double _now = 1000;
    private int _sleeps;

    [Fact]
    public void FramesComeOnTheirMarksSoonerNeverAndLateSleepsCatchUp()
    {
        var (pacer, start) = (Pacer(), _now);

        for (var frame = 1; frame <= 120; frame++)
        {
            pacer.WaitForFrame(60);
            Assert.InRange(_now - start, frame * Frame - Tick, (frame + 1) * Frame);
        }
    }

    [Fact]
    public void ASlowFrameIsNotMadeUpForTheFramesAfterItKeepToMarksFromWhenItEnded()
    {
        var pacer = Pacer();
        pacer.WaitForFrame(60);

        _now += 0.1;
        var mark = _now;
        Assert.True(pacer.WaitForFrame(60) >= 0.1);

        for (var frame = 1; frame <= 10; frame++)
        {
            pacer.WaitForFrame(60);
            Assert.InRange(_now - mark, frame * Frame - Tick, (frame + 1) * Frame);
        }
    }

    [Fact]
    public void TheRealClockIsNeverAheadOfItsFrames()
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var pacer = new FramePacer();
        for (var frame = 0; frame < 6; frame++)
            pacer.WaitForFrame(60);

        // A busy machine only makes it later.
        Assert.True(watch.Elapsed.TotalSeconds >= 6 * Frame);
    }

    private FramePacer Pacer() => new(() => _now, (span, _) => _now += Math.Floor(span.TotalMilliseconds) / 1000 + Lateness[_sleeps++ % Lateness.Length]);
}
