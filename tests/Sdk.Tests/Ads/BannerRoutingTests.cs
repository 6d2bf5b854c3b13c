/*
 * Checks which banner is up, the cross-promo one or the mediation one, as time on screen, locks,
 * full-screen ads, network and consent change. Most tests adjust Settings or Script, call
 * StartAndLoad, ask for the banner through Display and read Banners, Heard or the recorded calls.
 * The promo shows first where it is enabled, and mediation replaces it after a set time on screen,
 * once it has a banner of its own.
 */
using HalcyonSDK;
using HalcyonSDK.Module.Advertising;
using HalcyonSDK.Module.Advertising.Mediation;
using Splinter.StandIns;

namespace Splinter.Sdk.Tests;

public sealed class BannerRoutingTests : AdsHost
{
    [Fact]
    public void MediationTakesOverOnceThePromoHasHadItsTimeOnScreen()
    {
        StartAndLoad();
        Display();
        Seconds(4);
        // Only time on screen and in focus counts towards the hand-over. The promo has had 4 s
        // before the lock and gets 10.5 s after the focus returns, 14.5 s in all; the 20 s locked
        // and the 20 s out of focus add nothing.
        HalcyonAdvertising.LockAd(AdType.Banner, "a");
        Seconds(20);
        Assert.Equal("", Banners);

        HalcyonAdvertising.UnlockAd(AdType.Banner, "a");
        Host.SetFocused(false);
        Seconds(20);
        Host.SetFocused(true);
        Seconds(10.5);
        Assert.Equal("promo", Banners);
        Assert.Empty(CallsTo(Max, "ShowBanner"));

        Calls.Clear();
        Heard.Clear();
        Seconds(2);
        Assert.Equal("mediation", Banners);
        // The promo closes only after mediation has loaded, so there is no gap without a banner.
        Assert.Equal(["try Banner", "loaded Banner", "closed Banner", "opened Banner"], Heard);
        Assert.Equal(BannerPlacement, HalcyonAdvertising.BannerPlacement);

        // To analytics the banner stayed visible throughout.
        Assert.Single(Events("Metrion", "ad_banner_hide_cp"));
        Assert.Empty(Events("Metrion", "ad_banner_visible"));
        HalcyonAdvertising.HideBanner();
        Display();
        // A real hide and display do reach analytics, unlike the hand-over: between them they send
        // two of these events.
        Assert.Equal(2, Events("Metrion", "ad_banner_visible").Count);
    }

    /// <param name="shownSeconds">Of the promo before the lock: after these, a sum of frame lengths in float fell short by a frame.</param>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(12)]
    public void TheHandOverIsDueToTheFrameAfterTheRestOfThePromosTimeOnScreen(int shownSeconds)
    {
        StartAndLoad();
        Display();
        Seconds(shownSeconds);
        HalcyonAdvertising.LockAd(AdType.Banner, "a");
        Seconds(3);
        HalcyonAdvertising.UnlockAd(AdType.Banner, "a");
        var back = Time.Frame;

        Until(() => CallsTo(Max, "ShowBanner").Count > 0);

        // The seconds shown before the lock are taken off the full time, and the rest is counted
        // in frames from the unlock, at 60 a second. The 3 s under the lock must not shorten it.
        Assert.Equal((Settings.AdvertisingSettings.TimeBeforeLoadMediationBannerAfterCrossPromoShow - shownSeconds) * 60, Time.Frame - back);
    }

    [Fact]
    public void TheMediationBannerIsCreatedOnceAndOpensOncePerShowing()
    {
        Settings.AdvertisingSettings.IsCrossPromoEnabled = false;
        StartAndLoad();
        var impressions = 0;
        Router.MediationAdsManager?.OnAdImpression += (_, _) => impressions++;

        Display();
        // Long enough for a refresh, which is the second "loaded" and brings no second "opened".
        Seconds(35);
        Player.Tap("Install");
        HalcyonAdvertising.HideBanner(Result);
        Assert.Equal("", Banners);
        Display();

        // The display after the hide goes straight from "try" to "opened" without loading, because
        // the banner is kept and used again.
        Assert.Equal(
            "try, loaded, opened, loaded, clicked, closed, result Success, try, opened",
            string.Join(", ", Heard).Replace(" Banner", ""));
        Assert.Equal(2, impressions);
        Assert.Single(CallsTo(Max, "CreateBanner"));
    }

