/*
 * Plays bonus levels in the running sawmill and checks that they pay in the city's currency and
 * leave the regular table, load and money as they were. Activate brings the saw to a stand and
 * starts a level; its stages then advance by themselves until AwaitPressButton, where Claim taps
 * the button and waits for the end. Stages are compared with < and >, so the order of the
 * BonusStage values matters. Bonus pieces have a list of their own in the truck, apart from the
 * regular ones.
 */
using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;
using Corvid.Splinter.Systems;

namespace Splinter.Game.Tests;

public sealed class BonusLevelTests : SawmillTest
{
    private static CBonusLevel Bonus => (CBonusLevel)M.World.BonusLevel;

    [Theory]
    [InlineData(CityType.Gold, 5, 8, 4)]
    [InlineData(CityType.Candy, 2, 7, 1)]
    public void ItSwapsTheTimbersPaysForItsPiecesAndPutsTheGameBack(CityType city, int sawLevel, int timbers, int timberLevel)
    {
        Start(timbers: """{"1":2,"3":1}""", sawLevel: sawLevel, level: 5);
        // Three timbers give three pieces, so the truck has a regular load for the bonus level to
        // set aside and bring back.
        Game.Until(() => Truck.ObjectsInTruck.Count == 3, seconds: 60);
        var (money, pieces) = (M.Data.MoneyData.Money.Value, 0);
        // Sums the levels of the pieces, not their number, since the currency is paid by level.
        Truck.UpdateBonusProgress.Subscribe(piece => pieces += piece.Level);
        Activate(city);
        Game.Seconds(3.1);
        // The whole table is replaced by now: Gold at saw level 5 has eight timbers of level 4,
        // Candy at 2 has seven of level 1.
        Assert.Equal(Enumerable.Repeat(timberLevel, timbers), Levels);
        Assert.False(Saw.IsPaused || TimberPairs.Exists(M.World.Sliced));

        Game.Until(() => Bonus.Stage == BonusStage.AwaitPressButton, seconds: 90);
        Game.Seconds(2);
        Assert.InRange(pieces, timbers, 99);
        // The currency equals the sum of the levels, and the regular money has not moved during
        // the level.
        Assert.Equal((pieces, money), (M.Data.BonusLevelData.Data.Value[city], M.Data.MoneyData.Money.Value));
        Assert.Empty(M.World.Sliced);
        Assert.Empty(Truck.BonusObjectsInTruck);

        Claim();
        Assert.Equal([3, 1, 1], Levels);
        // The progress is back at 5, the levels of the regular load added up: 1 + 1 + 3. The
        // collector got the same 5 at the start.
        Assert.Equal((5, 5, CityType.None), (Truck.Progress.Value, M.Data.CollectorData.Data.Value, Bonus.CityType));
        Assert.All(Truck.ObjectsInTruck, piece => Assert.InRange(MiddleOf(piece).Y, -4.5f, -2));
        // Progress past 5 shows that the saw is cutting the player's own timbers again.
        Game.Until(() => Truck.Progress.Value > 5);
    }

    [Fact]
    public void ADialogThatDelaysThePopUpCostsNoPieces()
    {
        Start(sawLevel: 9);
        var pieces = 0;
        Truck.UpdateBonusProgress.Subscribe(_ => pieces++);
        Activate(CityType.Fruit);
        // Opened in front while the level runs. The stages still advance beneath it, but the bonus
        // pop-up must wait until the dialog is closed.
        var dialog = M.Gui.Show<InfoPopup>(DisplayMode.DialogAddFront);
        Game.Until(() => Bonus.Stage > BonusStage.AwaitSawCycleComplete, seconds: 60);
        Game.Seconds(2);
        Assert.Null(M.Gui.TryGet<PopUpBonusScreen>());

        dialog?.Close();
        Game.Until(() => Bonus.Stage == BonusStage.AwaitPressButton);
        Assert.NotEqual(0, pieces);
        // Pieces that landed while the pop-up was held back must be in the payment too.
        Assert.Equal(pieces, M.Data.BonusLevelData.Data.Value[CityType.Fruit]);
    }

    [Fact]
    public void NeitherARunningRebuildNorAnUnlockMixesThePlayersTimbersIn()
    {
        Start(timbers: """{"1":12}""", sawLevel: 9);
        M.World.Table.CreateSlicedObjectAtStartGame.Execute();
        Saw.IsPaused = true;
        // Started directly and not through Activate, which would first wait for the saw to stop
        // and so give the rebuild time to end.
        Bonus.CityType = CityType.Fruit;
        Bonus.ActivateBonusLevel.Execute();
        Game.Seconds(4);
        // The unlock comes in the middle of the bonus level. It may raise the player's timbers,
        // but they must not appear until the level is over.
        M.World.Table.UnlockNewSpawnLevelTimber.Execute(false);
        Game.Seconds(1);
        Assert.Equal(BonusLevelConst.FruitTimberCount, M.World.Sliced.Count);
        Assert.All(M.World.Sliced, timber => Assert.IsType<CTimberBonus>(timber));

        Claim();
        Game.Seconds(3);
        // The twelve timbers of level 1 return as twelve of level 2, so the unlock was kept and
        // carried out.
        Assert.Equal(Enumerable.Repeat(2, 12), Levels);
    }

