namespace Splinter.Engine;

/// <summary>The frame clock, in seconds. It stands still within a frame.</summary>
public static class Time
{
    public const float PhysicsDelta = 0.02f;

    /// <summary>Longer frames slow the game down, so that nothing jumps past what it should hit.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>Keeps a sum of frame lengths from missing its deadline by a rounding error.</summary>
    internal const double Tolerance = 1e-6;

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
    private readonly double _at = (realTime ? Time.Real : Time.Elapsed) + seconds;
    private readonly int _frame = Time.Frame;

    public bool IsReached => Time.Frame > _frame && (realTime ? Time.Real : Time.Elapsed) + Time.Tolerance >= _at;
}