    [Fact]
    public void WithoutFillThePromoStaysUntilMediationHasABanner()
    {
        Script.Ads = AdsOutcome.NoFill;
        StartAndLoad();
        Display();
        // Well past the hand-over time, yet the promo must stay as long as mediation has nothing
        // to put in its place.
        Seconds(40);
        Assert.Equal("promo", Banners);

        Script.Ads = AdsOutcome.Fill;
        Until(() => Banners == "mediation", 11);
    }

    /// <summary>
    /// The banner must stay down from the first ad to the last, whatever happens meanwhile: a
    /// second request that is refused, an interstitial opened from the first ad's close event, or a
    /// banner first asked for while the ad is up.
    /// </summary>
    [Theory]
    [InlineData(true, "plain")]
    [InlineData(false, "plain")]
    [InlineData(false, "refused second request")]
    [InlineData(false, "interstitial from the close")]
    [InlineData(false, "first asked for during the ad")]
    [InlineData(true, "first asked for during the ad")]
    public void AWantedBannerIsDownDuringFullScreenAdsAndBackAfterThem(bool hasPromo, string course)
    {
        Settings.AdvertisingSettings.IsCrossPromoEnabled = hasPromo;
        StartAndLoad();
        if (course != "first asked for during the ad")
            Display();
        Seconds(2);

        Show(AdType.RewardedVideo);
        Seconds(1);
        if (course == "refused second request")
            Show(AdType.RewardedVideo);
        else if (course == "first asked for during the ad")
            Display();
        else if (course == "interstitial from the close")
            HalcyonAdvertising.OnAdClosed += ShowInterstitialOnce;

        // Runs once for each ad in a row, so the interstitial opened from the close is checked and
        // closed here too.
        while (HalcyonAdvertising.IsVideoAdsShowing)
        {
            Player.Until("Close");
            Assert.Equal("", Banners);
            Player.Tap("Close");
        }

        Seconds(1);
        Assert.Equal(hasPromo ? "promo" : "mediation", Banners);
        Assert.Equal(BannerPlacement, HalcyonAdvertising.BannerPlacement);

        void ShowInterstitialOnce(AdType closed)
        {
            // Unsubscribes first; otherwise the interstitial's own close would open another one,
            // and the loop above would not end.
            HalcyonAdvertising.OnAdClosed -= ShowInterstitialOnce;
            Show(AdType.Interstitial);
        }
    }

    [Theory]
    [InlineData("lock")]
    [InlineData("hide")]
    public void ABannerThatIsStillLoadingBehindThePromoGoesDownWithIt(string how)
    {
        StartAndLoad();
        Display();
        // From here mediation is loading while the promo is still on screen. The 2 s after the
        // lock or the hide leave that load time to finish, and it must not open the banner then.
        Until(() => CallsTo(Max, "CreateBanner").Count > 0);
        Heard.Clear();

        if (how == "lock")
            HalcyonAdvertising.LockAd(AdType.Banner, "a");
        else
            HalcyonAdvertising.HideBanner();
        Seconds(2);
        Assert.Equal("", Banners);
        Assert.DoesNotContain("opened Banner", Heard);

        // Both courses run both calls: the unlock undoes the lock, and Display renews the wish
        // after the hide.
        HalcyonAdvertising.UnlockAd(AdType.Banner, "a");
        Display();
        Until(() => Banners == "mediation", 31);
    }

