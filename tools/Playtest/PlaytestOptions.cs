using System.Globalization;

namespace Splinter.Playtest;

/// <summary>What the command line asks for.</summary>
internal sealed class PlaytestOptions
{
    public const string Usage = $"""
        Usage: tools/playtest.sh [options] 'command; command; ...'     (- reads the script from standard input)

        Plays the real game through the pointer, on virtual time.

          --data DIR              the data folder (default: a fresh temporary one)
          --seed N                the random seed (default 1)
          --now {ExampleTime}  the local date and time at launch; the zone comes from TZ
          --debug                 the development build
          --window                draw every frame in a real window

        {Script.Commands}

        Exit codes: 0 done, 1 a command failed, 2 a bad script or option, 3 the game logged an exception.
        """;

    private const string ExampleTime = "2027-01-04T10:00:00";

    public string? DataFolder { get; private set; }
    public int Seed { get; private set; } = 1;
    public DateTime? Now { get; private set; }
    public bool IsDebug { get; private set; }
    public bool HasWindow { get; private set; }
    public bool WantsHelp { get; private set; }
    public string? Source { get; private set; }

    /// <exception cref="FormatException">An option is unknown or its value is wrong.</exception>
    public static PlaytestOptions Parse(string[] arguments)
    {
        var (options, rest) = (new PlaytestOptions(), new Queue<string>(arguments));
        while (rest.TryDequeue(out var argument))
        {
            switch (argument)
            {
                case "--data":
                    options.DataFolder = rest.TryDequeue(out var folder) ? folder : throw new FormatException("--data needs a folder");
                    break;
                case "--seed":
                    options.Seed = rest.TryDequeue(out var number) && int.TryParse(number, CultureInfo.InvariantCulture, out var seed)
                        ? seed
                        : throw new FormatException("--seed needs a whole number");
                    break;
                case "--now":
                    options.Now = rest.TryDequeue(out var time) && DateTime.TryParse(time, CultureInfo.InvariantCulture, out var now)
                        ? now
                        : throw new FormatException($"--now needs a time such as {ExampleTime}");
                    break;
                case "--debug":
                    options.IsDebug = true;
                    break;
                case "--window":
                    options.HasWindow = true;
                    break;
                case "--help" or "-h":
                    options.WantsHelp = true;
                    break;
                case not ['-', '-', ..] when options.Source is null:
                    options.Source = argument == "-" ? Console.In.ReadToEnd() : argument;
                    break;
                default:
                    throw new FormatException($"unexpected argument {argument}");
            }
        }

        return options;
    }
}
