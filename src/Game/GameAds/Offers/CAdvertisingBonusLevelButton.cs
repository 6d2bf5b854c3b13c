using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The panel of one timed offer: first the time left to take it, then the time left of its boost.</summary>
public sealed class CAdvertisingBonusLevelButton : RewardedButton
{
    private Tween? _slide;

    public required BonusRewardLevelType BonusRewardLevelType { get; init; }
    public required SceneObject Background { get; init; }

    /// <summary>The offer's countdown.</summary>
    public required Image TimerStart { get; init; }

    /// <summary>The boost's countdown.</summary>
    public required Image TimerLeft { get; init; }

    public required Label TextLeft { get; init; }
    public required Label CountMoney { get; init; }
    public required SceneObject TimerStartObject { get; init; }
    public required SceneObject TimerLeftObject { get; init; }
    public required SceneObject Effect { get; init; }
    public required SceneObject AdReward { get; init; }
    public required SceneObject FreeReward { get; init; }

    /// <summary>True from the start of the slide in to the end of the slide out.</summary>
    public bool IsShowRewardButton { get; set; }

    /// <summary>True when the cool-down that all offers share is over.</summary>
    public bool IsTimerFinished { get; set; }

    public bool IsCanShowRewardFromRemoteConfig { get; set; }

    /// <summary>True while the offer is on show with its countdown.</summary>
    public ReactiveProperty<bool> IsTimerStartShow { get; } = new();

    public Command ActivateBonus { get; } = new();
    public Command OnShowRewardBonusLevel { get; } = new();
    public Command OnCanceledRewardVideo { get; } = new();
    public Tween? TimerTween { get; set; }
    public Tween? BounceTween { get; set; }

    public Tween Show()
    {
        _slide?.Kill();
        IsShowRewardButton = true;
        return _slide = Background.SlideIn(-HudMotion.PanelReach);
    }

    public Tween Hide()
    {
        _slide?.Kill();
        return _slide = Background.SlideOut().OnComplete(() => IsShowRewardButton = false);
    }

    public void BounceWindow() => BounceTween = Background.ThrobForEver(0.5f, delay: 5);

    /// <summary>Ends the running countdown and the bounce, and dresses the panel as an open offer or as a taken one.</summary>
    public void SetTaken(bool isTaken)
    {
        TimerTween?.Kill();
        BounceTween?.Kill();
        FreeReward.SetActive(false);
        AdReward.SetActive(!isTaken);
        TimerStartObject.SetActive(!isTaken);
        TimerLeftObject.SetActive(isTaken);
        (isTaken ? TimerLeft : TimerStart).FillAmount = 1;
        Button.Image.CatchesPointer = !isTaken;
    }

    protected override void OnClosedWithoutReward() => OnCanceledRewardVideo.Execute();
}
