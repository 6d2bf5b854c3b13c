/*
 * Arms the refresh button of the daily tasks and fires one command for a refresh. Once the remote
 * config has loaded, each value of IsCanRefresh sends UpdateButton through a full turn-off before
 * it arms the button: at once while the refresh count is 0, later only when a video is ready. A
 * click executes OnShowFullRewardVideo directly or asks for a video whose rewarded close executes
 * it, so a listener needs no separate path for the free refresh.
 */
namespace Corvid.Splinter.Systems.Advertising;

/// <summary>Opens the refresh of the daily tasks when all are claimed: the day's first for nothing, later ones for a video.</summary>
[RegisterAutomatically]
public sealed class CSAdvertisingDailyTaskButton : RewardedButtonSystem<CAdvertisingDailyTaskButton>
{
    private static bool IsFree => M.Data.DailyTaskRefreshClicked.Value == 0;

    protected override void OnComponentRegistered(CAdvertisingDailyTaskButton button)
    {
        button.TurnOff();
        SubscribeClickOnRewardButton(button);
        SubscribeOnReadRemoteConfig(button);
        M.Data.DailyTaskRefreshClicked.Subscribe(_ => button.AdMark.SetActive(!IsFree)).AddTo(button.LifetimeDisposables);
    }

    private static void SubscribeClickOnRewardButton(CAdvertisingDailyTaskButton button) => OnClick(button, () =>
    {
        Punch(button);
        if (IsFree)
            button.OnShowFullRewardVideo.Execute();
        else
            ShowVideo(button);
    });

    private static void SubscribeOnReadRemoteConfig(CAdvertisingDailyTaskButton button) =>
        Remote.Loaded.Subscribe(_ => SubscribeOnCanRefreshButton(button)).AddTo(button.LifetimeDisposables);

    /// <summary>Deferred, so that a refresh has been counted by the time its new tasks are judged.</summary>
    private static void SubscribeOnCanRefreshButton(CAdvertisingDailyTaskButton button) => M.World.DailyTaskService.IsCanRefresh
        .ObserveOn(Streams.Update)
        .Subscribe(canRefresh => UpdateButton(button, canRefresh))
        .AddTo(button.LifetimeDisposables);

    private static void UpdateButton(CAdvertisingDailyTaskButton button, bool canRefresh)
    {
        button.TurnOff();
        // With the remote switch off, a count of 0 still passes; from 1 on the button stays off
        // and hides the mark that the count's own subscription may have shown.
        if (!IsFree && !Remote.AdvertisingConfig.IsDailyReward)
        {
            button.AdMark.SetActive(false);
            return;
        }

        if (!canRefresh)
            return;

        Punch(button);
        if (IsFree)
            button.Button.Interactable = true;
        else
            CheckRewardedVideoIsAvailable(button);
    }
}
