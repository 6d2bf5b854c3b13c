using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The progress of the current city: one marker for each building.</summary>
public sealed class CUIProgressCity : EntityComponent<CUIProgressCity>
{
    public required SceneObject Background { get; init; }

    /// <summary>The parent of the markers.</summary>
    public required SceneObject Root { get; init; }

    /// <summary>The plate behind the markers, as wide as they need.</summary>
    public required RectObject Layout { get; init; }

    public List<CUIProgressCityStage> Stages { get; } = [];
    public Command<ICity> PrepareProgress { get; } = new();
    public Command<ICity> UpdateProgress { get; } = new();
    public Command ClearProgress { get; } = new();

    public Tween Show() => Background.DropIn();

    public Tween Hide() => Background.LiftOut();

    protected override void OnComponentCreation() => Hide();
}

/// <summary>The marker of one building.</summary>
public sealed class CUIProgressCityStage : EntityComponent<CUIProgressCityStage>
{
    private const float StepSeconds = 0.25f;

    public required Image Background { get; init; }

    /// <summary>The line that leads up to the marker.</summary>
    public required Image Line { get; init; }

    public required SceneObject Reward { get; init; }
    public required SceneObject Check { get; init; }

    public bool IsActivate { get; set; }

    public void Activate()
    {
        IsActivate = true;
        new Sequence()
            .Append(Line.TweenFill(1, StepSeconds).SetEase(Ease.Linear))
            .Append(Background.TweenFill(1, StepSeconds).SetEase(Ease.Linear))
            .Append(Background.SceneObject.TweenPunchScale(new Vector3(0.5f), StepSeconds, vibrato: 1).SetEase(Ease.Linear))
            .AppendCallback(SetCheck)
            .SetTarget(this);
    }

    private void SetCheck()
    {
        Reward.SetActive(false);
        Check.SetActive(true);
    }
}
