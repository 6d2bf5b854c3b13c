/*
 * Decides when interstitials may run. Configure, called when the remote config loads, ties each
 * switched-on placement to its trigger, and the triggers go through TryShow and the checks in
 * IsInterstitialReady. The gate _canShowInter starts closed, opens when the real-time tween of
 * StartTimer ends, and closes again when an interstitial or, if configured, a rewarded video is
 * closed. The length of that wait is _interstitialTime, which OnPassLevel may alter with the
 * number of levels passed today.
 */
using Corvid.Modules.Utilities.Logger;
using HalcyonSDK;

namespace Corvid.Splinter.Systems.Advertising;

/// <summary>Ties the interstitial placements to the game's events. All pass one gate, which a cool-down in real time closes.</summary>
[RegisterAutomatically]
public sealed class BSAdvertisingShowInterstitial : BaseSystem
{
    private Tween? _timerTween;
    private Tween? _inactiveTimerTween;
    /// <summary>
    /// Set between a rewarded video's reward and its close, and only while
    /// IsDropInterstitialCooldown is on.
    /// </summary>
    private bool _isShowFull;
    private bool _canShowInter;

    /// <summary>Seconds of the cool-down, and of the idleness that earns an interstitial.</summary>
    private float _interstitialTime;

    private static RemoteConfig Remote => M.Config.RemoteConfig;
    /// <summary>
    /// The level property gives its current value on subscribing; skipping that leaves the real
    /// changes.
    /// </summary>
    private static Observable<int> LevelUps => M.Data.CollectorData.Data.Skip(1);

    protected override async Task OnSystemEnable()
    {
        await Managers.Require<MData, MAdvertising, MConfig, MWorld, MGame>();
        Remote.Loaded.Subscribe(_ => Configure()).AddTo(LifetimeDisposables);
        M.Game.NewDayHasCome.FirstTrue().Subscribe(_ => M.Data.PassedLevelCountToday.Value = 0).AddTo(LifetimeDisposables);
    }

    protected override void OnSystemDisable()
    {
        // The SDK's events are static and outlive this system, so AddTo cannot release them.
        // Removing a handler that Configure has not yet added does no harm.
        HalcyonAdvertising.OnAdClosed -= AdClosed;
        HalcyonAdvertising.OnAdShowFailed -= AdFailed;
        HalcyonAdvertising.OnRewardedVideoAdRewarded -= AdRewarded;
        _timerTween?.Kill();
        _inactiveTimerTween?.Kill();
    }

    /// <summary>The executions of a command whose owner may not have appeared yet.</summary>
    private static Observable<Unit> Later(Func<bool> isPresent, Func<Command> command) =>
        Observable.EveryUpdate().Where(_ => isPresent()).Take(1).SelectMany(_ => command());

    private static void AdFailed(AdType type)
    {
        // A failed interstitial is only logged: StartTimer is not called, so the gate stays open
        // and the next trigger may try again.
        if (type == AdType.Interstitial)
            CrvLog.Log($"{type} failed", DebugColor.Orange);
    }

    private void Configure()
    {
        _interstitialTime = Remote.ValuesConfig.DelayBetweenInterstitials;
        SubscribePlacements(Remote.AdvertisingConfig, M.World);
        if (Remote.AdvertisingConfig.IsInactiveTimeInterstitialAvailable)
        {
            StartInactiveTimer();
            Observable.EveryUpdate().Where(_ => Input.Touch is { Phase: TouchPhase.Began })
                .Subscribe(_ => StartInactiveTimer())
                .AddTo(LifetimeDisposables);
        }

        if (Remote.InterstitialCooldownConfig.IsSmartInterstitialsDelayEnabled)
        {
            M.Data.PassedLevelCountToday.Subscribe(OnPassLevel).AddTo(LifetimeDisposables);
            LevelUps.Subscribe(_ => M.Data.PassedLevelCountToday.Value++).AddTo(LifetimeDisposables);
        }

        // Follows the smart delay because the tween takes the value that _interstitialTime has at
        // this moment. From here the first interstitial is a full wait away.
        StartTimer();

        // The buttons subscribe later, for each video, so the gate is closed again before a free purchase reaches it.
        HalcyonAdvertising.OnAdClosed += AdClosed;
        HalcyonAdvertising.OnAdShowFailed += AdFailed;
        HalcyonAdvertising.OnRewardedVideoAdRewarded += AdRewarded;
    }

