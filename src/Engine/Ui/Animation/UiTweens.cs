/*
 * Builds interface tweens on Tween.To, which reads the start value through the getter once the
 * delay ends, not when the method is called; the target set on each lets KillAll find it.
 */
using Splinter.Engine.Tweens;

namespace Splinter.Engine.Ui;

/// <summary>Tweens of interface values. Each has the component or rectangle as its target.</summary>
public static class UiTweens
{
    public static Tweener TweenFade(this CanvasGroup target, float end, float seconds) =>
        Tween.To(() => target.Alpha, value => target.Alpha = value, end, seconds).SetTarget(target);

    public static Tweener TweenFade(this Graphic target, float end, float seconds) =>
        Tween.To(() => target.Alpha, value => target.Alpha = value, end, seconds).SetTarget(target);

    public static Tweener TweenColor(this Graphic target, Color end, float seconds) =>
        Tween.To(() => target.Color, value => target.Color = value, end, seconds).SetTarget(target);

    /// <summary>
    /// Only the end is clamped, so 1.5 runs to 1, but OutBack still passes values above that to the
    /// setter on the way.
    /// </summary>
    public static Tweener TweenFill(this Image target, float end, float seconds) =>
        Tween.To(() => target.FillAmount, value => target.FillAmount = value, Maths.Clamp01(end), seconds).SetTarget(target);

    public static Tweener TweenSizeDelta(this RectObject target, Vector2 end, float seconds) =>
        Tween.To(() => target.SizeDelta, value => target.SizeDelta = value, end, seconds).SetTarget(target);
}
