/*
 * Offers a video for the offline income: if the remote switch is on when the config loads, the
 * reward text is set, the window makes room and the button follows after the shared delay.
 */
namespace Corvid.Splinter.Systems.Advertising;

/// <summary>Shows and arms the tripling button of the offline-income window, which does the paying.</summary>
[RegisterAutomatically]
public sealed class CSAdvertisingOfflineIncomeButton : RewardedButtonSystem<CAdvertisingOfflineIncomeButton>
{
    protected override void OnComponentRegistered(CAdvertisingOfflineIncomeButton button)
    {
        OnClick(button, () =>
        {
            Punch(button);
            ShowVideo(button);
        });
        Remote.Loaded.Where(_ => Remote.AdvertisingConfig.IsOfflineIncomeReward)
            .Subscribe(_ => ShowButton(button))
            .AddTo(button.LifetimeDisposables);
    }

    private static void ShowButton(CAdvertisingOfflineIncomeButton button)
    {
        UpdateReward(button);
        button.Room.Open();
        Reveal(button, () => ShowButtonAnimation(button));
        // Starts beside the delayed reveal rather than after it, so a video that is ready early
        // leaves the button armed by the time it appears.
        CheckRewardedVideoIsAvailable(button);
    }

    private static void UpdateReward(CAdvertisingOfflineIncomeButton button) => button.Text.Text = FormatNumbers.Trim(button.Reward);

    private static void ShowButtonAnimation(CAdvertisingOfflineIncomeButton button)
    {
        button.Button.SceneObject.SetActive(true);
        Punch(button);
    }
}