    private void SubscribePlacements(AdvertisingConfig switches, MWorld world)
    {
        Place("end_level", switches.IsEndLevelInterstitialAvailable, LevelUps);
        Place("end_bonuslevel", switches.IsEndBonusLevelInterstitialAvailable, Later(() => world.HasBonusLevel, () => world.BonusLevel.FinishBonusLevel));
        Place("entry_builder", switches.IsEntryBuilderInterstitialAvailable, Later(() => world.HasUIMediator, () => world.UIMediator.GoToMap));
        Place("out_builder", switches.IsOutBuilderInterstitialAvailable, Later(() => world.HasUIMediator, () => world.UIMediator.GoToWorld));
        Place("add_timber", switches.IsAddTimberInterstitialAvailable, UpgradeShop.Purchases(ShopType.Add));
        Place("add_merge", switches.IsMergeTimberInterstitialAvailable, UpgradeShop.Purchases(ShopType.Merge));
        Place("upgrade_saw", switches.IsUpgradeSawInterstitialAvailable, UpgradeShop.Purchases(ShopType.Upgrade));
        Place("upgrade_income", switches.IsUpgradeIncomeInterstitialAvailable, UpgradeShop.Purchases(ShopType.Income));
    }

    private void Place<T>(string placement, bool isSwitchedOn, Observable<T> trigger)
    {
        if (isSwitchedOn)
            trigger.Subscribe(_ => TryShow(placement)).AddTo(LifetimeDisposables);
    }

    private void TryShow(string placement)
    {
        if (IsInterstitialReady(placement))
            M.Advertising.ShowInterstitialVideo(placement);
    }

    /// <summary>
    /// The level must exceed the minimum: with 3, level 4 is the first to pass. Showing an ad does
    /// not close the gate; that waits for AdClosed.
    /// </summary>
    private bool IsInterstitialReady(string placement) =>
        M.Data.CollectorData.Data.Value > Remote.ValuesConfig.MinLevelForShowInterstitial
        && _canShowInter
        && !M.World.NoAdsService.IsPurchasing.Value
        && M.Advertising.IsInterstitialAvailable(placement);

    private void StartTimer()
    {
        _canShowInter = false;
        _timerTween?.Kill();
        _timerTween = Tween.After(_interstitialTime, UnlockInterstitial).InRealTime();
    }

    private void UnlockInterstitial() => _canShowInter = true;

    /// <summary>One attempt for each idle spell: only the next touch starts the timer again.</summary>
    private void StartInactiveTimer()
    {
        // Each touch counts the idleness from zero again: with 30 seconds, a touch at second 20
        // moves the attempt to second 50.
        _inactiveTimerTween?.Kill();
        _inactiveTimerTween = Tween.After(_interstitialTime, () => TryShow("inactive_time")).InRealTime();
    }

    /// <summary>
    /// Runs for the values of PassedLevelCountToday, the reset to 0 included. A wait already
    /// running keeps its length; the new one applies from the next StartTimer or
    /// StartInactiveTimer.
    /// </summary>
    private void OnPassLevel(int levelsCount)
    {
        var smart = Remote.InterstitialCooldownConfig;
        var step = smart.StepLevelChangeSmartDelay;
        // With a delay of 30, a difference of 10 and a step of 3, six levels give 30 + 10 * 2 =
        // 50. A step of 0 leaves the plain delay and avoids the division.
        var seconds = Remote.ValuesConfig.DelayBetweenInterstitials + smart.SmartTimeDifferenceBetweenInterstitials * (step == 0 ? 0 : levelsCount / step);

        // The limits are remote values and may cross, which a clamp would refuse.
        _interstitialTime = seconds < smart.MinLimitCooldownSmartInterstitials
            ? smart.MinLimitCooldownSmartInterstitials
            : Math.Min(seconds, smart.MaxLimitCooldownSmartInterstitials);
        CrvLog.Log($"Set Interstitial time {_interstitialTime} for completion {levelsCount} levels today with step {step}", DebugColor.Green);
    }

    private void AdRewarded()
    {
        // Despite its name, the switch makes the cool-down start over: AdClosed then calls
        // StartTimer, so a gate that is already open closes again.
        if (!Remote.AdvertisingConfig.IsDropInterstitialCooldown)
            return;

        CrvLog.Log($"{AdType.RewardedVideo} reset", DebugColor.Orange);
        _isShowFull = true;
    }

    private void AdClosed(AdType type)
    {
        if (type == AdType.Interstitial)
        {
            StartTimer();
            CrvLog.Log($"{type} closed", DebugColor.Orange);
        }
        else if (type == AdType.RewardedVideo && _isShowFull)
        {
            _isShowFull = false;
            StartTimer();
        }
    }
}
