/*
 * Plays rewarded videos and interstitials through the HalcyonAdvertising facade against a scripted
 * network and checks what the game and the player get to see. A test sets Script and Host, starts
 * the SDK, then drives it with Show, Player taps and passing time. Heard collects the facade's
 * events and the request's result in the order they come, while CallsTo lists what reached an
 * outside service. What the first load should meet has to be scripted before the start, because
 * loading begins there.
 */
using HalcyonSDK;
using HalcyonSDK.Module.Advertising;
using Splinter.Engine.Ui;
using Splinter.Playtest;
using Splinter.StandIns;

namespace Splinter.Sdk.Tests;

public sealed class FullScreenAdTests : AdsHost
{
    /// <summary>
    /// With no delay set, the reward comes before the close. A reward 0.3 seconds after the tap
    /// still gets ahead of the close event, which is held back for it, and the result is Success.
    /// At 0.7 seconds the wait has run out, so the ad closes with Skip and the reward follows on
    /// its own.
    /// </summary>
    [Theory]
    [InlineData(AdType.RewardedVideo, "Close", null, "reward, closed, result Success, loaded")]
    [InlineData(AdType.RewardedVideo, "Skip", null, "closed, result Skip, loaded")]
    [InlineData(AdType.RewardedVideo, "Close", 0.3, "reward, closed, result Success, loaded")]
    [InlineData(AdType.RewardedVideo, "Close", 0.7, "closed, result Skip, reward, loaded")]
    [InlineData(AdType.Interstitial, "Close", null, "closed, result Success, loaded")]
    public void AnAdReportsItsCourseInOrderAndTheNextOneLoads(AdType type, string button, double? rewardAfterClose, string course)
    {
        Script.RewardAfterClose = rewardAfterClose;
        StartAndLoad();

        Show(type);
        Player.Tap(button);
        Seconds(2);

        Assert.Equal($"try, opened, {course}", string.Join(", ", Heard).Replace($" {type}", ""));
        Assert.True(HalcyonAdvertising.IsAdAvailable(type, "next"));
    }

    /// <summary>
    /// These delays lie within the wait for a late reward. The reward's arrival ends that wait: the
    /// close is reported one frame later, not when the full wait is over.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.2)]
    [InlineData(0.45)]
    public void AHeldCloseEndsInTheFrameAfterALateReward(double rewardAfterClose)
    {
        Script.RewardAfterClose = rewardAfterClose;
        StartAndLoad();
        var frames = new Dictionary<string, int>();
        HalcyonAdvertising.OnRewardedVideoAdRewarded += () => frames["reward"] = Time.Frame;
        HalcyonAdvertising.OnAdClosed += _ => frames["closed"] = Time.Frame;

        Show(AdType.RewardedVideo);
        Player.Tap("Close");
        Seconds(1);

        Assert.Contains("result Success", Heard);
        Assert.Equal(1, frames["closed"] - frames["reward"]);
    }

    [Theory]
    [InlineData(AdType.RewardedVideo, 5)]
    [InlineData(AdType.Interstitial, 1)]
    public void ASampleAdHoldsTheGameAndItsInputUntilItIsClosed(AdType type, double secondsUntilClose)
    {
        var game = Canvas.Root("Game");
        var button = game.Rect("Button").Size(300).Button().RectObject;
        game.AddToScene();
        StartAndLoad();
        // A scale other than 1 shows that closing brings back the game's own value rather than a
        // fixed 1.
        Time.Scale = 2;

        Show(type);
        Frames(2);
        var gameTime = Time.Elapsed;
        // Stops 0.2 seconds short of the Close button, at 4.8 for a video and 0.8 for an
        // interstitial; the 0.3 allowed after the Install tap then spans its appearance.
        Seconds(secondsUntilClose - 0.2);
        Assert.Contains("Sample ad", Player.Texts);
        Assert.DoesNotContain("Close", Player.Texts);
        Assert.Equal(type == AdType.RewardedVideo, Player.Texts.Contains("Skip"));
        Assert.False(UiQuery.CanReach(button));
        Assert.True(HalcyonAdvertising.IsVideoAdsShowing);

        Player.Tap("Install");
        Player.Until("Close", 0.3);
        // Game time has stood still while the ad ran, and the tap on Install did not end the ad.
        Assert.Equal(gameTime, Time.Elapsed);
        Player.Tap("Close");

        Assert.Equal(2, Time.Scale);
        Assert.True(UiQuery.CanReach(button));
        Assert.Contains($"clicked {type}", Heard);
        Assert.Equal("https://store.example/pancake-peak", Assert.Single(CallsTo("Browser"))["url"]);
    }

