using System.Collections;

namespace HalcyonSDK;

/// <summary>Waiting routines. All count seconds of real time.</summary>
public static class EngineRoutinesUtility
{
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
        while (!condition() && !Time.HasPassed(Time.Real - start, timeout))
            yield return null;
        onCompleted?.Invoke();
    }

    /// <summary>
    /// Counts only frames in the foreground, and passes the length of each to <paramref name="onTick"/>. A caller that adds
    /// them up across waits keeps the sum in double: in float, 240 frames come to 3.999997 s, and each showing adds to the error.
    /// </summary>
    public static IEnumerator WaitWithoutBackgroundTime(double time, Action<double>? onTick = null)
    {
        var dispatcher = Halcyon.ServiceLocator.Require<IEngineEventsDispatcher>();
        for (var passed = 0d; !Time.HasPassed(passed, time);)
        {
            if (!IsInBackground(dispatcher))
            {
                var start = Time.Real;
                yield return null;
                if (!IsInBackground(dispatcher))
                {
                    var elapsed = Time.Real - start;
                    passed += elapsed;
                    onTick?.Invoke(elapsed);
                    continue;
                }
            }

            yield return null;
        }
    }

    private static bool IsInBackground(IEngineEventsDispatcher dispatcher) =>
        !dispatcher.IsFocused || dispatcher.IsPaused || AppState.IsFirstFrameAfterForeground;
}
