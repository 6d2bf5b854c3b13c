namespace Corvid.Modules.UIKit;

/// <summary>Pops a window's elements in. They start together, and each takes a little longer than the one before.</summary>
public sealed class UIWindowPopupFx(params IReadOnlyList<SceneObject> elements) : Component
{
    /// <summary>Raised once for each element.</summary>
    public event Action? EffectEnded;

    public float AnimationTime { get; init; } = 0.5f;
    public float DelayBetweenElements { get; init; } = 0.2f;
    public float StartScale { get; init; } = 0.3f;

    public void StartFx()
    {
        CancelFx();
        var time = AnimationTime;
        foreach (var element in elements.Where(element => element.ActiveInHierarchy))
        {
            var fullScale = element.LocalScale;
            element.LocalScale *= StartScale;
            element.TweenScale(fullScale, time).SetEase(Ease.OutBack).OnComplete(() =>
            {
                element.LocalScale = fullScale;
                EffectEnded?.Invoke();
            });
            time += DelayBetweenElements;
        }
    }

    /// <summary>Takes every running pop to its end.</summary>
    public void CancelFx()
    {
        foreach (var element in elements)
            element.KillTweens(complete: true);
    }
}
