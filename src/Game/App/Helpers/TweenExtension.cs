using Splinter.Engine.Ui;

namespace Corvid.Splinter.Utils.Extensions;

public static class TweenExtension
{
    /// <summary>The bounce of a pressed button. It ends at scale 1, so that punches that overlap leave no trace.</summary>
    public static void PunchTransform(this SceneObject target) =>
        target.TweenPunchScale(new Vector3(0.25f), 0.25f, vibrato: 1, elasticity: 0.5f).SetEase(Ease.InSine).OnComplete(() => target.TweenScale(1, 0.1f));

    /// <summary>Fades a group in while it swells to <paramref name="force"/> and settles at scale 1.</summary>
    public static Sequence DOShowWithScalePunch(this CanvasGroup group, float force, float duration, Ease ease, Action? onComplete = null)
    {
        var swell = duration * 0.75f;
        var sequence = new Sequence()
            .Append(group.TweenFade(1, duration).SetEase(ease))
            .Join(group.SceneObject.TweenScale(force, swell).SetEase(ease))
            .Insert(swell, group.SceneObject.TweenScale(1, duration - swell).SetEase(ease))
            .SetTarget(group.SceneObject);
        return onComplete is null ? sequence : sequence.OnComplete(onComplete);
    }
}
