using System.Collections;

namespace HalcyonSDK;

/// <summary>Waiting routines. All count seconds of real time.</summary>
public static class EngineRoutinesUtility
{
    /// <summary>
    /// Seconds. A sum of frame lengths misses a span of the same length by a rounding error, either way: this much short of
    /// it counts as reached. The same as the engine's own, which it keeps to itself.
    /// </summary>
    internal const double FrameSumTolerance = 1e-6;

    public static Routine StartCoroutineWithDelay(this Component component, float delay, Action? action) =>
        component.StartRoutine(CallMethodWithDelay(delay, action));

    public static IEnumerator CallMethodWithDelay(float delay, Action? action)
    {
        yield return Yield.RealSeconds(delay);
        action?.Invoke();
    }

    /// <summary>Despite its name, ends as soon as <paramref name="condition"/> is true, or else when the time is up.</summary>
    public static IEnumerator WaitWhile(float timeout, Func<bool> condition, Action? onCompleted = null)
    {
        var start = Time.Real;
        while (!condition() && Time.Real - start < timeout)
            yield return null;
        onCompleted?.Invoke();
    }

    /// <summary>Counts only frames in the foreground, and passes the length of each to <paramref name="onTick"/>.</summary>
    public static IEnumerator WaitWithoutBackgroundTime(float time, Action<float>? onTick = null)
    {
        var dispatcher = Halcyon.ServiceLocator.Require<IEngineEventsDispatcher>();
        // Summed in double and compared with the tolerance: a float sum of 900 frames falls short of 15 s by a frame.
        for (var passed = 0d; passed + FrameSumTolerance < time;)
        {
            if (!IsInBackground(dispatcher))
            {
                var start = Time.Real;
                yield return null;
                if (!IsInBackground(dispatcher))
                {
                    var elapsed = Time.Real - start;
                    passed += elapsed;
                    onTick?.Invoke((float)elapsed);
                    continue;
                }
            }

            yield return null;
        }
    }

    private static bool IsInBackground(IEngineEventsDispatcher dispatcher) =>
        !dispatcher.IsFocused || dispatcher.IsPaused || AppState.IsFirstFrameAfterForeground;
}
