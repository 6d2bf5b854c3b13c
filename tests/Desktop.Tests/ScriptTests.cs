/*
 * Runs the scripts and the scripted player as real processes on a temporary data folder, and
 * judges them by exit code, output and above all the save. Run starts a script and keeps it in
 * _running, which holds one process, so Stop must come before the next Run. Saved reads the file
 * anew at each use, which lets the tests poll it, and Record and Bought unpack the values inside.
 * The tests that end a game at chosen moments leave that to KillRun, with a fixed seed.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Splinter.Content;
using Splinter.Playtest;
using Splinter.Soak;

namespace Splinter.Desktop.Tests;

/// <summary>The repository's scripts, run as a user runs them.</summary>
public sealed class ScriptTests : IDisposable
{
    private const int WindowHeight = 960;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    /// <summary>
    /// Four steps up from the build's output: "/r/a/b/c/d/" gives "/r". Output at another depth
    /// would break the path of each script.
    /// </summary>
    private static readonly string Repository = Path.GetFullPath("../../../..", AppContext.BaseDirectory);

    private readonly TempFolder _data = new();
    private Process? _running;

    /// <summary>
    /// Null until the game has saved. Parse throws on a half-written file, so a poll that meets one
    /// fails the test.
    /// </summary>
    private JsonNode? Saved => File.Exists(_data["prefs.json"]) ? JsonNode.Parse(File.ReadAllText(_data["prefs.json"])) : null;

    [Fact]
    public void ANewPlayerAcceptsAndBuysATimberWithARealMouse()
    {
        // A window cannot tell where its buttons are, so a headless game is asked before the real
        // one starts.
        var (accept, add) = FindFirstButtons();
        Run("play.sh");

        ClickUntil(accept, () => Saved?["HalcyonGDPR"] is not null);
        ClickUntil(add, () => Saved is { } saved && Bought(saved, "Add") > 0);
    }

    [Fact]
    public void AGameKilledWhileItSavesLeavesAReadableStoreWithNoHalfMadePurchase()
    {
        // The seed repeats the same delays in each run, though what the game is doing at that
        // moment still depends on the machine.
        var random = new Random(1);
        for (var kill = 0; kill < 6; kill++)
        {
            // At this speed the game flushes many times in each real second.
            var before = Saved?["LongMoney"]?.ToString();
            var game = Run("tools/playtest.sh", "autoplay 99");
            // The money must differ from the last round's, or the save left by that round would
            // satisfy the wait before this game had written anything.
            Assert.True(SpinWait.SpinUntil(() => Saved is { } now && Bought(now, "Add") > 0 && now["LongMoney"]?.ToString() != before, Patience));
            // Serves as a pause of 0 to 149 ms, and its false result proves that the game was
            // still running when Stop killed it.
            Assert.False(game.WaitForExit(random.Next(150)));
            Stop();

            // A merge turns two timbers into one of the next level, so each level is worth twice the one below.
            var saved = Assert.IsType<JsonObject>(Saved);
            var table = Record(saved, "ProgressData").AsObject();
            // The subtraction binds tighter than the shift, so an entry counts value << (level -
            // 1). With 5 bought and 1 merge the table is {"1": 3, "2": 1}: 3 × 1 + 1 × 2 = 5.
            Assert.Equal(Bought(saved, "Add"), table.Sum(entry => (int?)entry.Value << int.Parse(entry.Key, CultureInfo.InvariantCulture) - 1));
            // Each merge takes one timber off the table: in the same example 5 - 1 = 3 + 1. A save
            // that held only half of a purchase or merge would break one of the two sums.
            Assert.Equal(Bought(saved, "Add") - Bought(saved, "Merge"), table.Sum(entry => (int?)entry.Value));
        }
    }

    [Fact]
    public void AGameKilledInItsWindowStartsAgainFromTheEndOfAFrame() => KillRun.Run(_data.Path, seed: 2, kills: 2, allowedLag: Patience);

    /// <summary>The seed's turn closes the window in a claim, kills the game with the truck full, and terminates it as the truck leaves.</summary>
    [Fact]
    public void AGameEndedAsItsLevelEndsLosesNeitherTheLevelNorTheLoadNorTheRewardAndPaysNothingTwice() =>
        KillRun.Run(_data.Path, seed: 2, kills: 3, allowedLag: TimeSpan.FromSeconds(1), isAimed: true);

    /// <summary>The seed's turn closes the window over the level's video, kills the game over the wheel's, and terminates it over the level's.</summary>
    [Fact]
    public void AGameEndedBetweenAVideosEndAndJustAfterTheClickOnItsClosePaysWhatTheVideoWasWatchedForOnce() =>
        KillRun.Run(
            _data.Path, seed: 2, kills: 3, allowedLag: TimeSpan.FromSeconds(1), isAfterVideos: true, videos: ["after the level's video", "after the wheel's video"],
            isFromVideoEnd: true);

    [Fact]
    public void NoLocaleChangesTheSaveAndNoneNeedsTheSystemsLocaleLibrary()
    {
        var saves = ((string[])["C", "de_DE.UTF-8", "tr_TR.UTF-8", "ar_SA.UTF-8", "th_TH.UTF-8", "no!such"]).Select(locale =>
        {
            // The locales share one folder, so what the last run left has to go first.
            Array.ForEach(Directory.GetFiles(_data.Path), File.Delete);
            // The save, the time given by --now and the script are the same for each locale, which
            // leaves only the locale to make the results differ.
            Saves.Install(Saves.Late, _data.Path);

            // The second variable sends the runtime to a library that is not there.
            using var player = Process.Start("env", [
                $"LC_ALL={locale}", "DOTNET_SYSTEM_GLOBALIZATION_APPLOCALICU=1.1", "dotnet", typeof(Player).Assembly.Location,
                "--data", _data.Path, "--now", "2027-01-06T10:00:00", "tap @Get; hold 480,900 5"]);
            Assert.True(player.WaitForExit(Patience));
            Assert.Equal(0, player.ExitCode);
            // "de_DE.UTF-8" must show up as "de-DE". This proves that the locale reached the game;
            // otherwise equal saves would say nothing.
            Assert.Contains($"\"{(locale == "C" ? "" : locale.Split('.')[0].Replace('_', '-'))}\"", File.ReadAllText(_data["traffic.jsonl"]));
            return File.ReadAllText(_data["prefs.json"]);
        });

        // Select is lazy, so the games run here, one after another, as Distinct asks for each
        // save.
        Assert.Single(saves.Distinct());
    }

    [Theory]
    [InlineData("until \"Continue\"; texts; stats", 0, "\"updateMsP50\"")]
    [InlineData("tap @Nothing", 1, "Visible texts: [")]
    [InlineData("fly away", 2, "cannot understand 'fly away'")]
    public void TheScriptedPlayerTellsHowItWent(string script, int exitCode, string words)
    {
        var player = Run("tools/playtest.sh", script);

        Assert.True(player.WaitForExit(Patience));
        Assert.Equal(exitCode, player.ExitCode);
        // The scripted player reports success on standard output and trouble on standard error.
        Assert.Contains(words, (exitCode == 0 ? player.StandardOutput : player.StandardError).ReadToEnd());
    }

    public void Dispose()
    {
        Stop();
        _data.Dispose();
    }

    /// <summary>
    /// The save holds its records as JSON inside text, hence the second parse. A missing key, or
    /// the text "null", gives an empty object.
    /// </summary>
    private static JsonNode Record(JsonNode saved, string key) => JsonNode.Parse(saved[key]?.ToString() ?? "{}") ?? new JsonObject();

    /// <summary>
    /// The stored value starts at 1 with nothing bought, so 4 means 3 purchases, and a missing
    /// entry counts as 1 and gives 0.
    /// </summary>
    private static int Bought(JsonNode saved, string upgrade) => ((int?)Record(saved, "ButtonBuyData")[upgrade]?["Value"] ?? 1) - 1;

    /// <summary>Learns from a headless game where the buttons are.</summary>
    private static (Vector2 Accept, Vector2 Add) FindFirstButtons()
    {
        using var game = new TestHost();
        using var player = new Player();
        GameApplication.Launch();
        return (Tap("Continue"), Tap("@Add"));

        Vector2 Tap(Target target)
        {
            player.Tap(target);
            // The tap leaves the pointer on the button, which gives the point to click.
            return Input.PointerPosition;
        }
    }

    private static void ClickUntil(Vector2 point, Func<bool> isDone)
    {
        // Each round first polls for half a second and clicks only if nothing has come of it.
        // Clicks are repeated because early ones may fall before the window is ready.
        for (var watch = Stopwatch.StartNew(); !SpinWait.SpinUntil(isDone, TimeSpan.FromSeconds(0.5)); Xdotool.Click(point, WindowHeight))
            Assert.True(watch.Elapsed < Patience, $"Clicks at {point} had no effect.");
    }

    private Process Run(string script, params string[] arguments) => _running = Process.Start(
        new ProcessStartInfo(Path.Combine(Repository, script), ["--data", _data.Path, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new InvalidOperationException($"{script} did not start.");

    private void Stop()
    {
        // The script may run the game as a child, which would live on in the same folder if only
        // the shell were killed.
        _running?.Kill(entireProcessTree: true);
        _running?.WaitForExit();
        _running?.Dispose();
        // Lets Dispose call Stop again after a test has already done so.
        _running = null;
    }
}
