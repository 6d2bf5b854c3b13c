using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The HUD's button to the daily tasks.</summary>
public sealed class CUIDailyTask : EntityComponent<CUIDailyTask>
{
    public required Button Button { get; init; }

    /// <summary>Shown while a reward can be claimed.</summary>
    public required SceneObject Mark { get; init; }

    public required SceneObject Background { get; init; }

    /// <summary>Asks for a new set of tasks.</summary>
    public Command RefreshDailyTask { get; } = new();

    /// <summary>Tells that the active tasks have changed.</summary>
    public Command UpdateDailyTask { get; } = new();

    public Tween Show() => Background.SlideIn(-HudMotion.ButtonReach);

    public Tween Hide() => Background.SlideOut();

    protected override void OnComponentCreation() => Mark.SetActive(false);
}
