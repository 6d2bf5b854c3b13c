/*
 * Runs the HUD's gift countdown stage by stage, with its progress held in M.Data and not in the
 * component. StartGiftTimer resets that progress on another date, RunStage counts down, and
 * FinishAction arms the button. A click leads through OpenGift to the pop-up, and the timer's Next
 * command then moves to the following stage. RunStage waits in between, so it checks after each
 * wait that its stage is still the current one.
 */
using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;

namespace Corvid.Splinter.Systems;

/// <summary>Counts down to each of the day's three gifts, and opens the pop-up of one that is ready.</summary>
[RegisterAutomatically]
public sealed class CSUIGiftTimer : OnComponentSystem<CUIGiftTimer>
{
    /// <summary>The seconds to wait, by stage.</summary>
    private static readonly int[] Delays = [GiftTimerConst.FiveMinTimerDelay, GiftTimerConst.TenMinTimerDelay, GiftTimerConst.FifteenMinTimerDelay];

    /// <summary>
    /// Later gifts weigh both prices more. With a timber price of 100 and a saw price of 600, the
    /// stages give 400 + 200, 800 + 300 and 1200 + 600. A type past the last delay gives 0.
    /// </summary>
    public static long GetMoney(GiftTimerType type)
    {
        var stage = (int)type;
        var sawPrice = ReadGameDataConfig.GetCost(M.Config.GameConfig.Upgrade, UpgradeShop.Level(ShopType.Upgrade).Value);
        return stage < Delays.Length ? UpgradeShop.AddPrice * (4 * stage + 4) + sawPrice / (Delays.Length - stage) : 0;
    }

    protected override Task OnSystemEnable() => Managers.Require<MData, MGui, MConfig, MWorld>();

    protected override void OnComponentRegistered(CUIGiftTimer timer)
    {
        M.Data.CollectorData.Data.Where(level => level >= GiftTimerConst.ImpressionLevel).Take(1)
            .Subscribe(_ => StartGiftTimer(timer))
            .AddTo(timer.LifetimeDisposables);
        timer.Next.Subscribe(_ => Next(timer)).AddTo(timer.LifetimeDisposables);
        // Skips the value present at subscription, and leaves the timer alone when there is no
        // gift, so closing the map cannot slide in an empty window.
        M.World.MapService.IsShowMap.Skip(1).Where(_ => timer.IsShow)
            .Subscribe(isShowMap => _ = isShowMap ? timer.Hide() : timer.Show())
            .AddTo(timer.LifetimeDisposables);
    }

    /// <summary>
    /// These three are not tied to LifetimeDisposables, and the shake loops without end, so they
    /// have to be stopped by hand.
    /// </summary>
    protected override void OnComponentUnregistered(CUIGiftTimer timer)
    {
        timer.ButtonDisposable?.Dispose();
        timer.ShakeTween?.Kill();
        timer.TimerTween?.Kill();
    }

    private static void StartGiftTimer(CUIGiftTimer timer)
    {
        var data = M.Data;
        if (data.GiftTimerShowDate.Value.Date != WallClock.Today)
        {
            data.GiftTimerShowDate.SetForced(WallClock.Now);
            data.GiftTimerStage.SetForced(0);
            data.GiftTime.SetForced(0);
            data.GiftTimerIsComplete.SetForced(false);
        }

        RunStage(timer).Forget();
    }

    /// <summary>
    /// The flag must be cleared before RunStage, which would otherwise treat the new stage as ready
    /// at once.
    /// </summary>
    private static void Next(CUIGiftTimer timer)
    {
        M.Data.GiftTimerStage.Value++;
        M.Data.GiftTimerIsComplete.SetForced(false);
        RunStage(timer).Forget();
    }

    private static async Task RunStage(CUIGiftTimer timer)
    {
        // A launch that pays the last gift moves on while the stage it found still starts up: that run stops at its next step.
        timer.TimerTween?.Kill();
        timer.ButtonDisposable?.Dispose();
        var stage = M.Data.GiftTimerStage.Value;
        // After the third gift the stage is 3, and no further countdown starts until
        // StartGiftTimer resets it on another date.
        if (stage >= Delays.Length)
            return;

        // A completed stage skips the countdown, a positive rest is resumed (40 seconds left go on
        // from 40), and zero or less starts the stage's full delay.
        var secondsLeft = M.Data.GiftTime;
        if (M.Data.GiftTimerIsComplete.Value)
            secondsLeft.Value = 0;
        else if (secondsLeft.Value <= 0)
            secondsLeft.Value = Delays[stage];

        timer.IsShow = true;
        timer.SetGiftTimerType((GiftTimerType)stage);
        ShowReady(timer, false);
        ShowTime(timer, secondsLeft.Value);
        await timer.Show();

        if (secondsLeft.Value > 0 && IsCurrent(timer, stage))
            await StartTimer(timer, secondsLeft);
        // Checked again because the component may have gone, or the stage moved on, during the
        // countdown.
        if (IsCurrent(timer, stage))
            FinishAction(timer, (GiftTimerType)stage);
    }

    private static bool IsCurrent(CUIGiftTimer timer, int stage) => timer.IsActiveAndEnabled && M.Data.GiftTimerStage.Value == stage;

    /// <summary>
    /// The loop count is read once, when the tween is built, while each tick lowers the shared
    /// value: from 3 it shows 2, 1 and 0. Keeping the tween on the timer lets RunStage and
    /// unregistering kill it.
    /// </summary>
    private static Tween StartTimer(CUIGiftTimer timer, ReactiveProperty<int> secondsLeft) =>
        timer.TimerTween = Every(1, () => ShowTime(timer, --secondsLeft.Value), times: secondsLeft.Value);

    private static void FinishAction(CUIGiftTimer timer, GiftTimerType type)
    {
        M.Data.GiftTimerIsComplete.SetForced(true);
        timer.Text.Text = GiftTimerConst.GetText;
        ShowReady(timer, true);
        timer.ShakeTween = Every(GiftTimerConst.BounceDelay, () => Shake(timer.Gift), times: -1);
        timer.ButtonDisposable = timer.Button.Clicks.Take(1).Subscribe(_ => OpenGift(timer, type).Forget());
    }

    private static async Task OpenGift(CUIGiftTimer timer, GiftTimerType type)
    {
        // Cleared before the slide-out, so that a change of the map cannot bring the window back.
        timer.IsShow = false;
        timer.ShakeTween?.Kill();
        // Worked out before the wait, so a price change during the slide-out does not alter the
        // gift.
        var money = GetMoney(type);
        await timer.Hide();
        if (timer.IsActiveAndEnabled)
            M.Gui.Show<PopUpGiftTimerScreen>(DisplayMode.DialogAddFront)?.ShowScreen(type, money);
    }

    private static void ShowReady(CUIGiftTimer timer, bool isReady)
    {
        timer.Button.Interactable = isReady;
        timer.SetBackgroundColor(isReady);
        timer.SetActiveMark(isReady);
    }

    private static void ShowTime(CUIGiftTimer timer, int seconds) => timer.Text.Text = FormatTime.Convert(FormatTime.ms, seconds);

    private static void Shake(SceneObject gift) => gift.TweenShakeRotation(new Vector3(0, 0, 10), 1, vibrato: 7, randomness: 0.5f).SetEase(Ease.Linear);

    private static Sequence Every(float realSeconds, Action action, int times) =>
        new Sequence().AppendInterval(realSeconds).AppendCallback(action).SetLoops(times).InRealTime();
}
