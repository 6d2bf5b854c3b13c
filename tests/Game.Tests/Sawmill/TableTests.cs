/*
 * Checks the timbers on the table against their saved record through purchases, merges, unlocks
 * and restarts, and the worn skins as well. A merge takes its pair out of the record at the tap,
 * holds the result as an owed reward while the pair jumps, and moves it into the record when the
 * jump ends. A game that quits in between must therefore find each timber in one of the two
 * places. Levels gives the table's own order, which a launch rebuilds from the highest level down.
 */
using Corvid.Splinter.Gui;
using Corvid.Splinter.Utils.Behaviours;
using Corvid.Splinter.Utils.ShopSkin.SkinView;

namespace Splinter.Game.Tests;

public sealed class TableTests : SawmillTest
{
    private static OwedReward? SavedMerge => Prefs.Get(SavedKeys.RewardsOwed)?.GetValueOrDefault(RewardSource.Merge);
    /// <summary>
    /// Writes what is owed as level:count pairs, such as "4:1 2:1", and gives an empty text when
    /// nothing is owed.
    /// </summary>
    private static string SavedMergeTimbers => string.Join(" ", SavedMerge?.Timbers?.Select(due => $"{due.Key}:{due.Value}") ?? []);

    /// <summary>Buys the upgrades a frame apart.</summary>
    private void Buy(params ShopType[] upgrades)
    {
        foreach (var upgrade in upgrades)
        {
            Bought(upgrade).Value++;
            // Gives the game a frame to act on one purchase before the next is made.
            Game.Frames();
        }
    }

    /// <param name="during">The saved counts while the pair jumps; its result is owed meanwhile.</param>
    [Theory]
    [InlineData("""{"5":3}""", """{"5":1}""", 6, """{"5":1,"6":1}""", new[] { 5, 6 })]
    [InlineData("""{"2":2,"4":2,"30":2}""", """{"2":2,"4":0,"30":2}""", 5, """{"2":2,"4":0,"30":2,"5":1}""", new[] { 30, 30, 2, 2, 5 })]
    [InlineData("""{"29":2}""", """{"29":0}""", 30, """{"29":0,"30":1}""", new[] { 30 })]
    [InlineData("""{"5":1,"6":1}""", """{"5":1,"6":1}""", null, """{"5":1,"6":1}""", new[] { 6, 5 })]
    public void AMergeSavesThePairsRemovalAtTheTapAndItsResultWhenTheJumpEnds(string before, string during, int? owed, string after, int[] levels)
    {
        Start(timbers: before);
        Bought(ShopType.Merge).Value++;
        Game.Frames();
        // Checks every frame of the jump, with 60 as the limit. When there is no pair to merge, as
        // with {"5":1,"6":1}, nothing is in Merging and the loop is skipped.
        for (var frames = 1; M.Data.Progress.Merging.Count > 0; frames++, Game.Frames())
        {
            Assert.True(frames < 60, "The merge did not end.");
            Assert.Equal((during, owed), (SavedTimbers, SavedMerge?.Level));
        }

        Assert.Equal((after, null), (SavedTimbers, SavedMerge));
        // The highest pair that can rise is taken: with 2, 4 and 30 the two of level 30 stay, as
        // it is the top, and the fours become a 5. The new timber goes to the end.
        Assert.Equal(levels, Levels);
        // The pair's own objects must be gone from the scene and not just from the list.
        Assert.Equal(levels.Length, Scene.FindAll<CTimber>().Count);
    }

    /// <summary>Owed while they jump: the second merge's timber is saved when its own jump ends, not at its tap.</summary>
    [Fact]
    public void TwoMergesAtOnceSaveEachResultWhenItsOwnJumpEnds()
    {
        Start(timbers: """{"1":2,"3":2}""");
        // The threes merge first and owe a 4. The added timber makes three of level 1, two of
        // which then merge and owe a 2, so one is left.
        Buy(ShopType.Merge, ShopType.Add, ShopType.Merge);
        List<(string?, string)> saves = [];
        for (var frames = 1; M.Data.Progress.Merging.Count > 0; frames++, Game.Frames())
        {
            Assert.True(frames < 60, "The merges did not end.");
            // Keeps a state only when it differs from the one before, so the list shows the order
            // of the changes and not the number of frames.
            if (saves is [] || saves[^1] != (SavedTimbers, SavedMergeTimbers))
                saves.Add((SavedTimbers, SavedMergeTimbers));
        }

        // The last state is added by hand, because the loop ends as soon as nothing is merging. At
        // no step is a timber both saved and owed.
        Assert.Equal(
            [("""{"1":1,"3":0}""", "4:1 2:1"), ("""{"1":1,"3":0,"4":1}""", "2:1"), ("""{"1":1,"3":0,"4":1,"2":1}""", "")],
            [.. saves, (SavedTimbers, SavedMergeTimbers)]);
        Assert.Equal([1, 4, 2], Levels);
    }

