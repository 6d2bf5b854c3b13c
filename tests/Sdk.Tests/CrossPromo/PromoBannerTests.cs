/*
 * Checks the cross-promo banner from the outside: its rotation of creatives, its reports to the
 * analytics services, its callbacks and its layout. Except for the layout theory, which calls
 * BannerViewSettings directly, each test starts the SDK through StartAndLoad and then shows and
 * hides ads. Settings are changed before that start. What was heard, sent and drawn is then
 * compared with exact lists, so the order of events counts as much as their content.
 */
using HalcyonSDK;
using HalcyonSDK.Module.Advertising.CrossPromo;
using Splinter.Engine.Ui;

namespace Splinter.Sdk.Tests;

public sealed class PromoBannerTests : AdsHost
{
    /// <summary>
    /// Looked up anew at each use, and fails on a second view as well as on none. Inactive objects
    /// count, so it can also be read after the banner is hidden.
    /// </summary>
    private static CrossPromoBannerView View => Assert.Single(Scene.FindAll<CrossPromoBannerView>(includeInactive: true));

    [Fact]
    public void TheShippedCreativesTakeTurnsAlongTheBottomAndAreReported()
    {
        Settings.AdvertisingSettings.IsAppLovinEnabled = false;
        StartAndLoad();
        HalcyonAdvertising.DisplayBanner(BannerPlacement);
        Assert.Equal(new Rect(0, 0, 1080, 150), View.RectObject.WorldRect);

        // A creative stays for 60 s of unpaused time: 50 + 9 leaves the first one up, and 2 more
        // bring the second. If the 3600 paused seconds counted, the turn would already have
        // passed.
        Seconds(50);
        Host.SetPaused(true);
        Host.Step(3600);
        Host.SetPaused(false);
        Seconds(9);
        Assert.Equal("bubblefin-banner", View.CoreContentImage.Sprite?.Name);
        Seconds(2);
        Assert.Equal("comet-kitten-banner", View.CoreContentImage.Sprite?.Name);
        Player.Tap("Play");
        // Takes the running time from 61 s past the changes at 120 and 180 s, so four shows are
        // expected and the first creative comes round again.
        Seconds(121);
        HalcyonAdvertising.HideBanner(Result);

        // With two dollar signs only double braces interpolate, so the single ones stay as JSON.
        // The number counts shows, not creatives: the repeated 101 is number 4.
        Assert.Equal(
            "101 102 103 101".Split(' ').Select((id, i) => $$"""{"num":{{i + 1}},"creative_id":"{{id}}","source":"local"}"""),
            Events("Metrion", "ad_banner_show_cp"));
        Assert.Equal(["""{"med":"CrossPromo","num":2,"creative_id":"102","placement":"gamescreen_bottom"}"""], Events("Metrion", "ad_banner_click"));
        Assert.Equal(
            ["""{"visible":"on","placement":"gamescreen_bottom"}""", """{"visible":"off","placement":"gamescreen_bottom"}"""],
            Events("Metrion", "ad_banner_visible"));
        Assert.Equal("com.corvid.cometkitten", Assert.Single(CallsTo("AppsFlyer", "attributeAndOpenStore"))["appId"]);
        Assert.Equal(["closed Banner", "result Success"], Heard[^2..]);
        Assert.Equal(Vector3.One, View.DownloadImage.SceneObject.LocalScale);
    }

    [Fact]
    public void AskingAgainAtOnceKeepsTheBannerThatHasJustComeUp()
    {
        StartAndLoad();

        HalcyonAdvertising.DisplayBanner(BannerPlacement);
        HalcyonAdvertising.DisplayBanner(BannerPlacement, Result);
        Assert.Equal("promo", Banners);
        Seconds(3);

        // Only one opening and one show event may result from the two calls; the second call just
        // gets Success.
        Assert.Equal(["opened Banner", "result Success", "loaded Banner"], Heard);
        Assert.Single(Events("Metrion", "ad_banner_show_cp"));
    }

