/*
 * Runs the offer panels from the request to show one to the cool-down after it. Appear opens a
 * panel and starts its countdown, which ends in Expire when nobody takes the offer, while a
 * rewarded video leads to Take. Take executes ActivateBonus, on which the matching
 * OfferGrantSystem pays, and both ways end up in StartCooldown. The cool-down timer and its flag
 * belong to the system and the flag is copied to the registered panels, because
 * CSAdvertisingBonusLevelButtonsFacade reads IsTimerFinished from the panel it wants to show.
 */
namespace Corvid.Splinter.Systems.Advertising;

/// <summary>The life of every timed offer: it slides in, counts down, is taken or missed, and starts the cool-down that all share.</summary>
[RegisterAutomatically]
public sealed class CSAdvertisingBonusLevelBase : RewardedButtonSystem<CAdvertisingBonusLevelButton>
{
    private IDisposable? _timerDisposable;
    private bool _isCooldownOver;

    protected override async Task OnSystemEnable()
    {
        await base.OnSystemEnable();
        Remote.Loaded.Subscribe(_ => StartCooldown()).AddTo(LifetimeDisposables);
    }

    protected override void OnSystemDisable() => _timerDisposable?.Dispose();

    protected override void OnComponentRegistered(CAdvertisingBonusLevelButton offer)
    {
        var (reward, lifetime) = (M.World.RewardBonusLevel, offer.LifetimeDisposables);

        // A short cool-down can be over before the HUD exists.
        offer.IsTimerFinished = _isCooldownOver;
        OnClick(offer, () => ShowVideo(offer));
        offer.OnShowFullRewardVideo.Subscribe(_ => Take(offer)).AddTo(lifetime);
        offer.OnCanceledRewardVideo.Subscribe(_ => StartCooldown()).AddTo(lifetime);
        offer.OnShowRewardBonusLevel.Subscribe(_ => Appear(offer)).AddTo(lifetime);
        // Only an offer still open for taking is hidden and brought back with its countdown;
        // IsTimerStartShow is false once the cool-down starts, so a running boost is left alone.
        reward.Show.Where(_ => offer.IsTimerStartShow.Value).Subscribe(_ => Resume(offer)).AddTo(lifetime);
        reward.Hide.Where(_ => offer.IsTimerStartShow.Value).Subscribe(_ => Suspend(offer)).AddTo(lifetime);
    }

    protected override void OnComponentUnregistered(CAdvertisingBonusLevelButton offer) => offer.TimerTween?.Kill();

    private static void Suspend(CAdvertisingBonusLevelButton offer)
    {
        offer.Hide();
        offer.TimerTween?.Pause();
    }

    private static void Resume(CAdvertisingBonusLevelButton offer)
    {
        offer.Show();
        offer.TimerTween?.Play();
    }

    private void Appear(CAdvertisingBonusLevelButton offer)
    {
        // Comes first because it kills whatever TimerTween still holds, before the new countdown
        // replaces it below.
        offer.SetTaken(false);
        offer.IsTimerStartShow.SetForced(true);
        offer.Show();

        // The wait for the slide is part of the countdown, so that whatever pauses or ends the offer meanwhile reaches it.
        offer.TimerTween = new Sequence()
            .AppendInterval(HudMotion.SlideSeconds)
            .AppendCallback(offer.BounceWindow)
            .Append(Tween.Value(1, 0, Remote.ValuesConfig.BonusOfferTime, left => offer.TimerStart.FillAmount = left).SetEase(Ease.Linear))
            .OnComplete(() => Expire(offer));
    }

    private void Expire(CAdvertisingBonusLevelButton offer)
    {
        StartCooldown();
        offer.Hide();
        offer.BounceTween?.Kill();
    }

    private void Take(CAdvertisingBonusLevelButton offer)
    {
        Punch(offer);
        offer.ActivateBonus.Execute();
        StartCooldown();
    }

    private void StartCooldown()
    {
        // Without this an earlier timer would reopen the offers too soon: with 60 seconds, a
        // restart at 40 has to end at 100, not at 60.
        _timerDisposable?.Dispose();
        foreach (var offer in AffectedComponents)
            offer.IsTimerStartShow.SetForced(false);
        SetCooldownOver(false);
        _timerDisposable = Observable.Timer(TimeSpan.FromSeconds(Remote.ValuesConfig.BonusRewardActivate)).Subscribe(_ => SetCooldownOver(true));
    }

    private void SetCooldownOver(bool isOver)
    {
        _isCooldownOver = isOver;
        foreach (var offer in AffectedComponents)
            offer.IsTimerFinished = isOver;
    }
}
