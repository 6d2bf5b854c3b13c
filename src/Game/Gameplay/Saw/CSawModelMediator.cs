namespace Corvid.Splinter.Components;

/// <summary>The saw's blades, one for each level; the last serves all higher levels.</summary>
public sealed class CSawModelMediator(IReadOnlyList<SceneObject> sawModels) : EntityComponent<CSawModelMediator>
{
    private const float SwapScale = 1.5f;
    private const float SwapStepDuration = 0.25f;

    // A swap leaves blades at other scales, and the cutting radius must not follow those.
    private readonly Vector3[] _scales = [.. sawModels.Select(model => model.LocalScale)];
    private Tween? _tween;

    /// <summary>The x scale of the selected blade, which is its diameter.</summary>
    public float Radius { get; set; }

    public void SetCurrentModel(int level)
    {
        _tween?.Kill();
        for (var i = 0; i < sawModels.Count; i++)
        {
            sawModels[i].SetActive(false);
            sawModels[i].LocalScale = _scales[i];
        }

        var last = sawModels.Count - 1;
        var index = level >= 1 && level <= last ? level - 1 : last;
        Radius = _scales[index].X;
        if (index == 0 || index == last)
            sawModels[index].SetActive(true);
        else
            AnimationSaw(index);
    }

    private void AnimationSaw(int index)
    {
        var (previous, next, scale) = (sawModels[index - 1], sawModels[index], _scales[index]);
        previous.SetActive(true);
        _tween = new Sequence()
            .Append(previous.TweenScale(scale * SwapScale, SwapStepDuration).SetEase(Ease.OutCirc))
            .AppendCallback(() =>
            {
                previous.SetActive(false);
                next.LocalScale = scale * SwapScale;
                next.SetActive(true);
            })
            .Append(next.TweenScale(scale, SwapStepDuration).SetEase(Ease.InCirc))
            .SetTarget(this);
    }
}
