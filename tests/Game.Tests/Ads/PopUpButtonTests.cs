/*
 * Tests the video button of the level-up pop-up, whose sweeping pointer picks the multiplier for
 * the reward. Most tests call Open, which launches the game, levels up and waits for the pop-up,
 * so remote values must be set before it. They then tap the video button or the plain claim, and
 * compare money, pointer and events with their state before the tap.
 */
using Splinter.Engine.Ui;
using Splinter.Playtest;
using Splinter.StandIns;

namespace Splinter.Game.Tests;

public sealed class PopUpButtonTests : AdsHost
{
    /// <summary>
    /// Single throws unless exactly one such button exists, so this can only be read once the
    /// pop-up is there. It searches the scene anew on each use.
    /// </summary>
    private static CAdvertisingPopUpButton Video => Scene.FindAll<CAdvertisingPopUpButton>().Single();

    [Fact]
    public void TheMultiplierThatTheClickHitIsShownAndPaidEvenWithASecondSubscription()
    {
        Open();
        var (video, before, aborts) = (Video, Money, 0);
        video.OnRewardVideoAborted.Subscribe(_ => aborts++);
        // Passing through 2 first means that the pointer has only just entered the 4 when the
        // click lands.
        Until(() => video.RewardMultiplier.CurrentRewardMultiplier == 2);
        Until(() => video.RewardMultiplier.CurrentRewardMultiplier == 4);

        ClickOn(video.Button);
        Seconds(0.4);
        Assert.Contains($"+{FormatNumbers.Trim(4 * video.Reward)}", Player.Texts);
        // The video does not start with the click: after 0.4 seconds the multiplied amount is on
        // screen but no video has been requested.
        Assert.Empty(Videos);
        Seconds(1);
        // Subscribing again while the video runs must neither double the payment nor drop it, and
        // must not report an abort.
        video.Subscribe();
        Watch();
        Seconds(1);

        Assert.Equal((4 * video.Reward, 0), (Money - before, aborts));
    }

    [Theory]
    [InlineData(AdsOutcome.Fill, true)]
    [InlineData(AdsOutcome.FailToShow, true)]
    [InlineData(AdsOutcome.Fill, false)]
    public void AfterASkippedFailedOrRefusedVideoThePlayerCanTryAgain(AdsOutcome ads, bool isOnline)
    {
        Open();
        var before = Money;
        (ServiceScript.Current.Ads, Host.IsOnline) = (ads, isOnline);
        Player.Tap("@Video");
        // In the other rows no video opens, so there is nothing to skip.
        if (ads == AdsOutcome.Fill && isOnline)
            SkipVideo();
        Seconds(2);
        (ServiceScript.Current.Ads, Host.IsOnline) = (AdsOutcome.Fill, true);

        // Two readings 0.3 seconds apart show that the pointer is sweeping again, so the second
        // try has a live multiplier.
        var pointer = Video.RewardMultiplier.Progress.Value;
        Seconds(0.3);
        Assert.NotEqual(pointer, Video.RewardMultiplier.Progress.Value);
        Player.Tap("@Video");
        Watch();
        Seconds(1);
        Assert.True(Money > before);
    }

    /// <summary>
    /// The pointer sweeps again, from the left end, with the close of a skipped video (which the SDK holds half a second for a
    /// late reward), not half a second later as the button comes back.
    /// </summary>
    [Fact]
    public void AfterASkippedVideoThePointerRunsAgainWithTheClose()
    {
        Open();
        var bar = Video.RewardMultiplier;
        Player.Tap("@Video");
        Seconds(1);
        var stopped = bar.Progress.Value;
        // Stays null until the abort is reported; should that never happen, reading its value
        // below fails the test.
        double? aborted = null;
        Video.OnRewardVideoAborted.Subscribe(_ => aborted = Time.Elapsed);

        SkipVideo();
        Until(() => bar.Progress.Value != stopped, seconds: 2);

        Assert.InRange(Time.Elapsed - aborted!.Value, 0, 0.05);
        // A value this close to zero shows a fresh sweep from the left end; a pointer that resumed
        // where it stopped would read higher.
        Assert.InRange(bar.Progress.Value, 0, 0.01f);
    }

    [Fact]
    public void APlainClaimRightAfterTheClickDropsTheVideo()
    {
        Open();
        var (reward, before) = (Video.Reward, Money);

        // The plain claim takes clicks a second and a half after the video button comes.
        Until(() => ((Target)"@Get").PressPoint is not null);
        Player.Tap("@Video");
        // The claim comes in the short gap between the click and the start of the video, so the
        // pending video is dropped and the reward is paid once, without a multiplier.
        ClaimPlainly();

        Assert.Empty(Videos);
        Assert.Equal(reward, Money - before);
    }

    [Fact]
    public void AButtonThatLeavesTheScreenStopsListening()
    {
        Open();
        var (video, rewards) = (Video, 0);
        video.OnShowFullRewardVideo.Subscribe(_ => rewards++);
        Player.Tap("@Video");
        Seconds(1);

        // The button is disabled while its video is still playing, so the reward arrives when it
        // should no longer be listening.
        video.Disable();
        Watch();

        Assert.Equal(0, rewards);
    }

    [Fact]
    public void WithItsVideoSwitchedOffThePopUpHasNoGapForIt()
    {
        Remote["IsBonusRewardEndLevel"] = false;
        Open();

        var amount = Scene.FindAll<CUIPopUp>().Single().TextGift.RectObject.WorldRect;
        var get = Scene.FindAll<CUIPopUp>().Single().GetButton.RectObject.WorldRect;
        Assert.False(Target.Named("Video").IsVisible || UiQuery.CanSee(Video.RewardMultiplier.Background));
        // Y grows upwards here: the amount stands above the button. A negative gap would mean that
        // they overlap, and one over 100 that the video button's space was left empty.
        Assert.InRange(amount.Min.Y - get.Max.Y, 0, 100);
    }

    [Fact]
    public void TheWindowStandsWholeAndAtItsSizeBeforeTheRevealFillsIt()
    {
        StartWithAds();
        LevelUp();
        var window = (RectObject)Scene.FindAll<CUIPopUp>().Single().SceneObject;
        var body = window.Children.Single(child => child.Name == "Panel").Get<CanvasGroup>();
        List<(Rect Rect, float Body, bool IsTitled)> frames = [];
        // Looking at every single frame catches a size or fade that is wrong for only a moment.
        for (var frame = 0; frame < 150; frame++)
        {
            Frames(1);
            frames.Add((window.WorldRect, body.Alpha, Player.Texts.Contains("LEVEL UP!")));
        }

        Assert.Single(frames.Where(frame => frame.Body > 0).Select(frame => frame.Rect).Distinct());
        // Assert.All below would pass on an empty selection, so this makes sure that the title did
        // appear.
        Assert.Contains(frames, frame => frame.IsTitled);
        Assert.All(frames.Where(frame => frame.IsTitled), frame => Assert.Equal(1, frame.Body));
    }

    private void Open()
    {
        StartWithAds();
        LevelUp();
        Seconds(3);
    }
}
