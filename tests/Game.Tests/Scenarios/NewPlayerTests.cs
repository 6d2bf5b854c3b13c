/*
 * Plays whole games through scripted input and checks what they leave in the saved preferences,
 * the live model and the printed output. Tests that need only the results go through Play, which
 * hosts a game on a data folder, runs a script and returns its text, so that prefs.json can be
 * read once the host is gone. Tests that look at the running game create a TestHost, then a
 * Player, and launch only when both exist. The script parser and its help text are checked here
 * too, as they define the names that the scripts tap.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Corvid.Splinter.AppCore;
using Splinter.Content;
using Splinter.Content.Ui;
using Splinter.Playtest;

namespace Splinter.Game.Tests;

/// <summary>Whole games from an empty data folder, played by the scripted player. Any logged error fails them.</summary>
public sealed class NewPlayerTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void TheTutorialLeadsOnToLevelEight(int seed)
    {
        using var data = new TempFolder();

        var output = Play(data, seed, "autoplay 8 1200");

        // Only the start of the output is fixed; the number of seconds is left open, so both seeds
        // can share the assertion.
        Assert.StartsWith("{\"level\":2,\"seconds\":", output);
        Assert.Contains("\"TutorialStage\": 6", File.ReadAllText(data["prefs.json"]));
    }

    [Fact]
    public void PlayLeadsOnThroughTheFirstBonusLevelIntoTheSecondCity()
    {
        using var game = new TestHost();
        using var player = new Player();
        GameApplication.Launch();

        // The second city enters the data while the map may still be up, so the wait also needs
        // the map to be hidden.
        new Autoplay(player).Until(() => M.Data.CityData.Data.Count == 2 && !M.World.MapService.IsShowMap.Value, seconds: 3600);

        Assert.Equal((CityType.Fruit, 2), (M.Data.CityData.Latest, M.Data.TimberSpawnLevel.Value));
        Assert.True(M.Data.BonusLevelData.GetCurrency(CityType.Gold) > 0);
        Assert.False(M.World.UIMediator.Tutorial.IsShowTutorial);
    }

    [Fact]
    public void ARestartInTheTutorialBringsBackItsStageWithTheMoneyAndTable()
    {
        using var data = new TempFolder();
        // Stops one second after the tap of Add, with stage 2 saved: the state that the second
        // host has to pick up from the same folder.
        Play(data, seed: 1, $"tap \"Continue\"; until \"{TutorConst.ADD_TIMBER}\"; wait 1; tap @Add; wait 1");
        var saved = Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(data["prefs.json"])));
        Assert.Equal(2, (int?)saved[TutorConst.KEY_STAGE]);

        using var game = new TestHost(new HostOptions { DataFolder = data.Path });
        using var player = new Player();
        GameApplication.Launch();
        player.Until(() => AppCore.AppInitialized, 10, "the game did not start");

        // Compared before the player waits for the next tutorial text, because further play could
        // move these values on.
        Assert.Equal(
            ($"{saved[MoneyData.LongKey]}", $"{saved[ProgressData.Key]}", $"{saved[ButtonBuyData.Key]}"),
            ($"{M.Data.MoneyData.Money.Value}", Prefs.GetString(ProgressData.Key), Prefs.GetString(ButtonBuyData.Key)));
        player.Until(TutorConst.ACCELERATE_SAW);
        Assert.Equal((2, 1), (M.World.UIMediator.Tutorial.Stage, M.World.Sliced.Count));
    }

    [Fact]
    public void OneSeedGivesOneGame()
    {
        using TempFolder first = new(), second = new();

        // Each run has a folder of its own; in a shared one the second game would continue the
        // save of the first.
        Assert.Equal(Play(first, seed: 1, "autoplay 8 1200"), Play(second, seed: 1, "autoplay 8 1200"));
        Assert.Equal(File.ReadAllText(first["prefs.json"]), File.ReadAllText(second["prefs.json"]));
    }

    /// <summary>
    /// The constructor alone must throw, so no host is needed. In "wait 1; tap Continue" the first
    /// step is valid, which shows that a later bad step refuses the whole script.
    /// </summary>
    [Theory]
    [InlineData("dance")]
    [InlineData("wait")]
    [InlineData("wait -1")]
    [InlineData("wait 1; tap Continue")]
    [InlineData("tap 2000,5")]
    [InlineData("tap \"Continue")]
    [InlineData("autoplay 3 10 10")]
    public void ABadScriptIsRefusedBeforeItRuns(string script) => Assert.Throws<FormatException>(() => new Script(script, TextWriter.Null));

    [Fact]
    public void AButtonUnderADialogCannotBeTapped()
    {
        using var data = new TempFolder();

        var failure = Assert.Throws<PlaytestException>(() => Play(data, seed: 1, "autoplay 2\nuntil @Get; tap @Income"));

        // The message has to name both the step that failed and the dialog's text that was in
        // view.
        Assert.StartsWith("'tap @Income' failed", failure.Message);
        Assert.Contains("\"Get\"", failure.Message);
    }

    [Fact]
    public void TheHelpPromisesEveryNameThatScriptsRelyOnAndEachNameItPromisesIsAnObjectOfTheScreens()
    {
        using var game = new TestHost();
        var names = GuiTemplates.Screens.Select(screen => screen.Build()).SelectMany(Tree).Select(node => node.Name).ToHashSet();
        string[] fixedNames =
            ["Add", "Merge", "Upgrade", "Income", "Settings", "Roulette", "DailyTasks", "Gift", "SkinShop", "Map", "World", "City", "BackToMap", "Build", "Spin", "Get", "Video"];

        // ObjectName is dropped because it would otherwise have to exist as an object in the
        // screens.
        var promised = Regex.Matches(Script.Commands, @"@(\w+)").Select(match => match.Groups[1].Value).Where(name => name != "ObjectName").ToHashSet();

        // The smaller set comes first: the help may promise more names than the list, but may not
        // lose one of them.
        Assert.Superset(fixedNames.ToHashSet(), promised);
        Assert.All(promised, name => Assert.Contains(name, names));

        static IEnumerable<SceneObject> Tree(SceneObject node) => node.Children.SelectMany(Tree).Prepend(node);
    }

    [Fact]
    public void AMinuteOfPlayMovesTheWallClockByExactlyAMinute()
    {
        // From 18:59:00, 60 seconds must end on 19:00:00 exactly, so the launch may not add time
        // of its own.
        using var game = new TestHost(new HostOptions { Clock = new VirtualClock(new DateTime(2027, 1, 4, 18, 59, 0)) });
        using var player = new Player();
        GameApplication.Launch();

        new Script("wait 60", TextWriter.Null).Run(player);

        Assert.Equal(new DateTime(2027, 1, 4, 19, 0, 0), WallClock.Now);
    }

    /// <summary>
    /// The text is taken before the player and then the host are disposed, in that order.
    /// </summary>
    private static string Play(TempFolder data, int seed, string script)
    {
        var output = new StringWriter();
        using var game = new TestHost(new HostOptions { DataFolder = data.Path, Seed = seed });
        using var player = new Player();
        GameApplication.Launch();
        new Script(script, output).Run(player);
        return output.ToString();
    }
}
