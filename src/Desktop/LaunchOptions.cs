namespace Splinter.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, bool IsDebug = false, bool WantsHelp = false)
{
    /// <param name="command">How the program was started, as <see cref="CommandName"/> tells it.</param>
    public static string Usage(string command) => $"""
        Usage: {command} [--data DIR] [--debug]

        Starts {Application.ProductName}, an idle sawmill game.

          --data DIR  keep saves and logs in DIR (default: {DefaultDataFolder})
          --debug     run as the development build: cheat menu, debug console, verbose log
          --help      show this text
        """;

    private static string DefaultDataFolder => UserFolders.Data(OperatingSystem.IsMacOS());

    /// <summary>
    /// The program's own file, such as "Splinter.exe", as the person started it. Through the shared host, the built
    /// assembly is started by the repository's script.
    /// </summary>
    public static string CommandName(string? processPath)
    {
        var file = processPath?[(processPath.LastIndexOfAny(['/', '\\']) + 1)..];
        return file is null or "dotnet" or "dotnet.exe" ? "play.sh" : file;
    }

    /// <exception cref="FormatException">An option is unknown or lacks its value.</exception>
    public static LaunchOptions Parse(string[] arguments)
    {
        var options = new LaunchOptions(DefaultDataFolder);
        for (var i = 0; i < arguments.Length; i++)
        {
            options = arguments[i] switch
            {
                "--data" when arguments.ElementAtOrDefault(i + 1) is { Length: > 0 } and not ['-', '-', ..] =>
                    options with { DataFolder = arguments[++i] },
                "--data" => throw new FormatException("--data needs a folder"),
                "--debug" => options with { IsDebug = true },
                "--help" or "-h" => options with { WantsHelp = true },
                var other => throw new FormatException($"unknown option {other}"),
            };
        }

        return options;
    }
}
