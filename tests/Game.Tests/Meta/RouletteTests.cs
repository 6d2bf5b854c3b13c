/*
 * Spins the roulette in the full game and checks what it pays, what it shows and what it counts.
 * OpenWheel makes the draw certain by giving one reward a remote weight of 1 and the others 0, so
 * a test can name its prize in advance. Saved counters must be set before that call, because it
 * also starts the game. A spin is over when IsSpin falls back to false, and most checks on money
 * and counters wait for that.
 */
using Corvid.Splinter.Configs;
using Corvid.Splinter.Gui;
using Corvid.Splinter.Systems;
using Splinter.Engine.Ui;
using Splinter.Playtest;
using Splinter.StandIns;
using static Corvid.Splinter.RouletteRewardType;

namespace Splinter.Game.Tests;

public sealed class RouletteTests : MetaHost
{
    private static bool HasSkin => M.Data.ShopSkinData.HasSkin(SkinType.Truck, SkinElementType.RouletteSpecial);

    /// <summary>
    /// The columns give the money in multiples of the add price, the bonus currency, the timber
    /// level afterwards and whether the skin is owned. Each prize must move its own column and
    /// leave the others at their starting values.
    /// </summary>
    [Theory]
    [InlineData(SoftCurrency, 6, 0, 1, false)]
    [InlineData(DoubleSoftCurrency, 12, 0, 1, false)]
    [InlineData(TripleSoftCurrency, 18, 0, 1, false)]
    [InlineData(BonusLevelCurrency, 0, 50, 1, false)]
    [InlineData(TimberLevelUp, 0, 0, 2, false)]
    [InlineData(SpecialSkin, 0, 0, 1, true)]
    public void TheWheelStopsOnTheSectorThatItPays(RouletteRewardType prize, int timberPrices, int currency, int timberLevel, bool skin)
    {
        var wheel = OpenWheel(only: prize);
        var before = Money;

        Player.Tap("1 Free Spin");
        Player.Until("YOU WON!");
        // The winner is whichever sector the wheel has carried to the top, found by height and not
        // by asking the wheel what it drew.
        var topmost = wheel.WeightedItems.MaxBy(sector => sector.Item.Icon.Position.Y).Item;
        Assert.Equal(prize, topmost.RouletteRewardType);
        // The icon must also stand straight above the hub, within one unit, so a wheel that stops
        // between two sectors fails.
        Assert.Equal(wheel.SpinTransform.Position.X, topmost.Icon.Position.X, tolerance: 1);
        Until(() => !wheel.IsSpin.Value);

        Assert.Equal(timberPrices * UpgradeShop.AddPrice, Money - before);
        Assert.Equal((currency, timberLevel, skin), (M.Data.BonusLevelData.GetCurrency(CityType.Fruit), M.Data.TimberSpawnLevel.Value, HasSkin));
        Assert.Equal((0, 1), (M.Data.FreeSpin.Value, M.Data.CountSpin.Value));
        Assert.False(((Target)"Skip").IsVisible, "The last free spin also started a video.");
    }

    [Theory]
    [InlineData(SoftCurrency)]
    [InlineData(TimberLevelUp)]
    public void TheWinningCardLeavesTheUpperLabelsWholeAndHidesTheLowerOnesWhole(RouletteRewardType prize)
    {
        var wheel = OpenWheel(only: prize);
        Player.Tap("1 Free Spin");
        Player.Until("YOU WON!");
        Seconds(1);

        var card = (RectObject)wheel.RewardElement.Container;
        // The ribbon is a child with a rectangle of its own, so both areas count as covering.
        Rect[] cover = [card.WorldRect, ((RectObject)card.Children.Single(child => child.Name == "Ribbon")).WorldRect];
        foreach (var sector in wheel.WeightedItems.Select(entry => entry.Item))
        {
            // Points over the turned label where its centred text lies, as the screen shows them.
            var label = (RectObject)sector.Icon.Children.Single(child => child.Name == "Caption");
            var points = from across in (float[])[0.1f, 0.3f, 0.5f, 0.7f, 0.9f]
                         from up in (float[])[0.25f, 0.5f, 0.75f]
                         select Vector3.Transform(new Vector3(label.Rect.Min + label.Rect.Size * new Vector2(across, up), 0), label.WorldMatrix).AsVector2();
            // Distinct leaves a single value when a label's fifteen points are all covered or all
            // free. A label cut in half leaves two and fails, and the single value must be true
            // exactly for sectors below the hub.
            var covered = points.Select(point => cover.Any(part => part.Contains(point))).Distinct().ToList();
            Assert.Equal([sector.Icon.Position.Y < wheel.SpinTransform.Position.Y], covered);
        }
    }

    [Fact]
    public void TheTimberPrizeEndsItsSpinAtTheTopLevelToo()
    {
        Prefs.SetInt("TimberSpawnLevel", SlicedConst.MAX_MERGE_LEVEL);
        var wheel = OpenWheel(only: TimberLevelUp);

        Player.Tap("1 Free Spin");
        Until(() => !wheel.IsSpin.Value);

        // The level cannot rise any further, yet the spin must still finish and be counted.
        Assert.Equal((SlicedConst.MAX_MERGE_LEVEL, 1), (M.Data.TimberSpawnLevel.Value, M.Data.CountSpin.Value));
    }

