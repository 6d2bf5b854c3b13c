using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The moves that the HUD's widgets and windows share. Each starts at once.</summary>
public static class HudMotion
{
    public const float SlideSeconds = 0.25f;

    /// <summary>How far a button comes in from the side of the screen.</summary>
    public const float ButtonReach = 225;

    /// <summary>How far the wider panels, the gift timer and the offers, come in.</summary>
    public const float PanelReach = 265;

    /// <summary>How far a progress bar rises to leave the screen.</summary>
    public const float BarRise = 500;

    private const float ShrinkSeconds = 0.5f;

    public static Tween SlideIn(this SceneObject target, float localX, float seconds = SlideSeconds) =>
        target.TweenLocalMoveX(localX, seconds).SetEase(Ease.OutCirc);

    public static Tween SlideOut(this SceneObject target, float localX = 0, float seconds = SlideSeconds) =>
        target.TweenLocalMoveX(localX, seconds).SetEase(Ease.InCirc);

    public static Tween DropIn(this SceneObject bar) => bar.TweenLocalMoveY(0, SlideSeconds).SetEase(Ease.OutCirc);

    public static Tween LiftOut(this SceneObject bar) => bar.TweenLocalMoveY(BarRise, SlideSeconds).SetEase(Ease.InCirc);

    public static Tween RiseIn(this SceneObject target, float worldY) => target.TweenMoveY(worldY, SlideSeconds).SetEase(Ease.OutCirc);

    public static Tween SinkOut(this SceneObject target, float worldY) => target.TweenMoveY(worldY, SlideSeconds).SetEase(Ease.InCirc);

    public static Tween GrowFromNothing(this SceneObject window)
    {
        window.LocalScale = Vector3.Zero;
        return window.TweenScale(1, 0.75f).SetEase(Ease.OutBack);
    }

    public static Tween ShrinkAway(this SceneObject window) => window.TweenScale(0, ShrinkSeconds).SetEase(Ease.InBack);

    /// <summary>Clears a window's dim while the window shrinks away, so that both are gone together.</summary>
    public static Tween FadeWithShrink(this CanvasGroup dim) => dim.TweenFade(0, ShrinkSeconds).SetEase(Ease.InSine);

    public static Tween TurnForEver(this SceneObject rays) =>
        rays.TweenLocalRotate(new Vector3(0, 0, 360), 4).SetRelative().SetEase(Ease.Linear).SetLoops(-1);

    /// <summary>One gentle swell after a pause.</summary>
    public static Tween Throb(this SceneObject target, float seconds, float delay) =>
        target.TweenPunchScale(new Vector3(0.1f), seconds, vibrato: 1).SetEase(Ease.Linear).SetDelay(delay);

    /// <summary>Throbs again and again; killing the tween puts the scale back to one.</summary>
    public static Tween ThrobForEver(this SceneObject target, float seconds, float delay)
    {
        var throb = target.Throb(seconds, delay);
        return throb.OnComplete(() => throb.Restart()).OnKill(() => target.LocalScale = Vector3.One);
    }

    /// <summary>Activates the object of one key and deactivates all the others.</summary>
    public static void ShowOnly<TKey>(this IReadOnlyDictionary<TKey, SceneObject> objects, TKey shown)
    {
        foreach (var (key, item) in objects)
            item.SetActive(EqualityComparer<TKey>.Default.Equals(key, shown));
    }
}
