/*
 * Runs delayed or repeating actions as routines on a component. The shorter overloads end in the
 * fullest one, which starts Timer on a living behaviour and returns null for a missing or dead
 * one. The caller keeps the returned routine and hands it to StopBehaviourTimer to end it early.
 */
using System.Collections;
using Splinter.Engine.Ui;

namespace Corvid.Modules.Utilities;

public static class BehaviourExtensions
{
    /// <summary>Runs the action after the delay, a frame at the least. The timer ends when the behaviour's object is deactivated.</summary>
    public static Routine? StartBehaviourTimer(this Component? behaviour, float delay, bool repeatable, bool ignoreTimeScale, Action action) =>
        behaviour is { IsAlive: true } ? behaviour.StartRoutine(Timer(delay, repeatable, ignoreTimeScale, action)) : null;

    public static Routine? StartBehaviourTimer(this Component? behaviour, float delay, bool repeatable, Action action) =>
        behaviour.StartBehaviourTimer(delay, repeatable, ignoreTimeScale: false, action);

    public static Routine? StartBehaviourTimer(this Component? behaviour, float delay, Action action) =>
        behaviour.StartBehaviourTimer(delay, repeatable: false, action);

    public static void StopBehaviourTimer(this Component? behaviour, ref Routine? timer)
    {
        if (behaviour is not null)
            timer?.Stop();
        // Cleared even if there was nothing to stop, so the caller's variable never keeps an old
        // routine.
        timer = null;
    }

    public static RectObject? RectTransform(this Component behaviour) => behaviour.SceneObject as RectObject;

    private static IEnumerator Timer(float delay, bool repeatable, bool ignoreTimeScale, Action action)
    {
        // The wait comes before the action, so a repeating timer of 2 seconds fires at about 2, 4
        // and 6 seconds and goes on until its routine is stopped.
        do
        {
            yield return ignoreTimeScale ? Yield.RealSeconds(delay) : Yield.Seconds(delay);
            action();
        }
        while (repeatable);
    }
}