    [Fact]
    public void TheSkinIsCertainAfterFifteenSpinsAndThenLeavesTheWheel()
    {
        // The first spin brings the count to 15, so the second pays the skin although its weight
        // is 0, and the third is an ordinary draw again.
        Prefs.SetInt("CountSpin", 14);
        Prefs.SetInt("FreeSpin", 3);
        var wheel = OpenWheel(only: DoubleSoftCurrency);
        var won = new List<RouletteRewardType>();
        using var watching = M.World.RouletteService.ReceivedReward.Subscribe(won.Add);

        foreach (var caption in new[] { "3 Free Spins", "2 Free Spins", "1 Free Spin" })
        {
            Player.Tap(caption);
            Until(() => !wheel.IsSpin.Value);
        }

        Assert.Equal([DoubleSoftCurrency, SpecialSkin, DoubleSoftCurrency], won);
        // Once won, the skin's sector is taken off the wheel, so it cannot be drawn again.
        Assert.DoesNotContain(wheel.WeightedItems, sector => sector.Item.RouletteRewardType == SpecialSkin);
    }

    [Fact]
    public void ASkinThatIsDueButNotOnTheWheelGivesWayToADraw()
    {
        Prefs.SetInt("CountSpin", 15);
        var wheel = OpenWheel(only: TimberLevelUp);
        // With the count at 15 the skin is due, but its sector is gone; the draw must then fall to
        // the only weight left, the timber level.
        wheel.WeightedItems.RemoveAll(sector => sector.Item.RouletteRewardType == SpecialSkin);

        Player.Tap("@Spin");

        Until(() => M.Data.TimberSpawnLevel.Value == 2);
    }

    [Fact]
    public void WithNoSectorToDrawTheSpinIsKeptAndTheDialogCloses()
    {
        var wheel = OpenWheel(only: SoftCurrency);
        // Each entry is replaced by a copy with no weight, which needs an index because the list's
        // elements cannot be assigned in a foreach.
        for (var i = 0; i < wheel.WeightedItems.Count; i++)
            wheel.WeightedItems[i] = wheel.WeightedItems[i] with { Weight = 0 };

        Player.Tap("@Spin");
        Assert.Single(TakeErrors());
        // The failed draw costs nothing: the free spin is still there and the wheel is not left
        // spinning, which would keep the dialog from closing.
        Assert.Equal((1, false), (M.Data.FreeSpin.Value, wheel.IsSpin.Value));

        TapBackdrop();
        Assert.False(IsOpen<RouletteScreen>());
    }

    [Fact]
    public void RemoteWeightsThatGiveNoRewardAChanceGiveWayToTheShippedOnes()
    {
        // No reward equals null, so every remote weight is sent as 0.
        var wheel = OpenWheel(only: null);

        Player.Tap("1 Free Spin");
        Until(() => !wheel.IsSpin.Value);

        Assert.Equal((0, 1), (M.Data.FreeSpin.Value, M.Data.CountSpin.Value));
        Assert.Contains(Logged, entry => entry.Kind == LogKind.Warning && entry.Text.Contains("using the shipped ones"));
        var shipped = new RouletteFirebaseConfig();
        // The sectors must carry the defaults of a freshly built config, not just any weights that
        // happen to work.
        Assert.All(wheel.WeightedItems, sector => Assert.Equal(shipped.GetWeight(sector.Item.RouletteRewardType), sector.Weight));
    }

    [Fact]
    public void ASpinCannotBeLeftOrDoubledAndOneThatIsCutShortDoesNotBlockTheNextVisit()
    {
        Prefs.SetInt("FreeSpin", 3);
        var spins = 0;
        OpenWheel(only: SoftCurrency).Spin.Subscribe(_ => spins++);
        // The second click lands while the first spin is starting, and the backdrop and back key
        // follow; none may start another spin or close the dialog.
        DoubleClick(M.Gui.GetAll<RouletteScreen>().Single().AdvertisingRouletteButton.Button);
        TapBackdrop();
        M.Gui.OnAndroidBackButtonPressed();

        // The tap spends one free spin.
        Assert.Equal((true, 1, 2), (IsOpen<RouletteScreen>(), spins, M.Data.FreeSpin.Value));

        // Cut short, the spin still pays what it won, once.
        var money = Money;
        M.Gui.CloseAllDialogs();
        // Long enough for a delayed second payout to show up in the money and the count.
        Seconds(15);
        Assert.Equal((1, 2, 6 * UpgradeShop.AddPrice), (M.Data.CountSpin.Value, M.Data.FreeSpin.Value, Money - money));
        Open<RouletteScreen>("@Roulette");
        TapBackdrop();
        Assert.False(IsOpen<RouletteScreen>());
    }

    [Fact]
    public void TheRouletteUnlocksAtItsRemoteLevel()
    {
        Save(level: 2);
        // The remote level is set in the start callback, so that it is in place while the game
        // starts.
        StartSettled(() => ServiceScript.Current.Remote["ActivateLevelRoulette"] = "3");
        Assert.False(((Target)"@Roulette").IsVisible);

        // Goes from level 2 to 3, the remote threshold, and the button must appear without a
        // restart.
        M.Data.CollectorData.Data.Value++;

        Player.Until("@Roulette", seconds: 1);
    }

    private CUIRoulette OpenWheel(RouletteRewardType? only)
    {
        Save(level: 17);
        // The weights are remote values, so they too are set while the game starts, before the
        // wheel is opened.
        StartSettled(() => Array.ForEach(Enum.GetValues<RouletteRewardType>(), type =>
            ServiceScript.Current.Remote[$"Weight{type}"] = type == only ? "1" : "0"));
        return Open<RouletteScreen>("@Roulette").Roulette;
    }
}