    [Theory]
    [InlineData(false, true, "mediation")]
    [InlineData(true, true, "mediation")]
    [InlineData(true, false, "")]
    public void AfterALaunchWithoutInternetTheBannerFollowsTheWishOnceTheNetworkStarts(bool hasPromo, bool isStillWanted, string banners)
    {
        (Host.IsOnline, Settings.AdvertisingSettings.IsCrossPromoEnabled) = (false, hasPromo);
        StartAndLoad();
        Display();
        Seconds(20);
        // The promo can show without a network, while mediation cannot.
        Assert.Equal(hasPromo ? "promo" : "", Banners);
        Assert.Contains("[RemoteConfig]", Assert.Single(TakeErrors()));
        if (!isStillWanted)
            HalcyonAdvertising.HideBanner();

        Host.IsOnline = true;
        Seconds(2);

        // The 20 s offline already used up the promo's time, so mediation takes over as soon as
        // the network is there, unless the banner was hidden meanwhile.
        Assert.Equal(banners, Banners);
        Assert.True(HalcyonAdvertising.IsAdAvailable(AdType.RewardedVideo, "gift"));
    }

    [Fact]
    public void AHandOverTimeOfZeroStillHandsOver()
    {
        Settings.AdvertisingSettings.TimeBeforeLoadMediationBannerAfterCrossPromoShow = 0;
        StartAndLoad();
        Display();
        // Even with no time to wait, the promo comes first and bridges the loading of the
        // mediation banner.
        Assert.Equal("promo", Banners);

        Until(() => Banners == "mediation", 1);
    }

    [Theory]
    [InlineData("@Close")]
    [InlineData("Consent")]
    public void TheWebViewAndTheConsentFormKeepBannersAndInterstitialsAway(string exit)
    {
        Script.Consent = ConsentRule.Required;
        Launch();
        // Consent is required here, so the start goes through its dialogs, which have to be
        // answered before a banner is asked for.
        Player.Tap("@Continue");
        Player.Tap("Consent");
        Seconds(2);
        Display();
        Assert.Equal("promo", Banners);

        if (exit == "Consent")
            HalcyonPrivacyPolicy.ShowUpdateConsentForm();
        else
            HalcyonPrivacyPolicy.ShowPrivacyPolicy();
        Seconds(2);
        Assert.Equal("", Banners);
        Assert.False(HalcyonAdvertising.IsAdAvailable(AdType.Interstitial, "end_level"));
        // Rewarded videos stay available under the web view or the form; only banners and
        // interstitials are held back.
        Assert.True(HalcyonAdvertising.IsAdAvailable(AdType.RewardedVideo, "gift"));

        Player.Tap(exit);
        Seconds(1);
        // The banner returns without a new Display, because the wish for it outlives the covering
        // page.
        Assert.Equal("promo", Banners);
        Assert.True(HalcyonAdvertising.IsAdAvailable(AdType.Interstitial, "end_level"));
    }

    [Fact]
    public void ABannerThatFailsToOpenIsAnsweredOnceAndDoesNotCountAsShowing()
    {
        Settings.AdvertisingSettings.IsCrossPromoEnabled = false;
        StartAndLoad();
        Display();
        Seconds(1);
        var module = Resolve<AppLovinBannerModuleImplementor>();
        var controller = Resolve<BannerController>();
        HalcyonAdvertising.HideBanner();
        // Answers the next attempt with an error as soon as it is announced. It is attached after
        // the first showing was hidden, so only the ShowBanner below is affected.
        module.OnAdTryShow += _ => module.Invoke_OnAdShow(module.CreateAdActionParameters<AppLovinMediationAdActionParams>(AdActionResultType.Error));
        var states = new List<bool>();
        module.OnAdOpened += _ => states.Add(controller.IsBannerShowing);

        controller.ShowBanner(BannerPlacement, Result);

        // OnAdOpened is raised for the failed attempt as well, and by then the controller must
        // already report that no banner is showing.
        Assert.False(states[0]);
        Assert.Equal(["result Error"], Heard.FindAll(line => line.StartsWith("result", StringComparison.Ordinal)));
    }

    private static void Display() => HalcyonAdvertising.DisplayBanner(BannerPlacement);
}
