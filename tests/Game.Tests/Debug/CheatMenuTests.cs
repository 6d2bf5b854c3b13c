/*
 * Drives the cheat menu through the pointer in a game started with debug options, then checks the
 * data, the HUD, the log and the saved keys. A test may write a save first, then calls Start, and
 * many go on through Run, which opens the menu, enters a folder, taps an entry and submits input
 * if there is any. Rows and Holdings read the scene and the data afresh on each use, so a test
 * keeps a snapshot before acting and compares it afterwards. Errors that a cheat is expected to
 * log are collected with TakeErrors.
 */
using System.Globalization;
using Corvid;
using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;
using Splinter.Playtest;

namespace Splinter.Game.Tests;

public sealed class CheatMenuTests() : GameHost(new HostOptions { IsDebug = true })
{
    private const string Level = "УРОВЕНЬ";
    private const string Resources = "РЕCУРСЫ";

    private static bool IsMenuOpen => Scene.FindAll<CheatMenu>().Count > 0;
    // Builds a new list from the scene on every read, so a list kept in a variable stays as it was
    // while the menu changes. A row without a label gives an empty string.
    private static List<string> Rows => Scene.FindAll<CheatItemView>().ConvertAll(row => row.SceneObject.FindInChildren<Label>()?.Text ?? "");

    // The level appears twice, from the live data and from the saved preference (1 when the key is
    // absent), so 2/2 means that the new level was also saved.
    private static string Holdings =>
        $"level {M.Data.CollectorData.Data}/{Prefs.GetInt(CollectorData.Key, 1)}, money {M.Data.MoneyData.Money}, bars {M.Data.Bar}, "
        + $"spins {M.Data.FreeSpin}, fruit {M.Data.BonusLevelData.GetCurrency(CityType.Fruit)}";

    [Fact]
    public void TheButtonTogglesAMenuOfFoldersThatLeadBack()
    {
        Start();
        Player.Tap("@Cheats");
        var top = Rows;
        Assert.Equal((10, $"[ {Level} ]", "Удалить аккаунт"), (top.Count, top[0], top[^1]));

        Player.Tap(top[0]);
        Assert.Equal(["<< НАЗАД <<", "След. уровень", "Выбрать уровень"], Rows);
        // A folder's first row is the way back, and it must restore the same rows in the same
        // order.
        Player.Tap(Rows[0]);
        Assert.Equal(top, Rows);

        Player.Tap("@Cheats");
        Assert.False(IsMenuOpen);
    }

    // Each case starts from 300 money and one free spin. So 10 spins end as 11, -100 leaves 200,
    // and 5000000000 leaves 5000000300, which a 32-bit integer could not hold.
    [Theory]
    [InlineData(Level, "След. уровень", null, "level 2/2, money 300, bars 0, spins 1, fruit 0")]
    [InlineData(Level, "Выбрать уровень", "12", "level 12/12, money 300, bars 0, spins 1, fruit 0")]
    [InlineData(Resources, "Добавить 500 Монет", null, "level 1/1, money 800, bars 0, spins 1, fruit 0")]
    [InlineData(Resources, "Добавить N Монет", "-100", "level 1/1, money 200, bars 0, spins 1, fruit 0")]
    [InlineData(Resources, "Добавить N Монет", "5000000000", "level 1/1, money 5000000300, bars 0, spins 1, fruit 0")]
    [InlineData(Resources, "Добавить 500 Бревен", null, "level 1/1, money 300, bars 500, spins 1, fruit 0")]
    [InlineData(Resources, "Добавить N Бревен", "7", "level 1/1, money 300, bars 7, spins 1, fruit 0")]
    [InlineData(Resources, "Добавить 10 Крутов", null, "level 1/1, money 300, bars 0, spins 11, fruit 0")]
    [InlineData(Resources, "Добавить N Крутов", "7", "level 1/1, money 300, bars 0, spins 8, fruit 0")]
    [InlineData(Resources, "Добавить 500 фруктовых осколков", null, "level 1/1, money 300, bars 0, spins 1, fruit 500")]
    [InlineData(Resources, "Добавить N фруктовых осколков", "7", "level 1/1, money 300, bars 0, spins 1, fruit 7")]
    public void ACheatChangesWhatItNamesAndClosesTheMenu(string folder, string entry, string? input, string holdings)
    {
        Save(money: 300);
        Start();

        Run(folder, entry, input);

        Assert.Equal(holdings, Holdings);
        Assert.EndsWith($"{M.Data.CollectorData.Data}", M.World.UIMediator.ProgressMain.ProgressText.Text);
        Assert.False(IsMenuOpen);
    }

