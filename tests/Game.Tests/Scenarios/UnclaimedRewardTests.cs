using Corvid.Splinter.Gui;
using Corvid.Splinter.Systems;

namespace Splinter.Game.Tests;

/// <summary>A reward that the game ended over is offered again at the next launch, or was paid; never both.</summary>
public sealed class UnclaimedRewardTests : SawmillTest
{
    private static long Money => M.Data.MoneyData.Money.Value;
    private static CBonusLevel Bonus => (CBonusLevel)M.World.BonusLevel;

    /// <param name="claimedFor">Seconds between the press of Get and the end of the game; negative for no press.</param>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0.2, true)]
    [InlineData(1, false)]
    public void ALevelsRewardIsPaidOnceWhateverMomentOfItsPopUpTheGameEndsIn(double claimedFor, bool isOfferedAgain)
    {
        // An empty table cuts nothing, so only rewards change the money.
        StartFromDisk(timbers: "{}");
        var before = Money;
        M.Data.CollectorData.Data.Value++;
        M.Data.CollectorData.Save();
        var reward = M.Config.GameConfig.Collector[1].Cost;
        Game.Player.Until("@Get");
        if (claimedFor >= 0)
        {
            Game.Player.Tap("@Get");
            Game.Seconds(claimedFor);
        }

        StartFromDisk();
        Game.Seconds(2);
        Assert.Equal(isOfferedAgain, M.Gui.TryGet<PopUpMainScreen>() is not null);
        Assert.Equal(isOfferedAgain, M.World.Saw.IsPaused);
        if (isOfferedAgain)
        {
            Game.Player.Tap("@Get");
            Game.Seconds(1);
        }

        Assert.Equal(reward, Money - before);
        StartFromDisk();
        Game.Seconds(2);
        Assert.Equal((reward, false), (Money - before, M.Gui.HasOpenWindows()));
    }

    /// <param name="stage">Of the bonus level, when the game ends.</param>
    /// <param name="claimedFor">Seconds between the press of Get and the end of the game; negative for no press.</param>
    [Theory]
    [InlineData(BonusStage.StartTimer, -1, true)]
    [InlineData(BonusStage.AwaitPressButton, -1, true)]
    [InlineData(BonusStage.AwaitPressButton, 0.2, true)]
    [InlineData(BonusStage.Ended, 0, false)]
    public void ABonusLevelIsPaidOnceWhateverMomentOfItTheGameEndsIn(BonusStage stage, double claimedFor, bool isOfferedAgain)
    {
        StartFromDisk(timbers: "{}");
        var before = Money;
        Bonus.CityType = CityType.Sushi;
        Bonus.ActivateBonusLevel.Execute();
        Game.Until(() => Bonus.Stage == (stage < BonusStage.AwaitPressButton ? stage : BonusStage.AwaitPressButton), seconds: 90);
        if (claimedFor >= 0)
        {
            Game.Player.Until("@Get");
            Game.Player.Tap("@Get");
            Game.Seconds(claimedFor);
            Game.Until(() => Bonus.Stage >= stage);
        }

        var credited = M.Data.BonusLevelData.GetCurrency(CityType.Sushi);
        StartFromDisk();
        Game.Seconds(2);
        Assert.Equal(isOfferedAgain, Bonus.IsStartBonus || M.Gui.TryGet<PopUpBonusScreen>() is not null);
        if (isOfferedAgain)
        {
            Game.Player.Until("@Get", 90);
            Game.Player.Tap("@Get");
            Game.Until(() => !M.World.Saw.IsPaused && !Bonus.IsStartBonus);
        }

        var pieces = M.Data.BonusLevelData.GetCurrency(CityType.Sushi);
        Assert.True(stage < BonusStage.AwaitPressButton || pieces == credited);
        Assert.Equal((BonusLevelConst.RewardMultiplier * UpgradeShop.AddPrice) + pieces, Money - before);
        StartFromDisk();
        Game.Seconds(2);
        Assert.Equal((pieces, false), (M.Data.BonusLevelData.GetCurrency(CityType.Sushi), M.Gui.HasOpenWindows() || Bonus.IsStartBonus));
    }
}
