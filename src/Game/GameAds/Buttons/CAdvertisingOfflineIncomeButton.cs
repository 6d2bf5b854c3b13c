using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>Offers the offline income three times over.</summary>
public sealed class CAdvertisingOfflineIncomeButton : RewardedButton
{
    public required Label Text { get; init; }
    public required VideoRoom Room { get; init; }

    /// <summary>The amount on the button, already multiplied.</summary>
    public long Reward { get; set; }

    public void Hide() => TurnOff();

    protected override void OnComponentCreation()
    {
        Button.SceneObject.SetActive(false);
        Room.Close();
    }
}
