/*
 * Feeds the analytics service for mediated ads directly and compares the events that come out,
 * down to their parameters and order. The constructor starts the SDK with AppLovin off; Send then
 * passes an Ad to the methods it is given, and Trace reads the resulting events back as text.
 * Further tests cover how repeated answers about availability are held back, how watched ads are
 * counted in Prefs and how a cross promotion is credited. The service keeps numbers, retries and
 * windows between calls, so the order of calls within a test matters.
 */
using HalcyonSDK;
using HalcyonSDK.Analytics;
using HalcyonSDK.Module.Advertising;
using HalcyonSDK.Module.Advertising.CrossPromo;

namespace Splinter.Sdk.Tests;

/// <summary>The fan-outs are fed by hand, with no ad network running.</summary>
public sealed class AdAnalyticsTests : SdkHost
{
    private readonly IAnalyticsMediationAdsService _ads;

    /// <summary>
    /// Calls is emptied after the start, so that a test begins without the events of the launch.
    /// </summary>
    public AdAnalyticsTests()
    {
        (Settings.AdvertisingSettings.IsAppLovinEnabled, Settings.AdvertisingSettings.IsEditorAdsEnabled) = (false, true);
        Start();
        Seconds(1);
        Calls.Clear();
        _ads = Resolve<IAnalyticsMediationAdsService>();
    }

