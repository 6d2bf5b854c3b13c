/*
 * Follows a cross-promo catalogue from its text to the ads on offer. AdSourcesConfiguration parses
 * and filters it, AdsWaterfall decides whose turn it is, ApiClient obtains it and retries, and
 * AdSourceManager runs the loading cycle of a source. Some tests build these objects directly,
 * while others put a catalogue into the settings before Start and judge the whole by its log.
 * Heard collects events in order, and TakeErrors returns the logged errors, which are compared
 * exactly in most tests.
 */
using HalcyonSDK;
using HalcyonSDK.Module.Advertising.CrossPromo;
using static Splinter.Sdk.Tests.Catalogue;

namespace Splinter.Sdk.Tests;

public sealed class CatalogueTests : AdsHost
{
    /// <summary>
    /// The line logged when there is no catalogue text. Tests use it to tell this case, which is
    /// retried, from malformed text, which is not.
    /// </summary>
    private const string NoData = "Halcyon:E: [CrossPromo] Failed to get cross-promo promotion data.";

    [Fact]
    public void OnlyCreativesOfOtherAppsWithFittingArtAreKept()
    {
        // The same list serves as banners and as videos, so the differences below come from the
        // filter. Dropped from both are the creatives without art, with a lower-case content type,
        // with this app's own identifier and with a blank Android id.
        PromotionModel[] creatives =
        [
            Creative("both", Video("file://v"), Image("atlas://i", color: "ff000080")),
            Creative("video", Video("https://v"), Video("file://second")),
            Creative("image", Image("HTTPS://i", color: "xyz")),
            Creative("bare"),
            Creative("lower", Image() with { ContentType = "image" }),
            Creative("self", Video("file://v")) with { IOSAppId = Application.Identifier },
            Creative("nameless", Video("file://v")) with { AndroidAppId = " " },
        ];

        var configuration = new AdSourcesConfiguration(Of(creatives, creatives), new CrossPromoSettings());

        Assert.Equal([CrossPromoAdType.Banner, CrossPromoAdType.InGameAds], configuration.AffectedAdTypes);
        Assert.Equal(
            ["both Atlas FF000080", "video Url 00000000", "image None 00000000"],
            configuration.Banner?.CreateAdsQueue().Queue.Cast<IBannerAdData>().Select(ad => $"{ad.CreativeId} {ad.SourceType} {ad.BackgroundColor.ToHex()}"));
        Assert.Equal(["file://v", "https://v"], configuration.InGameAds?.CreateAdsQueue().Queue.Select(ad => ad.ContentPath));
    }

    [Fact]
    public void TheShippedCatalogueHasThreeBannersAndTwoClipsWithTheirOwnIdsAndArtThatFillsTheStrip()
    {
        var configuration = new AdSourcesConfiguration(Resources.Load<string>(ApiClient.LocalCatalogueResource), Settings.CrossPromoSettings);
        // A missing section becomes an empty list, so it fails as a wrong count in the first
        // assertion.
        var (banners, videos) = (configuration.Banner?.CreateAdsQueue().Queue ?? [], configuration.InGameAds?.CreateAdsQueue().Queue ?? []);
        var providers = new ContentProviderManager();
        providers.Initialize();

        Assert.Equal((3, 2), (banners.Length, videos.Length));
        Assert.Distinct(banners.Concat(videos).Select(ad => ad.CreativeId));
        Assert.All(banners.Cast<IBannerAdData>(), banner =>
        {
            // A sprite that cannot be loaded counts as height 0 and so fails the range.
            Assert.InRange(providers.LoadSprite(banner.ContentPath)?.Height ?? 0, 150, float.MaxValue);
            Assert.NotNull(providers.LoadSprite(banner.DownloadButtonPath));
        });
        Assert.All(videos, video => Assert.NotNull(providers.LoadVideo(video.SourceType, video.ContentPath)));
    }

