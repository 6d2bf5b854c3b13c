/*
 * Plays the reveal of a prize as one sequence each time StartBounceAnimation is executed, and
 * stores it in BounceTween. CSUIRouletteGetReward executes that command and then awaits the tween
 * before it pays, so Play must set BounceTween before it returns.
 */
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Systems;

/// <summary>Pops the won prize up over the wheel, and takes it away again.</summary>
[RegisterAutomatically]
public sealed class CSUIRouletteRewardElementBounceAnimation : OnComponentSystem<CUIRouletteRewardElement>
{
    protected override void OnComponentRegistered(CUIRouletteRewardElement reveal) =>
        reveal.StartBounceAnimation.Subscribe(sector => Play(reveal, sector)).AddTo(reveal.LifetimeDisposables);

    /// <summary>
    /// Stops the callbacks and tweens from acting on an element that has left.
    /// </summary>
    protected override void OnComponentUnregistered(CUIRouletteRewardElement reveal) => reveal.BounceTween?.Kill();

    private static void Play(CUIRouletteRewardElement reveal, CUIWeightedItem sector)
    {
        reveal.BounceTween?.Kill();
        reveal.RewardType.ShowOnly(sector.RouletteRewardType);
        // CSUIWeightedItemConstruct gives a city only to currency sectors, so CityType means
        // nothing for the others.
        if (sector.RouletteRewardType == RouletteRewardType.BonusLevelCurrency)
            reveal.BonusLevelType.ShowOnly(sector.CityType);

        var timing = reveal.TweenSettings;
        // Each Join runs beside the Append before it: grow with fade-in, hold, then shrink with a
        // fade-out that starts ToFadeDelayDuration later.
        reveal.BounceTween = new Sequence()
            .AppendCallback(() => reveal.FxConfetti.SetActive(true))
            .Append(reveal.Container.Scaled(timing.FromScale).TweenScale(1, timing.FromScaleDuration).SetEase(Ease.OutBack))
            .Join(Tween.Value(0, 1, timing.FadeDuration, alpha => reveal.CanvasGroup.Alpha = alpha).SetEase(Ease.Linear))
            .AppendInterval(timing.IntervalDelay)
            .Append(reveal.Container.TweenScale(0, timing.ToScaleDuration).SetEase(Ease.InCirc))
            .Join(reveal.CanvasGroup.TweenFade(0, timing.FadeDuration).SetDelay(timing.ToFadeDelayDuration).SetEase(Ease.Linear))
            .AppendCallback(() => reveal.FxConfetti.SetActive(false));
    }
}
