using System.Collections;
using Corvid.Modules.Utilities.Logger;
using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>A signal that any <see cref="BaseSceneObject"/> can send to all the others.</summary>
public enum TriggerMark
{
    None,
    Start,
    Finish,
    Pause,
    Resume,
    Restart,
    Win,
    Lose,
    Open,
    Close,
    Show,
    Hide,
    Enter,
    Exit,
}

/// <summary>
/// The root of the kit's components. Its delayed actions answer their routine; on an inactive object, where no routine
/// can run, they act at once and answer null.
/// </summary>
public abstract class BaseSceneObject : UiComponent
{
    private static Action<TriggerMark>? _onTrigger;

    static BaseSceneObject() => StaticState.OnReset(() => _onTrigger = null);

    public static void Trigger(TriggerMark mark) => _onTrigger?.Invoke(mark);

    /// <summary>Acts after a frame and then <paramref name="seconds"/> of game time.</summary>
    public Routine? Call(float seconds, Action action) => After(action, () => null, () => Yield.Seconds(seconds));

    /// <summary>Acts at the end of the next frame.</summary>
    public Routine? OnNextFrame(Action action) => After(action, () => null, () => Yield.EndOfFrame);

    public Routine? OnEndOfFrame(Action action) => After(action, () => Yield.EndOfFrame);

    public Routine? OnNextPhysicsStep(Action action) => After(action, () => Wait.For(Phase.Physics));

    public Routine? WaitForFrames(int count, Action action) => After(action, [.. Enumerable.Repeat<Func<object?>>(() => null, Math.Max(count, 0))]);

    /// <summary>Tests the value as passed, so with null it never acts.</summary>
    public Routine? WaitingForInitialize(object? value, Action action)
    {
        CrvLog.Log(value);
        return After(action, () => Yield.While(() => value is null));
    }

    protected virtual void OnTrigger(TriggerMark mark) { }

    protected override void OnCreate() => _onTrigger += OnTrigger;

    protected override void OnDestroy() => _onTrigger -= OnTrigger;

    private static IEnumerator WaitThenAct(Func<object?>[] waits, Action action)
    {
        foreach (var wait in waits)
            yield return wait();
        action();
    }

    private Routine? After(Action action, params Func<object?>[] waits)
    {
        if (SceneObject.ActiveInHierarchy)
            return StartRoutine(WaitThenAct(waits, action));

        action();
        return null;
    }
}