    [Theory]
    [InlineData(AdType.RewardedVideo)]
    [InlineData(AdType.Interstitial)]
    public void ASampleAdIsNeverSeenWithoutItsPicture(AdType type)
    {
        StartAndLoad();

        Show(type);
        var framesSeen = 0;
        for (var frame = 0; frame < 10; frame++)
        {
            Frames(1);
            if (!Player.Texts.Contains("Sample ad"))
                continue;

            framesSeen++;
            var picture = Scene.Objects.Single(item => item is { Name: "Video", Parent.Name: "SampleAd" });
            Assert.True(UiQuery.CanSee(picture), $"The ad shows without its picture in its frame {framesSeen}.");
        }

        // The ad may take up to two of the ten frames to appear. Asking for at least eight also
        // keeps the picture check from passing because no frame was looked at.
        Assert.InRange(framesSeen, 8, 10);
    }

    /// <summary>
    /// Offline, without a fill or after a failed start, the request is answered without a try. Only
    /// an ad that loaded and then fails to show gets as far as a try, and a new load follows it.
    /// </summary>
    [Theory]
    [InlineData(false, AdsOutcome.Fill, false, "result NoInternet")]
    [InlineData(true, AdsOutcome.NoFill, false, "result NotAvailable")]
    [InlineData(true, AdsOutcome.Fill, true, "result NotAvailable")]
    [InlineData(true, AdsOutcome.FailToShow, false, "try RewardedVideo, result Error, failed RewardedVideo, loaded RewardedVideo")]
    public void WithoutAnAdTheStartEndsAndARequestIsAnswered(bool isOnline, AdsOutcome ads, bool failsToStart, string course)
    {
        (Host.IsOnline, Script.Ads, Script.MediationFailsToStart) = (isOnline, ads, failsToStart);
        StartAndLoad();
        Assert.True(Time.Real < 2, "The start waited for the network.");

        Show(AdType.RewardedVideo);
        Seconds(1);

        Assert.Equal(course, string.Join(", ", Heard));
        Assert.False(HalcyonAdvertising.IsVideoAdsShowing);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(failsToStart ? 1 : 0, TakeErrors().Count(error => !error.Contains("[RemoteConfig]")));
    }

    /// <summary>
    /// While a rewarded video is open, a second one is turned down without a try, whereas an
    /// interstitial gets as far as a try and fails there.
    /// </summary>
    [Theory]
    [InlineData(AdType.RewardedVideo, "result NotAvailable")]
    [InlineData(AdType.Interstitial, "try Interstitial, result Error, failed Interstitial")]
    public void ASecondRequestFailsAndLeavesTheFirstItsResult(AdType second, string course)
    {
        StartAndLoad();
        Show(AdType.RewardedVideo);
        Frames(2);
        Heard.Clear();

        Show(second);
        Frames(2);
        Assert.Equal(course, string.Join(", ", Heard));

        Player.Tap("Close");
        Assert.Equal(["closed RewardedVideo", "result Success"], Heard[^2..]);
    }

    [Fact]
    public void FailedLoadsBackOffInGameTimeAndASuccessStartsOver()
    {
        Script.Ads = AdsOutcome.NoFill;
        Start();
        // The delays double from 2 and stop at 64. They add up to 190, so 194 seconds take in
        // eight loads, and the next falls due at 254.
        Seconds(194);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps(Loads()));

        (Script.Ads, Time.Scale) = (AdsOutcome.Fill, 0);
        // On a real clock these 100 seconds would pass that load. Game time stays at 194 instead,
        // with 60 seconds still to wait, which the later limit of 65 covers.
        Seconds(100);
        Assert.False(HalcyonAdvertising.IsAdAvailable(AdType.Interstitial, "end_level"));

        Time.Scale = 1;
        Until(() => HalcyonAdvertising.IsAdAvailable(AdType.Interstitial, "end_level"), 65);
        Show(AdType.Interstitial);
        Script.Ads = AdsOutcome.NoFill;
        Calls.Clear();
        Player.Tap("Close");
        // Closing starts a load, and its failures bring more after 2 and 6 seconds. The next would
        // be due at 14, outside these 8 seconds.
        Seconds(8);
        Assert.Equal([2, 4], Gaps(Loads()));

