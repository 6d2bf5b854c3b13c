using System.Diagnostics;

namespace Splinter.Desktop;

/// <summary>Holds a loop to a frame rate by the real clock, whatever the monitor does.</summary>
public sealed class FramePacer
{
    private readonly Func<double> _clock;
    private readonly Action<TimeSpan, CancellationToken> _sleep;
    private double _due;
    private double _last;

    public FramePacer() : this(StopwatchSeconds(), Sleep)
    {
    }

    /// <param name="clock">Seconds, from any start.</param>
    /// <param name="sleep">
    /// Sleeps for the span, or less once the token is cancelled. A wait handle counts whole milliseconds and drops the rest.
    /// </param>
    public FramePacer(Func<double> clock, Action<TimeSpan, CancellationToken> sleep)
    {
        (_clock, _sleep) = (clock, sleep);
        _due = _last = clock();
    }

    /// <summary>Sleeps until the next frame is due, or the wait is cancelled.</summary>
    /// <returns>The seconds since the last call.</returns>
    public double WaitForFrame(int framesPerSecond, CancellationToken cancellation = default)
    {
        // Counting from when the last frame was due evens out coarse sleeps; a slow frame is not made up for.
        var now = _clock();
        _due = Math.Max(_due + 1.0 / framesPerSecond, now);
        // Whole milliseconds, rounded up, since a sleep that drops the rest would wake before the frame is due.
        _sleep(TimeSpan.FromMilliseconds(Math.Ceiling((_due - now) * 1000)), cancellation);

        var previous = _last;
        _last = _clock();
        return _last - previous;
    }

    private static void Sleep(TimeSpan span, CancellationToken cancellation) => cancellation.WaitHandle.WaitOne(span);

    private static Func<double> StopwatchSeconds()
    {
        var watch = Stopwatch.StartNew();
        return () => watch.Elapsed.TotalSeconds;
    }
}
