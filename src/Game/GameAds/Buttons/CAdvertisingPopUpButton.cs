using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>Offers a pop-up's reward times the multiplier on which the click stops the pointer.</summary>
public sealed class CAdvertisingPopUpButton : RewardedButton
{
    public required Label MoneyText { get; init; }
    public required Image AdImage { get; init; }
    public required CUIRewardMultiplier RewardMultiplier { get; init; }
    public required VideoRoom Room { get; init; }

    public AdvertisingButtonType AdvertisingButtonType { get; set; }

    /// <summary>The amount before it is multiplied.</summary>
    public long Reward { get; private set; }

    public long MultipliedReward => Reward * RewardMultiplier.CurrentRewardMultiplier;

    /// <summary>Whether the pop-up wants the button shown.</summary>
    public ReactiveProperty<bool> IsShowButton { get; } = new();

    /// <summary>The video was closed without its reward, or never showed.</summary>
    public Command OnRewardVideoAborted { get; } = new();

    public void SetReward(long reward) => Reward = reward;

    protected override void OnComponentEnable()
    {
        Button.SceneObject.SetActive(false);
        Room.Close();

        // The last click may have left the bar's component disabled, and then it does not hide itself.
        RewardMultiplier.Background.SetActive(false);
    }

    protected override void OnClosedWithoutReward() => OnRewardVideoAborted.Execute();

    protected override void OnShowFailed() => OnRewardVideoAborted.Execute();
}
