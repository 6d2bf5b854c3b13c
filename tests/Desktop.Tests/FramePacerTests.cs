using System.Diagnostics;

namespace Splinter.Desktop.Tests;

public sealed class FramePacerTests
{
    [Fact]
    public void FramesComeSixtyASecondAndASlowOneIsNotMadeUpFor()
    {
        var pacer = new FramePacer();
        pacer.WaitForFrame(60);
        var watch = Stopwatch.StartNew();
        for (var frame = 0; frame < 30; frame++)
            pacer.WaitForFrame(60);
        Assert.InRange(watch.Elapsed.TotalSeconds, 0.49, 0.75);

        var slowFrame = Stopwatch.StartNew();
        SpinWait.SpinUntil(() => slowFrame.Elapsed.TotalSeconds >= 0.1);
        Assert.True(pacer.WaitForFrame(60) >= 0.1);
        Assert.InRange(pacer.WaitForFrame(60), 0.012, 0.1);
    }
}
