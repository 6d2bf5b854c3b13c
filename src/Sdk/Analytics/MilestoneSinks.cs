namespace HalcyonSDK.Analytics;

/// <summary>The early milestones that campaigns are optimised for. Firebase and AppsFlyer get them under the same names.</summary>
public static class Milestones
{
    public const string LevelAchieved = "af_level_achieved";
    public const string AdInterstitial = "af_ad_interstitial";
    public const string AdReward = "af_ad_reward";

    public const int Step = 5;
    public const int MaxNotifyLevel = 20;
    public const int MaxInterstitialsCount = 15;
    public const int MaxRewardedVideosCount = 10;
}

public abstract class MilestoneAnalyticsGame(IAnalyticsGameService gameService, IAnalytics analytics) : AbstractAnalyticsGame(gameService, analytics)
{
    protected override bool IsSendFailedLevelEventsEnabled => false;
    protected override int NotifyEveryNEvent => Milestones.Step;
    protected override int MaxNotifyLevel => Milestones.MaxNotifyLevel;

    protected override string? GetLevelStartEventName(int level) => null;

    protected override string GetLevelCompleteEventName(int level, bool completed) => $"{Milestones.LevelAchieved}{level}";
}

public abstract class MilestoneAnalyticsMediationAds(IAnalyticsMediationAdsService fanOut, IAnalytics analytics) : AbstractAnalyticsMediationAds(analytics)
{
    protected const string Currency = "USD";

    public override void SendAdFullyWatched(IMediationAdActionParams adParams)
    {
        if (adParams.AdType == AdType.RewardedVideo)
            SendMilestone(AdType.RewardedVideo, Milestones.AdReward, Milestones.MaxRewardedVideosCount);
        else if (adParams.AdType == AdType.Interstitial)
            SendMilestone(AdType.Interstitial, Milestones.AdInterstitial, Milestones.MaxInterstitialsCount);
        else
            Halcyon.Logger.LogWarning($"{GetType().Name}: Not supported AdType ({adParams.AdType})");
    }

    private void SendMilestone(AdType adType, string name, int maxCount)
    {
        var count = fanOut.GetFullViewsCount(adType);
        if (count <= maxCount && count % Milestones.Step == 0)
            Analytics.SendEvent($"{name}{count}");
    }
}