        List<double> Loads() => CallsTo(Max, "LoadInterstitial").ConvertAll(call => call.Time);
    }

    [Fact]
    public void LocksAreCountedAndOnlyAffectAvailability()
    {
        StartAndLoad();
        HalcyonAdvertising.LockAd(AdType.Interstitial, "a");
        HalcyonAdvertising.LockAd(AdType.Interstitial, "a");
        HalcyonAdvertising.LockAd(AdType.Banner | AdType.RewardedVideo, "a");
        HalcyonAdvertising.UnlockAd(AdType.Interstitial, "a");
        HalcyonAdvertising.UnlockAd(AdType.Interstitial, "b");
        // Each string has its own count: two locks under "a" less one unlock leave one, and the
        // unlock under "b" takes nothing from it. A rewarded video, by contrast, stays available
        // under its lock.
        Assert.False(HalcyonAdvertising.IsAdAvailable(AdType.Interstitial, "end_level"));
        Assert.True(HalcyonAdvertising.IsAdAvailable(AdType.RewardedVideo, "gift"));

        Show(AdType.Interstitial);
        Player.Tap("Close");
        Seconds(1);
        HalcyonAdvertising.UnlockAd(AdType.Interstitial, "a");

        Assert.Contains("result Success", Heard);
        Assert.True(HalcyonAdvertising.IsAdAvailable(AdType.Interstitial, "end_level"));
        Assert.Equal("end_level", HalcyonAdvertising.InterstitialPlacement);
    }

    [Fact]
    public void EveryQueryThatReachesTheNetworkTellsItAnAdIsNeeded()
    {
        StartAndLoad();
        var needed = new List<string>();
        var mediation = Assert.IsAssignableFrom<IAdsManager>(Router.MediationAdsManager);
        mediation.OnAdNeeded += (_, ad) => needed.Add($"{ad.AdType} {ad.Placement} {ad.ActionResultType}");

        for (var i = 0; i < 3; i++)
            HalcyonAdvertising.IsAdAvailable(AdType.RewardedVideo, "gift");
        HalcyonAdvertising.IsAdAvailable(AdType.Banner, BannerPlacement);
        HalcyonAdvertising.LockAd(AdType.Interstitial, "a");
        HalcyonAdvertising.IsAdAvailable(AdType.Interstitial, "end_level");
        HalcyonAdvertising.UnlockAd(AdType.Interstitial, "a");
        Host.IsOnline = false;
        HalcyonAdvertising.IsAdAvailable(AdType.Interstitial, "end_level");
        Host.IsOnline = true;
        Script.Ads = AdsOutcome.NoFill;
        Show(AdType.Interstitial);
        Player.Tap("Close");
        HalcyonAdvertising.IsAdAvailable(AdType.Interstitial, "end_level");

        // The banner query adds no entry. The last entry follows the close, when NoFill has left
        // no ad to show, so its result is NotAvailable.
        Assert.Equal(
            [
                "RewardedVideo gift Unknown", "RewardedVideo gift Unknown", "RewardedVideo gift Unknown",
                "Interstitial end_level Unknown", "Interstitial end_level Unknown", "Interstitial end_level NotAvailable",
            ],
            needed);
        // Three equal queries told the network three times but reached analytics once. For the
        // interstitial, only the changed answer makes a second event.
        Assert.Single(Events("Metrion", "ad_reward_needed"));
        Assert.Equal(
            ["""{"med":"AppLovin","num":1,"ad_in_cache":1,"placement":"end_level"}""", """{"med":"AppLovin","num":2,"ad_in_cache":0,"placement":"end_level"}"""],
            Events("Metrion", "ad_inter_needed"));
    }

    [Fact]
    public void AnAdAskedForFromTheCloseOfAnotherDoesNotTakeItsResult()
    {
        StartAndLoad();
        // Runs during the first ad's close, before its result is handed over. The new request has
        // no callback, and the first must still get Success.
        HalcyonAdvertising.OnAdClosed += _ => Router.MediationAdsManager?.InterstitialController?.ShowInterstitial("again", null);

        Show(AdType.Interstitial);
        Player.Tap("Close");

        Assert.Contains("result Success", Heard);
    }
}
