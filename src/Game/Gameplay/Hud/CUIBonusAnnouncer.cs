/*
 * Fades in a banner with the object of one city, and fades it out again. Both methods return their
 * tween, on which the bonus level's script waits.
 */
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The banner that opens a bonus level.</summary>
public sealed class CUIBonusAnnouncer : EntityComponent<CUIBonusAnnouncer>
{
    public required Animator Animator { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required IReadOnlyDictionary<CityType, SceneObject> CityTypeObjects { get; init; }

    public Tween Show(CityType city)
    {
        CityTypeObjects.ShowOnly(city);
        Animator.SetTrigger(Animations.Start);
        return CanvasGroup.TweenFade(1, 0.25f).SetEase(Ease.Linear);
    }

    /// <summary>
    /// The delay keeps the banner up for 1.75 seconds, so the tween ends 2 seconds after the call.
    /// </summary>
    public Tween Hide() => CanvasGroup.TweenFade(0, 0.25f).SetEase(Ease.Linear).SetDelay(1.75f);

    protected override void OnComponentCreation() => CanvasGroup.Alpha = 0;
}
