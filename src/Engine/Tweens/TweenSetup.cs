namespace Splinter.Engine.Tweens;

/// <summary>Settings, to be chained on a tween in the frame that makes it. Callbacks add up.</summary>
public static class TweenSetup
{
    /// <summary>The default is <see cref="Ease.OutQuad"/>; a sequence's is linear.</summary>
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Eases by a curve over progress from 0 to 1.</summary>
    public static T SetEase<T>(this T tween, Func<float, float> curve) where T : Tween
    {
        tween.Curve = curve;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = seconds;
        return tween;
    }

    /// <summary>A negative count loops for ever.</summary>
    public static T SetLoops<T>(this T tween, int count, LoopType type = LoopType.Restart) where T : Tween
    {
        (tween.Loops, tween.LoopType) = (count == 0 ? 1 : count, type);
        return tween;
    }

    /// <summary>Names what <see cref="Tween.KillAll"/> finds it by. With an object or component, it also ends when that is destroyed.</summary>
    public static T SetTarget<T>(this T tween, object target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    public static T InRealTime<T>(this T tween, bool realTime = true) where T : Tween
    {
        tween.UsesRealTime = realTime;
        return tween;
    }

    /// <summary>Runs when the delay first ends.</summary>
    public static T OnStart<T>(this T tween, Action action) where T : Tween
    {
        tween.Started += action;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action action) where T : Tween
    {
        tween.Updated += action;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action action) where T : Tween
    {
        tween.Completed += action;
        return tween;
    }

    /// <summary>Also runs after completion.</summary>
    public static T OnKill<T>(this T tween, Action action) where T : Tween
    {
        tween.Killed += action;
        return tween;
    }
}
