using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Splinter.Soak;

/// <summary>
/// Damages a save as a file, every way in turn, with and without the save before it, and holds what a launch keeps to
/// what the files held: with the save before, no key is lost beyond what changed since it; without, only the damaged keys
/// are lost; and the save before never leaves the folder unless a save was read whole.
/// </summary>
public static class DamageRun
{
    /// <summary>Bits flipped, spread evenly over the file.</summary>
    public const int Flips = 200;

    private static readonly JsonSerializerOptions Layout = new() { WriteIndented = true, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Values of each kind that a key can be given in place of its own.</summary>
    private static readonly string[] WrongValues = ["1.5", "\"x\"", "7", "\"7\"", "true", "null", "{}", "[1]"];

    /// <param name="Hit">The keys that the damage touches, which may be lost when no save before holds them.</param>
    public sealed record Damage(string Name, byte[] Bytes, IReadOnlySet<string> Hit);

    public static string Run(string folder, string save)
    {
        var original = File.ReadAllBytes(Saves.PathOf(save));
        var earlier = Earlier(original);
        var cases = Cuts(original).Concat(BitFlips(original, Flips)).Concat(WrongTypes(original)).ToList();
        var (launches, junk) = (0, new HashSet<string>());
        foreach (var damage in cases)
        {
            foreach (var previous in (byte[]?[])[earlier, null])
            {
                junk.UnionWith(Check(folder, original, damage, previous));
                launches += 2;
            }
        }

        return $"{save} save: {cases.Count} damaged files ({original.Length} cuts, {Flips} flipped bits, {cases.Count - original.Length - Flips} wrong types), " +
            $"each with and without the save before, {launches} launches, {junk.Count} stray keys read from damaged text ({string.Join(" ", junk.Take(5))})";
    }

    /// <summary>The save a few moments earlier, as the game writes it: less money, a lighter truck, fewer bars.</summary>
    public static byte[] Earlier(byte[] save)
    {
        var values = Assert(JsonNode.Parse(save) as JsonObject, "the save is no object");
        foreach (var (key, change) in (ReadOnlySpan<(string, long)>)[("LongMoney", -1000), ("TruckProgress", -10), ("Bar", -1)])
        {
            if (values[key] is JsonValue value && value.TryGetValue<string>(out var text))
                values[key] = $"{long.Parse(text) + change}";
            else if (values[key] is JsonValue number && number.TryGetValue<int>(out var integer))
                values[key] = Math.Max(0, integer + change);
        }

        return Encoding.UTF8.GetBytes(values.ToJsonString(Layout));
    }

    public static IEnumerable<Damage> Cuts(byte[] save) =>
        Enumerable.Range(0, save.Length).Select(length => new Damage($"cut to {length} bytes", save[..length], KeysNotWholeIn(save, length)));

    /// <summary>One bit in each of <paramref name="count"/> places spread over the file, the bit changing from place to place.</summary>
    public static IEnumerable<Damage> BitFlips(byte[] save, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (offset, bit) = ((int)((long)i * save.Length / count), i % 8);
            var bytes = (byte[])save.Clone();
            bytes[offset] ^= (byte)(1 << bit);
            yield return new Damage($"bit {bit} flipped at byte {offset}", bytes, KeysAround(save, offset));
        }
    }

    public static IEnumerable<Damage> WrongTypes(byte[] save)
    {
        var values = Assert(JsonNode.Parse(save) as JsonObject, "the save is no object");
        foreach (var key in values.Select(entry => entry.Key).ToList())
        {
            foreach (var wrong in WrongValues.Where(wrong => wrong != values[key]?.ToJsonString()))
            {
                var damaged = Assert(JsonNode.Parse(save) as JsonObject, "the save is no object");
                damaged[key] = JsonNode.Parse(wrong);
                yield return new Damage($"\"{key}\" given {wrong}", Encoding.UTF8.GetBytes(damaged.ToJsonString(Layout)), new HashSet<string> { key });
            }
        }
    }

