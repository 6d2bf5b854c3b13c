using Splinter.Content;

namespace Splinter.Playtest;

internal static class Program
{
    private static int Main(string[] arguments)
    {
        PlaytestOptions options;
        Script script;
        try
        {
            options = PlaytestOptions.Parse(arguments);
            if (options.WantsHelp)
            {
                Console.WriteLine(PlaytestOptions.Usage);
                return 0;
            }

            script = new Script(options.Source ?? throw new FormatException("no script given"), Console.Out);
        }
        catch (FormatException exception)
        {
            Console.Error.WriteLine($"playtest: {exception.Message} (see --help)");
            return 2;
        }

        var folder = options.DataFolder ?? Directory.CreateTempSubdirectory("splinter-playtest-").FullName;
        try
        {
            return Play(script, options, folder);
        }
        finally
        {
            if (options.DataFolder is null)
                Directory.Delete(folder, recursive: true);
        }
    }

    private static int Play(Script script, PlaytestOptions options, string folder)
    {
        var exitCode = 0;
        try
        {
            using var host = new Host(new HostOptions
            {
                DataFolder = folder,
                IsDebug = options.IsDebug,
                Seed = options.Seed,
                Clock = options.Now is { } now ? new VirtualClock(now) : null,
                Locale = SystemLocale.Read(),
                LogListener = Hear,
            });
            using var player = new Player(options.HasWindow);
            GameApplication.Launch();
            script.Run(player);
        }
        catch (Exception exception) when (exception is PlaytestException or StartupException)
        {
            Console.Error.WriteLine($"playtest: {exception.Message}");
            exitCode = Math.Max(exitCode, 1);
        }

        return exitCode;

        void Hear(LogEntry entry)
        {
            if (entry.IsFault)
                Console.Error.WriteLine($"[{Time.Real:F2} s] {entry.Text}");
            if (entry.Kind == LogKind.Exception)
                exitCode = 3;
        }
    }
}
