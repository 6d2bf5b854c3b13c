namespace HalcyonSDK.Analytics;

/// <summary>Early progress that campaigns are optimised for: every fifth count up to a maximum, sent as the name followed by the count.</summary>
public readonly record struct Milestone(string EventName, int MaxCount)
{
    public const int Step = 5;
}

public abstract class MilestoneAnalyticsGame(IAnalyticsGameService gameService, IAnalytics analytics, Milestone levels)
    : AbstractAnalyticsGame(gameService, analytics)
{
    protected override bool IsSendFailedLevelEventsEnabled => false;
    protected override string LevelStartEventName => "";
    protected override string LevelCompleteEventName => levels.EventName;
    protected override string LevelFailEventName => "";
    protected override int NotifyEveryNEvent => Milestone.Step;
    protected override int MaxNotifyLevel => levels.MaxCount;

    public override void NotifyLevelStart(int level, string? levelId, IDictionary<string, object?>? data)
    {
        // Only a completed level is a milestone.
    }

    protected override string GetLevelCompleteEventName(int level, bool completed) => $"{LevelCompleteEventName}{level}";
}

public abstract class MilestoneAnalyticsMediationAds(IAnalyticsMediationAdsService fanOut, IAnalytics analytics)
    : AbstractAnalyticsMediationAds(analytics)
{
    protected const string RevenueCurrency = "USD";

    protected abstract Milestone RewardedVideos { get; }
    protected abstract Milestone Interstitials { get; }

    public override void SendAdFullyWatched(IMediationAdActionParams adParams)
    {
        if (adParams.AdType is not (AdType.RewardedVideo or AdType.Interstitial))
        {
            Halcyon.Logger.LogWarning($"{GetType().Name}: Not supported AdType ({adParams.AdType})");
            return;
        }

        var milestone = adParams.AdType == AdType.RewardedVideo ? RewardedVideos : Interstitials;
        var count = fanOut.GetFullViewsCount(adParams.AdType);
        if (count <= milestone.MaxCount && count % Milestone.Step == 0)
            Analytics.SendEvent($"{milestone.EventName}{count}");
    }
}
