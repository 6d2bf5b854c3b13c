namespace Corvid.Splinter.Systems;

/// <summary>The timed offer that runs the saw at full speed whatever it cuts.</summary>
internal static class SpeedBoost
{
    public static bool IsSpeedBoost(this IRewardBonusLevel reward) => reward.BonusRewardLevelType == BonusRewardLevelType.Third;

    /// <summary>True when a speed boost starts, false when any offer ends.</summary>
    public static Observable<bool> SpeedBoostLook(this IRewardBonusLevel reward) =>
        reward.Activate.Where(_ => reward.IsSpeedBoost()).Select(_ => true).Merge(reward.Deactivate.Select(_ => false));
}
