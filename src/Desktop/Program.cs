using System.Runtime;
using System.Runtime.InteropServices;
using Splinter.Content;

namespace Splinter.Desktop;

internal static class Program
{
    /// <summary>How often a minimised window looks whether it is back.</summary>
    private const int BackgroundFrameRate = 5;

    private const string LaunchCache = "launch.cache";

    private static int Main(string[] arguments)
    {
        LaunchOptions options;
        try
        {
            options = LaunchOptions.Parse(arguments);
        }
        catch (FormatException exception)
        {
            return Refuse($"{exception.Message} (see --help)", 2);
        }

        if (options.WantsHelp)
        {
            Notice.Information(LaunchOptions.Usage(LaunchOptions.CommandName(Environment.ProcessPath)));
            return 0;
        }

        try
        {
            return Play(options);
        }
        catch (StartupException exception)
        {
            return Refuse(exception.Message, 1);
        }
    }

    private static int Refuse(string reason, int exitCode)
    {
        Notice.Refusal(reason);
        return exitCode;
    }

    /// <summary>
    /// Most of a launch is spent compiling. The runtime notes what this run needs, and on another core compiles what the last run did,
    /// which also spares the first cut, merge and dialog their stutter.
    /// </summary>
    /// <remarks>The runtime reads and writes the profile as it finds it, so whatever else stands at its name goes first.</remarks>
    private static void CompileAhead(string dataFolder)
    {
        try
        {
            DataFile.RemoveUnlessRegular(Path.Combine(dataFolder, LaunchCache));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Launching without the compile-ahead profile: {exception.Message}");
            return;
        }

        ProfileOptimization.SetProfileRoot(Path.GetFullPath(dataFolder));
        ProfileOptimization.StartProfile(LaunchCache);
    }

    private static int Play(LaunchOptions options)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var host = new Host(new HostOptions
        {
            DataFolder = options.DataFolder,
            IsDebug = options.IsDebug,
            Seed = Environment.TickCount,
            Clock = TimeProvider.System,
            Locale = SystemLocale.Read(),
        });
        CompileAhead(options.DataFolder);
        using var window = new GameWindow();
        using var audio = new AudioOutput();
        window.SessionEnding += EndWithSession;
        Services.Provide<IScreenCapture>(window);
        GameApplication.Launch();

        var pacer = new FramePacer();
        while (host.ExitCode is null && !stop.IsCancellationRequested && !window.IsCloseRequested)
        {
            var seconds = pacer.WaitForFrame(host.IsPaused ? BackgroundFrameRate : host.TargetFrameRate, stop.Token);
            window.FeedInput();
            host.Step(seconds);
            audio.Update();
            window.Draw();
        }

        // The closing save comes before the window and its libraries are let go, so that no fault in their release can cost it.
        host.Dispose();
        return host.ExitCode ?? 0;

        // Windows would end the process without the closing save once the message is answered.
        void EndWithSession()
        {
            host.Dispose();
            Environment.Exit(host.ExitCode ?? 0);
        }

        void QuitInOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }
}
