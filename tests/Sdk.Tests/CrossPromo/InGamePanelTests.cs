/*
 * Tests the in-game ad panel through its view controller: playing, timeouts, closing results,
 * reopening and its minimum size. A test names its clips in the order of their creatives, and
 * OpenPanelWith writes them to the settings, starts the SDK and opens the panel. From then on,
 * switching the panel's scene object off closes the ad and switching it on asks for the next.
 * Panel events and those of the SDK go into the same Heard list, so their order can be compared.
 */
using HalcyonSDK;
using HalcyonSDK.Module.Advertising.CrossPromo;
using Splinter.Content;
using Splinter.Engine.Ui;
using Splinter.Engine.Video;

namespace Splinter.Sdk.Tests;

public sealed class InGamePanelTests : AdsHost
{
    /// <summary>
    /// Long enough that the shares used below fall on clearly different sides of the limit.
    /// </summary>
    private const float ClipSeconds = 10;

    public InGamePanelTests()
    {
        Resources.Register("good", () => Clip(prepareSeconds: 0));
        // Ready 0.03 seconds before the first timeout of 3 seconds.
        Resources.Register("late", () => Clip(prepareSeconds: 2.97f));
        Resources.Register("stalled", () => Clip(float.PositiveInfinity));
    }

    [Fact]
    public void ThePanelPlaysTheShippedClipsAndReportsThem()
    {
        Start();
        var panel = OpenPanel();
        Player.Until("Bubblefin");
        Player.Tap("Play now");
        // The clip is reported as watched while it is still playing, and the panel gives no reward
        // for it.
        Seconds(6.5);

        Assert.Equal(["panel opened", "panel loaded", "panel watched"], Heard.FindAll(line => line.StartsWith("panel", StringComparison.Ordinal)));
        Assert.True(panel.VideoPlayer.IsPlaying);
        Assert.DoesNotContain("reward", Heard);
        Assert.Equal(["""{"num":1,"creative_id":"201","source":"local"}"""], Events("Metrion", "ad_ingameads_show_cp"));
        Assert.Equal(["""{"num":1,"creative_id":"201","placement":"shop"}"""], Events("Metrion", "ad_ingameads_click"));
        Assert.Equal("https://store.example/com.corvid.bubblefin", Assert.Single(CallsTo("Browser"))["url"]);

        Reopen(panel);
        Player.Until("Comet Kitten");
    }

    [Fact]
    public void StalledClipsTimeOutOnTheRisingScheduleUntilOnePlays()
    {
        var panel = OpenPanelWith("stalled", "stalled", "stalled", "stalled", "stalled", "good");
        var start = Time.Real;
        Until(() => panel.IsPlaying, 40);
        // The five stalled clips use up 3, 5, 7, 10 and 10 seconds, 35 in all, before the sixth
        // plays.
        Assert.Equal([35], Gaps([start, Time.Real]));

        Seconds(1);
        Reopen(panel);
        // Enough for the first timeout of 3 seconds but not for the following one of 5, so
        // reopening adds one entry.
        Seconds(4);

        (int Number, int Creative, int Retry, int Seconds)[] timeouts =
            [(1, 0, 1, 3), (2, 1, 2, 5), (3, 2, 3, 7), (4, 3, 4, 10), (5, 4, 5, 10), (7, 0, 1, 3)];
        // The clip that played took number 6, so the next timeout has number 7. Its retry count
        // and its timeout are back at 1 and 3 seconds because a clip has played since.
        Assert.Equal(
            timeouts.Select(t => $$"""{"num":{{t.Number}},"creative_id":"{{t.Creative}}","source":"local","retry":{{t.Retry}},"timeout":{{t.Seconds}}}"""),
            Events("Metrion", "ad_ingameads_timeout_cp"));
    }

    [Fact]
    public void AClipThatGetsReadyJustBeforeItsTimeOutPlaysOn()
    {
        var panel = OpenPanelWith("late", "good");
        Seconds(5);

        // A timeout that still fired after the clip became ready would have moved the panel on to
        // "App 1".
        Assert.Equal("App 0", panel.AppNameText.Text);
        Assert.Empty(Events("Metrion", "ad_ingameads_timeout_cp"));
    }

