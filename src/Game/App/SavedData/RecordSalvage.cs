using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Corvid.Splinter.SavedData;

/// <summary>
/// Reads what of a record's damaged JSON text can be read, as the save's reader does with the file: the text is cut at the
/// start of each entry, found by its name, so that damage costs the entries that it touches and reading takes up again at
/// the next. An entry starts where a name that the record can hold stands in its frame, {"name": or ,"name":, of which one
/// byte may be damaged, at the record's own depth. A value that is itself a record is read the same way; one of a class
/// counts only with all its members, as the game writes them all.
/// </summary>
internal static class RecordSalvage
{
    /// <summary>The JSON of what could be read of a <paramref name="type"/>; null when nothing could.</summary>
    public static string? Read(string text, Type type) => TryRead(text, type, out var read) ? read?.ToJsonString() : null;

    /// <param name="read">What could be read: null for a value that is null in the text, which only a nullable member holds.</param>
    /// <param name="isCut">The text is cut short: a number at its end may be too.</param>
    private static bool TryRead(string text, Type type, out JsonNode? read, bool isCut = false)
    {
        read = null;
        if (ShapeOf(type) is not { } shape)
        {
            if (FirstValue(text) is not { } plain || !IsOf(plain, type) || isCut && plain.Length == text.TrimEnd().Length && char.IsAsciiDigit(plain[^1]))
                return false;

            read = JsonNode.Parse(plain);
            return true;
        }

        // Even a text that reads whole is read entry by entry, as a member that it lacks is damage there too; it is not cut.
        var first = FirstValue(text);
        var whole = first ?? text;
        isCut &= first is null;
        var entries = new JsonObject();
        var starts = Starts(whole, shape);
        var close = Close(whole);
        for (var i = 0; i < starts.Count; i++)
        {
            var (name, valueStart, isLast) = (starts[i].Name, starts[i].ValueStart, i + 1 == starts.Count);
            var valueEnd = !isLast ? starts[i + 1].FrameStart : close >= 0 ? close : whole.Length;
            if (valueEnd > valueStart && !entries.ContainsKey(name) && shape.TypeOf(name) is { } valueType
                && TryRead(whole[valueStart..valueEnd], valueType, out var value, isCut: isLast && (close < 0 || isCut)))
                entries[name] = value;
        }

        read = entries;
        return shape.IsMap ? entries.Count > 0 || whole.Replace(" ", "") == "{}" : entries.Count == shape.Count;
    }

    /// <summary>
    /// The JSON value at the start of the text, when it stands whole and nothing follows it but an entry after a comma: the
    /// start of the next entry may be damaged beyond finding, and costs only itself.
    /// </summary>
    private static string? FirstValue(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        try
        {
            var reader = new Utf8JsonReader(bytes);
            if (!reader.Read())
                return null;
            reader.Skip();
            var end = (int)reader.BytesConsumed;
            return bytes.AsSpan(end).TrimStart(" \t\r\n"u8) is [] or [(byte)',', ..] ? Encoding.UTF8.GetString(bytes, 0, end) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The JSON reads as a <paramref name="type"/>: null only for a nullable one.</summary>
    private static bool IsOf(string json, Type type)
    {
        try
        {
            return json.ToDeserialize(type) is not null || json == "null" && Nullable.GetUnderlyingType(type) is not null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>
    /// Where the last entry's value ends: before the closing brace, or before the one byte that stands in its place; -1 where
    /// the text is cut short, and only a last value that shows its end is whole.
    /// </summary>
    private static int Close(string text)
    {
        var end = text.TrimEnd().Length;
        return end > 0 && (text[end - 1] == '}' || !char.IsAsciiLetterOrDigit(text[end - 1]) && text[end - 1] != '"') ? end - 1 : -1;
    }

    private readonly record struct Start(string Name, int FrameStart, int ValueStart);

    /// <summary>The entries' starts, in text order: each name of the record's in its frame, at the record's depth.</summary>
    private static List<Start> Starts(string text, Shape shape)
    {
        List<Start> starts = [];
        for (var i = 0; i < text.Length;)
        {
            if (!IsNameChar(text[i]))
            {
                i++;
                continue;
            }

            var end = i;
            while (end < text.Length && IsNameChar(text[end]))
                end++;

            // A damaged quote may have become a letter of the name.
            foreach (var (start, stop) in (ReadOnlySpan<(int, int)>)[(i, end), (i + 1, end), (i, end - 1)])
            {
                if (stop > start && shape.IsName(text[start..stop]) && Frame(text, start, stop) is { } valueStart && IsAtTop(text, start)
                    && (starts.Count == 0 || starts[^1].ValueStart <= start - 2))
                {
                    starts.Add(new(text[start..stop], start - 2, valueStart));
                    break;
                }
            }

            i = end;
        }

        return starts;
    }

    /// <summary>
    /// Where the value after a name starts, when the frame around the name is {"name": or ,"name": with at most one byte
    /// damaged. A damaged escape of a quote, in the save's file, leaves one byte more before the quote.
    /// </summary>
    private static int? Frame(string text, int start, int end)
    {
        var before = (At(text, start - 2) is ',' or '{' ? 0 : 1) + (At(text, start - 1) == '"' ? 0 : 1);
        if (before + (At(text, end) == '"' ? 0 : 1) + (At(text, end + 1) == ':' ? 0 : 1) <= 1)
            return end + 2;
        return before == 0 && At(text, end + 1) == '"' && At(text, end + 2) == ':' ? end + 3 : null;
    }

    private static char At(string text, int index) => index >= 0 && index < text.Length ? text[index] : '\0';

    /// <summary>
    /// At the depth of the record's own entries, counted from its start or from its end: a damaged brace makes one of the
    /// two counts wrong on its side, never both. The records' texts hold no braces.
    /// </summary>
    private static bool IsAtTop(string text, int position)
    {
        var before = 0;
        foreach (var symbol in text.AsSpan(0, position))
            before += Nesting(symbol);
        var after = 0;
        foreach (var symbol in text.AsSpan(position))
            after -= Nesting(symbol);
        return before == 1 || after == 1;
    }

    private static int Nesting(char symbol) => symbol switch
    {
        '{' or '[' => 1,
        '}' or ']' => -1,
        _ => 0,
    };

    private static bool IsNameChar(char symbol) => char.IsAsciiLetterOrDigit(symbol) || symbol == '_';

    /// <param name="IsMap">Its entries stand on their own; a class needs all of <paramref name="Count"/> members.</param>
    private sealed record Shape(Func<string, bool> IsName, Func<string, Type?> TypeOf, bool IsMap, int Count);

    /// <summary>The names that a type's JSON holds and the type of each one's value; null for a plain value.</summary>
    private static Shape? ShapeOf(Type type)
    {
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) && type.GetGenericArguments() is [var key, var value])
        {
            Func<string, bool> isName = key.IsEnum ? name => Enum.GetNames(key).Contains(name) : name => name.All(char.IsAsciiDigit);
            return new(isName, _ => value, IsMap: true, 0);
        }

        // Saves hold a reactive value as {"Value":1,"HasValue":true}.
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ReactiveProperty<>))
        {
            var inner = type.GetGenericArguments()[0];
            return new(name => name is "Value" or "HasValue", name => name == "Value" ? inner : typeof(bool), IsMap: false, 2);
        }

        var info = JsonExtension.TypeInfo(type);
        if (info.Kind != JsonTypeInfoKind.Object)
            return null;

        var members = info.Properties.ToDictionary(member => member.Name, member => member.PropertyType);
        return new(members.ContainsKey, members.GetValueOrDefault, IsMap: false, members.Count);
    }
}
