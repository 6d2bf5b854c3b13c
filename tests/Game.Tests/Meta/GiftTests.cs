/*
 * Exercises the timed gift from its countdown to its payout, and the multiplier bar on its popup.
 * The timer tests run the game's clock forward in large steps and read the HUD button, the saved
 * time and the money. The restart test launches three hosts in turn on one folder, so each sees
 * only what the one before it saved. The bar is checked both as plain arithmetic on weights and as
 * a moving pointer in a live popup.
 */
using Corvid.Splinter.Gui;
using Corvid.Splinter.Systems;
using Splinter.Playtest;
using static Splinter.Game.Tests.MetaHost;

namespace Splinter.Game.Tests;

public sealed class GiftTests
{
    private static readonly Target Widget = "@Gift";

    [Fact]
    public void ThreeGiftsComeADayAfterFiveTenAndFifteenMinutes()
    {
        using var game = new MetaHost();
        GameHost.Save(level: 5, sawLevel: 6);
        game.StartSettled();
        var (add, saw) = (UpgradeShop.AddPrice, ReadGameDataConfig.GetCost(M.Config.GameConfig.Upgrade, 6));

        // Each gift is worth a number of add prices plus a share of the saw upgrade's cost, and
        // the share is an integer division: a cost of 100 adds 33, then 50, then 100.
        foreach (var (minutes, gift) in new[] { (5, 4 * add + saw / 3), (10, 8 * add + saw / 2), (15, 12 * add + saw) })
        {
            var before = Money;
            // Stops five seconds short, where the button must still refuse, and then allows six
            // for the gift to fall due.
            game.Host.Step(minutes * 60 - 5);
            Assert.False(Mediator.GiftTimer.Button.Interactable);
            game.Player.Until("Get", seconds: 6);

            game.DoubleClick(Mediator.GiftTimer.Button);
            game.Seconds(1);
            // The second click of the pair must not stack another popup on the first.
            Assert.Single(M.Gui.GetAll<PopUpGiftTimerScreen>());
            game.TapBackdrop();
            game.Player.Tap("@Get");
            game.Seconds(1.5);
            Assert.Equal(before + gift, Money);
        }

        // Showing and hiding the map brings the widget back in the other test; after the third
        // gift of the day it must stay hidden even so.
        M.World.MapService.IsShowMap.Value = true;
        M.World.MapService.IsShowMap.Value = false;
        game.Seconds(1);
        Assert.False(Widget.IsVisible);
    }

    [Fact]
    public void TheCountdownStartsAtLevelFiveMakesWayForTheMapAndSurvivesRestarts()
    {
        using var folder = new TempFolder();
        using (var game = Launch(folder, save: () => GameHost.Save(level: 4)))
        {
            Assert.False(Widget.IsVisible);
            M.Data.CollectorData.Data.Value = 5;
            M.Data.CollectorData.Save();
            game.Player.Until("05:00", seconds: 1);

            foreach (var isShowMap in new[] { true, false })
            {
                M.World.MapService.IsShowMap.Value = isShowMap;
                game.Seconds(0.5);
                Assert.Equal(!isShowMap, Widget.IsVisible);
            }

            // From 300 down to 123 takes 177 seconds, which fits the 200 allowed.
            game.Until(() => M.Data.GiftTime.Value == 123, seconds: 200);
        }

        using (var game = Launch(folder))
        {
            // The saved 123 seconds would read 02:03; the second that StartSettled waits makes it
            // 02:02, so the countdown resumes where it stopped.
            Assert.Contains("02:02", Player.Texts);
            game.Host.Step(123);
        }

        using var third = Launch(folder);
        Assert.Contains("Get", Player.Texts);
    }

    /// <summary>
    /// With weights 1, 2, 4, 2, 1 out of 10 the segments end at 0.1, 0.3, 0.7, 0.9 and 1. A place
    /// on a border belongs to the segment after it, except 1, which stays in the last.
    /// </summary>
    [Theory]
    [InlineData(0.0999f, 0)]
    [InlineData(0.1f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(0.89f, 3)]
    [InlineData(1, 4)]
    public void TheMultiplierBarIsDividedByItsWeights(float place, int segment) =>
        Assert.Equal(segment, CSUIRewardMultiplier.SegmentAt(place, [1, 2, 4, 2, 1], weightsSum: 10));

    [Fact]
    public void TheMultiplierPointerSweepsToAndFroAndStandsAsSoonAsItIsDisabled()
    {
        using var game = new MetaHost();
        GameHost.Save(level: 5);
        game.StartSettled();
        game.Host.Step(300);
        var screen = game.Open<PopUpGiftTimerScreen>("@Gift");
        game.Player.Until("@Video");
        var bar = screen.SceneObject.FindAllInChildren<CUIRewardMultiplier>().Single();
        // Waiting for the last segment fixes where the recorded sweep begins.
        game.Until(() => bar.CurrentMultiplierIndex.Value == 4);

        var paid = new List<int>();
        using var watching = bar.CurrentMultiplierIndex.Subscribe(_ => paid.Add(bar.CurrentRewardMultiplier));
        // The subscription reports the current segment first, so the seven entries run from index
        // 4 down to 0 and back up to 2.
        game.Until(() => paid.Count == 7, seconds: 2.6);
        var place = bar.Progress.Value;
        bar.Disable();
        game.Seconds(1);

        Assert.Equal([2, 3, 4, 3, 2, 3, 4], paid);
        Assert.Equal(place, bar.Progress.Value);
    }
}