    [Theory]
    [InlineData("""{"Merge":{"Money":0,"Level":6,"Currency":2}}""", """{"5":1,"6":2}""", new[] { 6, 6, 5 })]
    [InlineData("""{"Merge":{"Money":0,"Level":6,"Currency":1,"Timbers":{"6":1,"3":2}}}""", """{"5":1,"6":1,"3":2}""", new[] { 6, 5, 3, 3 })]
    public void ALaunchPutsTheTimbersOwedByMergesOnTheTable(string owed, string after, int[] levels)
    {
        Start(timbers: """{"5":1}""", owed: owed);
        // Without a Timbers record, Level and Currency say what is owed: two of level 6. With one,
        // it alone counts: one 6 and two 3s, with nothing added for Level.
        Assert.Equal((after, null), (SavedTimbers, SavedMerge));
        Assert.Equal(levels, Levels);
    }

    [Theory]
    [InlineData("""{"5":3,"2":1}""", new[] { ShopType.Merge }, 0, """{"5":1,"2":1,"6":1}""", new[] { 6, 5, 2 })]
    [InlineData("""{"5":3,"2":1}""", new[] { ShopType.Merge }, 0.25, """{"5":1,"2":1,"6":1}""", new[] { 6, 5, 2 })]
    [InlineData("""{"5":3,"2":1}""", new[] { ShopType.Merge }, 0.6, """{"5":1,"2":1,"6":1}""", new[] { 6, 5, 2 })]
    [InlineData("""{"1":2,"3":2}""", new[] { ShopType.Merge, ShopType.Add, ShopType.Merge }, 0, """{"1":1,"3":0,"4":1,"2":1}""", new[] { 4, 2, 1 })]
    [InlineData("""{"1":2,"3":2}""", new[] { ShopType.Merge, ShopType.Add, ShopType.Merge }, 0.02, """{"1":1,"3":0,"4":1,"2":1}""", new[] { 4, 2, 1 })]
    [InlineData("""{"1":2,"3":2}""", new[] { ShopType.Merge, ShopType.Add, ShopType.Merge }, 0.48, """{"1":1,"3":0,"4":1,"2":1}""", new[] { 4, 2, 1 })]
    [InlineData("""{"1":2,"3":2}""", new[] { ShopType.Merge, ShopType.Add, ShopType.Merge }, 0.6, """{"1":1,"3":0,"4":1,"2":1}""", new[] { 4, 2, 1 })]
    [InlineData("""{"4":2,"3":2}""", new[] { ShopType.Merge, ShopType.Merge }, 0.2, """{"4":1,"3":0,"5":1}""", new[] { 5, 4 })]
    public void AGameThatEndsInMidMergeHasTheMergedTimbersOnceAtTheNextLaunches(string before, ShopType[] taps, double seconds, string after, int[] levels)
    {
        StartFromDisk(timbers: before);
        Buy(taps);
        // The cases quit right at the taps, during the jumps and after them; the outcome has to be
        // the same.
        Game.Seconds(seconds);

        // The second launch shows that the first one settled the debt. If it were still recorded,
        // the merged timbers would come twice.
        foreach (var launch in new[] { "first", "second" })
        {
            StartFromDisk();
            // The launch's name is part of the comparison so that a failure tells which of the two
            // it was.
            Assert.Equal((launch, after, null), (launch, SavedTimbers, SavedMerge));
            Assert.Equal(levels, Levels);
        }
    }

    [Fact]
    public void ARestartBringsBackTheTableAndTheTrucksProgress()
    {
        StartFromDisk();
        for (var i = 0; i < 3; i++)
            Bought(ShopType.Add).Value++;
        Game.Until(() => Truck.Progress.Value == 3);
        Bought(ShopType.Merge).Value++;
        // One frame is enough for the merge to be saved, but not for the jump to end, so the 2
        // comes back from what is owed.
        Game.Frames();

        StartFromDisk();
        Assert.Equal([2, 1], Levels);
        Assert.Equal(3, Truck.Progress.Value);
    }

