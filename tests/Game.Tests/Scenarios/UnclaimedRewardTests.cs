using Corvid.Splinter.Gui;

namespace Splinter.Game.Tests;

/// <summary>A reward that the game ended over is offered again at the next launch, or was paid; never both.</summary>
public sealed class UnclaimedRewardTests : SawmillTest
{
    private static long Money => M.Data.MoneyData.Money.Value;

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
}
