/*
 * Checks the four shop buttons (Add, Merge, Upgrade and Income) by buying through the running
 * game's interface. A test saves money, level and the timbers on the table, starts the game, and
 * then compares Money, the shop's level, its button and its labels. Shop levels start at 1, so a
 * level of 2 means one purchase. What Merge and Add offer also depends on the timbers, which is
 * why the saved table is chosen for each case.
 */
using Corvid.Splinter.Systems;
using Splinter.Engine.Ui;

namespace Splinter.Game.Tests;

public sealed class ShopTests : HudHost
{
    [Theory]
    [InlineData(ShopType.Add)]
    [InlineData(ShopType.Merge)]
    [InlineData(ShopType.Upgrade)]
    [InlineData(ShopType.Income)]
    public void APurchaseNeedsItsPriceTakesItAndIsSaved(ShopType type)
    {
        // The two equal timbers give Merge a pair to work on; without one its case could not buy.
        Save(level: 50, timbers: [2, 2]);
        StartIdle();
        var price = Shop(type).Cost;

        // One short of the price must be refused, and the exact price below must be accepted and
        // leave 0.
        M.Data.MoneyData.Money.Value = price - 1;
        ClickOn(Shop(type).Button);
        Assert.False(Shop(type).Button.Interactable);
        Assert.Equal(1, Level(type));

        M.Data.MoneyData.Money.Value = price;
        Player.Tap($"@{type}");
        Assert.Equal((0L, 2), (Money, Level(type)));
        Assert.True(Shop(type).Cost > price);
        Assert.Equal(FormatNumbers.Trim(Shop(type).Cost), Shop(type).CostText.Text);
        Assert.Contains($"\"{type}\":{{\"Value\":2", Prefs.GetString(ButtonBuyData.Key));
    }

    [Fact]
    public void ADoubleClickOnMergePaysForTheOnePairOnly()
    {
        Save(money: 1000, level: 50, timbers: [1, 1]);
        StartIdle();
        // Worked out before the tap, because a purchase raises the price.
        var expected = Money - Shop(ShopType.Merge).Cost;

        Player.Tap("@Merge");
        // Makes sure that the second click meets a button still in reach, so the refusal comes
        // from the missing pair and not from a hidden button.
        Assert.True(UiQuery.CanReach(Shop(ShopType.Merge).Button.SceneObject));
        ClickOn(Shop(ShopType.Merge).Button);

        // The rule must hold in the purchase itself too, without the button in front of it.
        Assert.False(UpgradeShop.TryRaiseLevel(Shop(ShopType.Merge)));
        Assert.Equal((expected, 2), (Money, Level(ShopType.Merge)));
    }

    [Fact]
    public void AMergeThatLeavesAnotherKeepsTheButtonInItsPlaceAndRefusesPressesUntilItReturns()
    {
        Save(money: 100_000, level: 50, timbers: [1, 1, 2]);
        StartIdle();
        var merge = Shop(ShopType.Merge);
        var place = UiQuery.CenterOf(merge.Button.SceneObject);
        var timberColumn = UiQuery.CenterOf(Shop(ShopType.Add).Button.SceneObject).X;

        var seconds = 0.0;
        // The check runs on every step of the player while attached, which catches a gap or an
        // overlap lasting a single frame.
        Player.Stepped += LooksInPlace;
        Player.Tap("@Merge");
        Player.Wait(0.3);
        // At 0.3 s the waiting plate holds the place, and a press there must not buy.
        Assert.False(UiQuery.CanReach(merge.Button.SceneObject));
        Player.Press(place);
        Assert.Equal(2, Level(ShopType.Merge));

        // The merged timber makes the next pair, which brings the button back at once.
        Player.Wait(0.6);
        Player.Stepped -= LooksInPlace;
        Assert.True(UiQuery.CanReach(merge.Button.SceneObject));
        Player.Press(place);
        Assert.Equal(3, Level(ShopType.Merge));

        // Exactly one of button and plate may be visible. Neither leaves a hole, and both would
        // show the button twice.
        void LooksInPlace()
        {
            seconds += Host.FrameSeconds;
            var (button, waiting) = (UiQuery.CanSee(merge.Button.SceneObject), merge.Waiting is { } plate && UiQuery.CanSee(plate));
            Assert.True(button || waiting, $"nothing holds the merge button's place {seconds:0.00} s after the tap");
            Assert.False(button && waiting, $"two merge buttons show {seconds:0.00} s after the tap");
            var labels = UiQuery.VisibleLabels().Where(label => label.SceneObject.IsWithin(merge.Button.SceneObject));
            Assert.True(labels.All(label => UiQuery.CenterOf(label.SceneObject).X > timberColumn), $"the merge button crosses the screen {seconds:0.00} s after the tap");
        }
    }

