using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Splinter.Soak;

/// <summary>
/// Damages the save and the save before it together, each cut or with a bit flipped, and launches three times on what is
/// left: a file of the folder must hold a level; and where the launch finds the save damaged, every level that either file
/// held readable, as neither the salvage nor the rotation of the writes after it may remove the only file that held it.
/// A save that reads sound, its damage unseen, is the game's state, and the save before goes with the writes as always.
/// Then damages the save at launch after launch: no more than <see cref="KeptCopies"/> damaged copies stay.
/// </summary>
public static partial class BothDamagedRun
{
    public const int Ways = 50;

    /// <summary>Damaged launches in a row, for the bound on the copies.</summary>
    public const int Launches = 30;

    public const int KeptCopies = 10;

    private const int LaunchesEach = 3;

    /// <param name="Previous">The save before, damaged too.</param>
    public sealed record Pair(string Name, byte[] Current, byte[] Previous);

    public static string Run(string folder, string save)
    {
        var original = File.ReadAllBytes(Saves.PathOf(save));
        var pairs = Pairs(original).ToList();
        var seen = pairs.Count(pair => Check(folder, pair));
        Repeat(folder, original, Launches);
        return $"{save} save: {pairs.Count} pairs of damaged files ({pairs.Count(pair => pair.Name.StartsWith("cut", StringComparison.Ordinal))} with the save cut; " +
            $"{seen} found damaged, the rest read sound), {pairs.Count * LaunchesEach} launches, no level lost; {Launches} damaged launches in a row leave at most {KeptCopies} copies";
    }

    /// <summary>
    /// The save before one level lower, as it stands before the truck that completed it. The first pair is the save given a
    /// text for its level beside the save before cut at 1,200 bytes; then the save cut and with a bit flipped by turns, and
    /// the save before likewise, each at places spread over the file.
    /// </summary>
    public static IEnumerable<Pair> Pairs(byte[] save)
    {
        var before = Before(save);
        var values = DamageRun.Parse(save);
        values["CollectorData"] = "x";
        yield return new("the level given a text, the save before cut at 1200 bytes", DamageRun.Write(values), before[..Math.Min(1200, before.Length)]);

        for (var way = 1; way < Ways; way++)
        {
            var current = way % 2 == 0 ? DamageRun.Cut(save, Spread(save, way)) : DamageRun.Flip(save, Spread(save, way), way % 8);
            var previous = way / 2 % 2 == 0 ? DamageRun.Cut(before, Spread(before, Ways - way)) : DamageRun.Flip(before, Spread(before, Ways - way), (way + 3) % 8);
            yield return new($"{current.Name}, the save before {previous.Name}", current.Bytes, previous.Bytes);
        }
    }

    /// <returns>Whether the launch found the save damaged and set it aside.</returns>
    /// <exception cref="SoakException">A launch left no file that holds a level that the damaged files held.</exception>
    public static bool Check(string folder, Pair pair)
    {
        var wasSetAside = false;
        DamageRun.Install(folder, pair.Current, pair.Previous);
        var held = Levels(pair.Current).Union(Levels(pair.Previous)).ToHashSet();
        for (var launch = 1; launch <= LaunchesEach; launch++)
        {
            var context = $"{pair.Name}, launch {launch}";
            Launch(folder, context);
            var files = Directory.GetFiles(folder, "prefs*.json").Select(File.ReadAllBytes).ToList();
            var kept = files.SelectMany(Levels).ToHashSet();
            var isSetAside = Directory.GetFiles(folder, "prefs.damaged-*").Any(path => File.ReadAllBytes(path).SequenceEqual(pair.Current));
            if (held.Count > 0 && kept.Count == 0 || isSetAside && held.Except(kept).ToList() is [_, ..])
                throw new SoakException($"{context}: no file holds level {string.Join(", ", held.Except(kept))} any more", "a level lost with the file that held it");
            wasSetAside |= isSetAside;
        }

        return wasSetAside;
    }

    /// <summary>Damages the save before every launch, keeping the folder: the copies stay within their bound, the newest among them, and the save holds a level.</summary>
    /// <exception cref="SoakException">More copies stayed, the newest is missing, or the level is.</exception>
    public static void Repeat(string folder, byte[] save, int launches)
    {
        DamageRun.Install(folder, save, previous: null);
        for (var launch = 1; launch <= launches; launch++)
        {
            var damaged = DamageRun.Flip(File.ReadAllBytes(Path.Combine(folder, "prefs.json")), offset: 1, bit: launch % 2).Bytes;
            File.WriteAllBytes(Path.Combine(folder, "prefs.json"), damaged);
            Launch(folder, $"damaged launch {launch}");
            if (!Levels(File.ReadAllBytes(Path.Combine(folder, "prefs.json"))).Any())
                throw new SoakException($"damaged launch {launch}: the save holds no level", "a level lost with the file that held it");

            var copies = Directory.GetFiles(folder, "prefs.damaged-*");
            if (copies.Length > KeptCopies || !copies.Any(path => File.ReadAllBytes(path).SequenceEqual(damaged)))
                throw new SoakException($"damaged launch {launch}: {copies.Length} copies, {(copies.Any(path => File.ReadAllBytes(path).SequenceEqual(damaged)) ? "" : "not ")}the newest among them", "damaged copies beyond their bound");
        }
    }

    private static byte[] Before(byte[] save)
    {
        var values = Assert(JsonNode.Parse(DamageRun.Earlier(save)) as JsonObject);
        values["CollectorData"] = (int)values["CollectorData"]! - 1;
        return DamageRun.Write(values);
    }

    private static int Spread(byte[] bytes, int way) => (int)((long)way * bytes.Length / Ways);

    /// <summary>Launches, writes once more as play would, and ends, so that three launches rotate the files three times.</summary>
    private static void Launch(string folder, string context)
    {
        string? fault = null;
        using (new Host(new HostOptions { DataFolder = folder, ErrorOutput = TextWriter.Null, LogListener = entry => fault ??= entry.Kind == LogKind.Exception ? entry.Text : null }))
        {
            Prefs.Declare(SavedKeys.All);
            Prefs.Set(SavedKeys.CountSpin, Prefs.Get(SavedKeys.CountSpin) + 1);
        }

        if (fault is not null)
            throw new SoakException($"{context}: {fault}");
    }

    /// <summary>Each level that a file holds readable, as the game lays it out, whatever the damage elsewhere in it.</summary>
    private static IEnumerable<int> Levels(byte[] file) =>
        LevelLine().Matches(Encoding.UTF8.GetString(file)).Select(match => int.TryParse(match.Groups[1].Value, out var level) ? level : 0).Where(level => level > 0);

    [GeneratedRegex("\"CollectorData\": (\\d+)[,\n]")]
    private static partial Regex LevelLine();

    private static T Assert<T>(T? value) => value ?? throw new SoakException("the save is no object");
}