    /// <summary>
    /// Creatives already shown are passed over until every reachable one has been shown, and then
    /// the round starts again. With a and b shown, c comes first, then a and b. Offline, a remote
    /// clip is left out, so with b and c shown and a remote the picks are b, c, b. If nothing is
    /// reachable the pick is null.
    /// </summary>
    [Theory]
    [InlineData("", "", true, "a b c a")]
    [InlineData("a b", "", true, "c a b")]
    [InlineData("b", "", true, "a c a b")]
    [InlineData("b c", "a", false, "b c b")]
    [InlineData("", "a b c", false, "none none")]
    public void CreativesTakeTurnsSkippingTheShownAndTheUnreachable(string shown, string remote, bool isOnline, string picks)
    {
        Host.IsOnline = isOnline;
        // Splitting an empty string yields one empty id, which sets a flag that belongs to no
        // creative and does no harm.
        foreach (var id in shown.Split(' '))
            Prefs.SetInt($"crosspromo_was_show_for_creative_{id}_{id}", 1);
        var queue = new AdsWaterfall(
            "a b c".Split(' ').Select(id => new InGameAdsAdData(Creative(id), Video(remote.Contains(id) ? "https://v" : "file://v"))));

        foreach (var expected in picks.Split(' '))
        {
            var picked = queue.GetNextItem();
            Assert.Equal(expected, picked?.CreativeId ?? "none");
            // Marking the ad is what makes later picks pass over it.
            if (picked is not null)
                queue.MarkAdShowStatus(picked, isShown: true);
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void AMissingOrEmptyCatalogueIsRetriedEverMoreSlowlyWithoutHoldingTheStart(string? text)
    {
        Resources.Register(ApiClient.LocalCatalogueResource, () => text);
        var attempts = new List<double>();
        // Notes the time of each failed attempt, known by its log line.
        Log.Written += entry => attempts.AddRange(entry.Text == NoData ? [Time.Real] : []);

        Start();
        Seconds(185);

        // The pause doubles from 1 second and stops growing at 60. The gaps add up to 183 seconds,
        // so 185 take in nine attempts, and the next would come at about 243.
        Assert.Equal([1, 2, 4, 8, 16, 32, 60, 60], Gaps(attempts));
        Assert.All(TakeErrors(), error => Assert.Equal(NoData, error));
    }

    /// <summary>
    /// Text of nothing but white space counts as malformed, not as empty, and so is not retried.
    /// </summary>
    [Theory]
    [InlineData("{ \"CrossPromoBanner\": [")]
    [InlineData("[1]")]
    [InlineData(" \n\t ")]
    public void AMalformedCatalogueIsLoggedOnceAndShowsNothing(string text)
    {
        Settings.CrossPromoSettings.LocalCreativesJson = text;
        Start();
        HalcyonAdvertising.DisplayBanner(BannerPlacement);
        Seconds(20);

        // Twenty seconds would be enough for several retries, so a single error shows that there
        // were none.
        Assert.NotEqual(NoData, Assert.Single(TakeErrors()));
        Assert.Equal("", Banners);
    }

    /// <summary>
    /// In an atlas path the last segment is the sprite and all before it the atlas:
    /// "CrossPromo/Buttons/pink" means the sprite pink in CrossPromo/Buttons. Paths with ".." are
    /// looked up as they stand and not found.
    /// </summary>
    [Theory]
    [InlineData("file://Nowhere", Button, "ResourcesContentProvider: Resource not found at path: Nowhere")]
    [InlineData("file://../assets/sprites/logo.svg", Button, "ResourcesContentProvider: Resource not found at path: ../assets/sprites/logo.svg")]
    [InlineData(Picture, "atlas://No/Atlas/green", "Failed to load Atlas No/Atlas")]
    [InlineData(Picture, "atlas://CrossPromo/Buttons/../../logo", "Failed to load Atlas CrossPromo/Buttons/../..")]
    [InlineData(Picture, "atlas://CrossPromo/Buttons/pink", "Failed to load Sprite pink from Atlas CrossPromo/Buttons")]
    public void ACreativeWithMissingLocalArtIsLoggedAndDropped(string picture, string button, string error)
    {
        Settings.CrossPromoSettings.LocalCreativesJson = Of([Creative("bad", Image(picture, button))]);
        Start();
        Seconds(10);

        // The picture is checked first, so a fault in the button is reported just for cases whose
        // picture is good.
        var reason = picture == Picture ? "Banner download button image is not loaded." : "Banner image is not loaded.";
        Assert.Equal(
            [$"Halcyon:E: [CrossPromo] {error}", $"Halcyon:E: [CrossPromo] [Banner] ad config is not valid: CreativeId: bad Error: {reason}"],
            TakeErrors());
        // Once the bad creative is dropped the queue is empty, which ends the cycle instead of
        // repeating it.
        AssertLinesInOrder("[CrossPromo] [Banner] Impression queue is empty.", "[CrossPromo] [Banner] Exit from loading cycle.");
    }

    /// <summary>
    /// Unlike missing local art, these creatives stay in the queue and are tried again.
    /// </summary>
    [Theory]
    [InlineData("https://cdn.example/banner.png", true)]
    [InlineData("/etc/passwd", false)]
    public void ABannerThatCanNeverLoadIsRetriedWithAPause(string path, bool isRemote)
    {
        Settings.CrossPromoSettings.LocalCreativesJson = Of([Creative("bad", Image(path))]);

        // Without the pause the cycle would never give the frame back; this ends it instead.
        Log.Written += _ => Assert.True(Logged.Count < 2000);
        Start();
        Seconds(5);

        var errors = TakeErrors();
        // Three attempts in 5 seconds show both that the cycle goes on and that it pauses in
        // between.
        Assert.Equal(3, errors.Count(error => error.Contains("ad config is not valid: CreativeId: bad")));
        // The https address is handed to the web provider; the path without a scheme must not get
        // there.
        Assert.Equal(isRemote, errors.Contains("Halcyon:E: WebContentProvider: NotImplementedMethod: LoadSprite"));
    }

    [Fact]
    public void TheClientConnectsWithinTheCallAndSurvivesItsListeners()
    {
        var client = Watched(new ApiClient(Settings.CrossPromoSettings));
        // Added after the listeners from Watched, so those have already noted the event when this
        // one throws. The client must log the exception and still deliver the configuration.
        client.Connected += _ => throw new InvalidOperationException("Listener failed.");

        // No time passes between the calls, so connecting and disconnecting must both finish
        // before they return.
        client.Connect();
        Assert.True(client.IsReady);
        client.Disconnect();

        Assert.Equal(["Connecting", "Connected", "received", "Disconnecting", "Disconnected"], Heard);
        Assert.Equal(["Halcyon:E: Listener failed."], TakeErrors());
    }

    [Fact]
    public void OnlyOneRetryLoopRunsAndDisconnectingEndsItAndRefusesAConnectMeanwhile()
    {
        // Empty catalogue text keeps the client in its retry loop, so it is still connecting when
        // the following calls arrive.
        var client = Watched(new ApiClient(new CrossPromoSettings { LocalCreativesJson = "" }));
        client.Connect();
        client.Connect();
        client.Disconnect();
        client.Connect();
        Seconds(5);

        Assert.Equal(["Connecting", "Disconnecting", "Disconnected"], Heard);
        // One data error shows that the second Connect started no loop of its own and that the
        // first loop ended: left running, it would have tried again after 1 second.
        Assert.Equal([NoData, "Halcyon:E: Cannot perform connect while disconnecting."], TakeErrors());
    }

    [Fact]
    public void ALoadingCycleRunsOnceAndEmptiesItsSourceWhenShutDown()
    {
        var (source, providers) = (new InGameAdsSource(), new ContentProviderManager());
        providers.Initialize();
        source.Configure(new AdSourcesConfiguration(Of(videos: [Creative("a", Video("https://v"))]), new CrossPromoSettings()), providers);
        source.OnAdRespond += ad => Heard.Add(ad.AdData.CreativeId);
        var manager = new AdSourceManager(source);

        manager.StartLoadingCycle();
        // The second call must not start another cycle, which would add an "a" to the events.
        manager.StartLoadingCycle();
        var shutdown = manager.ShutdownLoadingCycle();
        // The shutdown is still under way, so this start is refused with an error. After the await
        // the same call works again.
        manager.StartLoadingCycle();
        Await(shutdown);
        Assert.False(source.IsAdAvailable);
        Assert.Equal(["Halcyon:E: Cannot start loading cycle because it's shutting down."], TakeErrors());

        manager.StartLoadingCycle();
        // The loaded clip is remote, so going offline makes it unfit to show, and ShowAd must
        // answer NotAvailable instead of opening.
        Host.IsOnline = false;
        source.ShowAd("panel", Result);
        Assert.Equal(["a", "a", "result NotAvailable"], Heard);
        Assert.False(source.IsShowing || source.IsAdAvailable);
    }

    private ApiClient Watched(ApiClient client)
    {
        client.Connecting += Note;
        client.Connected += Note;
        client.Disconnecting += Note;
        client.Disconnected += Note;
        client.AdSourcesConfigurationReceived += _ => Heard.Add("received");
        return client;

        // Notes the status read during the event, not the event's name, so the expected words also
        // prove that the status changes before listeners are called.
        void Note(IApiClient sender) => Heard.Add($"{sender.Status}");
    }
}