    /// <summary>
    /// Equal timbers make a merge, except at 30: two of 29 can be merged, two of 30 cannot. The
    /// four timbers of the second case fill the table although a pair is among them.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, false, true)]
    [InlineData(new[] { 1, 2, 2, 2 }, true, false)]
    [InlineData(new[] { 29, 29 }, true, true)]
    [InlineData(new[] { 30, 30 }, false, true)]
    public void TheSavedTableDecidesWhatIsOnSale(int[] timbers, bool showsMerge, bool sellsTimber)
    {
        Save(level: 50, timbers: timbers);
        Start();
        Seconds(1.5);

        Assert.Equal(showsMerge, UiQuery.CanSee(Shop(ShopType.Merge).Button.SceneObject));
        Assert.Equal(sellsTimber, !UiQuery.CanSee(Shop(ShopType.Add).MaxGO));
    }

    [Fact]
    public void AFullTableStopsTheSaleOfTimberUntilAMerge()
    {
        Save(money: 1000, level: 50, timbers: [1, 1]);
        StartIdle();

        Player.Tap("@Add");
        ClickOn(Shop(ShopType.Add).Button);
        Assert.Contains("MAX", UiQuery.VisibleTexts());
        // The refused click must not put a further timber on the table.
        Assert.Equal(3, M.World.Sliced.Count);

        Player.Tap("@Merge");
        Player.Tap("@Add");
        // Level 3 is the starting 1 plus two purchases, one before the merge and one after it, so
        // the refused click was not counted.
        Assert.Equal(3, Level(ShopType.Add));
    }

    [Theory]
    [InlineData(ShopType.Upgrade)]
    [InlineData(ShopType.Income)]
    public void AnUpgradeEndsWithItsTable(ShopType type)
    {
        // Enough for the whole table, while the other half of the range keeps income from
        // overflowing the amount.
        Save(money: long.MaxValue / 2);
        Start();
        var rows = (type == ShopType.Upgrade ? M.Config.GameConfig.Upgrade : M.Config.GameConfig.Income).Count;
        var icon = Shop(type).Button.SceneObject.Children.Single(child => child.Name == "Icon").Find<Image>();
        var withArrow = icon?.Sprite;

        // Starting from level 1, rows - 1 clicks reach the end, so the last four must change
        // nothing.
        for (var click = 0; click < rows + 3; click++)
            ClickOn(Shop(type).Button);

        Assert.Equal(rows, Level(type));
        Assert.Equal($"Level {rows}", Shop(type).LevelText.Text);
        Assert.True(UiQuery.CanSee(Shop(type).MaxGO));

        // Its icon's arrow would promise another upgrade.
        Assert.NotSame(withArrow, icon?.Sprite);
    }

    /// <summary>
    /// The states are applied in order and the last one decides: "max, short" must turn grey again
    /// after the disabled state, which is not drawn grey.
    /// </summary>
    [Theory]
    [InlineData("max", false)]
    [InlineData("short", true)]
    [InlineData("max, short", true)]
    [InlineData("enough", false)]
    public void OnlyAnUpgradeOutOfReachIsDrawnGrey(string states, bool isGrey)
    {
        Save(level: 50);
        StartIdle();
        var shop = Shop(ShopType.Income);

        foreach (var state in states.Split(", "))
        {
            if (state == "max")
                shop.DisableButton();
            else
                shop.EnableButton(state == "short" ? shop.Cost - 1 : shop.Cost);
        }

        Assert.Equal(isGrey, shop.Button is { Interactable: false, GreysOut: true });
    }

    [Fact]
    public void TheIncomeEffectLastsTwoSecondsFromTheLatestPurchase()
    {
        Save(money: 1000);
        Start();
        var effect = Hud.ShopMediator.BuyIncomeEffect;
        Assert.False(effect.ActiveSelf);

        Player.Tap("@Income");
        Seconds(1);
        Player.Tap("@Income");
        // This is 2.8 s after the first purchase but 1.8 s after the second, so the effect lives
        // on only if the second restarted its time. At 2.1 s it must be gone.
        Seconds(1.8);
        Assert.True(effect.ActiveSelf);
        Seconds(0.3);
        Assert.False(effect.ActiveSelf);
    }
}
