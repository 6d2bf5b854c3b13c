/*
 * Turns one command line into one soak run and an exit code. Main first passes a "witness" call
 * straight on, and otherwise asks Choose for a delegate that takes a data folder and returns a
 * summary of the run. Choose only picks and binds the run, with ToCount and ToSeconds vetting its
 * numbers, so nothing is played until Main has made a fresh folder and calls the delegate. A run
 * reports success by returning and failure by throwing, and that decides both the line printed and
 * whether the folder is deleted.
 */
using System.Globalization;

namespace Splinter.Soak;

internal static class Program
{
    /// <summary>
    /// Nothing ties this text to the patterns in Choose, so a command changed there must be changed
    /// here by hand. The indentation of the closing quotes is cut from every line, so the printed
    /// text starts at the left margin.
    /// </summary>
    private const string Usage = """
        Usage: tools/soak.sh [COMMAND]     (no command: twelve monkeys, eight series of restarts, 100 kills, 126 aimed ends, 30 after videos, 48 from a video's end to just after its close, the damage and records series, both files damaged and the payments series, JOBS at a time)

        Tries to break the game, with its books audited after every frame. The seed also picks the new, early, middle or late save.

          monkey SEED SECONDS     random presses, with failing services for most seeds; the game must be playable afterwards
          restarts SEED COUNT     quit at awkward moments and move the clock; nothing may be lost or paid twice
          kills SEED COUNT        kill the game in its window; it must start again, at most a second behind
          aimed SEED COUNT        end it by a kill, a TERM signal or its close button, within the moments of a level in turn;
                                  it must start again at most a second behind, with no level, load or reward lost or paid twice
          videos SEED COUNT       the same, within a second after the close of a rewarded video on the level, bonus and gift
                                  pop-ups, the wheel and the income of time away
          videos SEED COUNT WORD SECONDS
                                  the same after the videos whose moment names WORD ("wheel", or "video" for all five in
                                  turn), within so many seconds of the close
          videos SEED COUNT WORD SECONDS kill
                                  the same, ended by a kill alone
          videos SEED COUNT WORD end [kill]
                                  the same from the end of each video: its Close is pressed up to 0.8 s after it comes up, and
                                  the end falls anywhere from the video's end to 0.3 s after the press; what the video was
                                  watched for must be paid once
          damage [SAVE]           damage the save (new, early, middle or late; all four when none is named) as a file: cut at
                                  every byte, a bit flipped in 200 places, each key given a value of each wrong kind, each
                                  with and without the save before; a launch may lose only what the damage touched
          both [SAVE]             damage the save and the save before together (the middle and late saves when none is named), each
                                  cut or with a bit flipped, in 50 ways, and launch three times on each pair: every level that
                                  either file held must stay in a file of the folder; then damage the save at 30 launches in a
                                  row: at most ten damaged copies may stay
          records [SAVE]          flip every bit of every byte of each record's value in the middle or late save (both when
                                  none is named), without the save before; a flip may cost the record only the entries that it
                                  touches, and the rest of the save nothing; a table for each record
          payments [SAVE [REWARD]]
                                  play the middle or late save (both when none is named) to each reward's payment in turn (level,
                                  bonus level, gift, wheel, offline income, task, full truck), and damage the save just after it
                                  as the damage series does, cut also at every entry's boundary: beside the save just before, a
                                  launch must stand at one of the two, so that the reward is paid once; alone, a flipped bit costs
                                  at most its line's entry, and a record's bad entry only itself
          saves DIR               play a new game and write the saves (they are kept in tools/Soak/saves)
          pace SEED HOURS         play a new game to the end of the last city and time its milestones against their targets

        A run that fails keeps its data folder and names it.
        """;

    /// <summary>
    /// Exits with 0 for a run that passed or a call for help, 1 for a run that failed and 2 for a
    /// command line that Choose does not know. A witness returns the desktop program's own code
    /// instead.
    /// </summary>
    private static int Main(string[] arguments)
    {
        // Must come before Choose, which has no such command and would answer with the usage. The
        // witness works on the data folder it is given, so no temporary one is made and none is
        // deleted afterwards.
        if (arguments is ["witness", var watched])
            return Witness.Run(watched);

        // Null stands for an unknown command and for a bad number alike. No folder exists yet at
        // this point, so a mistyped line leaves nothing behind.
        if (Choose(arguments) is not { } run)
        {
            // Only a flag that stands alone asks for help: "--help monkey" counts as a mistake, so
            // its usage goes to the error stream and the exit code is 2.
            var wantsHelp = arguments is ["--help" or "-h"];
            (wantsHelp ? Console.Out : Console.Error).WriteLine(Usage);
            return wantsHelp ? 0 : 2;
        }

        // The folder is new and empty for each process, so runs side by side do not share a save,
        // and Saves.Install, which does not overwrite, finds no prefs.json in its way.
        var (name, folder) = (string.Join(' ', arguments), Directory.CreateTempSubdirectory("splinter-soak-").FullName);
        try
        {
            // The run takes place while this string is being built, so the line appears only once
            // it is over, and a run that throws prints no "ok".
            Console.WriteLine($"ok      {name}: {run(folder)}");
            // Reached only after a run that passed; a throw skips it, which keeps the failed run's
            // data for a look.
            Directory.Delete(folder, recursive: true);
            return 0;
        }
        catch (Exception exception) when (exception is SoakException or PlaytestException)
        {
            // The name is the whole command line, seed included, so the run can be started again
            // from this line. Exceptions of other types pass the filter by and end the process
            // with their stack trace.
            Console.WriteLine($"FAILED  {name}, in {folder}: {exception.Message}");
            return 1;
        }
    }

