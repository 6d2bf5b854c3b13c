using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>A captioned bar that drops in from the top of the screen.</summary>
public abstract class CUIProgressBar : EntityComponent<CUIProgressBar>
{
    public required Image FillImage { get; init; }
    public required Label ProgressText { get; init; }
    public required SceneObject Background { get; init; }

    public Tween Show() => Background.DropIn();

    public Tween Hide() => Background.LiftOut();
}

/// <summary>The level and how full the truck is.</summary>
public sealed class CUIProgressLevel : CUIProgressBar
{
    /// <summary>The running fill.</summary>
    public Tween? Tween { get; set; }
}

/// <summary>The time left of a bonus level.</summary>
public sealed class CUIProgressBonus : CUIProgressBar
{
    private Tween? _tween;

    /// <summary>The part that throbs.</summary>
    public required SceneObject Scale { get; init; }

    /// <summary>Called for every tick of the timer, it makes the bar throb once a second through the second half.</summary>
    public void Bounce()
    {
        if (FillImage.FillAmount <= 0.5f && _tween is not { IsActive: true })
            _tween = Scale.Throb(0.5f, delay: 0.5f);
    }
}
