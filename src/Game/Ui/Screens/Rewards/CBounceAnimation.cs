namespace Corvid.Splinter.Components;

/// <summary>Makes an object swell, wobble and relax for as long as the component is enabled.</summary>
public sealed class CBounceAnimation(SceneObject target) : EntityComponent<CBounceAnimation>
{
    private Sequence? _sequence;

    /// <summary>A negative count bounces for ever.</summary>
    public int Cycles { get; init; } = -1;

    public Ease Ease { get; init; } = Ease.OutElastic;
    public float BounceDuration { get; init; } = 0.5f;
    public float RelaxationDuration { get; init; } = 1.5f;
    public float TargetScale { get; init; } = 1.1f;
    public float RotationAngle { get; init; } = 5;
    public int Vibration { get; init; } = 10;
    public float Elasticity { get; init; } = 1;

    public void Animate()
    {
        ResetAnimation();
        _sequence = new Sequence()
            .Append(target.TweenScale(TargetScale, BounceDuration).SetEase(Ease))
            .Join(target.TweenShakeRotation(new Vector3(0, 0, RotationAngle), BounceDuration, Vibration, Elasticity).SetEase(Ease))
            .Append(target.TweenScale(1, RelaxationDuration).SetEase(Ease.Linear))
            .SetLoops(Cycles)
            .OnComplete(ResetAnimation);
    }

    /// <summary>The rotation is put back too, or a bounce that is cut short would leave a tilt for the next to build on.</summary>
    public void ResetAnimation()
    {
        _sequence?.Kill();
        target.LocalScale = Vector3.One;
        target.LocalRotation = Quaternion.Identity;
    }

    protected override void OnComponentEnable() => Animate();

    protected override void OnComponentDisable() => ResetAnimation();
}