    // The level entry refuses text and numbers below 1 with its own message, while the other
    // entries report the exception itself. 9223372036854775807 is the largest long. The roulette
    // entry fails here with a plain 5, yet takes 200 in TheRouletteIsTestedOverItsOpenScreen,
    // where its screen was opened first.
    [Theory]
    [InlineData(Level, "Выбрать уровень", "abc", "False input data: abc")]
    [InlineData(Level, "Выбрать уровень", "0", "False input data: 0")]
    [InlineData(Level, "Выбрать уровень", "-3", "False input data: -3")]
    [InlineData(Resources, "Добавить N Монет", "1.5", "System.FormatException")]
    [InlineData(Resources, "Добавить N Монет", "9223372036854775807", "System.OverflowException")]
    [InlineData("ROULETTE SPIN TEST", "SPIN ROULETTE", "5", "System.InvalidOperationException")]
    public void BadInputIsReportedAndChangesNothing(string folder, string entry, string input, string error)
    {
        Start();
        var before = Holdings;

        Run(folder, entry, input);

        Assert.StartsWith(error, Assert.Single(TakeErrors()));
        Assert.Equal(before, Holdings);
    }

    [Fact]
    public void TheLockKeepsTheMenuOpenUntilAnInputFails()
    {
        Start();
        Player.Tap("@Cheats");
        Player.Tap("@Lock");
        Player.Tap($"[ {Resources} ]");
        Player.Tap("Добавить 500 Бревен");
        Player.Tap("Добавить N Бревен");
        Player.Type("3");
        Input.Strike(Key.Return);
        Frames();
        // The fixed 500 and the typed 3 make 503. With no OK in sight, the input has closed after
        // Return while the locked menu stays.
        Assert.Equal((503, true, false), (M.Data.Bar.Value, IsMenuOpen, Player.Texts.Contains("OK")));
        // The '<' marks where the number ends, so 30 or 35 would not match.
        Assert.Contains(Logged, entry => entry.Text.Contains("Execute cheat: Добавить N Бревен with 3<"));

        Player.Tap("Добавить N Бревен");
        // OK without any typing is the failing input, and it closes the menu in spite of the lock.
        Player.Tap("OK");
        Assert.Single(TakeErrors());
        Assert.False(IsMenuOpen);
    }

    [Fact]
    public void AnEntryCanRenameItselfAndAFailingTapLeavesALockedMenuOpen()
    {
        Start();
        // Both root entries are replaced before the menu opens, so its rows are built from them.
        // The first is handed its own item and changes the title; the second throws.
        CheatLogic.Instance.RootItem.Items[0] = new("Off", (CheatItem item) => item.Title = "On");
        CheatLogic.Instance.RootItem.Items[1] = new("Broken", () => throw new InvalidOperationException());
        Player.Tap("@Cheats");
        Player.Tap("@Lock");

        Player.Tap("Off");
        Player.Tap("Broken");

        Assert.Single(TakeErrors());
        // Reading the rows after the exception shows that the new title reached the open menu, and
        // that a failure in a tap, unlike one in an input, leaves a locked menu open.
        Assert.Equal(["On", "Broken"], Rows[..2]);
    }

    [Fact]
    public void TheBonusEntriesChooseEachThemeAndShowEachOffer()
    {
        Start();
        // Zip pairs by position, so this order must match the order of the entries in the folder.
        CityType[] themes =
            [CityType.Fruit, CityType.Sushi, CityType.Gold, CityType.Gem, CityType.Pencil, CityType.Minecraft, CityType.Marshmallow, CityType.Candy];
        foreach (var (item, theme) in CheatLogic.Instance.RootItem.Items[4].Items.Zip(themes))
        {
            Run("NEXT BONUS LEVEL", item.Title);
            Assert.Equal(theme, M.World.BonusLevel.CityType);
        }

        foreach (var (kind, offer) in M.World.UIMediator.AdvertisingBonusLevelsButtonsFacade.BonusLevelButtonsTypeObjects)
        {
            Run("REWARD BONUS LEVEL", $"{kind} Level");
            Player.Until(offer.Background);
            // Waits for the offer to go, so that it is not still on screen when the next one is
            // requested.
            Until(() => !UiQuery.CanSee(offer.Background));
        }
    }

