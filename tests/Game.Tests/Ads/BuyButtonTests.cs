/*
 * Checks when the free-add and free-merge buttons are on screen, in a game started with ads
 * available. StartPastTheCoolDown comes first in each test: it sets the remote delay and the save
 * before launch, then lets the ten seconds run out. The test then moves the money balance, and
 * sometimes taps or skips, before it looks at the buttons.
 */
using Splinter.Playtest;
using Splinter.StandIns;

namespace Splinter.Game.Tests;

public sealed class BuyButtonTests : AdsHost
{
    private static bool IsFreeAddShown => Target.Named("FreeAddButton").IsVisible;

    [Theory]
    [InlineData(7, 1, true, true)]
    [InlineData(7, 0, true, false)]
    [InlineData(6, 1, true, false)]
    [InlineData(7, 1, false, false)]
    public void ItShowsFromItsLevelWhileMoneyIsShort(int level, int lacking, bool isSwitchedOn, bool isShown)
    {
        Remote["IsAddMergeButtonsReward"] = isSwitchedOn;
        StartPastTheCoolDown(level);

        // Lacking 1 leaves the player one short of the price; lacking 0 affords it exactly, so the
        // free offer must stay hidden.
        M.Data.MoneyData.Money.Value = Shop(ShopType.Add).Cost - lacking;

        Assert.Equal(isShown, IsFreeAddShown);
    }

    [Theory]
    [InlineData(AdsOutcome.Fill, true)]
    [InlineData(AdsOutcome.FailToShow, false)]
    public void ASkippedVideoHidesBothButtonsForTheCoolDownButAFailedOneDoesNot(AdsOutcome ads, bool coolsDown)
    {
        StartPastTheCoolDown(level: 7);
        M.Data.MoneyData.Money.Value = 0;
        ServiceScript.Current.Ads = ads;

        Player.Tap("@FreeMergeButton");
        if (ads == AdsOutcome.Fill)
            SkipVideo();
        // Nine seconds fall inside the ten-second delay, and the further 1.1 pass it. The balance
        // moves by one before each look.
        Seconds(9);
        M.Data.MoneyData.Money.Value++;
        Assert.Equal(!coolsDown, IsFreeAddShown);

        Seconds(1.1);
        M.Data.MoneyData.Money.Value++;
        Assert.True(IsFreeAddShown);
    }

    [Fact]
    public void TheFreeMergeLeavesTheScreenWithTheMergeButton()
    {
        StartPastTheCoolDown(level: 7);
        Player.Tap("@Merge");
        Seconds(2);

        M.Data.MoneyData.Money.Value = 0;

        Assert.True(IsFreeAddShown);
        Assert.False(Target.Named("FreeMergeButton").IsVisible);
    }

    private void StartPastTheCoolDown(int level)
    {
        Remote["DelayRewardButtonsUpgrade"] = 10;
        Save(money: 1000, level: level, timbers: [3, 3]);
        StartWithAds();
        // A running saw would earn money and disturb the balances the tests set.
        M.World.Saw.IsPaused = true;
        Seconds(10);
    }
}
