/*
 * Plays the game while it is offline, without ads, with ads that fail to show, or with a failing
 * fetch. The three reward dialogs are met in turn by autoplay, and in each TryTheVideoThenClaim
 * taps the video button and then leaves by the plain claim. Play must afterwards still reach level
 * 12.
 */
using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;
using HalcyonSDK;
using Splinter.Playtest;
using Splinter.StandIns;

namespace Splinter.Game.Tests;

public sealed class OutageTests : AdsHost
{
    [Theory]
    [InlineData(false, AdsOutcome.Fill, FetchOutcome.Success)]
    [InlineData(true, AdsOutcome.NoFill, FetchOutcome.Success)]
    [InlineData(true, AdsOutcome.FailToShow, FetchOutcome.Success)]
    [InlineData(true, AdsOutcome.Fill, FetchOutcome.Failure)]
    public void TheGamePlaysOnAndEveryDialogHasAWayOut(bool isOnline, AdsOutcome ads, FetchOutcome fetch)
    {
        SaveAbsence();
        SaveCity();
        Save(level: 10, timbers: [5, 6, 7, 8], sawLevel: 9);
        // Handing the conditions to Start lets them apply to the launch itself, before the first
        // dialog.
        Start(() => (Host.IsOnline, ServiceScript.Current.Ads, ServiceScript.Current.Fetch) = (isOnline, ads, fetch));
        var autoplay = new Autoplay(Player);

        TryTheVideoThenClaim<OfflineIncomeScreen>(autoplay);
        TryTheVideoThenClaim<PopUpMainScreen>(autoplay);
        TryTheVideoThenClaim<PopUpBonusScreen>(autoplay);
        autoplay.ToLevel(12, seconds: 600);
        // Passes on an empty list too, so rows without a fetch failure need not log anything.
        Assert.All(TakeErrors(), error => Assert.Contains("Fetching failed", error));
    }

    private void TryTheVideoThenClaim<T>(Autoplay autoplay) where T : GuiController
    {
        autoplay.Until(() => M.Gui.TryGet<T>() is not null && !HalcyonAdvertising.IsVideoAdsShowing, seconds: 600);
        Seconds(3);
        ClickOn(Scene.FindAll<RewardedButton>().Single(button => button.Button.SceneObject.Name == "Video").Button);
        Seconds(1);
        // Only a row in which an ad can be shown has a video to skip.
        if (HalcyonAdvertising.IsVideoAdsShowing)
            SkipVideo();

        // Read after the video attempt, so the gain checked below comes from the plain claim.
        var before = Money;
        ClaimPlainly();
        Assert.Null(M.Gui.TryGet<T>());
        Assert.True(Money > before);
    }
}