    [Fact]
    public void ABannerAskedForFromTheCloseOfAnotherCanBeClickedAndHidden()
    {
        StartAndLoad();
        HalcyonAdvertising.DisplayBanner(BannerPlacement);
        Seconds(2);
        HalcyonAdvertising.OnAdClosed += DisplayOnce;

        HalcyonAdvertising.HideBanner();
        Player.Tap("Play");
        HalcyonAdvertising.HideBanner();

        // Creative 102 shows that the click belongs to the banner opened from within the close
        // event, not to the first one, which had 101.
        Assert.Contains("\"creative_id\":\"102\"", Assert.Single(Events("Metrion", "ad_banner_click")));
        Assert.False(Router.IsBannerShowing);

        static void DisplayOnce(AdType closed)
        {
            // Unsubscribes before displaying, or the second HideBanner would raise the event again
            // and bring up yet another banner.
            HalcyonAdvertising.OnAdClosed -= DisplayOnce;
            HalcyonAdvertising.DisplayBanner(BannerPlacement);
        }
    }

    [Fact]
    public void AShowThatGoesThroughIsToldByTheAdAloneAndEveryOtherOutcomeByTheCallback()
    {
        StartAndLoad();
        var service = Resolve<ICrossPromoService>();
        foreach (var type in (CrossPromoAdType[])[CrossPromoAdType.Banner, CrossPromoAdType.InGameAds])
        {
            service.ShowAd(type, "test", Result);
            Heard.Add($"showing {service.IsAdShowing(type)}");
            service.ShowAd(type, "test", Result);
            service.HideAd(type, Result);
            service.HideAd(type, Result);
        }

        service.ShowAd(CrossPromoAdType.None, "test", Result);

        // A first show never reaches the callback: the banner announces itself as opened, the
        // in-game ad not at all. Showing again gives Success, hiding again NotAvailable, and the
        // type None Error. The banner's close is heard before its result, the in-game ad's after
        // it.
        Assert.Equal(
            [
                "opened Banner", "showing True", "result Success", "closed Banner", "result Success", "result NotAvailable",
                "showing True", "result Success", "result Success", "closed InGameAds", "result NotAvailable", "result Error",
            ],
            Heard);
    }

    [Fact]
    public void ACreativeWithoutABackgroundPictureShowsItsColour()
    {
        Settings.CrossPromoSettings.LocalCreativesJson = Catalogue.Of([Catalogue.Creative("a", Catalogue.Image(color: "f00"))]);
        StartAndLoad();
        HalcyonAdvertising.DisplayBanner(BannerPlacement);

        Assert.Equal((null, Color.Red), (View.BackgroundImage.Sprite, View.BackgroundImage.Color));
    }

    /// <summary>
    /// Only the sides the banner is anchored to get an offset: half of what the picture has above
    /// 150, but at most the unsafe margin. A height of 170 gives 20 / 2 = 10; 300 would give 75 and
    /// is held to 17.
    /// </summary>
    [Theory]
    [InlineData(CrossPromoBannerPosition.Bottom, 150, Align.Bottom, 0, 0, 0, 0)]
    [InlineData(CrossPromoBannerPosition.Bottom, 170, Align.Bottom, 0, 0, 0, 10)]
    [InlineData(CrossPromoBannerPosition.BottomRight, 300, Align.BottomRight, 0, 0, 10, 17)]
    [InlineData(CrossPromoBannerPosition.TopLeft, 300, Align.TopLeft, 5, 22, 0, 0)]
    public void ThePictureKeepsOutOfTheUnsafeAreas(
        CrossPromoBannerPosition position, float pictureHeight, Align anchor, int left, int top, int right, int bottom)
    {
        // Leaves unsafe margins of 11 left, 34 bottom, 20 right and 44 top in screen pixels. At
        // canvas scale 2 they become 5 (5.5 cut down), 17, 10 and 22.
        var safeArea = Rect.FromCorners(new Vector2(11, 34), Screen.Size - new Vector2(20, 44));
        var settings = new CrossPromoAdBannerSettings { Position = position };

        var layout = BannerViewSettings.GetBannerSettings(settings, canvasWidth: 540, canvasScale: 2, safeArea, pictureHeight);

        Assert.Equal((new Vector2(540, 150), anchor.ToPoint()), (layout.Size, layout.Anchor));
        Assert.Equal((left, top, right, bottom), (layout.OffsetLeft, layout.OffsetTop, layout.OffsetRight, layout.OffsetBottom));
    }
}
