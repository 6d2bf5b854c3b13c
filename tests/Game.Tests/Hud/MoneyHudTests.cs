/*
 * Checks how earned money is shown: the amounts rising from the cuts, the level bar, the coin
 * burst, the counter at the top and the bonus timer. The tests run the real game through HudHost
 * and read the HUD's objects directly. Where the saw's own income would disturb a check, it is
 * paused and time is given for pieces under way to finish. Several checks depend on what happens
 * within one frame, so the order of actions and waits matters.
 */
using Corvid.Modules.UIKit;
using Splinter.Engine.Ui;

namespace Splinter.Game.Tests;

public sealed class MoneyHudTests : HudHost
{
    [Theory]
    [InlineData(null, "Money")]
    [InlineData(BonusRewardLevelType.First, "GoldMoney")]
    [InlineData(BonusRewardLevelType.Third, "Money")]
    public void APieceShowsWhatItPaysAndFillsTheLevelBar(BonusRewardLevelType? bonus, string template)
    {
        Save(money: 0, level: 5, timbers: [1]);
        Start();

        // 3 times 1.2 is 3.6, where doubling before rounding would show 7 for the 8 that is paid.
        M.Data.ButtonBuy.Data[ShopType.Income].Value = 2;
        if (bonus is { } kind)
        {
            M.World.RewardBonusLevel.BonusRewardLevelType = kind;
            M.World.RewardBonusLevel.Activate.Execute();
        }

        // The save starts at 0 money, so the first amount above 0 is what the first piece paid,
        // and the single label must show that same number.
        Until(() => Money > 0);
        var label = Assert.Single(Scene.FindAll<CUIMoney>());
        Assert.Equal((template, $"{Money}$"), (label.SceneObject.Name, label.Text.Text));
        Assert.Contains($"{Money}", UiQuery.VisibleTexts());

        // Stops new pieces and lets the last one finish, so that the progress stands still and the
        // label is hidden again before both are checked.
        M.World.Saw.IsPaused = true;
        Seconds(10);
        var target = (int)ReadGameDataConfig.GetMultiplyFormula(M.Config.GameConfig.Collector, 5);
        Assert.Equal(M.World.Truck.Progress.Value / (float)target, Hud.ProgressMain.FillImage.FillAmount, 4);
        Assert.Equal("Level 5", Hud.ProgressMain.ProgressText.Text);
        Assert.False(label.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void TheAmountsThatRiseFromTheCutsEndBelowTheLevelBar()
    {
        Save(money: 1000, level: 50, timbers: [1, 1, 1, 2, 2, 3], sawLevel: 20);
        Start();
        var bar = ((RectObject)Hud.ProgressMain.Background).WorldRect;
        var amounts = new HashSet<CUIMoney>();
        // Runs frame by frame until three different labels have been seen and none is visible any
        // more, so each is followed to the end of its rise. The 60-second limit turns a lack of
        // cuts into a failure instead of an endless loop.
        for (var limit = Time.Real + 60; amounts.Count < 3 || Shown().Any(); Frames())
        {
            Assert.True(Time.Real < limit, "too few cuts");
            foreach (var amount in Shown())
            {
                amounts.Add(amount);
                // Uses the measured size of the text around the centre of its box, because the box
                // need not match what is drawn. A centre at 100 and a width of 40 give 80 to 120.
                var (middle, size) = (((RectObject)amount.Text.SceneObject).WorldRect.Center, amount.Text.TextSize);
                var text = new Rect(middle.X - (size.X / 2), middle.Y - (size.Y / 2), size.X, size.Y);
                Assert.False(text.Overlaps(bar), $"{amount.Text.Text} at {text} shows behind the level bar at {bar}");
            }
        }

        static IEnumerable<CUIMoney> Shown() => Scene.FindAll<CUIMoney>().Where(amount => amount.CanvasGroup.Alpha > 0.05f);
    }

    [Fact]
    public void ABurstReplacesTheOneBeforeAndItsCoinsReachTheCounter()
    {
        Start();
        var coins = Hud.FlightMoneys.Moneys;
        var counter = Assert.IsType<TopPanel>(M.Gui.TryGet<TopPanel>()).MoneyTransform.Position;

        Hud.FlightMoneys.FlightMoneyAnimation.Execute();
        Seconds(0.9);
        Assert.Equal(11, coins.Count(coin => coin.ActiveSelf && coin.LocalPosition.Length() < 135));

        Hud.FlightMoneys.FlightMoneyAnimation.Execute();
        // No frame runs between the second burst and this check, so the reset of all coins must
        // happen inside Execute itself.
        Assert.All(coins, coin => Assert.Equal((false, Vector3.Zero), (coin.ActiveSelf, coin.LocalPosition)));
        Until(() => Vector3.Distance(coins[0].Position, counter) < 60, seconds: 2);
        Seconds(0.5);
        Assert.DoesNotContain(coins, coin => coin.ActiveSelf);
    }

    /// <summary>
    /// Through a claim's coin burst, the number is the money in every frame: the claim's own and a purchase that comes while
    /// the coins fly, each with a bounce; the coins' landing nudges the coin icon, not the number.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCounterFollowsEveryChangeAtOnceWhileTheCoinsFly(bool isAway)
    {
        if (isAway)
            SaveAway(422);
        // This must follow SaveAway, which saves level 50: the later call sets the level to 4 and
        // leaves the timbers and the saw level as they were.
        Save(money: 100, level: 4);
        StartIdle();
        var counter = Assert.IsType<TopPanel>(M.Gui.TryGet<TopPanel>()).Money;
        List<(long Money, string Shown, bool Bounces)> changes = [];
        // Skip drops the current value, which is delivered on subscribing. The handler runs within
        // each assignment, so it catches the counter's text and tween at the moment of the change,
        // not a frame later.
        M.Data.MoneyData.Money.Skip(1).Subscribe(money => changes.Add((money, counter.MoneyText.Text, counter.Tween is { IsActive: true })));
        if (isAway)
        {
            Player.Tap("Get X1");
        }
        else
        {
            M.Data.CollectorData.Data.Value++;
            Player.Tap("@Get");
        }

        var coins = Hud.FlightMoneys.Moneys;
        Until(() => coins.Any(coin => coin.ActiveSelf), seconds: 3);
        Seconds(0.3);
        // Stands for a purchase while the coins are in the air.
        M.Data.MoneyData.Money.Value -= 7;
        var (mismatches, nudged) = (0, false);
        // The condition also samples each frame: it counts frames where the text differs from the
        // money and remembers whether the icon ever grew beyond 1.01. It ends once no coin is
        // active.
        Until(() =>
        {
            mismatches += counter.MoneyText.Text == FormatNumbers.Trim(Money) ? 0 : 1;
            nudged |= counter.To.LocalScale.X > 1.01f;
            return !coins.Any(coin => coin.ActiveSelf);
        }, seconds: 3);

        // The claim and the 7 spent are the only two changes, so the landing coins must not pay
        // anything again.
        Assert.Equal(2, changes.Count);
        Assert.All(changes, change => Assert.Equal((FormatNumbers.Trim(change.Money), true), (change.Shown, change.Bounces)));
        Assert.Equal((0, true), (mismatches, nudged));
    }

    [Theory]
    [InlineData(0.51f, false)]
    [InlineData(0.5f, true)]
    public void TheBonusTimerThrobsOnceAtATimeThroughItsSecondHalf(float fill, bool throbs)
    {
        Start();
        Hud.ProgressBonus.FillImage.FillAmount = fill;
        // The tween count is shared by the whole game, so only the difference tells what Bounce
        // started. Two calls at a fill of 0.5 must add one tween, and at 0.51 none.
        var before = Tween.ActiveCount;

        Hud.ProgressBonus.Bounce();
        Hud.ProgressBonus.Bounce();

        Assert.Equal(throbs ? 1 : 0, Tween.ActiveCount - before);
    }
}
