/*
 * Checks how the ad networks are brought up with the SDK: which calls they get and in what order,
 * what is claimed about consent, how pre-bids delay the first loads, and what is left when a type,
 * a network or advertising as a whole is off. Settings and Script are changed before the start,
 * because they shape it. The tests then read Calls for what a service received, Events for what
 * analytics was sent and Heard for what the facade told the game.
 */
using System.Text.Json;
using HalcyonSDK;
using HalcyonSDK.Module.Advertising;
using Splinter.StandIns;

namespace Splinter.Sdk.Tests;

public sealed class MediationStartTests : AdsHost
{
    [Fact]
    public void TheNetworksAreSetUpInOrderForTheEnabledTypesAndNoKeyIsRecorded()
    {
        Settings.AdvertisingSettings.SupportedAdModules = AdType.RewardedVideo | AdType.Banner;
        StartAndLoad();
        Show(AdType.Interstitial);
        HalcyonAdvertising.ValidateIntegration();

        // One list across the three services keeps their calls in order relative to each other.
        var calls = Calls.FindAll(call => call.Service is Max or "Amazon" or "AudienceNetwork");
        Assert.Equal(
            "Initialize EnableLogging UseGeoLocation SetMRAIDPolicy SetAdNetworkInfo SetMRAIDSupportedVersions "
            + "SetHasUserConsent SetIsAgeRestrictedUser SetDoNotSell SetSdkKey SetVerboseLogging SetCreativeDebuggerEnabled "
            + "SetDataProcessingOptions Initialize InitializeSdk "
            + "LoadAd SetRewardedAdLocalExtraParameter SetRewardedAdLocalExtraParameter LoadRewardedAd ShowMediationDebugger",
            string.Join(' ', calls.Select(call => call.Call)));
        // Units go in for the two enabled types only. The interstitial was left out, so the
        // request for one was answered NotAvailable without a load.
        Assert.Equal(new[] { "placeholder-rewarded-unit", "placeholder-banner-unit" }, CallsTo(Max, "InitializeSdk")[0]["adUnits"]);
        Assert.DoesNotContain(Settings.AppLovinSdkSettings.SdkKey, calls.SelectMany(call => call.Args.Values));
        Assert.Equal(["result NotAvailable"], Heard);
    }

    /// <summary>
    /// Where a form is required, the value passed on is false even after the player has tapped
    /// Consent; it is true only where no form is needed.
    /// </summary>
    [Theory]
    [InlineData(ConsentRule.NotRequired, true)]
    [InlineData(ConsentRule.Required, false)]
    public void ConsentIsClaimedOnlyWhereNoFormApplies(ConsentRule rule, bool claimed)
    {
        Script.Consent = rule;
        // The form has to be answered while the start is under way, so initialisation is awaited
        // only after the taps.
        Launch();
        if (rule == ConsentRule.Required)
        {
            Player.Tap("@Continue");
            Player.Tap("Consent");
        }

        Until(() => Halcyon.IsInitialized);

        Assert.Equal(claimed, Assert.Single(CallsTo(Max, "SetHasUserConsent"))["value"]);
    }

    /// <summary>
    /// A bid ends the round after the video slot, while an error moves on to the static slot.
    /// Silence costs 15 seconds per slot: the rewarded video has one and loads at 15, the
    /// interstitial has two and loads at 30.
    /// </summary>
    [Theory]
    [InlineData(PreBidOutcome.Bid, 0, 0, "video", "amazon_ad_error amazon_ad_response", "response")]
    [InlineData(PreBidOutcome.Error, 0, 0, "video static", "amazon_ad_error amazon_ad_error", "response_error")]
    [InlineData(PreBidOutcome.Silence, 15, 30, "video static", "", "response_timeout")]
    public void PreBidsComeBeforeTheFirstLoadOnlyAndNeverHoldTheStart(
        PreBidOutcome outcome, int rewardedAt, int interstitialAt, string interstitialSlots, string handedOver, string report)
    {
        Script.PreBid = outcome;
        Start();
        var start = Time.Real;
        Assert.True(start < 1, "The start waited for the pre-bid.");
        Assert.Empty(CallsTo(Max, "LoadInterstitial"));
        Until(() => HalcyonAdvertising.IsAdAvailable(AdType.Interstitial, "end_level"), 31);
        Show(AdType.Interstitial);
        // Closing brings on the second interstitial load. The list of requested slots holds only
        // those of the first loads, which shows that this one asked for no pre-bid.
        Player.Tap("Close");

        Assert.Equal([rewardedAt], Gaps([start, CallsTo(Max, "LoadRewardedAd")[0].Time]));
        Assert.Equal([interstitialAt], Gaps([start, CallsTo(Max, "LoadInterstitial")[0].Time]));
        Assert.Equal(2, CallsTo(Max, "LoadInterstitial").Count);
        Assert.Equal(
            ["placeholder-rewarded-slot", .. interstitialSlots.Split(' ').Select(kind => $"placeholder-interstitial-{kind}-slot")],
            CallsTo("Amazon", "LoadAd").Select(call => call["slot"] as string));
        Assert.Equal(handedOver, string.Join(' ', CallsTo(Max, "SetInterstitialLocalExtraParameter").Select(call => call["name"])));
        var kinds = Events("Metrion", $"custom_ad_inter_{report}").Select(json => JsonElement.Parse(json).GetProperty("type"));
        Assert.Equal(interstitialSlots, string.Join(' ', kinds), ignoreCase: true);
        Assert.DoesNotContain("type", Assert.Single(Events("Metrion", $"custom_ad_reward_{report}")));
    }

