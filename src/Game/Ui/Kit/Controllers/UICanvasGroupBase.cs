using System.Collections;
using Corvid.Modules.Utilities;
using Corvid.Modules.Utilities.Logger;
using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>Shows, hides and cross-fades its object through a canvas group.</summary>
public abstract class UICanvasGroupBase : BaseSceneObject
{
    public enum TransitionType
    {
        MoveTowards,
        Lerp,
    }

    /// <summary>The alpha that counts as hidden.</summary>
    public float HideAlpha { get; init; }

    /// <summary>The group given, else the one on the object, else a new one there.</summary>
    public CanvasGroup CanvasGroup { get => field ??= SceneObject.EnsureComponent<CanvasGroup>(); init; }

    public bool Visible => SceneObject.ActiveInHierarchy && CanvasGroup.Alpha > HideAlpha;
    public bool InTransition => Visible && CanvasGroup.Alpha < 1;

    public virtual void SetVisible(bool value, bool affectRaycasts = true, bool hideCompletely = false)
    {
        CanvasGroup.Alpha = value ? 1 : hideCompletely ? 0 : HideAlpha;
        if (affectRaycasts)
            CanvasGroup.CatchesPointer = value;
    }

    /// <inheritdoc cref="CrossFadeAlpha(float, float, float, TransitionType, Action)"/>
    public Routine CrossFadeAlpha(float to, float speed, float delay, Action? finished) =>
        CrossFadeAlpha(to, speed, delay, TransitionType.MoveTowards, finished);

    /// <summary>Fades in game time, starting a frame later at the least. It first stops every other routine of this component.</summary>
    public Routine CrossFadeAlpha(float to, float speed, float delay, TransitionType transitionType, Action? finished)
    {
        StopAllRoutines();
        return StartRoutine(CrossFade(to, speed, delay, transitionType, finished));
    }

    protected static bool AlmostEquals(float a, float b) => MathF.Abs(a - b) <= 0.01f;

    protected static float UpdateValue(float current, float to, float speed, TransitionType transitionType)
    {
        switch (transitionType)
        {
            case TransitionType.MoveTowards:
                return Maths.MoveTowards(current, to, Time.Delta * speed);
            case TransitionType.Lerp:
                return Maths.Lerp(current, to, Time.Delta * speed);
            default:
                CrvLog.LogErrorFormat("Invalid transition type {0}", transitionType);
                return 0;
        }
    }

    private IEnumerator CrossFade(float to, float speed, float delay, TransitionType transitionType, Action? finished)
    {
        yield return Yield.Seconds(delay);
        while (!AlmostEquals(CanvasGroup.Alpha, to))
        {
            CanvasGroup.Alpha = UpdateValue(CanvasGroup.Alpha, to, speed, transitionType);
            yield return null;
        }

        CanvasGroup.Alpha = to;
        finished?.Invoke();
    }
}
