/*
 * Shrinks the active elements to nothing, then starts their scale tweens one delay apart. A new
 * start raises the run number, which ends an older loop when its delay is over.
 */
using Corvid.Modules.Architecture.Extensions;

namespace Corvid.Modules.UIKit;

/// <summary>Pops the active ones of its elements in, one after another.</summary>
public sealed class GuiPopupTweener(params IReadOnlyList<SceneObject> elements) : Component
{
    private int _run;

    public float AnimationTime { get; init; } = 0.6f;
    public float DelayBetweenElements { get; init; } = 0.3f;
    public float StartScale { get; init; } = 0.3f;
    public Func<float, float> AnimationCurve { get; init; } = t => Ease.OutBack.Evaluate(t);

    /// <summary>Takes over from a run that is still going.</summary>
    public async Task StartOpenTween()
    {
        var run = ++_run;
        CancelTween();
        // The query is lazy and runs again in the second loop, so an element deactivated during a
        // delay is passed over.
        var shown = elements.Where(element => element.ActiveInHierarchy);
        foreach (var element in shown)
            element.LocalScale = Vector3.Zero;

        foreach (var element in shown.TakeWhile(_ => run == _run))
        {
            _ = element.Scaled(StartScale).TweenScale(1, AnimationTime).SetEase(AnimationCurve).OnComplete(() => element.LocalScale = Vector3.One);
            // By default three elements start at 0, 0.3 and 0.6 s, and the task ends at 0.9 s,
            // before the last tween does at 1.2 s.
            await TimeSpan.FromSeconds(DelayBetweenElements);
        }
    }

    /// <summary>Completes the elements' tweens.</summary>
    public void CancelTween()
    {
        foreach (var element in elements)
            element.KillTweens(complete: true);
    }
}