    /// <summary>
    /// Of 10 seconds, 5 give Skip and 8.5 give Success. At 11 seconds the clip has already run to
    /// its end, and closing must still report Success.
    /// </summary>
    [Theory]
    [InlineData(0.5, AdActionResultType.Skip)]
    [InlineData(0.85, AdActionResultType.Success)]
    [InlineData(1.1, AdActionResultType.Success)]
    public void ClosingCountsAsWatchedAfterFourFifthsOfTheClip(double share, AdActionResultType result)
    {
        var panel = OpenPanelWith("good");
        Seconds(share * ClipSeconds);
        panel.SceneObject.SetActive(false);

        // The panel's own event comes before the general one.
        Assert.Equal([$"panel closed {result}", "closed InGameAds"], Heard[^2..]);
    }

    [Theory]
    [InlineData("stalled")]
    [InlineData("https://cdn.example/clip.mp4")]
    public void AVideoThatNeverPlayedIsNotWatchedJustBecauseTheOneBeforeWas(string second)
    {
        var panel = OpenPanelWith("good", second);
        // Lets the first clip play to its end, so a watched state exists that could wrongly carry
        // over to the second.
        Seconds(ClipSeconds + 1);
        Reopen(panel);
        // Removes the Success of the first clip, which Reopen has just reported.
        Heard.Clear();
        Seconds(0.5);
        panel.SceneObject.SetActive(false);

        Assert.Contains("panel closed Skip", Heard);
        Assert.DoesNotContain("panel closed Success", Heard);
    }

    [Fact]
    public void ARemoteVideoIsAPlayErrorAndTheNextCreativeFollows()
    {
        OpenPanelWith("https://cdn.example/clip.mp4", "good");
        Player.Until("App 1", 4);

        Assert.Contains("failed InGameAds", Heard);
        // No ad has been shown yet, so the error carries number 0, while the first ad shown gets
        // 1.
        Assert.StartsWith(
            """{"num":0,"creative_id":"0","source":"remote","error":"Cannot play""", Assert.Single(Events("Metrion", "ad_ingameads_show_error_cp")));
    }

    [Fact]
    public void OffAndOnInTheMiddleOfAPreparationStillBringsAnAd()
    {
        var panel = OpenPanelWith("stalled", "good");
        // Half of the first timeout, so creative 0 is still preparing when the panel is switched
        // off.
        Seconds(1.5);

        Reopen(panel);
        Reopen(panel);
        Seconds(1);

        // Just 2.5 seconds have passed in all, less than the timeout of 3, so "App 1" plays
        // because of the reopening and not because creative 0 timed out.
        Assert.Equal((InGameAdsViewStatus.Playing, "App 1"), (panel.Status, panel.AppNameText.Text));
    }

    [Fact]
    public void APanelThatIsMadeTooSmallSaysSo()
    {
        var panel = (RectObject)OpenPanelWith("good").SceneObject;
        // The minimum width is 300, so 299 is the largest whole width that is too small. It is the
        // one reported, and the height of 400 is above the required 345 throughout.
        foreach (var width in (float[])[200, 300, 299])
        {
            panel.Resize(new Vector2(width, 400));
            Frames();
        }

        Assert.Equal(["Halcyon:E: Invalid CrossPromo dimensions for CrossPromoInGameAds min available w:300 h:345, current w: 299 h: 400"], TakeErrors());
    }

    private static VideoClip Clip(float prepareSeconds) => new("clip", new Vector2(16, 9), ClipSeconds, (_, _) => { }) { PrepareSeconds = prepareSeconds };

    private static void Reopen(InGameAdsViewController panel)
    {
        // No frame passes between off and on, so the panel has to close and open again within the
        // same frame.
        panel.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(true);
    }

    /// <summary>Starts with a creative for each resource or address, numbered from 0.</summary>
    private InGameAdsViewController OpenPanelWith(params string[] videos)
    {
        Settings.CrossPromoSettings.LocalCreativesJson = Catalogue.Of(
            videos: [.. videos.Select((video, i) => Catalogue.Creative($"{i}", Catalogue.Video(video.Contains(':') ? video : $"file://{video}")))]);
        // The settings are filled before this call because the catalogue is read during the start.
        StartAndLoad();
        return OpenPanel();
    }

    private InGameAdsViewController OpenPanel()
    {
        var panel = CrossPromoContent.InGamePanel("shop").Instantiate(Canvas.Root("Shop").AddToScene());
        // The listeners are attached after Instantiate and still hear "panel opened", so opening
        // must not be reported from within that call.
        panel.OnAdOpened += _ => Heard.Add("panel opened");
        panel.OnAdLoaded += _ => Heard.Add("panel loaded");
        panel.OnAdsFullyWatch += _ => Heard.Add("panel watched");
        panel.OnAdClosed += (_, result) => Heard.Add($"panel closed {result}");
        return panel;
    }
}
