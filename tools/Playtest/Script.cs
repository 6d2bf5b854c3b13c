using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Splinter.Playtest;

/// <summary>Commands for the player, separated by semicolons or line ends. The whole script is checked before any of it runs.</summary>
public sealed partial class Script
{
    public const string Commands = """
          wait S                  let S seconds pass
          until TARGET [S]        wait until the target can be seen, at most S seconds (30)
          tap TARGET              wait until the target would take a press, then click it
          hold TARGET S           the same, held for S seconds
          type "TEXT"             type into the focused field
          focus on|off            give or take the window's focus
          online on|off           connect or disconnect the network
          autoplay LEVEL [S]      play up to a level, at most S seconds (36000)
          monkey S                press things at random for S seconds
          texts                   print the visible texts
          shot FILE.png           save the picture
          stats                   print what the frames since the last stats cost

        A target is "a visible text", @ObjectName, or X,Y on the 1080 x 1920 screen, y up. These names stay:
          @Add @Merge @Upgrade @Income @Settings @Roulette @DailyTasks @Gift @SkinShop
          @Map @World @City @BackToMap @Build @Spin
          and in the front dialog @Get (a plain reward) and @Video (a rewarded button)
        """;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly List<(string Text, Action<Player> Run)> _steps = [];
    private readonly TextWriter _output;

    /// <exception cref="FormatException">A command is unknown or has the wrong arguments.</exception>
    public Script(string source, TextWriter output)
    {
        _output = output;
        List<string> words = [];
        foreach (var word in Word().Matches(source + ";").Select(match => match.Value))
        {
            if (word is not (";" or "\n"))
            {
                words.Add(word);
            }
            else if (words.Count > 0)
            {
                _steps.Add((string.Join(' ', words), Compile([.. words])));
                words.Clear();
            }
        }
    }

    /// <exception cref="PlaytestException">A command failed; the message names it.</exception>
    public void Run(Player player)
    {
        foreach (var (text, run) in _steps)
        {
            try
            {
                run(player);
            }
            catch (Exception exception) when (exception is PlaytestException or StartupException or IOException or UnauthorizedAccessException)
            {
                throw new PlaytestException($"'{text}' failed: {exception.Message}\nVisible texts: {JsonSerializer.Serialize(Player.Texts, Json)}");
            }
        }
    }

    [GeneratedRegex("""
        "[^"]*"|[;\n]|[^\s;]+
        """)]
    private static partial Regex Word();

    private static string? Unquote(string word) => word is ['"', .. var text, '"'] ? text : null;

    private static Target ToTarget(string word) =>
        Unquote(word) is { } text ? Target.Text(text) : Target.FromWord(word) ?? throw new FormatException($"{word} is not a target");

    private static double ToSeconds(string word) =>
        double.TryParse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds) && double.IsFinite(seconds)
            ? seconds
            : throw new FormatException($"{word} is not a number of seconds");

    private static double ToLimit(string[] words, double fallback) => words is [var word] ? ToSeconds(word) : fallback;

    private static int ToLevel(string word) => int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var level) && level > 0
        ? level
        : throw new FormatException($"{word} is not a level");

    private Action<Player> Compile(string[] words) => words switch
    {
        ["wait", var word] when ToSeconds(word) is var seconds => player => player.Wait(seconds),
        ["until", var word, .. { Length: < 2 } rest] when (ToTarget(word), ToLimit(rest, Player.DefaultPatience)) is var (target, limit) =>
            player => player.Until(target, limit),
        ["tap", var word] when ToTarget(word) is var target => player => player.Tap(target),
        ["hold", var word, var span] when (ToTarget(word), ToSeconds(span)) is var (target, seconds) => player => player.Hold(target, seconds),
        ["type", var word] when Unquote(word) is { } text => player => player.Type(text),
        ["focus", ("on" or "off") and var state] => _ => Host.Current.SetFocused(state == "on"),
        ["online", ("on" or "off") and var state] => _ => Host.Current.IsOnline = state == "on",
        ["autoplay", var level, .. { Length: < 2 } rest] => PlayTo(ToLevel(level), ToLimit(rest, Autoplay.DefaultSeconds)),
        ["monkey", var word] when ToSeconds(word) is var seconds => player => new Monkey(player, Host.Current.Options.Seed + Time.Frame).Play(seconds),
        ["texts"] => _ => Print(Player.Texts),
        ["shot", var file] => player => player.Shot(Unquote(file) ?? file),
        ["stats"] => player => Print(player.Stats.Take()),
        _ => throw new FormatException($"cannot understand '{string.Join(' ', words)}'"),
    };

    private Action<Player> PlayTo(int goal, double limit) => player =>
    {
        var autoplay = new Autoplay(player);
        autoplay.LevelReached += (level, seconds) => Print(new { level, seconds = Math.Round(seconds, 1) });
        autoplay.ToLevel(goal, limit);
    };

    private void Print(object value) => _output.WriteLine(JsonSerializer.Serialize(value, Json));
}
