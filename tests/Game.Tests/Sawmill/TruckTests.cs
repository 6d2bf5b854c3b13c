/*
 * Checks what the sawmill's truck pays for a piece and how a full load leaves, completes the level
 * and survives a restart. The tests share one path: start a game, hand pieces to the truck through
 * Load, finish the saw cycle and let about a second pass for the trip. Truck, level and money are
 * read from the running game, and saved values from Prefs. A second StartFromDisk within a test
 * stands for closing the game and opening it again.
 */
using Corvid.Splinter.Systems;
using Splinter.Engine.Physics;

namespace Splinter.Game.Tests;

public sealed class TruckTests : SawmillTest
{
    /// <summary>
    /// Halves round to the even neighbour, so 1.5 and 2.5 both pay 2. Doubling comes after
    /// rounding: 2.5 pays 2 × 2 = 4, not 5, and 3.5 pays 4 × 2 = 8, not 7.
    /// </summary>
    [Theory]
    [InlineData(1.5f, false, 2)]
    [InlineData(2.5f, false, 2)]
    [InlineData(2.5f, true, 4)]
    [InlineData(3.5f, true, 8)]
    public void APiecePaysItsRoundedWorthWhichAnyOfferDoubles(float worth, bool offer, long paid)
    {
        Start();
        M.Config.GameConfig.Add[1].Multiply = worth;
        M.World.RewardBonusLevel.BonusRewardLevelType = BonusRewardLevelType.Third;
        if (offer)
            M.World.RewardBonusLevel.Activate.Execute();
        var before = M.Data.MoneyData.Money.Value;
        Load(1);
        Assert.Equal(paid, M.Data.MoneyData.Money.Value - before);
    }

    [Fact]
    public void AFullTruckCarriesItsLoadOffAfterTheCycleAndTheLevelRisesWhenItIsBack()
    {
        Start(timbers: """{"1":3}""");
        // Bar is expected to end at 2, so the fraction is dropped where rounding would give 3.
        M.Config.GameConfig.Collector[1].Multiply = 2.9f;
        var completions = 0;
        M.Data.CollectorData.LevelComplete.Subscribe(_ => completions++);
        Game.Until(() => Truck.IsCanMove);
        // The stored progress is already 0 while the truck waits, so the owed FullTruck entry is
        // what still records the load.
        Assert.Equal((0, 0), (completions, Prefs.GetInt(TruckConst.TRUCK_PROGRESS)));
        Assert.Equal(1, M.Data.Owed.Get(RewardSource.FullTruck)?.Level);

        FinishCycle();
        var piece = Truck.ObjectsInTruck[0];
        // In mid-trip LevelComplete has fired, but the level itself is still 1; it rises only once
        // the truck is back.
        Game.Seconds(0.45);
        Assert.True(MiddleOf(piece).Z > 15);
        Assert.Equal((1, 1), (completions, M.Data.CollectorData.Data.Value));

        Game.Seconds(0.6);
        Assert.False(piece.SceneObject.IsAlive);
        Assert.Equal((Vector3.Zero, false, 0), (Truck.BaseTransform.LocalPosition, Truck.IsCanMove, Truck.Progress.Value));
        Assert.Equal((2, 2, null), (Prefs.GetInt(CollectorData.Key), M.Data.Bar.Value, M.Data.Owed.Get(RewardSource.FullTruck)));
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.6)]
    public void AGameEndedWhileAFullTruckWaitsOrIsAwaySendsItOffAgainAndCompletesTheLevelOnce(double awaySeconds)
    {
        StartFromDisk();
        var target = TruckRules.Target(M.Config, M.Data);
        Truck.Progress.Value = target - 1;
        Load(1);
        if (awaySeconds > 0)
        {
            FinishCycle();
            Game.Seconds(awaySeconds);
        }

        StartFromDisk();
        Assert.Equal((1, target, true), (M.Data.CollectorData.Data.Value, Truck.Progress.Value, Truck.IsCanMove));
        FinishCycle();
        Game.Seconds(1.1);
        // Bar equals one target, which shows that the load was not counted again after the
        // restart.
        Assert.Equal((2, target, 0), (M.Data.CollectorData.Data.Value, M.Data.Bar.Value, Prefs.GetInt(TruckConst.TRUCK_PROGRESS)));
    }

    [Fact]
    public void ARestartShowsTheSavedLoadInTheBedUntilTheTruckNextUnloads()
    {
        StartFromDisk();
        var target = TruckRules.Target(M.Config, M.Data);
        Assert.Equal(0, Heap());
        Truck.Progress.Value = (target / 2) - 1;
        Load(1);

        StartFromDisk();
        var heap = Truck.SavedLoad!.Children.Count;
        // Loading one piece brings progress to target / 2, so about half of the heap's pieces must
        // be active.
        Assert.InRange(Heap(), heap * 0.4, heap * 0.6);
        Truck.Progress.Value = target - 1;
        Load(1);
        FinishCycle();
        Game.Seconds(1.1);
        Assert.Equal((2, 0), (M.Data.CollectorData.Data.Value, Heap()));

        static int Heap() => Truck.SavedLoad!.Children.Count(piece => piece.ActiveSelf);
    }

    /// <summary>
    /// The first row meets all the conditions, and each other row breaks a single one: 54 pieces,
    /// progress 800 or level 59.
    /// </summary>
    [Theory]
    [InlineData(60, 55, 700, true)]
    [InlineData(60, 54, 700, false)]
    [InlineData(60, 55, 800, false)]
    [InlineData(59, 55, 700, false)]
    public void AtHighLevelsACrowdedBedIsEmptiedWithoutCompletingTheLevel(int level, int pieces, int progress, bool leaves)
    {
        Start(level: level);
        var table = M.Config.GameConfig.Collector;
        foreach (var row in table.Values)
            row.Multiply = 1000;
        // Load adds one per piece, so 645 + 55 gives 700, which must remain after the bed is
        // emptied.
        Truck.Progress.Value = progress - pieces;
        Load(pieces);
        FinishCycle();
        Game.Seconds(1.1);
        Assert.Equal(leaves ? 0 : pieces, Truck.ObjectsInTruck.Count);
        Assert.Equal((level, progress, 0), (M.Data.CollectorData.Data.Value, Truck.Progress.Value, M.Data.Bar.Value));
        Assert.False(Truck.IsCanMove || Truck.IsReplacement);
    }

    /// <summary>
    /// Bypasses the saw: each piece goes straight to UpdateProgress as a level 1 timber and adds
    /// one to progress.
    /// </summary>
    private static void Load(int pieces)
    {
        for (var i = 0; i < pieces; i++)
        {
            var piece = Truck.BaseTransform.Child("Piece");
            Truck.UpdateProgress.Execute(new ObjectInTruck(piece, piece.Add(new RigidBody()), 1));
        }
    }
}
