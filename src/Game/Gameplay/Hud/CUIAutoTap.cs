/*
 * Holds the auto-tap gauge's parts and tap counters, and switches its effects. It moves no fill
 * itself beyond emptying it at creation; the tween of the running fill or drain is kept here for
 * the code that drives it.
 */
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The gauge that fills while the player holds the screen.</summary>
public sealed class CUIAutoTap : EntityComponent<CUIAutoTap>
{
    private Tween? _boostTween;

    public required Image Progress { get; init; }

    /// <summary>Swells with the fill.</summary>
    public required SceneObject Root { get; init; }

    public required SceneObject Background { get; init; }
    public required SceneObject MaxEffect { get; init; }
    public required SceneObject BoostRewardEffect { get; init; }
    public required SceneObject BoostRewardProgress { get; init; }
    public required SceneObject BoostRewardSaw { get; init; }

    /// <summary>The fill that one tap adds.</summary>
    public float Step { get; set; }

    public int CountTap { get; set; }
    public int MaxTap { get; set; }
    public ReactiveProperty<bool> IsFull { get; } = new();

    /// <summary>The running fill or drain.</summary>
    public Tween? Tween { get; set; }

    public Tween Show() => Background.SlideIn(0);

    /// <summary>
    /// Slides the background to -200; Show brings it back to 0.
    /// </summary>
    public Tween Hide() => Background.SlideOut(-200);

    public void EnableEffects(bool enable) => MaxEffect.SetActive(enable);

    public void EnableBoostEffect(bool enable)
    {
        BoostRewardEffect.SetActive(enable);
        BoostRewardProgress.SetActive(enable);
        BoostRewardSaw.SetActive(enable);
        BounceAnimation(enable);
    }

    public void BounceAnimation(bool play)
    {
        // The throb restarts itself without end, so the old one must be killed before a new one
        // replaces it. The kill also sets the saw's scale back to one.
        _boostTween?.Kill();
        _boostTween = play ? BoostRewardSaw.ThrobForEver(0.25f, delay: 0.2f) : null;
    }

    /// <summary>
    /// Starts empty with the effects off, whatever state the scene objects were in.
    /// </summary>
    protected override void OnComponentCreation()
    {
        Progress.FillAmount = 0;
        EnableEffects(false);
        EnableBoostEffect(false);
    }
}
