/*
 * Checks the daily tasks from their daily renewal and random draw to scoring, claiming and the
 * refresh. Tests of a restart launch the game twice on one temporary folder, and disposing the
 * first game before the second launch lets the save carry over. Others use a single MetaHost, with
 * the tasks or the progress written before it starts. Play is reported to DailyTaskService or
 * comes from real taps, and the results are read from the active tasks, the money and the task
 * screen.
 */
using Corvid.Splinter.Gui;
using Splinter.Playtest;
using static Corvid.Splinter.DailyTaskType;
using static Splinter.Game.Tests.MetaHost;

namespace Splinter.Game.Tests;

public sealed class DailyTaskTests
{
    private static Dictionary<DailyTaskType, DailyTask> Tasks => M.Data.DailyTaskActive.Data;

    /// <summary>
    /// The day is the offset of the second launch from the first. The case of -3 shows that a date
    /// in the past counts as another day too.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(-3, true)]
    public void AnyOtherDayBringsASpinNewTasksAndTheGiftsAgain(int day, bool isNewDay)
    {
        using var folder = new TempFolder();
        string tasks;
        using (Launch(folder, save: () => GameHost.Save(level: 5)))
        {
            Assert.Equal(1, M.Data.FreeSpin.Value);
            // Kept as stored text, because the second launch replaces the active tasks.
            tasks = Prefs.GetString(DailyTaskActiveData.Key);
            (M.Data.GiftTimerStage.Value, M.Data.DailyTaskRefreshClicked.Value) = (3, 2);
        }

        using var game = Launch(folder, day);

        Assert.Equal(4, Tasks.Count);
        Assert.Equal(isNewDay, !Tasks.Keys.SequenceEqual(tasks.ToDeserialize<Dictionary<DailyTaskType, DailyTask>>()?.Keys.ToArray() ?? []));
        // A new day adds a spin to the one already held and returns both counters to 0; on the
        // same day the values 3 and 2 set above survive.
        Assert.Equal(isNewDay ? (2, 0, 0) : (1, 3, 2), (M.Data.FreeSpin.Value, M.Data.GiftTimerStage.Value, M.Data.DailyTaskRefreshClicked.Value));
        Assert.Equal(isNewDay, Player.Texts.Contains("04:59"));
    }

    [Theory]
    [InlineData(9, "{}", 1, new[] { SpendBar, EarnBar, CompleteBonusLevel })]
    [InlineData(10, """{"Gold":0}""", 1000, new[] { UpgradeSaw })]
    [InlineData(90, """{"Gold":1400,"Fruit":3400,"Sushi":6000,"Gem":11000,"Pencil":1,"Minecraft":1,"Marshmallow":1,"Candy":0}""", 1, new[] { SpendBar })]
    public void DrawsLeaveOutTheImpossibleTheLastSetAndWhatComesOnlyOnce(int level, string cities, int sawLevel, DailyTaskType[] impossible)
    {
        using var game = new MetaHost();
        GameHost.Save(level: level);
        Prefs.SetString(CityData.Key, cities);
        game.StartSettled();
        // One unit short of full is the limiting case for a city: SpendBar must already be left
        // out of the draw.
        if (M.Data.CityData.Data.ContainsKey(CityType.Candy))
            M.Data.CityData.Data[CityType.Candy] = M.Config.City.GetMaxBar(CityType.Candy) - 1;
        // The 1000 of the second case is cut to the length of the table, its last level, where no
        // saw upgrade remains to be asked for.
        M.Data.ButtonBuy.Data[ShopType.Upgrade].Value = Math.Min(sawLevel, M.Config.GameConfig.Upgrade.Count);

        var (first, drawn) = (Tasks.Keys.ToList(), new List<DailyTaskType>());
        for (var draw = 0; draw < 60; draw++)
        {
            var before = Tasks.Keys.ToList();
            Mediator.DailyTask.RefreshDailyTask.Execute();
            // Four new kinds on every draw means that no kind appears in two sets running.
            Assert.Equal(4, Tasks.Keys.Except(before).Count());
            drawn.AddRange(Tasks.Keys);
        }

        Assert.Empty(drawn.Intersect(impossible));
        // The reverse check: a kind that is neither impossible nor seen in the first set or the 60
        // draws would remain here, so wrongly excluding one is caught.
        Assert.Empty(Enum.GetValues<DailyTaskType>().Except([None, .. impossible, .. first, .. drawn]));
        Assert.Single([.. first, .. drawn], kind => kind == EnterGame);
    }