    [Theory]
    [InlineData(BonusStage.HideInterface)]
    [InlineData(BonusStage.HideAnnouncer)]
    [InlineData(BonusStage.AwaitSawCycleComplete)]
    [InlineData(BonusStage.AwaitPressButton)]
    [InlineData(BonusStage.HideBonusProgress)]
    public void QuittingAtAnyStageLosesNoTimberNotEvenOfAMergeBoughtAsItStarts(BonusStage stage)
    {
        // The table after the purchases: five timbers of level 1 are added, then a merge turns two
        // of them into one of level 2, which leaves three and one.
        const string table = """{"1":3,"2":1}""";
        StartFromDisk();
        for (var i = 0; i < 5; i++)
            Bought(ShopType.Add).Value++;
        Activate(CityType.Sushi);
        // Bought right after the start, so that the merge and the swap of the timbers fall
        // together.
        Bought(ShopType.Merge).Value++;
        if (stage > BonusStage.AwaitPressButton)
            Claim(untilStage: stage);
        // Also ends as soon as the saved table differs from the expected one, so that the game
        // quits at that moment and the next launch has to make up for it.
        Game.Until(() => Bonus.Stage == stage || SavedTimbers != table, seconds: 90);

        StartFromDisk();
        Assert.Equal(table, SavedTimbers);
        Assert.Equal([2, 1, 1, 1], Levels);

        // A bonus level that was not paid is played or offered again first.
        if (stage <= BonusStage.AwaitPressButton)
        {
            Game.Player.Until("@Get", 90);
            Game.Player.Tap("@Get");
        }

        Game.Until(() => Truck.ObjectsInTruck.Count > 0, seconds: 60);
        Assert.Equal(table, SavedTimbers);
    }

    [Fact]
    public void ATripWithoutABonusPieceHidesTheRegularLoadWhichStillCounts()
    {
        Start(timbers: """{"1":2,"3":1}""", sawLevel: 5, level: 5);
        Game.Until(() => Truck.ObjectsInTruck.Count == 3, seconds: 60);
        Saw.IsPaused = true;
        // With the saw standing, the three flags below change between two cycles and not in the
        // middle of a cut.
        Game.Until(() => Saw.IsStopped, seconds: 60);
        var progress = Truck.Progress.Value;

        (Bonus.IsStartBonus, Truck.IsCanMove, Saw.IsPaused) = (true, true, false);
        FinishCycle();
        Game.Until(() => !Truck.IsCanMove, seconds: 30);

        Assert.Empty(Truck.BonusObjectsInTruck);
        // The regular pieces are switched off but stay in the list, so they and their progress
        // still count.
        Assert.All(Truck.ObjectsInTruck, piece => Assert.False(piece.SceneObject.ActiveSelf));
        Assert.True(Truck.ObjectsInTruck.Count >= 3 && Truck.Progress.Value >= progress);
        Bonus.IsStartBonus = false;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGiftComesBackOnlyWhileThereAreGiftsLeft(bool giftsLeft)
    {
        Start(sawLevel: 9);
        var gift = M.World.UIMediator.GiftTimer;
        Activate(CityType.Gem);
        // Set while the bonus level runs, because the end of the level is what decides whether the
        // gift returns.
        gift.IsShow = giftsLeft;
        Claim();
        // An X of 0 is where the gift's window rests while it is away, so any other value means
        // that it came back.
        Assert.Equal(giftsLeft, gift.Window.LocalPosition.X != 0);
    }

    [Fact]
    public void ANewCityComesFirstAndThenEveryCityOnceBeforeAnyRepeats()
    {
        Start(sawLevel: 9);
        CityType[] cities = [CityType.Gold, CityType.Fruit, CityType.Sushi];
        // Sushi is added last and none has been played, so it is the newest city and must be the
        // first one played.
        foreach (var city in cities)
            M.Data.CityData.Data.Add(city, 0);

        Assert.Equal(CityType.Sushi, Play());
        // Order sorts by enum value, so the cities above have to be listed in that order. Three
        // plays that give three different cities show that none was repeated.
        Assert.Equal(cities, new[] { Play(), Play(), Play() }.Order());

        CityType Play()
        {
            Activate(Bonus.CityType);
            // Read after the start, which may settle on a city of its own, and before Claim, since
            // CityType can be None once the level is over.
            var played = Bonus.CityType;
            Claim();
            return played;
        }
    }

    /// <summary>As after a level-up: with the saw standing.</summary>
    private void Activate(CityType city)
    {
        Saw.IsPaused = true;
        Game.Until(() => Saw.IsStopped, seconds: 60);
        Bonus.CityType = city;
        Bonus.ActivateBonusLevel.Execute();
    }

    /// <summary>
    /// Waits up to 90 s for the button, lets five more seconds pass and taps it. The last wait
    /// accepts a later stage too, because a short one could go by within a frame.
    /// </summary>
    private void Claim(BonusStage untilStage = BonusStage.Ended)
    {
        Game.Until(() => Bonus.Stage == BonusStage.AwaitPressButton, seconds: 90);
        Game.Seconds(5);
        Game.Player.Tap("@Get");
        Game.Until(() => Bonus.Stage >= untilStage);
    }
}