    /// <summary>Launches on the damaged file, then again on what that launch left.</summary>
    /// <returns>The stray keys that the launch kept, which neither save held.</returns>
    /// <exception cref="SoakException">A key was lost or changed that should not have been, or the save before left the folder.</exception>
    public static IEnumerable<string> Check(string folder, byte[] original, Damage damage, byte[]? previous)
    {
        var context = $"{damage.Name}, {(previous is null ? "no save before" : "with the save before")}";
        foreach (var entry in Directory.GetFileSystemEntries(folder))
            File.Delete(entry);
        File.WriteAllBytes(Path.Combine(folder, "prefs.json"), damage.Bytes);
        if (previous is not null)
            File.WriteAllBytes(Path.Combine(folder, "prefs.previous.json"), previous);

        var first = Launch(folder, context);
        var (expected, before) = (Values(original), previous is null ? [] : Values(previous));
        foreach (var (key, value) in expected.Concat(before).DistinctBy(entry => entry.Key))
        {
            var kept = first.GetValueOrDefault(key);
            var isSound = kept == expected.GetValueOrDefault(key) || kept == before.GetValueOrDefault(key);
            var mayChange = damage.Hit.Contains(key) && (kept is not null || !before.ContainsKey(key));
            if (!isSound && !mayChange)
                throw new SoakException($"{context}: \"{key}\" reads {kept ?? "as its default"}, where the saves held {expected.GetValueOrDefault(key) ?? "nothing"} and {before.GetValueOrDefault(key) ?? "nothing"}");
        }

        if (first.GetValueOrDefault("CollectorData") is null && expected.ContainsKey("CollectorData") && !damage.Hit.Contains("CollectorData"))
            throw new SoakException($"{context}: a new game over a readable level");

        var previousPath = Path.Combine(folder, "prefs.previous.json");
        var isSetAside = Directory.GetFiles(folder, "prefs.damaged-*").Any(path => previous is not null && File.ReadAllBytes(path).SequenceEqual(previous));
        if (previous is not null && !isSetAside && !(File.Exists(previousPath) && File.ReadAllBytes(previousPath).SequenceEqual(previous)) && !IsReadWhole(damage.Bytes))
            throw new SoakException($"{context}: the save before left the folder");

        var again = Launch(folder, context);
        if (!again.OrderBy(entry => entry.Key).SequenceEqual(first.OrderBy(entry => entry.Key)))
            throw new SoakException($"{context}: the next launch reads other values than the first");

        return first.Keys.Where(key => !expected.ContainsKey(key) && !before.ContainsKey(key)).ToList();
    }

    /// <summary>The values that a launch settles on, as its data folder holds them once it has ended.</summary>
    private static Dictionary<string, string> Launch(string folder, string context)
    {
        string? fault = null;
        using (new Host(new HostOptions { DataFolder = folder, ErrorOutput = TextWriter.Null, LogListener = entry => fault ??= entry.Kind == LogKind.Exception ? entry.Text : null }))
            Prefs.Declare(SavedKeys.All);
        if (fault is not null)
            throw new SoakException($"{context}: {fault}");

        var path = Path.Combine(folder, "prefs.json");
        return File.Exists(path) ? Values(File.ReadAllBytes(path)) : [];
    }

    private static Dictionary<string, string> Values(byte[] save) =>
        Assert(JsonNode.Parse(save) as JsonObject, "a save left by the game is no object").ToDictionary(entry => entry.Key, entry => entry.Value?.ToJsonString() ?? "null");

    /// <summary>A sound object, which may hold comments and a comma too many.</summary>
    private static bool IsReadWhole(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The keys whose line, its line break included, the first <paramref name="length"/> bytes do not hold.</summary>
    private static HashSet<string> KeysNotWholeIn(byte[] save, int length) =>
        [.. Lines(save).Where(line => line.End >= length).Select(line => line.Key)];

    /// <summary>The key of the line that holds the offset, and of the line after it, which a broken line break may join.</summary>
    private static HashSet<string> KeysAround(byte[] save, int offset)
    {
        var lines = Lines(save);
        var index = lines.FindIndex(line => line.End >= offset);
        return [.. lines.Skip(Math.Max(index, 0)).Take(index < 0 ? 0 : 2).Select(line => line.Key)];
    }

    /// <summary>Each entry's key and the offset of the line break that ends its line, as the game writes one entry to a line.</summary>
    private static List<(string Key, int End)> Lines(byte[] save)
    {
        List<(string, int)> lines = [];
        for (var start = 0; start < save.Length;)
        {
            var end = Array.IndexOf(save, (byte)'\n', start) is var found and >= 0 ? found : save.Length;
            var text = Encoding.UTF8.GetString(save, start, end - start).Trim();
            if (text.StartsWith('"'))
                lines.Add((text[1..text.IndexOf('"', 1)], end));
            start = end + 1;
        }

        return lines;
    }

    private static T Assert<T>(T? value, string problem) => value ?? throw new SoakException(problem);
}