    /// <summary>
    /// What "both", "records" and "payments" go through when no save is named. It also limits which
    /// save may be named for the last two: "records early" gets the usage, while "both early" runs.
    /// </summary>
    private static readonly string[] PaymentSaves = [Saves.Middle, Saves.Late];

    /// <summary>
    /// The first arm that fits wins, and a guard that fails lets the line fall through to null. For
    /// videos, WORD is looked for inside each moment's name, case included, and must hit at least
    /// one: "wheel" gives one moment, "video" all five, "Wheel" none. The only word allowed after
    /// the seconds or "end" is "kill". A reward may have several words, which are joined again
    /// before the comparison.
    /// </summary>
    private static Func<string, string>? Choose(string[] arguments) => arguments switch
    {
        ["saves", var destination] => folder => Saves.Make(folder, destination),
        ["damage"] => folder => string.Join("; ", Saves.All.Select(save => DamageRun.Run(folder, save))),
        ["damage", var save] when Saves.All.Contains(save) => folder => DamageRun.Run(folder, save),
        ["videos", var first, var second, var word, "end", .. var how]
            when (ToCount(first), ToCount(second), Videos.Moments.Where(moment => moment.Contains(word, StringComparison.Ordinal)).ToArray())
                is ({ } seed, { } amount, [_, ..] moments) && how is [] or ["kill"] =>
            folder => KillRun.Run(
                folder, seed, amount, allowedLag: TimeSpan.FromSeconds(1), isAfterVideos: true, videos: moments, only: how is [] ? null : Ending.Kill, isFromVideoEnd: true),
        ["videos", var first, var second, var word, var seconds, .. var how]
            when (ToCount(first), ToCount(second), Videos.Moments.Where(moment => moment.Contains(word, StringComparison.Ordinal)).ToArray(), ToSeconds(seconds))
                is ({ } seed, { } amount, [_, ..] moments, { } within) && how is [] or ["kill"] =>
            folder => KillRun.Run(
                folder, seed, amount, allowedLag: TimeSpan.FromSeconds(1), isAfterVideos: true, videos: moments, within: within, only: how is [] ? null : Ending.Kill),
        ["both"] => folder => string.Join("; ", PaymentSaves.Select(save => BothDamagedRun.Run(folder, save))),
        ["both", var save] when Saves.All.Contains(save) => folder => BothDamagedRun.Run(folder, save),
        ["records"] => folder => string.Join("\n", PaymentSaves.Select(save => DamageRun.Records(folder, save))),
        ["records", var save] when PaymentSaves.Contains(save) => folder => DamageRun.Records(folder, save),
        ["payments"] => folder => PaymentRun.RunAll(folder, PaymentSaves),
        ["payments", var save] when PaymentSaves.Contains(save) => folder => PaymentRun.RunAll(folder, [save]),
        ["payments", var save, .. var words] when PaymentSaves.Contains(save) && PaymentRun.Moments.Any(moment => moment.Name == string.Join(' ', words)) =>
            folder => PaymentRun.Run(folder, save, PaymentRun.Find(string.Join(' ', words))),
        [var command, var first, var second] when (ToCount(first), ToCount(second)) is ({ } seed, { } amount) => command switch
        {
            "monkey" => folder => MonkeyRun.Run(folder, seed, amount),
            "restarts" => folder => RestartRun.Run(folder, seed, amount),
            "kills" => folder => KillRun.Run(folder, seed, amount, allowedLag: TimeSpan.FromSeconds(1)),
            "aimed" => folder => KillRun.Run(folder, seed, amount, allowedLag: TimeSpan.FromSeconds(1), isAimed: true),
            "videos" => folder => KillRun.Run(folder, seed, amount, allowedLag: TimeSpan.FromSeconds(1), isAfterVideos: true),
            "pace" => folder => PaceRun.Run(folder, seed, amount),
            _ => null,
        },
        _ => null,
    };

    /// <summary>
    /// Accepts more than 0 and at most 1, since Videos.JustClosed holds for only one second after a
    /// close: "0.5" passes, "0", "1.5" and "NaN" give null. The invariant culture reads "0.5" alike
    /// on every machine.
    /// </summary>
    private static double? ToSeconds(string word) =>
        double.TryParse(word, CultureInfo.InvariantCulture, out var seconds) && seconds is > 0 and <= 1 ? seconds : null;

    /// <summary>
    /// Null for text, zero, a negative number or one too large for an int. Seeds pass through here
    /// too, and Saves.For relies on it: -1 % 4 is -1, which is no index into its list. A negative
    /// count would also keep RestartRun from ever reaching its end.
    /// </summary>
    private static int? ToCount(string word) => int.TryParse(word, CultureInfo.InvariantCulture, out var count) && count > 0 ? count : null;
}