    [Theory]
    [InlineData("Rate Us Screen", typeof(RateUsScreen))]
    [InlineData("Roulette Screen", typeof(RouletteScreen))]
    [InlineData("Shop Skin Screen", typeof(ShopSkinScreen))]
    public void AScreenOpensLongBeforeItIsUnlocked(string entry, Type screen)
    {
        Start();
        Run("ОКНА", entry);
        Seconds(1);
        Assert.True(M.Gui.TryGet(screen) is { } shown && UiQuery.CanSee(shown.SceneObject));
    }

    [Fact]
    public void TheRouletteIsTestedOverItsOpenScreen()
    {
        Start();
        Run("ОКНА", "Roulette Screen");
        Seconds(1);
        // Drops the lines logged by the start and the opening screen, so that only those of the
        // spin test are counted.
        Logged.Clear();

        Run("ROULETTE SPIN TEST", "SPIN ROULETTE", "200");

        // Keeps lines with exactly one " = " and takes the text between it and the next '<'. A
        // line ending in " = 25</color>" gives 25, and the counts must add up to the 200 spins
        // requested.
        var counts = Logged.Select(entry => entry.Text.Split(" = ")).Where(parts => parts.Length == 2).Select(parts => parts[1].Split('<')[0]);
        Assert.Equal(200, counts.Sum(count => int.Parse(count, CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void TheTableEntriesPrintTheirOwnTable()
    {
        Start();
        var tables = M.Config.GameConfig;
        (string Entry, object Value)[] cases =
        [
            ("MULTIPLY COLLECTOR", tables.Collector[9].Multiply), ("COST COLLECTOR", tables.Collector[9].Cost),
            ("COST ADD", tables.Add[9].Cost), ("COST MERGE", tables.Merge[9].Cost),
        ];
        foreach (var (entry, value) in cases)
        {
            Logged.Clear();
            Run("READ CONFIG TEST", entry, "9");
            // The '>' in front and the closing tag behind enclose the whole value, so 50 is not
            // mistaken for the end of 150.
            Assert.Contains(Logged, line => line.Text.EndsWith($">{value}</color>", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void TasksAndTheGiftCanBeFinishedAtOnce()
    {
        Save(level: 8);
        Start();
        Player.Until("@Gift");
        Seconds(2);

        Run("DAILY TASK TEST", "ВЫПОЛНИТЬ ВСЕ ЗАДАНИЯ", "1000000");
        Run("GIFT TIMER TEST", "ЗАВЕРШИТЬ ТАЙМЕР");

        // Assert.All passes on an empty collection, so there must first be tasks to check.
        Assert.NotEmpty(M.Data.DailyTaskActive.Data.Values);
        Assert.All(M.Data.DailyTaskActive.Data.Values, task => Assert.True(task.Score.Value >= task.MaxScore));
        Player.Tap("@Gift");
        Until(() => M.Gui.TryGet<PopUpGiftTimerScreen>() is not null);
    }

    [Fact]
    public void DeletingTheAccountAlsoTakesWhatTheLastFrameSaves()
    {
        Save(money: 900, level: 7, timbers: [3, 3]);
        Start();
        // Changes the money in every frame, so there is something new to save up to the last one,
        // which could bring back a key deleted earlier.
        Observable.EveryUpdate().Subscribe(_ => M.Data.MoneyData.Money.Value++);

        // Deleting the account ends the program, so the tap finishes in an exception instead of
        // returning, and the exit code must be 0. Taking the focus away afterwards must not bring
        // a key back either.
        Assert.Throws<PlaytestException>(() => Run(null, "Удалить аккаунт"));
        Host.SetFocused(false);

        Assert.Equal(0, Host.ExitCode);
        Assert.DoesNotContain([MoneyData.LongKey, CollectorData.Key, ProgressData.Key], Prefs.HasKey);
    }

    // The button toggles the menu, so the menu must be closed when this is called. A null folder
    // looks for the entry on the top level, and a null input means that the entry acts on the tap
    // alone.
    private void Run(string? folder, string entry, string? input = null)
    {
        Player.Tap("@Cheats");
        if (folder is not null)
            Player.Tap($"[ {folder} ]");
        Player.Tap(entry);
        if (input is null)
            return;

        Player.Type(input);
        Player.Tap("OK");
    }
}
