using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>A window that reveals a reward in stages and offers it plain, or multiplied for a video.</summary>
public abstract class CUIRewardPopUp(RewardPopUpParts parts, AdvertisingButtonType buttonType, string placement) : EntityComponent<CUIRewardPopUp>
{
    /// <summary>The rewarded button takes this long to appear once asked.</summary>
    private const float RewardedButtonLead = 0.5f;

    private Tween? _raysTween;
    private Sequence? _animationSequence;

    public Button GetButton => parts.GetButton;
    public CAdvertisingPopUpButton AdvertisingPopUpButton => parts.AdvertisingPopUpButton;

    public float ExposeScale { get; init; } = 1.1f;
    public float StepDuration { get; init; } = 0.5f;

    /// <summary>Seconds from one step of the reveal to the next.</summary>
    public float Interval { get; init; } = 1;

    public float GetButtonDelay { get; init; } = 1;
    public Ease Ease { get; init; } = Ease.OutQuad;

    /// <summary>Plays the reveal from its start.</summary>
    public Sequence ShowPopUp()
    {
        _animationSequence?.Kill();
        _raysTween?.Kill();
        ShowBase();
        HideGroups();
        return _animationSequence = ShowGroups();
    }

    public Tween HidePopUp() => parts.CanvasGroup.SceneObject.ShrinkAway().OnComplete(FinishAnimation);

    public virtual void FinishAnimation()
    {
        _animationSequence?.Kill();
        _raysTween?.Kill();
        parts.CanvasGroup.CatchesPointer = false;
        parts.Background.Alpha = 0;
        parts.Background.CatchesPointer = false;
        HideGroups();
    }

    protected override void OnComponentCreation()
    {
        AdvertisingPopUpButton.Placement = placement;
        AdvertisingPopUpButton.AdvertisingButtonType = buttonType;
        FinishAnimation();
    }

    protected virtual void HideGroups()
    {
        parts.Header.Alpha = parts.Icon.Alpha = 0;
        parts.Header.SceneObject.LocalScale = parts.Icon.SceneObject.LocalScale = Vector3.Zero;
        AdvertisingPopUpButton.IsShowButton.SetForced(false);
        parts.GetButtonCanvasGroup.Alpha = 0;
        parts.GetButtonCanvasGroup.CatchesPointer = false;
        GetButton.Interactable = true;
    }

    private void ShowBase()
    {
        parts.CanvasGroup.Alpha = 1;
        parts.CanvasGroup.CatchesPointer = true;
        parts.CanvasGroup.SceneObject.LocalScale = Vector3.One;
        parts.Background.CatchesPointer = true;
    }

    private Sequence ShowGroups() => new Sequence()
        .Insert(0, parts.Background.TweenFade(1, StepDuration))
        .Insert(Interval, parts.Header.DOShowWithScalePunch(ExposeScale, StepDuration, Ease))
        .Insert(2 * Interval, parts.Icon.DOShowWithScalePunch(ExposeScale, StepDuration, Ease, RotateRays))
        .InsertCallback(MathF.Max(0, 3 * Interval - RewardedButtonLead), () => AdvertisingPopUpButton.IsShowButton.SetForced(true))
        .Insert(3 * Interval + GetButtonDelay, parts.GetButtonCanvasGroup.TweenFade(1, StepDuration).SetEase(Ease)
            .OnComplete(() => parts.GetButtonCanvasGroup.CatchesPointer = true));

    private void RotateRays() => _raysTween = parts.Rays?.TurnForEver();
}

/// <summary>What every reward window is made of.</summary>
public sealed record RewardPopUpParts
{
    /// <summary>The whole window.</summary>
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>The body with its picture, which comes first and whole.</summary>
    public required CanvasGroup Background { get; init; }

    /// <summary>The ribbon with its title.</summary>
    public required CanvasGroup Header { get; init; }

    /// <summary>What was won, under the picture. The rays start to turn once it is in.</summary>
    public required CanvasGroup Icon { get; init; }
    public required CAdvertisingPopUpButton AdvertisingPopUpButton { get; init; }
    public required Button GetButton { get; init; }
    public required CanvasGroup GetButtonCanvasGroup { get; init; }
    public SceneObject? Rays { get; init; }
}

/// <summary>The window of a completed level.</summary>
public sealed class CUIPopUp(RewardPopUpParts parts) : CUIRewardPopUp(parts, AdvertisingButtonType.ClassicPopUp, "endlevel_reward")
{
    public required Label TextGift { get; init; }
}

/// <summary>The window at the end of a bonus level.</summary>
public sealed class CUIBonusPopUp(RewardPopUpParts parts) : CUIRewardPopUp(parts, AdvertisingButtonType.BonusPopUp, "endbonuslevel_reward")
{
    public required Label TextCountMoney { get; init; }
    public required Label TextCountBonusTimber { get; init; }
    public required IReadOnlyDictionary<CityType, SceneObject> CityTypeObjects { get; init; }
    public required IReadOnlyDictionary<CityType, SceneObject> BackgroundTypeObjects { get; init; }
}
