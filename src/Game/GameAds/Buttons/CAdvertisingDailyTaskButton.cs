namespace Corvid.Splinter.Components;

/// <summary>Replaces the daily tasks: once a day for nothing, then for a video.</summary>
public sealed class CAdvertisingDailyTaskButton : RewardedButton
{
    /// <summary>Shown when the next refresh costs a video.</summary>
    public required SceneObject AdMark { get; init; }

    public void Hide() => TurnOff();

    protected override void OnComponentCreation() => Placement = "daily_reward";
}
