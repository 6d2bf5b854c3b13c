namespace Corvid.Splinter.Components;

/// <summary>Offers an upgrade that the player cannot afford for a video.</summary>
public sealed class CAdvertisingBuyButton : RewardedButton
{
    public required CUIShop Shop { get; init; }
    public Command OnCanceledRewardVideo { get; } = new();

    protected override void OnComponentCreation() => Placement = "buttons_reward";

    protected override void OnClosedWithoutReward() => OnCanceledRewardVideo.Execute();
}
