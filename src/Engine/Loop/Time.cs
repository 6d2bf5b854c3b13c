namespace Splinter.Engine;

/// <summary>The frame clock, in seconds. It stands still within a frame.</summary>
public static class Time
{
    public const float PhysicsDelta = 0.02f;

    /// <summary>Longer frames slow the game down, so that nothing jumps past what it should hit.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>
    /// Seconds. A sum of frame lengths misses a span of the same length by a rounding error, either way: this much short of
    /// it counts as reached. Frame lengths in single precision are off by up to a nanosecond each, so a tenth of a
    /// millisecond covers a sum of minutes of them and is still far less than a frame.
    /// </summary>
    public const double Tolerance = 1e-4;

    private static double _skipped;

    static Time() => StaticState.OnReset(() =>
    {
        (Frame, Delta, RealDelta, Elapsed, Real, _skipped) = (0, 0, 0, 0, 0, 0);
        Scale = 1;
    });

    /// <summary>How fast game time runs against real time; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    /// <summary>Game time since the last frame: scaled and capped.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real time since the last frame.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game time since launch.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>Real time since launch, time in the background included.</summary>
    public static double Real { get; private set; }

    /// <summary>
    /// Whether <paramref name="passed"/> seconds, a sum or a difference of frame times, come to <paramref name="seconds"/>.
    /// Every comparison of spans goes through here or <see cref="IsWithin"/>, so that no wait runs a frame late by a
    /// rounding error; "not yet" is its negation.
    /// </summary>
    public static bool HasPassed(double passed, double seconds) => passed + Tolerance >= seconds;

    /// <summary>
    /// Whether <paramref name="passed"/> seconds are at most <paramref name="seconds"/>, where a span over it by a rounding
    /// error still counts as within; "more than this much" is its negation.
    /// </summary>
    public static bool IsWithin(double passed, double seconds) => passed <= seconds + Tolerance;

    internal static void Advance(double seconds)
    {
        var scaled = Math.Min(seconds, MaxDelta) * Scale;
        Frame++;
        Delta = (float)scaled;
        RealDelta = (float)(seconds + _skipped);
        Elapsed += scaled;
        Real += seconds;
        _skipped = 0;
    }

    internal static void Skip(double seconds)
    {
        Real += seconds;
        _skipped += seconds;
    }
}

/// <summary>A moment on one of the two clocks. It is never reached in the frame that set it.</summary>
internal readonly struct Deadline(double seconds, bool realTime)
{
    private readonly double _start = Now(realTime);
    private readonly int _frame = Time.Frame;

    public bool IsReached => Time.Frame > _frame && Time.HasPassed(Now(realTime) - _start, seconds);

    private static double Now(bool realTime) => realTime ? Time.Real : Time.Elapsed;
}