    [Fact]
    public void PlayCountsTowardsEveryKind()
    {
        using var game = new MetaHost();
        GameHost.Save(money: 100_000, timbers: [1, 1, 1, 1]);
        // One task of every kind at once, with targets far too high for this run to finish, so the
        // scores go on counting.
        SaveTasks([.. Enum.GetValues<DailyTaskType>().Where(kind => kind != None).Select(kind => Make(kind, target: 1_000_000))]);
        game.StartSettled();
        var pieces = 0;
        using var counting = M.World.Truck.UpdateProgress.Subscribe(_ => pieces++);

        foreach (var shop in new[] { "@Merge", "@Add", "@Upgrade", "@Income" })
            game.Player.Tap(shop);
        M.Data.Bar.Value += 30;
        M.Data.Bar.Value -= 12;
        // Rises and falls of the bar are counted apart, 30 and 12, and not as a net 18.
        Assert.Equal((30, 12), (Score(EarnBar), Score(SpendBar)));
        Assert.All([AddTimbers, MergeTimbers, UpgradeSaw, UpgradeIncome, EnterGame], kind => Assert.Equal(1, Score(kind)));

        game.Player.Press(new Vector2(480, 900), seconds: 15);
        new Autoplay(game.Player).Until(() => Score(UpLevel) > 0 && Score(PlayMinutes) > 0, seconds: 300);

        // Every change of money must have been counted once on one side or the other for the two
        // totals to match the balance.
        Assert.Equal(Money - 100_000, Score(EarnMoney) - Score(SpendMoney));
        Assert.Equal(pieces, Score(SawTimbers));
        Assert.All([SpendMoney, SawTimbers, SpeedUpSaw, OverheatSaw, FillTruck], kind => Assert.True(Score(kind) > 0, $"{kind}"));
    }

    [Fact]
    public void AFinishedTaskPaysOnceAndStaysClaimedAndTheLastClaimAllowsARefresh()
    {
        using var folder = new TempFolder();
        using (var game = Launch(folder, save: () => SaveTasks(Make(FillTruck, target: 5, score: 4), Make(UpLevel, target: 5, score: 2))))
        {
            Assert.False(Mediator.DailyTask.Mark.ActiveSelf);
            // The score goes from 4 to 7 against a target of 5. The mark appears, and the screen
            // shows 5/5 because the text stops at the target.
            M.World.DailyTaskService.Update.Execute((FillTruck, 3));
            Assert.True(Mediator.DailyTask.Mark.ActiveSelf);

            var screen = game.Open<DailyTaskScreen>("@DailyTasks");
            Assert.Subset(Player.Texts.ToHashSet(), new HashSet<string> { "5/5", "2/5" });
            game.DoubleClick(screen.RootTasks.FindAllInChildren<CUIDailyTaskScreenElement>()[0].GetButton);

            // The reward is 100, so a double click that paid twice would leave 225 here, the
            // amount expected only after the second task.
            Assert.Equal((125, 2), (Money, M.Data.DailyTaskProgress.Get(FillTruck)));
            Assert.False(Mediator.DailyTask.Mark.ActiveSelf || screen.AdvertisingDailyTaskButton.Button.Interactable);
        }

        using var again = Launch(folder);
        var list = again.Open<DailyTaskScreen>("@DailyTasks").RootTasks;
        Assert.DoesNotContain("Get", Player.Texts);
        M.World.DailyTaskService.Update.Execute((UpLevel, 3));
        again.Player.Tap("Get");
        // Both tasks are claimed by now, 2 + 3 having filled the second one, and that is what
        // opens the refresh.
        again.Player.Tap("Refresh");
        again.Frames(2);

        Assert.Equal((225, 1), (Money, M.Data.DailyTaskRefreshClicked.Value));
        Assert.Equal(4, Tasks.Keys.Except([FillTruck, UpLevel]).Count());
        // The rows of the open screen must be bound to the new tasks, in the same order, without
        // reopening it.
        Assert.Equal(Tasks.Values, list.FindAllInChildren<CUIDailyTaskScreenElement>().Select(row => row.DailyTask.Value));

        again.Player.Tap("@Close");
        again.Seconds(1);
        again.Open<DailyTaskScreen>("@DailyTasks");
    }

    private static long Score(DailyTaskType kind) => Tasks[kind].Score.Value;

    /// <summary>Only an open task screen marks a task complete, so the save of a quit game can hold one that is due but unseen.</summary>
    [Fact]
    public void ATaskThatReachedItsTargetUnseenStillShowsTheMarkAfterARestart()
    {
        using var folder = new TempFolder();
        // The score is already past its target in the save, so no later update announces it and
        // the mark must come from the state at launch.
        using var game = Launch(folder, save: () => SaveTasks(Make(FillTruck, target: 5, score: 6), Make(UpLevel, target: 5, score: 2)));
        Assert.True(Mediator.DailyTask.Mark.ActiveSelf);

        game.Open<DailyTaskScreen>("@DailyTasks");
        Assert.Contains("5/5", Player.Texts);
        Assert.True(Tasks[FillTruck].IsComplete.Value);
    }

    private static DailyTask Make(DailyTaskType kind, long target, long score = 0) =>
        new DailyTaskBuilder().SetTaskType(kind).SetText($"{kind}").SetMaxScore(target).SetScore(score).SetReward(100).SetCanRepeat(true).Build();

    /// <summary>
    /// Must run before the game starts. Storing the present day keeps the launch from treating it
    /// as a new day and drawing other tasks over these. Tasks are keyed by kind, so two of the same
    /// kind throw.
    /// </summary>
    private static void SaveTasks(params DailyTask[] tasks)
    {
        Prefs.SetString("DailyTaskShowDate", $"{WallClock.Now.ToBinary()}");
        Prefs.SetString(DailyTaskActiveData.Key, tasks.ToDictionary(task => task.DailyTaskType).ToSerialize());
    }
}
