namespace HalcyonSDK.Analytics;

internal static class FirebaseAnalyticsConfiguration
{
    public static void Configure() => Halcyon.ServiceLocator.AddInstaller(new FirebaseInstaller());
}

internal sealed class FirebaseInstaller : AbstractAnalyticsInstaller<FirebaseSettings, FirebaseAnalyticsService>
{
    protected override bool IsEnabled(AnalyticsSettings settings) => settings.IsFirebaseEnabled;

    protected override void InstallAnalyticsMediationAds(IAnalyticsMediationAdsService fanOut)
    {
        var sink = new FirebaseAnalyticsMediationAds(fanOut, Service);
        fanOut.AddAnalyticsAds(sink, AdType.Banner);
        fanOut.AddAnalyticsAds(sink, AdType.Interstitial);
        fanOut.AddAnalyticsAds(sink, AdType.RewardedVideo);
    }

    protected override void InstallAnalyticsGame(IAnalyticsGameService gameService) =>
        gameService.AddAnalyticsGame(new FirebaseAnalyticsGame(gameService, Service));
}

internal sealed class FirebaseAnalyticsGame(IAnalyticsGameService gameService, IAnalytics analytics) : MilestoneAnalyticsGame(gameService, analytics);

internal sealed class FirebaseAnalyticsMediationAds(IAnalyticsMediationAdsService fanOut, IAnalytics analytics)
    : MilestoneAnalyticsMediationAds(fanOut, analytics)
{
    public override void SendAdImpressionReceived(IMediationAdActionParams adParams)
    {
        var properties = new EventProperties
        {
            ["ad_platform"] = adParams.MediationName,
            ["ad_source"] = adParams.AdNetworkName,
            ["ad_unit_name"] = adParams.AdTypeName,
            ["ad_format"] = adParams.AdFormatName,
            ["currency"] = Currency,
            ["value"] = adParams.Revenue,
        };
        Analytics.SendEvent("ad_impression", properties);
        Analytics.SendEvent("custom_ad_impression", properties);
    }
}
