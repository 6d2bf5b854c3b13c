using System.Diagnostics;

namespace Splinter.Desktop;

/// <summary>Holds a loop to a frame rate by the real clock, whatever the monitor does.</summary>
public sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _due;
    private double _last;

    /// <summary>Sleeps until the next frame is due, or the wait is cancelled.</summary>
    /// <returns>The seconds since the last call.</returns>
    public double WaitForFrame(int framesPerSecond, CancellationToken cancellation = default)
    {
        // Counting from when the last frame was due evens out coarse sleeps; a slow frame is not made up for.
        var now = _clock.Elapsed.TotalSeconds;
        _due = Math.Max(_due + 1.0 / framesPerSecond, now);
        cancellation.WaitHandle.WaitOne(TimeSpan.FromSeconds(_due - now));

        var previous = _last;
        _last = _clock.Elapsed.TotalSeconds;
        return _last - previous;
    }
}