    [Theory]
    [InlineData(2, """{"1":1,"2":3,"3":2}""", 3, """{"1":1,"3":5}""", new[] { 3, 3, 3, 3, 3, 1 })]
    [InlineData(2, """{"4":1}""", 3, """{"4":1}""", new[] { 4 })]
    [InlineData(30, """{"30":2}""", 30, """{"30":2}""", new[] { 30, 30 })]
    public void AnUnlockRaisesTheTimbersOfTheOldSpawnLevel(int spawnLevel, string before, int newLevel, string after, int[] levels)
    {
        Start(timbers: before);
        M.Data.TimberSpawnLevel.Value = spawnLevel;
        M.World.Table.UnlockNewSpawnLevelTimber.Execute(true);
        Game.Seconds(2);
        // With spawn level 2 the three timbers of level 2 become 3s and join the two already
        // there, which makes five, while the 1 stays. At level 30 there is nothing higher, so
        // nothing changes.
        Assert.Equal((newLevel, after), (M.Data.TimberSpawnLevel.Value, SavedTimbers));
        Assert.Equal(levels, Levels);
        // The announcer may appear only if the level really rose.
        Assert.Equal(newLevel != spawnLevel, M.Gui.TryGet<TimberUpAnnouncerScreen>() is not null);
    }

    [Fact]
    public void ATimberThatCannotBeMadeIsNeitherPlacedNorCounted()
    {
        Start(timbers: """{"1":1}""");
        // There is no timber above level 30, so 31 must leave both the table and its record as
        // they were.
        M.World.Table.CreateSlicedObject.Execute(31);
        Assert.Equal([1], Levels);
        Assert.Equal("""{"1":1}""", SavedTimbers);
    }

    [Fact]
    public void ARebuildEndsTheOneStillRunning()
    {
        Start(timbers: """{"1":6}""");
        M.World.Table.CreateSlicedObjectAtStartGame.Execute();
        Game.Seconds(0.6);
        // Raises the level and rebuilds while the first rebuild is still placing timbers. If that
        // one went on, there would be more than six, or some still of level 1.
        M.World.Table.UnlockNewSpawnLevelTimber.Execute(false);
        Game.Seconds(3);
        Assert.Equal(Enumerable.Repeat(2, 6), Levels);
    }

    [Fact]
    public void AWornSkinReplacesTheOldOneMovesWithTheGameAndSurvivesARestart()
    {
        StartFromDisk();
        foreach (var type in Enum.GetValues<SkinType>())
        {
            M.Data.ShopSkinData.Buy(type, SkinElementType.Fruit);
            // Buying does not put a skin on: the type in hand still shows None until it is
            // activated.
            Assert.Contains(SkinElementType.None, Worn());
            M.Data.ShopSkinData.Activate(type, SkinElementType.Fruit);
        }

        StartFromDisk();
        Assert.Equal(Enumerable.Repeat(SkinElementType.Fruit, 3), Worn());
        // One skin object for each of the three types, so the built-in ones must have been removed
        // and not covered.
        Assert.Equal(3, Scene.FindAll<SkinBase>().Count);

        var wheel = Scene.FindAll<SkinTruck>().Single().Wheels[0];
        var atRest = wheel.LocalRotation;
        FinishCycle();
        Game.Seconds(0.3);
        // The belt's texture moves by 0.8 in a cycle, the same distance as the logs are pushed, so
        // the two stay together. The truck has not been sent off, and its wheels must stand still.
        Assert.Equal(0.8f, Scene.FindAll<SkinTable>().Single().Renderer.Materials[1].TextureOffset.Y, 1e-4f);
        Assert.Equal(atRest, wheel.LocalRotation);

        Truck.IsCanMove = true;
        FinishCycle();
        Game.Seconds(0.3);
        Assert.NotEqual(atRest, wheel.LocalRotation);

        static IEnumerable<SkinElementType> Worn() => Scene.FindAll<SkinChangerBase>().Select(holder => holder.CurrentSkinElementType);
    }

    [Fact]
    public void AFewLogsDoNotEndUpPackedAgainstASide()
    {
        Start("""{"1":3}""", level: 500);
        // Thirty cycles give a steady drift to one side the time to show in the average.
        for (var cycle = 0; cycle < 30; cycle++)
            FinishCycle();

        // Packed against a side, three logs would average 5.55.
        Assert.InRange(M.World.Sliced.Average(timber => timber.Position.Z), -4.8, 4.8);
    }
}