    /// <param name="idleFrames">Before the start, which moves the frames that the waits begin in.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    public void ASilentInterstitialPreBidTimesOutTwiceToTheFrame(int idleFrames)
    {
        Script.PreBid = PreBidOutcome.Silence;
        Frames(idleFrames);
        Start();
        Until(() => CallsTo(Max, "LoadInterstitial").Count > 0, 31);

        var kinds = Events("Metrion", "custom_ad_inter_response_timeout").Select(json => JsonElement.Parse(json));
        Assert.Equal(["Video 15.000", "Static 15.000"], kinds.Select(report => $"{report.GetProperty("type")} {report.GetProperty("time")}"));
        var request = CallsTo("Amazon", "LoadAd").Find(call => call["slot"] is "placeholder-interstitial-video-slot")!.Time;
        // Two waits of 15 seconds make 1800 frames at 60 a second. Rounding takes out the noise of
        // summed times, so a single extra frame gives 1801 and fails.
        Assert.Equal(30 * 60, Math.Round((CallsTo(Max, "LoadInterstitial")[0].Time - request) * 60));
    }

    [Fact]
    public void ATypeWithoutAnAdUnitFailsToLoadAndLeavesTheOthersWorking()
    {
        // Without its entry the type has no ad unit, so its load fails and is reported once, while
        // the rewarded video still loads.
        Settings.AppLovinSdkSettings.AdModulesSettings.RemoveAll(module => module.AdType == AdType.Interstitial);
        StartAndLoad();

        Assert.Single(Events("Metrion", "ad_inter_response_error"));
        Assert.False(HalcyonAdvertising.IsAdAvailable(AdType.Interstitial, "end_level"));
        Assert.True(HalcyonAdvertising.IsAdAvailable(AdType.RewardedVideo, "gift"));
    }

    [Fact]
    public void AVideoIsLoggedAndCountedWithTheNetworksDetails()
    {
        StartAndLoad();
        var records = new List<IMediationAdActionParams>();
        var mediation = Assert.IsAssignableFrom<IAdsManager>(Router.MediationAdsManager);
        // Both events go into one list, so the try is records[0] and the impression records[1].
        // The creative and network details must be known at the try already.
        mediation.OnAdTryShow += (_, ad) => records.Add((IMediationAdActionParams)ad);
        mediation.OnAdImpression += (_, ad) => records.Add((IMediationAdActionParams)ad);

        Show(AdType.RewardedVideo);
        Player.Tap("Close");

        Assert.All(records, ad => Assert.Equal((Max, "video", "gift", "pancake-peak"), (ad.MediationName, ad.AdTypeName, ad.Placement, ad.CreativeId)));
        // Trim applies to the second literal alone: the space in front keeps its first quote apart
        // from the three that open the literal.
        Assert.Equal(
            """{"adUnitId":"placeholder-rewarded-unit","adFormat":"REWARDED","networkName":"Sample Network","placement":"gift","revenue":0.02,"""
            + """ "countryCode":"US","networkPlacement":"sample_rewarded"}""".Trim(),
            JsonUtility.Serialize(records[1].GetImpressionParameters()));
        Assert.Equal(1, Resolve<IAnalyticsMediationAdsService>().GetFullViewsCount(AdType.RewardedVideo));
        AssertLinesInOrder(
            "On AppLovin AdRequested: AdType = RewardedVideo",
            "On AppLovin AdRespond: AdType = RewardedVideo; AdNetworkName = Sample Network; Result = Success; ",
            "On AppLovin AdOpened: AdType = RewardedVideo; Result = Success; Placement = gift; ",
            "On AppLovin ImpressionDataReceive: AdType = RewardedVideo; AdNetworkName = Sample Network; AdFormatName = REWARDED",
            "On AppLovin Ads Fully Watched: AdType = RewardedVideo; AdNetworkName = Sample Network; Placement = gift",
            "On AppLovin AdClosed: AdType = RewardedVideo; AdNetworkName = Sample Network; Result = Success; Placement = gift; ");
    }

    [Fact]
    public void WithAdvertisingOffTheFacadeOnlyLogs()
    {
        Settings.CoreSettings.IsAdvertisingEnabled = false;
        Start();

        Show(AdType.RewardedVideo);
        HalcyonAdvertising.LockAd(AdType.Banner, "a");

        Assert.False(HalcyonAdvertising.IsAdAvailable(AdType.RewardedVideo, "gift"));
        Assert.Empty(Heard);
        // Three calls on the facade leave a single error line, and the request's callback is not
        // called, as the empty Heard shows.
        Assert.Equal(["Halcyon:E: Advertising not initialised."], TakeErrors());
        Assert.Empty(CallsTo(Max));
    }

    /// <summary>
    /// With AppLovin off the answer is the same whether or not editor ads are enabled.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAWorkingNetworkVideosAreNotAvailable(bool hasEmptyMediation)
    {
        (Settings.AdvertisingSettings.IsAppLovinEnabled, Settings.AdvertisingSettings.IsEditorAdsEnabled) = (false, hasEmptyMediation);
        StartAndLoad();

        Show(AdType.RewardedVideo);

        Assert.Equal(["result NotAvailable"], Heard);
    }

    [Fact]
    public void ASecondFacadeDoublesNothingAndADisposedOneIsSilent()
    {
        StartAndLoad();
        // If a second instance subscribed again, the try would be heard twice.
        _ = new HalcyonAdvertising();
        Show(AdType.Interstitial);
        // Disposed before the ad has opened, the facade passes on neither opened nor closed. The
        // result still arrives, because it goes to the request's own callback.
        HalcyonAdvertising.Dispose();
        Player.Tap("Close");

        Assert.Equal(["try Interstitial", "result Success"], Heard);
    }
}
