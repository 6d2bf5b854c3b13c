namespace Corvid.Modules.UIKit;

/// <summary>Whenever its object is switched on, it pops in, stays a moment, shrinks away and switches itself off.</summary>
public sealed class LabelPopupFx : Component
{
    public float AnimationTime { get; init; } = 0.5f;
    public float ShowDuration { get; init; } = 1;
    public float StartScale { get; init; } = 0.3f;

    public void ShowAndAutomaticallyHideFx()
    {
        SceneObject.LocalScale = new Vector3(StartScale);
        new Sequence()
            .Append(SceneObject.TweenScale(1, AnimationTime).SetEase(Ease.OutBack))
            .AppendInterval(ShowDuration)
            .Append(SceneObject.TweenScale(0, AnimationTime).SetEase(Ease.InBack))
            .SetTarget(SceneObject)
            .OnComplete(() => SceneObject.SetActive(false));
    }

    protected override void OnEnable() => ShowAndAutomaticallyHideFx();
}
