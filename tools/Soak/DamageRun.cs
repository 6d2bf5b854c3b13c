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

    private static readonly Lazy<Dictionary<string, string>> EmptyLaunch = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("splinter-defaults-").FullName;
        try
        {
            return Launch(folder, "an empty folder");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    });

    /// <param name="Hit">The keys that the damage touches, which may be lost when no save before holds them.</param>
    /// <param name="BadEntry">The one entry of the record under <paramref name="Hit"/> that was made bad; the record keeps the others.</param>
    /// <param name="Touched">Where the damage lands in a record's text: the record, and those of its entries that it touches. The record may lose those, and keeps every other.</param>
    public sealed record Damage(string Name, byte[] Bytes, IReadOnlySet<string> Hit, string? BadEntry = null, (string Record, IReadOnlySet<string> Entries)? Touched = null);

    /// <summary>A record's value in the file, from its opening quote to its line's comma, and the bytes of each of its entries there.</summary>
    /// <param name="Entries">Each entry's bytes, with the separators on either side of it: a comma between two entries touches both.</param>
    public sealed record RecordLine(string Key, int Start, int End, IReadOnlyList<(string Name, int Start, int End)> Entries)
    {
        /// <summary>The entries that bytes <paramref name="from"/> to <paramref name="to"/>, not included, touch.</summary>
        public IReadOnlySet<string> TouchedBy(int from, int to) => Entries.Where(entry => entry.Start < to && entry.End > from).Select(entry => entry.Name).ToHashSet();
    }

    /// <summary>The keys that the game declares as it launches.</summary>
    private static IReadOnlyCollection<SavedKey> Declared => SavedKeys.All;

    /// <summary>What a launch on an empty folder keeps: the defaults of the keys that every save holds.</summary>
    public static Dictionary<string, string> Defaults => EmptyLaunch.Value;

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

    public static IEnumerable<Damage> Cuts(byte[] save) => Enumerable.Range(0, save.Length).Select(length => Cut(save, length));

    public static Damage Cut(byte[] save, int length) =>
        new($"cut to {length} bytes", save[..length], KeysNotWholeIn(save, length), Touched: TouchedIn(save, length, save.Length));

    /// <summary>One bit in each of <paramref name="count"/> places spread over the file, the bit changing from place to place.</summary>
    public static IEnumerable<Damage> BitFlips(byte[] save, int count)
    {
        for (var i = 0; i < count; i++)
            yield return Flip(save, (int)((long)i * save.Length / count), i % 8);
    }

    public static Damage Flip(byte[] save, int offset, int bit)
    {
        var bytes = (byte[])save.Clone();
        bytes[offset] ^= (byte)(1 << bit);
        var touched = TouchedIn(save, offset, offset + 1);
        if (touched is var (record, entries) && Twice(bytes, record) is { } name)
            touched = (record, entries.Append(name).ToHashSet());
        return new Damage($"bit {bit} flipped at byte {offset}", bytes, KeysAround(save, offset), Touched: touched);
    }

    /// <summary>
    /// A name that the record's damaged text holds twice: a flip that renamed an entry after another touches both, as no
    /// reader can tell which of the two is the sound one.
    /// </summary>
    private static string? Twice(byte[] damaged, string record)
    {
        try
        {
            var prefix = $"\"{record}\": ";
            var line = Encoding.UTF8.GetString(damaged).Split('\n').Select(text => text.Trim().TrimEnd(',')).FirstOrDefault(text => text.StartsWith(prefix, StringComparison.Ordinal));
            if (line is null || JsonSerializer.Deserialize<string>(line[prefix.Length..]) is not { } text)
                return null;

            using var document = JsonDocument.Parse(text);
            return document.RootElement.EnumerateObject().GroupBy(entry => entry.Name).FirstOrDefault(names => names.Count() > 1)?.Key;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The record whose value holds the first of the bytes, and the entries of it that the bytes touch.</summary>
    private static (string, IReadOnlySet<string>)? TouchedIn(byte[] save, int from, int to) =>
        RecordLines(save).FirstOrDefault(line => from >= line.Start && from < line.End) is { } record ? (record.Key, record.TouchedBy(from, to)) : null;

    /// <summary>
    /// The records of a save, as the game writes them, a JSON text on a line of its own, with each entry's bytes in the
    /// file: the escapes of the text map back to the bytes that they stand for.
    /// </summary>
    public static List<RecordLine> RecordLines(byte[] save)
    {
        List<RecordLine> records = [];
        foreach (var (key, lineStart, lineEnd) in LineSpans(save))
        {
            var start = lineStart + Array.IndexOf(save[lineStart..lineEnd], (byte)':') + 2;
            var end = lineEnd > 0 && save[lineEnd - 1] == ',' ? lineEnd - 1 : lineEnd;
            if (start >= end || save[start] != '"' || save[start + 1] != '{' || save[end - 1] != '"')
                continue;

            // The file's offset of each byte of the record's own text, and of the closing quote after the last.
            List<int> offsets = [];
            List<byte> text = [];
            for (var i = start + 1; i < end - 1; i++)
            {
                offsets.Add(i);
                text.Add(save[i] == '\\' ? save[++i] : save[i]);
            }

            offsets.Add(end - 1);
            var reader = new Utf8JsonReader(text.ToArray());
            reader.Read();
            List<(string, int, int)> entries = [];
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var (name, keyStart) = (reader.GetString()!, (int)reader.TokenStartIndex);
                reader.Read();
                reader.Skip();
                var after = (int)reader.BytesConsumed;
                entries.Add((name, offsets[keyStart - 1], offsets[Math.Min(after + 1, offsets.Count - 1)]));
            }

            entries[0] = (entries[0].Item1, start, entries[0].Item3);
            entries[^1] = (entries[^1].Item1, entries[^1].Item2, lineEnd);
            records.Add(new(key, start, lineEnd, entries));
        }

        return records;
    }

    /// <summary>
    /// Every bit of every byte of each record's value in turn, with no save before: a flip may cost the record only the
    /// entries that it touches, and the rest of the save nothing. Tallied for each record.
    /// </summary>
    public static string Records(string folder, string save)
    {
        var original = File.ReadAllBytes(Saves.PathOf(save));
        var values = Values(original);
        List<SoakException> faults = [];
        List<string> rows = [$"{"record",-22} {"flips",6} {"entries",8} {"lose none",10} {"lose some",10} {"lose all",9} {"entries lost",13}"];
        var (flips, wholeLosses) = (0, 0);
        foreach (var record in RecordLines(original))
        {
            var (count, none, some, all, entriesLost) = (0, 0, 0, 0, 0);
            for (var offset = record.Start; offset < record.End; offset++)
            {
                for (var bit = 0; bit < 8; bit++)
                {
                    var damage = Flip(original, offset, bit);
                    try
                    {
                        _ = CheckAlone(folder, values, Defaults, damage);
                    }
                    catch (SoakException fault)
                    {
                        faults.Add(fault);
                    }

                    var path = Path.Combine(folder, "prefs.json");
                    var lost = LostEntries(values[record.Key], File.Exists(path) ? Values(File.ReadAllBytes(path)).GetValueOrDefault(record.Key) : null).Count;
                    (count, entriesLost) = (count + 1, entriesLost + lost);
                    if (lost == 0)
                        none++;
                    else if (lost < record.Entries.Count)
                        some++;
                    else
                        all++;
                }
            }

            (flips, wholeLosses) = (flips + count, wholeLosses + all);
            rows.Add($"{record.Key,-22} {count,6} {record.Entries.Count,8} {none,10} {some,10} {all,9} {entriesLost,13}");
        }

        var table = string.Join("\n", rows.Select(row => $"        {row}"));
        if (faults is [var first, ..])
        {
            var kinds = faults.GroupBy(fault => fault.Kind).Select(kind => $"{kind.Count()} {kind.Key} (the first: {kind.First().Message})");
            throw new SoakException($"{save} save: {faults.Count} of {flips} flips in records broke the rules: {string.Join("; ", kinds)}\n{table}", first.Kind);
        }

        return $"{save} save: {flips} flipped bits in its records, no save before, {2 * flips} launches; {wholeLosses} lost a whole record\n{table}";
    }

    /// <summary>The entries of a record that a launch did not keep as they were: all of them, where it kept no record.</summary>
    public static List<string> LostEntries(string? was, string? kept)
    {
        var (whole, part) = (Record(was), Record(kept));
        return whole?.Where(entry => part?[entry.Key]?.ToJsonString() != entry.Value?.ToJsonString()).Select(entry => entry.Key).ToList() ?? [];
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

    /// <summary>Launches on the damaged file, then again on what that launch left; without the save before, as <see cref="CheckAlone"/> does.</summary>
    /// <returns>The stray keys that the launch kept, which neither save held.</returns>
    /// <exception cref="SoakException">A key was lost or changed that should not have been, or the save before left the folder.</exception>
    public static IEnumerable<string> Check(string folder, byte[] original, Damage damage, byte[]? previous)
    {
        if (previous is null)
            return CheckAlone(folder, Values(original), Defaults, damage);

        var context = $"{damage.Name}, with the save before";
        Install(folder, damage.Bytes, previous);
        var first = Launch(folder, context);
        var (expected, before) = (Values(original), Values(previous));
        var (fromSave, fromBefore) = (Differing(expected, before), Differing(before, expected));
        if (fromSave is [var now, ..] && fromBefore is [var then, ..])
            throw new SoakException($"{context}: a mix of the two files, \"{now}\" as the save holds it and \"{then}\" as the save before does", "a mix of two files");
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
        var isSetAside = Directory.GetFiles(folder, "prefs.damaged-*").Any(path => File.ReadAllBytes(path).SequenceEqual(previous));
        if (!isSetAside && !(File.Exists(previousPath) && File.ReadAllBytes(previousPath).SequenceEqual(previous)) && !IsReadWhole(damage.Bytes))
            throw new SoakException($"{context}: the save before left the folder");

        CheckSettled(folder, context, first);
        return first.Keys.Where(key => !expected.ContainsKey(key) && !before.ContainsKey(key)).ToList();

        // The keys that the launch holds as the one file does, where the other differs.
        List<string> Differing(Dictionary<string, string> one, Dictionary<string, string> other) =>
            [.. first.Where(entry => one.GetValueOrDefault(entry.Key) == entry.Value && other.GetValueOrDefault(entry.Key) != entry.Value).Select(entry => entry.Key)];
    }

    /// <summary>
    /// Launches on the damaged file alone, and holds what it keeps to the undamaged file entry by entry: a key that the damage
    /// missed keeps its value; a hit one keeps it, takes its default, or holds what the damaged file says if that is sound; a
    /// record with one bad entry keeps all the others.
    /// </summary>
    /// <param name="defaults">What a launch on an empty folder keeps.</param>
    /// <returns>The stray keys that the launch kept, read from the damaged text.</returns>
    public static IEnumerable<string> CheckAlone(string folder, Dictionary<string, string> original, Dictionary<string, string> defaults, Damage damage)
    {
        var context = $"{damage.Name}, no save before";
        Install(folder, damage.Bytes, previous: null);
        List<string> errors = [];
        var kept = Launch(folder, context, errors);
        CheckLog(context, errors, original, kept, damage);
        foreach (var key in original.Keys.Union(kept.Keys))
        {
            var (value, was) = (kept.GetValueOrDefault(key), original.GetValueOrDefault(key));
            if (damage.Touched is var (landed, touched) && landed == key)
            {
                if (LostEntries(was, value).Where(entry => !touched.Contains(entry)).ToList() is [_, ..] untouched)
                    throw new SoakException($"{context}: \"{key}\" lost {string.Join(", ", untouched)}, which the damage did not touch: {value ?? "missing"}", "a record lost entries that the damage did not touch");
                continue;
            }

            var isHit = damage.Hit.Contains(key) || was is null;
            var isDefault = value is null || value == defaults.GetValueOrDefault(key);
            if (value == was || isHit && damage.BadEntry is null && (isDefault || IsReadAsWritten(damage, key, value) || IsPartOf(Record(value), Record(was))))
                continue;
            if (!isHit || damage.BadEntry is not { } entry)
            {
                throw new SoakException(
                    $"{context}: \"{key}\" reads {value ?? "as missing"}, where the save held {was ?? "nothing"}{(isHit ? $" and its default is {defaults.GetValueOrDefault(key) ?? "to be missing"}" : "")}",
                    isHit ? "a damaged key neither kept nor at its default" : "an entry that the damage missed changed");
            }

            var lost = LostEntries(was, value).Where(name => name != entry).ToList();
            if (Record(value) is null || lost is not [])
                throw new SoakException($"{context}: the record lost {(Record(value) is null ? "all its entries" : string.Join(", ", lost))} over one bad entry: {value ?? "missing"}", "a record lost sound entries");
        }

        CheckSettled(folder, context, kept);
        return kept.Keys.Where(key => !original.ContainsKey(key));
    }

    /// <summary>
    /// The value under the key as the damaged file writes it, when it is of the key's kind and range; or missing, when the file
    /// reads whole without the key and the key is one that a save may lack. No reader could tell such damage from a change.
    /// </summary>
    public static bool IsReadAsWritten(Damage damage, string key, string? value)
    {
        var prefix = $"\"{key}\": ";
        var line = Encoding.UTF8.GetString(damage.Bytes).Split('\n').Select(text => text.Trim()).FirstOrDefault(text => text.StartsWith(prefix, StringComparison.Ordinal));
        var declared = Declared.FirstOrDefault(declaration => declaration.Name == key);
        if (value is null)
            return line is null && declared?.IsKept != true && IsReadWhole(damage.Bytes);
        if (line?[prefix.Length..].TrimEnd(',') is not { } written || ParseValue(written) is not { } node || node.ToJsonString() != value)
            return false;

        return declared is null || Stored(node) is { } stored && declared.IsSound(stored);
    }

    /// <summary>
    /// The log of a salvage names each key that it lost or put right once, by the name that the game declares: never a
    /// fragment of one, which a family would take for a name. A key that the launch lost is named where the save shows that
    /// it held it: every save keeps it, or its name stands whole in the damaged file.
    /// </summary>
    private static void CheckLog(string context, List<string> errors, Dictionary<string, string> original, Dictionary<string, string> kept, Damage damage)
    {
        const string Prefix = "The saved value \"";
        var named = errors.Where(line => line.StartsWith(Prefix, StringComparison.Ordinal) && !line.Contains("; no key of the game has that name", StringComparison.Ordinal))
            .Select(line => line[Prefix.Length..line.IndexOf("\" is damaged", StringComparison.Ordinal)]).ToList();
        if (named.GroupBy(name => name).FirstOrDefault(name => name.Count() > 1) is { } twice)
            throw new SoakException($"{context}: the log names \"{twice.Key}\" {twice.Count()} times", "a key named twice");
        if (named.FirstOrDefault(name => !IsKeyName(name)) is { } fragment)
            throw new SoakException($"{context}: the log names \"{fragment}\", which is no key's name", "a fragment named as a key");

        // Where nothing could be read, a new game starts, as its own line says.
        var text = Encoding.UTF8.GetString(damage.Bytes);
        var everySave = Declared.Where(key => key.IsKept && !key.IsFamily).Select(key => key.Name).ToHashSet();
        if (kept.Count > 0 && original.Keys.FirstOrDefault(key => !kept.ContainsKey(key) && !named.Contains(key) && (everySave.Contains(key) || text.Contains($"\"{key}\"", StringComparison.Ordinal))) is { } unnamed)
            throw new SoakException($"{context}: \"{unnamed}\" was lost, and the log does not name it", "a lost key not named");

        bool IsKeyName(string name) => Declared.Any(key => key.IsFamily ? name.StartsWith(key.Name, StringComparison.Ordinal) && (original.ContainsKey(name) || kept.ContainsKey(name)) : key.Name == name);
    }

    /// <summary>The next launch settles on what the first one kept.</summary>
    private static void CheckSettled(string folder, string context, Dictionary<string, string> first)
    {
        var again = Launch(folder, context);
        if (!again.OrderBy(entry => entry.Key).SequenceEqual(first.OrderBy(entry => entry.Key)))
            throw new SoakException($"{context}: the next launch reads other values than the first", "the next launch reads otherwise");
    }

    /// <summary>Empties the data folder and puts a save there, with the save before beside it when there is one.</summary>
    internal static void Install(string folder, byte[] save, byte[]? previous)
    {
        foreach (var entry in Directory.GetFileSystemEntries(folder))
            File.Delete(entry);
        File.WriteAllBytes(Path.Combine(folder, "prefs.json"), save);
        if (previous is not null)
            File.WriteAllBytes(Path.Combine(folder, "prefs.previous.json"), previous);
    }

    /// <summary>A record kept in part: each of its entries as the save held it, or kept in part itself.</summary>
    private static bool IsPartOf(JsonNode? part, JsonNode? whole) => part?.ToJsonString() == whole?.ToJsonString()
        || part is JsonObject entries && whole is JsonObject wholeEntries && entries.All(pair => IsPartOf(pair.Value, wholeEntries[pair.Key]));

    /// <summary>The object that a record's text holds.</summary>
    private static JsonObject? Record(string? value) =>
        value is not null && ParseValue(value) is JsonValue text && text.TryGetValue<string>(out var inner) && ParseValue(inner) is JsonObject ? Entries(inner) : null;

    /// <summary>An object's entries as a reader of the game's takes them: of two of one name, the last.</summary>
    private static JsonObject Entries(string json)
    {
        using var document = JsonDocument.Parse(json);
        var entries = new JsonObject();
        foreach (var entry in document.RootElement.EnumerateObject())
            entries[entry.Name] = JsonNode.Parse(entry.Value.GetRawText());
        return entries;
    }

    private static JsonNode? ParseValue(string json)
    {
        try
        {
            return JsonNode.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A value as the store holds it: a text, a whole number that fits 32 bits, or a number with a point.</summary>
    private static object? Stored(JsonNode node) => node is not JsonValue value ? null
        : value.TryGetValue<string>(out var text) ? text
        : value.TryGetValue<int>(out var integer) && !node.ToJsonString().Contains('.') ? integer
        : value.TryGetValue<float>(out var number) && node.ToJsonString().Contains('.') ? number
        : null;

    /// <summary>The values that a launch settles on, as its data folder holds them once it has ended.</summary>
    /// <param name="errors">Gathers the lines that the launch logs as errors.</param>
    internal static Dictionary<string, string> Launch(string folder, string context, List<string>? errors = null)
    {
        string? fault = null;
        var options = new HostOptions
        {
            DataFolder = folder,
            ErrorOutput = TextWriter.Null,
            LogListener = entry =>
            {
                fault ??= entry.Kind == LogKind.Exception ? entry.Text : null;
                if (entry.Kind == LogKind.Error)
                    errors?.Add(entry.Text);
            },
        };
        using (new Host(options))
            Prefs.Declare(Declared);
        if (fault is not null)
            throw new SoakException($"{context}: {fault}");

        var path = Path.Combine(folder, "prefs.json");
        return File.Exists(path) ? Values(File.ReadAllBytes(path)) : [];
    }

    public static Dictionary<string, string> Values(byte[] save) =>
        Parse(save).ToDictionary(entry => entry.Key, entry => entry.Value?.ToJsonString() ?? "null");

    internal static JsonObject Parse(byte[] save) => Assert(JsonNode.Parse(save) as JsonObject, "a save left by the game is no object");

    /// <summary>As the game lays a save out, one entry to a line.</summary>
    internal static byte[] Write(JsonObject values) => Encoding.UTF8.GetBytes(values.ToJsonString(Layout));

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
    private static List<(string Key, int End)> Lines(byte[] save) => [.. LineSpans(save).Select(line => (line.Key, line.End))];

    /// <summary>Each entry's key, and where its line starts and ends, its line break left out.</summary>
    private static List<(string Key, int Start, int End)> LineSpans(byte[] save)
    {
        List<(string, int, int)> lines = [];
        for (var start = 0; start < save.Length;)
        {
            var end = Array.IndexOf(save, (byte)'\n', start) is var found and >= 0 ? found : save.Length;
            var text = Encoding.UTF8.GetString(save, start, end - start).Trim();
            if (text.StartsWith('"'))
                lines.Add((text[1..text.IndexOf('"', 1)], start, end));
            start = end + 1;
        }

        return lines;
    }

    private static T Assert<T>(T? value, string problem) => value ?? throw new SoakException(problem);
}
