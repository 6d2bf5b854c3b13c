/*
 * Holds the scene objects, timings and running tween of the prize reveal.
 * CSUIRouletteRewardElementBounceAnimation plays it on StartBounceAnimation, and
 * CSUIRouletteGetReward awaits BounceTween before paying.
 */
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>How a won reward is revealed; the durations are in seconds.</summary>
public readonly record struct RouletteRewardTweenSettings(
    float FromScale, float FromScaleDuration, float ToScaleDuration, float FadeDuration, float ToFadeDelayDuration, float IntervalDelay);

/// <summary>The reveal of what the wheel has paid.</summary>
public sealed class CUIRouletteRewardElement : EntityComponent<CUIRouletteRewardElement>
{
    public required IReadOnlyDictionary<RouletteRewardType, SceneObject> RewardType { get; init; }
    /// <summary>
    /// Used only for a BonusLevelCurrency prize, to show whose currency it is.
    /// </summary>
    public required IReadOnlyDictionary<CityType, SceneObject> BonusLevelType { get; init; }
    public required SceneObject Container { get; init; }
    public required SceneObject FxConfetti { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required RouletteRewardTweenSettings TweenSettings { get; init; }

    public Command<CUIWeightedItem> StartBounceAnimation { get; } = new();
    public Tween? BounceTween { get; set; }

    /// <summary>
    /// A reveal killed halfway never reaches its closing fade or confetti callback, so both are
    /// reset here before the element is used again.
    /// </summary>
    protected override void OnComponentEnable()
    {
        CanvasGroup.Alpha = 0;
        FxConfetti.SetActive(false);
    }
}