    /// <summary>
    /// Built anew from Calls at each read. The two names left out are not about ads and would get
    /// between the expected lines; single quotes spare those lines their escapes.
    /// </summary>
    private List<string> Trace => CallsTo("Metrion", "logEvent")
        .Where(call => call["name"] is not ("heartbeat" or "game_start_level"))
        .Select(call => $"{call["name"]} {JsonUtility.Serialize(call["parameters"]).Replace('"', '\'')}").ToList();

    [Theory]
    [InlineData(AdType.Interstitial, "inter")]
    [InlineData(AdType.RewardedVideo, "reward")]
    public void AFullScreenAdKeepsItsNumberUntilItCloses(AdType type, string word)
    {
        // The failed load comes first and raises the retry to 1 for the next request and response.
        // The close ends the ad, so the last request has number 2 and retry 0. The call for a
        // fully watched ad yields an event for a rewarded video only.
        Send(
            type, _ads.SendAdLoadFailed, _ads.SendAdRequested, _ads.SendAdLoaded, _ads.SendAdTryShow, _ads.SendAdShowFailed, _ads.SendAdShow,
            _ads.SendAdImpressionReceived, _ads.SendAdClicked, _ads.SendAdFullyWatched, _ads.SendAdClosed, _ads.SendAdRequested);

        const string placed = "{'med':'AppLovin','num':1,'placement':'p','creative_id':'c'}";
        string[] expected =
        [
            "response_error {'med':'AppLovin','num':1,'retry':0,'errcode':204,'errtext':'none'}",
            "request {'med':'AppLovin','num':1,'retry':1}",
            "response {'med':'AppLovin','num':1,'retry':1,'ad_network':'net','creative_id':'c'}",
            $"try_show {placed}",
            "show_error {'med':'AppLovin','num':1,'placement':'p','errcode':204,'errtext':'none','creative_id':'c'}",
            $"show {placed}",
            "ilrd {'med':'AppLovin','country':'SE','num':1,'creative_id':'c'}",
            $"click {placed}",
            .. type == AdType.RewardedVideo ? [$"full {placed}"] : Array.Empty<string>(),
            $"close {placed}",
            "request {'med':'AppLovin','num':2,'retry':0}",
        ];
        Assert.Equal(expected.Select(line => $"ad_{word}_{line}"), Trace);
    }

    [Fact]
    public void ABannersNumberMovesOnAtItsLoadAndItsRevenueReachesEveryProvider()
    {
        // Eight calls give six events: needed and try-show add none, and show and close become
        // visible on and off. The load is reported with number 1 and the later click with 2, while
        // the impression still carries the number of its load.
        Send(
            AdType.Banner, _ads.SendAdRequested, _ads.SendAdLoaded, _ads.SendAdNeeded, _ads.SendAdTryShow, _ads.SendAdShow,
            _ads.SendAdImpressionReceived, _ads.SendAdClicked, _ads.SendAdClosed);

        Assert.Equal(
            [
                "ad_banner_request {'med':'AppLovin'}",
                "ad_banner_response {'med':'AppLovin','num':1,'retry':0,'ad_network':'net','creative_id':'c'}",
                "ad_banner_visible {'visible':'on','placement':'p'}",
                "ad_banner_ilrd {'med':'AppLovin','country':'SE','num':1,'creative_id':'c'}",
                "ad_banner_click {'med':'AppLovin','num':2,'placement':'p','creative_id':'c'}",
                "ad_banner_visible {'visible':'off','placement':'p'}",
            ],
            Trace);
        const string impression = """{"ad_platform":"AppLovin","ad_source":"net","ad_unit_name":"banner","ad_format":"F","currency":"USD","value":0.25}""";
        Assert.Equal([impression, impression], [.. Events("Firebase", "ad_impression"), .. Events("Firebase", "custom_ad_impression")]);
        Assert.Equal(["net", 3, 0.25, "USD"], Assert.Single(CallsTo("AppsFlyerAdRevenue")).Args.Values);
    }

    [Theory]
    [InlineData(AdType.Interstitial, 15)]
    [InlineData(AdType.RewardedVideo, 60)]
    public void AnUnchangedAvailabilityAnswerIsReportedOncePerWindow(AdType type, int window)
    {
        var ad = new Ad(type);
        Assert.True(IsReported());
        Seconds(window - 1);
        // A dropped answer does not push the window on: with 15 seconds, the report at 0 is
        // followed by a drop at 14 and a report at 16.
        Assert.False(IsReported());
        Seconds(2);
        Assert.True(IsReported());

        // A changed result or placement is reported without waiting for the window to end.
        ad.ActionResultType = AdActionResultType.NotAvailable;
        Assert.True(IsReported());
        Assert.EndsWith("_needed {'med':'AppLovin','num':1,'ad_in_cache':0,'placement':'p'}", Trace[0]);
        ad.Placement = "other";
        Assert.True(IsReported());
        // A new screen leaves the window running, while a new level ends it.
        CommonEvents.SendScreenShow("shop");
        Assert.False(IsReported());
        CommonEvents.NotifyLevelStart(1);
        Assert.True(IsReported());

        bool IsReported()
        {
            // The probe sends an answer itself, so a reported one opens a new window for the
            // probes that follow.
            Calls.Clear();
            _ads.SendAdNeeded(ad);
            return Calls.Count > 0;
        }
    }

    [Theory]
    [InlineData(AdType.Interstitial, 15)]
    [InlineData(AdType.RewardedVideo, 60)]
    public void TheFrameThatEndsTheWindowStillLiesInIt(AdType type, int window)
    {
        var ad = new Ad(type);
        List<string> courses = [];

        // Sums of frame times round differently from one start to the next.
        for (var start = 0; start < 10; start++)
        {
            // A level start ends the window left by the round before, so that the first probe of
            // this round is sent.
            CommonEvents.NotifyLevelStart(1);
            Frames(start);
            var first = Probe();
            Seconds(window);
            var atTheEnd = Probe();
            Frames();
            // The last probe runs while the string is built, after the extra frame. The window
            // thus includes the frame in which it ends, and the next one lies outside.
            courses.Add($"{first}, {atTheEnd}, {Probe()}");
        }

        Assert.All(courses, course => Assert.Equal("sent, dropped, sent", course));

        string Probe()
        {
            Calls.Clear();
            _ads.SendAdNeeded(ad);
            return Calls.Count > 0 ? "sent" : "dropped";
        }
    }

    [Theory]
    [InlineData(AdType.RewardedVideo, "Halcyon.RewardedVideoCount", "af_ad_reward5", "af_ad_reward10")]
    [InlineData(AdType.Interstitial, "Halcyon.InterstitialVideoCount", "af_ad_interstitial5", "af_ad_interstitial10", "af_ad_interstitial15")]
    public void WatchedAdsCountOnFromEarlierRunsTowardsMilestones(AdType type, string key, params string[] milestones)
    {
        // Stored after the service has started, so the count has to be read from Prefs when an ad
        // is watched. From 4, the first watch makes 5 and the twentieth 24; up to there a video
        // has no milestone past 10 and an interstitial none past 15.
        Prefs.SetInt(key, 4);

        for (var i = 0; i < 20; i++)
            Send(type, _ads.SendAdFullyWatched);

        Assert.Equal(24, Prefs.GetInt(key));
        Assert.Equal(milestones, CallsTo("Firebase").Select(call => call["name"]));
        Assert.Equal(milestones, CallsTo("AppsFlyer").Select(call => call["name"]));
    }

    /// <summary>A count that no play reaches is reported and counts from 0; the largest one the store keeps stays there.</summary>
    [Theory]
    [InlineData(int.MaxValue, 1)]
    [InlineData(-5, 1)]
    [InlineData(SavedKey.MaxCount, SavedKey.MaxCount)]
    public void AWatchedCountNeitherWrapsNorStartsOutOfRange(int stored, int counted)
    {
        Prefs.SetInt("Halcyon.InterstitialVideoCount", stored);

        Send(AdType.Interstitial, _ads.SendAdFullyWatched);

        Assert.Equal(counted, Prefs.GetInt("Halcyon.InterstitialVideoCount"));
        // A replaced count must leave exactly one error, which names the key; a count that stays
        // at its limit leaves none.
        Assert.Equal(stored != counted, TakeErrors() is [var error] && error.Contains("\"Halcyon.InterstitialVideoCount\""));
    }

    [Fact]
    public void NetworkStartsAndAdapterRequestsKeepTheirFixedParameters()
    {
        var request = new CustomAdapterRequestAdData { Mediation = "M", Adapter = "A", AdType = AdType.RewardedVideo, ErrorCode = 3, ErrorMessage = "no" };
        // The service is added to itself here, and each event still has to come out once.
        _ads.AddAnalyticsAdMediations(_ads);

        _ads.SendMediationInit("M", "1");
        _ads.SendMediationInitFail("M");
        _ads.SendCustomAdapterAdRequestStart(request);
        _ads.SendCustomAdapterAdRequestTimeout(request);
        (request.Time, request.AdType, request.Data) = (0.0625f, AdType.None, new EventProperties { ["time"] = 9, ["extra"] = 1 });
        // The request is reused with new values. Its own time wins over the 9 in Data, from which
        // only extra is taken, and AdType.None is written as unknown. The timeout before it had no
        // time set and reports -1.000.
        _ads.SendCustomAdapterAdRequestFail(request);

        Assert.Equal(
            [
                "med_sdk_init {'med':'M','ver':'1'}",
                "med_sdk_init_error {'med':'M'}",
                "custom_ad_reward_request {'med':'M','adapter':'A'}",
                "custom_ad_reward_response_timeout {'med':'M','adapter':'A','time':'-1.000'}",
                "custom_ad_unknown_response_error {'med':'M','adapter':'A','errcode':3,'errtext':'no','time':'0.062','extra':1}",
            ],
            Trace);
    }

    /// <summary>
    /// Online, the click opens the store page. Offline, it opens a link that carries the
    /// attribution in its query, where the &amp; of the creative's name is escaped so that it does
    /// not split the query.
    /// </summary>
    [Theory]
    [InlineData(true, "https://store.example/com.pond")]
    [InlineData(false, "https://applink.example/com.pond?af_adset=BannerAds&af_ad=A%26B&af_ad_id=7&af_campaign=spring&af_siteid=Splinter")]
    public void ACrossPromotionIsAttributedAndItsClickOpensAPage(bool online, string page)
    {
        var ad = new CrossPromoAdActionParams();
        ad.SetCrossPromoAdType(CrossPromoAdType.Banner);
        ad.SetAdType(AdType.Banner);
        ad.SetCreativeName("A&B");
        ad.SetCreativeId("7");
        ad.SetCampaignName("spring");
        ad.SetPlatformAppId("com.pond");
        Host.IsOnline = online;

        Resolve<IAnalyticsCrossPromoAdsService>().SendAdImpressionReceived(ad);
        Resolve<ICrossPromoClickProcessor>().OnClick(ad);
        Frames(2);

        Assert.Equal(["recordCrossPromoteImpression", "attributeAndOpenStore"], CallsTo("AppsFlyer").Select(call => call.Call));
        Assert.Equal(
            """{"appId":"com.pond","campaign":"spring","parameters":{"af_adset":"BannerAds","af_ad":"A&B","af_ad_id":"7","af_siteid":"Splinter"}}""",
            JsonUtility.Serialize(CallsTo("AppsFlyer")[0].Args));
        Assert.Equal(page, Assert.Single(CallsTo("Browser"))["url"]);
    }

    /// <summary>
    /// A new Ad for each event means that nothing is handed on inside it: the numbers and retries
    /// in Trace come from the service.
    /// </summary>
    private static void Send(AdType type, params Action<IMediationAdActionParams>[] events) => Array.ForEach(events, send => send(new Ad(type)));

    private sealed class Ad : AbstractMediationAdActionParams
    {
        public Ad(AdType type)
        {
            (AdType, MediationName, AdNetworkName, AdFormatName, Placement, CreativeId, Revenue) = (type, "AppLovin", "net", "F", "p", "c", 0.25);
            // The error is set on each ad, though only the failure events report it; likewise the
            // country shows up in the ilrd event alone.
            SetError(204, "none");
            SetImpressionParameter("country", "SE");
        }
    }
}
