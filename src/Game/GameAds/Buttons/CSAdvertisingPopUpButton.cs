namespace Corvid.Splinter.Systems.Advertising;

/// <summary>Shows and arms the multiplying button of the reward pop-ups, which do the paying. A click stops the pointer.</summary>
[RegisterAutomatically]
public sealed class CSAdvertisingPopUpButton : RewardedButtonSystem<CAdvertisingPopUpButton>
{
    /// <summary>How long the player sees the multiplier that was hit before the video covers it.</summary>
    private static readonly TimeSpan BlinkTime = TimeSpan.FromSeconds(0.5);

    protected override void OnComponentRegistered(CAdvertisingPopUpButton button)
    {
        var lifetime = button.LifetimeDisposables;
        OnClick(button, () => GetAdReward(button));
        button.OnShowFullRewardVideo.Subscribe(_ => button.Button.Image.CatchesPointer = false).AddTo(lifetime);
        button.OnRewardVideoAborted.Subscribe(_ => button.IsShowButton.ForceNotify()).AddTo(lifetime);
        button.RewardMultiplier.CurrentMultiplierIndex.Subscribe(_ => UpdateReward(button)).AddTo(lifetime);
        button.IsShowButton.Where(_ => CanShowButton(button)).Subscribe(isShown =>
        {
            if (isShown)
                ShowButton(button);
            else
                HideButton(button);
        }).AddTo(lifetime);
    }

    private static bool CanShowButton(CAdvertisingPopUpButton button) => button.AdvertisingButtonType switch
    {
        AdvertisingButtonType.ClassicPopUp => Remote.AdvertisingConfig.IsBonusRewardEndLevel,
        AdvertisingButtonType.BonusPopUp => Remote.AdvertisingConfig.BonusRewardEndBonusLevel,
        AdvertisingButtonType.GiftTimerPopUp => Remote.AdvertisingConfig.IsGiftTimerReward,
        _ => true,
    };

    private static void GetAdReward(CAdvertisingPopUpButton button)
    {
        var bar = button.RewardMultiplier;
        button.Button.Image.CatchesPointer = false;
        Punch(button);
        bar.RewardMultiplierView.StartBlinkAnimation(bar.CurrentMultiplierIndex.Value);
        bar.Disable();

        // The plain claim can still turn the button off or close the pop-up meanwhile, and then there is nothing to watch a video for.
        Observable.Timer(BlinkTime).Where(_ => button.IsShowButton.Value && button.Button.Interactable)
            .Subscribe(_ => ShowVideo(button))
            .AddTo(button.LifetimeDisposables);
    }

    private static void UpdateReward(CAdvertisingPopUpButton button) => button.MoneyText.Text = $"+{FormatNumbers.Trim(button.MultipliedReward)}";

    private static void ShowButton(CAdvertisingPopUpButton button)
    {
        UpdateReward(button);
        button.Room.Open();
        Reveal(button, () => ShowButtonAnimation(button));
        CheckRewardedVideoIsAvailable(button);

        // Enabling hides the bar, which on a second try would leave a hole above the button.
        button.RewardMultiplier.Enable();
        button.RewardMultiplier.Background.SetActive(button.Button.SceneObject.ActiveSelf);
    }

    private static void ShowButtonAnimation(CAdvertisingPopUpButton button)
    {
        if (!button.IsShowButton.Value)
            return;

        var bar = button.RewardMultiplier.Background;
        button.Button.SceneObject.SetActive(true);
        bar.SetActive(true);
        button.Button.Image.CatchesPointer = true;
        Punch(button);
        bar.PunchTransform();
    }

    /// <summary>Hidden until the reveal asks for it, but with its room already made, so that the window does not grow then.</summary>
    private static void HideButton(CAdvertisingPopUpButton button)
    {
        button.TurnOff();
        button.Button.SceneObject.SetActive(false);
        button.Room.Keep();
    }
}
