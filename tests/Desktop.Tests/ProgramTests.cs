/*
 * Starts the built game through env on a temporary data folder and judges it from outside, by its
 * exit code, its lines on standard error and the files it leaves. Start assembles the command and
 * notes the process for cleaning up, Finish waits for the end and collects the results, and
 * Obstruct puts something other than a regular file under a given name. xUnit creates an instance
 * for each case, so no two share folders. The tests lean on Unix tools such as env, kill, mkfifo,
 * mknod and strace.
 */
using System.Diagnostics;
using System.Net.Sockets;

namespace Splinter.Desktop.Tests;

/// <summary>The built program, started as a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// The limit for a single wait, not for a whole test; a sound run ends long before it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly TempFolder _data = new();
    private readonly TempFolder _outside = new();
    private readonly List<Process> _started = [];
    private readonly List<Socket> _sockets = [];

    /// <summary>
    /// A null display leaves the inherited DISPLAY alone, while any text replaces it. Exit code 2
    /// stands for a command line that is not understood, 1 for surroundings in which the game
    /// cannot run.
    /// </summary>
    [Theory]
    [InlineData("--fast", null, 2, "unknown option --fast")]
    [InlineData("--data", null, 2, "--data needs a folder")]
    [InlineData("--data /dev/null/saves", null, 1, "cannot use the data folder /dev/null/saves")]
    [InlineData("", "", 1, "there is no display")]
    [InlineData("", ":7391", 1, "the display :7391 does not answer")]
    [InlineData("", null, 1, "the graphics driver offers no OpenGL 3.3", "MESA_GL_VERSION_OVERRIDE=2.1")]
    public void WhatPreventsAStartGetsOneClearLine(string arguments, string? display, int exitCode, string reason, string? setting = null)
    {
        var (code, errors) = Finish(Start(arguments, display, setting));
        Assert.Equal(exitCode, code);
        // Single fails on silence as well as on a second line, such as a stack trace.
        Assert.Contains(reason, Assert.Single(errors));
    }

    [Fact]
    public void HelpNeedsNoDisplay()
    {
        var game = Start("--help", display: "");
        // Reading up to the end of the output comes before Finish waits for the exit, since a
        // process blocked on a full pipe would never exit.
        Assert.Contains("--data DIR", game.StandardOutput.ReadToEnd());
        Assert.Equal(0, Finish(game).Code);
    }

    /// <summary>
    /// Started through dotnet the help names play.sh, and through the program's own executable it
    /// names that.
    /// </summary>
    [Theory]
    [InlineData(false, "Usage: play.sh [")]
    [InlineData(true, "Usage: Splinter [")]
    public void HelpNamesTheProgramAsItWasStarted(bool throughItsOwnFile, string usage)
    {
        var game = Start("--help", throughItsOwnFile: throughItsOwnFile);
        Assert.StartsWith(usage, game.StandardOutput.ReadToEnd());
        Assert.Equal(0, Finish(game).Code);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ARunningGameTurnsASecondOneAwayAndQuitsInOrderOnASignal(string signal)
    {
        var game = Start("");
        // The test takes this file as the sign that the first game is up and holds the folder;
        // without the wait the two would race and either might be turned away.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(_data["traffic.jsonl"]), Patience));

        var second = Finish(Start(""));
        Assert.Equal(1, second.Code);
        Assert.Contains("already running", Assert.Single(second.Errors));

        // env replaces itself with the program it runs, so the id of the started process is the
        // game's own.
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {game.Id}"]);
        var (code, errors) = Finish(game);
        Assert.Empty(errors);
        // Had the signal itself ended the process, the code would be 128 plus its number, 143 for
        // TERM.
        Assert.Equal(0, code);
    }

    /// <summary>Whatever stands where the game writes is replaced by a regular file, and nothing outside the folder changes.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("link")]
    [InlineData("device")]
    [InlineData("socket")]
    public void ObstaclesAtTheFilesThatTheGameWritesAreReplaced(string kind)
    {
        // The save itself stays a regular file, because the game refuses to start from any other
        // kind.
        File.WriteAllText(_data["prefs.json"], """{"CollectorData": 3, "HalcyonGDPR": 1}""");
        // In the link case the links lead to this file, so a write that followed one would change
        // its text.
        File.WriteAllText(_outside["target"], "outside");
        foreach (var name in (string[])["prefs.json.tmp", "prefs.previous.json", "game.log", "traffic.jsonl", "launch.cache", ".lock"])
            Obstruct(name, kind);

        var game = Start("");
        // File.Exists alone would not do, as it is also true for a pipe or for a link to an
        // existing file. A game that has exited ends the wait at once, and the assertions below
        // tell why.
        Assert.True(SpinWait.SpinUntil(() => game.HasExited || _data.NonRegularEntries().Length == 0 && File.Exists(_data["prefs.previous.json"]), Patience));
        using (var terminate = Process.Start("kill", ["-TERM", $"{game.Id}"]))
            terminate.WaitForExit();

        var (code, errors) = Finish(game);
        Assert.Equal(0, code);
        Assert.Empty(errors);
        Assert.Empty(_data.NonRegularEntries());
        // Catches a file newly made beside the link's target, which the check of its text would
        // miss.
        Assert.Equal(["target"], Directory.GetFiles(_outside.Path).Select(Path.GetFileName));
        Assert.Equal("outside", File.ReadAllText(_outside["target"]));
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link")]
    [InlineData("device")]
    [InlineData("socket")]
    public void ASaveThatIsNoRegularFileIsRefusedInOneLine(string kind)
    {
        File.WriteAllText(_outside["target"], "outside");
        Obstruct("prefs.json", kind);

        var (code, errors) = Finish(Start(""));
        Assert.Equal(1, code);
        // Only the end is compared, since the line may name the temporary folder, which differs
        // from run to run.
        Assert.EndsWith("prefs.json is not a regular file", Assert.Single(errors));
        Assert.Equal("outside", File.ReadAllText(_outside["target"]));
    }

    /// <summary>Some sandboxes refuse the call that asks a file's type; the save is read all the same, up to the missing display.</summary>
    [Fact]
    public void ASoundSaveIsReadWhereTheSystemRefusesToTellItsTypeTheNewWay()
    {
        File.WriteAllText(_data["prefs.json"], """{"Bar": 3}""");

        var (code, errors) = Finish(Start("", display: "", refused: "statx"));

        Assert.Equal(1, code);
        // A save that could not be read would give another reason here, so this one shows that
        // reading went through.
        Assert.Contains("there is no display", Assert.Single(errors));
    }

    public void Dispose()
    {
        foreach (var process in _started)
        {
            // Processes go first, so that none still writes into a folder being removed. Kill does
            // nothing to one that has already exited.
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        // Closed while the folder still exists, because closing removes the socket's node from it.
        foreach (var socket in _sockets)
            socket.Dispose();
        _data.Dispose();
        _outside.Dispose();
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        // Stops the test at the preparation that failed, before the game is blamed for an obstacle
        // that was never there.
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>A pipe, a link to a file outside the folder, a socket, or a node of the device that discards what it is given.</summary>
    private void Obstruct(string name, string kind)
    {
        switch (kind)
        {
            case "pipe":
                Run("mkfifo", _data[name]);
                break;
            case "link":
                File.CreateSymbolicLink(_data[name], _outside["target"]);
                break;
            case "socket":
                // The runtime removes its node when it closes.
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                _sockets.Add(socket);
                socket.Bind(new UnixDomainSocketEndPoint(_data[name]));
                break;
            default:
                // Making a device node commonly takes root's rights; without them Run fails the
                // case.
                Run("mknod", _data[name], "c", "1", "3");
                break;
        }
    }

    /// <summary>
    /// Empty pieces are dropped, so a silent run gives an empty array and the final line break does
    /// not count as a line.
    /// </summary>
    private static (int Code, string[] Errors) Finish(Process game)
    {
        Assert.True(game.WaitForExit(Patience));
        return (game.ExitCode, game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <param name="refused">A system call that fails with EPERM for the game, as a sandbox may make it.</param>
    private Process Start(string arguments, string? display = null, string? setting = null, bool throughItsOwnFile = false, string? refused = null)
    {
        // A test run in the background inherits an ignored SIGINT, which the game would honour.
        var program = typeof(GameWindow).Assembly.Location;
        // Dropping the extension turns "/x/Game.dll" into "/x/Game", the executable that the build
        // puts beside the assembly.
        program = throughItsOwnFile ? Path.ChangeExtension(program, null) : $"dotnet \"{program}\"";
        // -f also covers the game's threads, and -o keeps the trace out of standard error, whose
        // lines the tests count. strace ends with the exit code of the program it ran.
        if (refused is not null)
            program = $"strace -f -o /dev/null -e trace={refused} -e inject={refused}:error=EPERM {program}";
        // The case's arguments follow the folder, so "--data /dev/null/saves" among them is a
        // second --data, and the expected message shows that the later one is used.
        var start = new ProcessStartInfo("env", $"--default-signal=INT {program} --data \"{_data.Path}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display is not null)
            start.Environment["DISPLAY"] = display;
        // "A=1" sets A to 1. The pattern needs exactly two parts, so a value that holds another
        // '=' would be skipped without a word.
        if (setting?.Split('=') is [var name, var value])
            start.Environment[name] = value;
        // Listed before it is returned, so Dispose ends the process even if the test fails at its
        // next step.
        _started.Add(Process.Start(start) ?? throw new InvalidOperationException("The game did not start."));
        return _started[^1];
    }
}
