/*
 * Runs the soak tools briefly, then checks two of their parts by themselves. MonkeyRun and
 * RestartRun throw when a rule breaks, so calling them is most of the test. The video series is
 * driven once a frame and told what to aim at while a wheel turns. The audit is started before a
 * game, one value is then changed outside normal play, and its complaint is awaited.
 */
using Corvid.Splinter.Gui;
using Splinter.Soak;

namespace Splinter.Game.Tests;

/// <summary>Short runs of what tools/soak.sh runs for hours. A run throws on the first rule that the game breaks.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(3)]
    public void TheGameSurvivesAMonkey(int seed)
    {
        using var data = new TempFolder();
        MonkeyRun.Run(data.Path, seed, seconds: 180);
    }

    [Fact]
    public void RestartsLoseNothingAndPayNothingTwice()
    {
        using var data = new TempFolder();
        // The text returned must mention a change of maps, so the 15 restarts are known to have
        // included that moment.
        Assert.Contains("changing maps", RestartRun.Run(data.Path, seed: 2, restarts: 15));
    }

    /// <summary>The wheel fills the screen and its video draws the presses, so the series closes it when it aims elsewhere; never mid-spin.</summary>
    [Theory]
    [InlineData("after the gift's video", false)]
    [InlineData("after the level's video", false)]
    [InlineData("after the wheel's video", true)]
    public void TheVideoSeriesClosesAWheelThatItDoesNotAimAtOnceItRests(string moment, bool staysOpen)
    {
        using var folder = new TempFolder();
        using var game = MetaHost.Launch(folder, save: () =>
        {
            GameHost.Save(level: 17);
            Prefs.SetInt("CountSpin", 3);
        });
        Loop.Every(Phase.Present, Videos.Drive);
        try
        {
            var wheel = game.Open<RouletteScreen>("@Roulette").Roulette;
            game.Player.Tap("1 Free Spin");
            game.Seconds(1);
            // The aim changes while the wheel still turns, so the series has a reason to close it
            // but has to wait for it to rest.
            Videos.Follow(moment);
            game.Seconds(1);
            Assert.True(MetaHost.IsOpen<RouletteScreen>() && wheel.IsSpin.Value, "The spin was cut short.");

            game.Until(() => !wheel.IsSpin.Value);
            game.Seconds(1);
            // CountSpin going from the saved 3 to 4 shows that the spin ran to its end.
            Assert.Equal((staysOpen, 4), (MetaHost.IsOpen<RouletteScreen>(), M.Data.CountSpin.Value));
        }
        finally
        {
            // The aim is set on the class and not on this game, so it is replaced even when an
            // assertion fails.
            Videos.Follow("");
        }
    }

    [Theory]
    [InlineData("money", "paid for nothing")]
    [InlineData("debt", "the money fell below zero")]
    [InlineData("price", "taken for nothing")]
    [InlineData("upgrade", "not paid for")]
    [InlineData("bar", "-1 bars came")]
    [InlineData("stored timber", "do not follow the purchases")]
    [InlineData("real timber", "unlike the stored one")]
    [InlineData("reward", "not held as due")]
    public void TheAuditNoticesTampering(string what, string complaint)
    {
        using var game = new GameHost();
        GameHost.Save(money: 100, timbers: [1]);
        // Started before the game, so that the audit watches from the first frame.
        Audit.Start();
        game.Start();

        var money = M.Data.MoneyData.Money;
        // Each case changes one thing without its counterpart. From the saved 100, "money" makes
        // 101 with nothing earned and "price" makes 99 with nothing bought; "reward" starts a
        // bonus level and drops its debt. The last arm is "real timber".
        Action tamper = what switch
        {
            "money" => () => money.Value++,
            "debt" => () => money.Value = -1,
            "price" => () => money.Value--,
            "upgrade" => () => M.Data.ButtonBuy.Data[ShopType.Income].Value++,
            "bar" => () => M.Data.CityData.Data[CityType.Gold] = -1,
            "stored timber" => () => M.World.Table.CreateSlicedObject.Execute(1),
            "reward" => () =>
            {
                M.World.BonusLevel.ActivateBonusLevel.Execute();
                M.Data.Owed.Clear(RewardSource.BonusLevel);
            }
            ,
            _ => () => M.World.Table.SetTimbersAside.Execute(),
        };
        tamper();
        game.Seconds(21);

        // Exactly one error is allowed: one act of tampering may not set off several complaints.
        Assert.Contains(complaint, Assert.Single(game.TakeErrors()));
    }
}
