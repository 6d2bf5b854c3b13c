/*
 * Each accepted tap stops the running tween and raises the fill by about one step, and a drain
 * follows once the rise completes. The tap that reaches MaxTap marks both gauge and saw as full;
 * further taps are then ignored until the drain takes the fill below the overheat system's
 * threshold. The upgrade level sets how many taps that takes.
 */
using Corvid.Modules.Vibration;

namespace Corvid.Splinter.Systems;

/// <summary>Fills the gauge while the player holds the screen and drains it after. A full gauge overheats the saw.</summary>
[RegisterAutomatically]
public sealed class CSUIAutoClick : OnComponentSystem<CUIAutoTap>
{
    private const float FewestTaps = 20;
    private const float MostTaps = 75;
    private const float FillSpeed = 0.35f;
    private const float DrainSpeed = 0.15f;
    /// <summary>
    /// Longer than TapInterval, so that a steady hold brings the next tap before the drain sets in.
    /// </summary>
    private const float DrainDelay = 0.15f;
    private const float DrainDelayWhenFull = 2;
    private const float ScaleWhenFull = 1.25f;

    private static readonly TimeSpan TapInterval = TimeSpan.FromSeconds(0.1);

    private bool IsHideMap => !M.World.MapService.IsShowMap.Value;
    private bool IsStartRewardBonusLevel => M.World.RewardBonusLevel.IsActive && M.World.RewardBonusLevel.IsSpeedBoost();

    protected override Task OnSystemEnable() => Managers.Require<MWorld, MData, MConfig, MVibrations, MInput>();

    protected override void OnComponentRegistered(CUIAutoTap gauge)
    {
        M.Data.ButtonBuy.Data[ShopType.Upgrade].Subscribe(level => CalculateCountMaxTapToFullProgress(gauge, level)).AddTo(gauge.LifetimeDisposables);
        SubscribeOnClickRegistration(gauge, M.World.Saw);
        SubscribeOnSpeedBoostBonusLevel(gauge);
    }

    /// <summary>
    /// A tween left running would go on writing to the gauge and the saw.
    /// </summary>
    protected override void OnComponentUnregistered(CUIAutoTap gauge) => gauge.Tween?.Kill();

    private static void SubscribeOnSpeedBoostBonusLevel(CUIAutoTap gauge) =>
        M.World.RewardBonusLevel.SpeedBoostLook().Subscribe(gauge.EnableBoostEffect).AddTo(gauge.LifetimeDisposables);

    private static void SetFull(CUIAutoTap gauge, ISaw saw, bool isFull)
    {
        gauge.IsFull.SetForced(isFull);
        gauge.EnableEffects(isFull);
        saw.IsOverheated.SetForced(isFull);
    }

    /// <summary>
    /// Starts from the fill as it stands. The speed is in gauge fractions a second, so a drain from
    /// full takes 1 / 0.15, about 6.7 seconds.
    /// </summary>
    private static Tween MoveFill(CUIAutoTap gauge, ISaw saw, float end, float speed) =>
        Tween.To(() => gauge.Progress.FillAmount, fill => ShowFill(gauge, saw, fill), end, speed).SetSpeedBased().SetEase(Ease.Linear);

    private static void ShowFill(CUIAutoTap gauge, ISaw saw, float fill)
    {
        gauge.Progress.FillAmount = fill;
        saw.OverheatProgress.SetForced(fill);
        ScaleProgress(gauge, fill);
    }

    private static void ScaleProgress(CUIAutoTap gauge, float fill)
    {
        var scale = Mathematics.Remap(0, 1, 1, ScaleWhenFull, fill);
        gauge.Root.LocalScale = new Vector3(scale, scale, 1);
    }

    private void CalculateCountMaxTapToFullProgress(CUIAutoTap gauge, int level)
    {
        // Level 1 needs 20 taps, a step of 0.05, and the top level 75; levels between are
        // interpolated and cut to a whole number.
        gauge.MaxTap = (int)Mathematics.Remap(1, M.Config.GameConfig.Upgrade.Count, FewestTaps, MostTaps, level);
        gauge.Step = 1f / gauge.MaxTap;
    }

    private void SubscribeOnClickRegistration(CUIAutoTap gauge, ISaw saw) => Managers.Get<MInput>().OnInputHold
        .Where(_ => IsHideMap)
        .ThrottleFirst(TapInterval)
        .Subscribe(_ => Tap(gauge, saw))
        .AddTo(gauge.LifetimeDisposables);

    private void Tap(CUIAutoTap gauge, ISaw saw)
    {
        if (gauge.IsFull.Value || IsStartRewardBonusLevel)
            return;

        MediumVibration();
        gauge.Tween?.Kill();
        // Counted from the visible fill, since the last tween may have been stopped partway: with
        // a step of 0.05, a fill of 0.035 rounds to 1, which makes this tap 2 and its target 0.1.
        gauge.CountTap = Maths.RoundToInt(gauge.Progress.FillAmount / gauge.Step) + 1;
        if (gauge.CountTap >= gauge.MaxTap)
            SetFull(gauge, saw, true);
        AddingProgress(gauge, saw);
    }

    private void AddingProgress(CUIAutoTap gauge, ISaw saw) =>
        gauge.Tween = MoveFill(gauge, saw, Mathematics.Remap(0, gauge.MaxTap, 0, 1, gauge.CountTap), FillSpeed)
            .OnComplete(() => DecreasingProgress(gauge, saw));

    /// <summary>
    /// IsFull is read after the rise has completed, so the tap that filled the gauge gets the
    /// longer delay.
    /// </summary>
    private void DecreasingProgress(CUIAutoTap gauge, ISaw saw) =>
        gauge.Tween = MoveFill(gauge, saw, 0, DrainSpeed)
            .SetDelay(gauge.IsFull.Value ? DrainDelayWhenFull : DrainDelay)
            .OnUpdate(() => CheckFullProgress(gauge, saw));

    private void CheckFullProgress(CUIAutoTap gauge, ISaw saw)
    {
        // Only the drain runs this check, so the last rise to full cannot clear the state early.
        if (!gauge.IsFull.Value || gauge.Progress.FillAmount >= CSSawOverheat.AccelerationFill)
            return;

        SetFull(gauge, saw, false);
        MediumVibration();
    }

    private void MediumVibration() => M.Vibrations.PlayVibration(DefaultVibrationKeys.UIButtonClick);
}
