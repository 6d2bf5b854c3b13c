using System.Text.Json;

namespace Corvid.Splinter.SavedData;

/// <summary>Keys of records stored as JSON text, and their writing.</summary>
public static class SavedValues
{
    /// <summary>A record, sound when <paramref name="isSound"/> holds for it.</summary>
    public static SavedRecord<T> Record<T>(string name, Func<T, bool> isSound) where T : class =>
        new(name, Parse<T>, record => record.ToSerialize(), isSound);

    /// <summary>
    /// A map, sound when each entry is. A damaged map keeps its sound entries: one that cannot be read, or is not sound, is
    /// left out, or put right by <paramref name="mendEntry"/> where it can be; <paramref name="readEntry"/> reads an
    /// entry's value, which is itself a map, as far as it can be read.
    /// </summary>
    public static SavedRecord<Dictionary<TKey, TValue>> Map<TKey, TValue>(
        string name, Func<TKey, TValue, bool> isSound, Func<TKey, TValue, TValue>? mendEntry = null, Func<string, TValue?>? readEntry = null)
        where TKey : notnull
    {
        return new(name, Parse<Dictionary<TKey, TValue>>, map => map.ToSerialize(), map => map.All(IsSoundEntry), Mend,
            text => Salvage<TKey, TValue>(text, readEntry ?? Parse<TValue>));

        bool IsSoundEntry(KeyValuePair<TKey, TValue> entry) => entry.Value is not null && isSound(entry.Key, entry.Value);

        Dictionary<TKey, TValue> Mend(Dictionary<TKey, TValue> map)
        {
            Dictionary<TKey, TValue> sound = [];
            foreach (var entry in map)
            {
                if (IsSoundEntry(entry))
                    sound.Add(entry.Key, entry.Value);
                else if (entry.Value is not null && mendEntry is not null && mendEntry(entry.Key, entry.Value) is var mended && isSound(entry.Key, mended))
                    sound.Add(entry.Key, mended);
            }

            return sound;
        }
    }

    /// <summary>A map whose entries are judged together, in their order: <paramref name="mend"/> keeps those that fit.</summary>
    public static SavedRecord<Dictionary<TKey, TValue>> Map<TKey, TValue>(string name, Func<Dictionary<TKey, TValue>, Dictionary<TKey, TValue>> mend) where TKey : notnull =>
        new(name, Parse<Dictionary<TKey, TValue>>, map => map.ToSerialize(), map => mend(map).Count == map.Count, mend, text => Salvage<TKey, TValue>(text, Parse<TValue>));

    /// <summary>Stores a record as JSON and flushes the store.</summary>
    public static void Write<T>(SavedRecord<T> key, T record) where T : class
    {
        Prefs.Set(key, record);
        Prefs.Flush();
    }

    /// <summary>
    /// The entries of a damaged map's text that can be read, as far as they can be told apart: even where the text reads as
    /// JSON, a member name that damage changed leaves an entry without that member, which is damage too.
    /// </summary>
    private static Dictionary<TKey, TValue>? Salvage<TKey, TValue>(string text, Func<string, TValue?> readValue) where TKey : notnull =>
        Entries<TKey, TValue>(RecordSalvage.Read(text, typeof(Dictionary<TKey, TValue>)) ?? text, readValue);

    /// <summary>The entries of a map's JSON that can be read, in their order, each on its own; null when the text is no map.</summary>
    internal static Dictionary<TKey, TValue>? Entries<TKey, TValue>(string text, Func<string, TValue?> readValue) where TKey : notnull
    {
        try
        {
            using var map = JsonDocument.Parse(text);
            if (map.RootElement.ValueKind != JsonValueKind.Object)
                return null;

            Dictionary<TKey, TValue> entries = [];
            foreach (var entry in map.RootElement.EnumerateObject())
            {
                // A key is read as the map would read it: an enumeration by its name, a number by its text.
                if (Parse<Dictionary<TKey, int>>($"{{{JsonSerializer.Serialize(entry.Name)}:0}}") is { Count: 1 } key && readValue(entry.Value.GetRawText()) is { } read)
                    entries.TryAdd(key.Keys.First(), read);
            }

            return entries;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    internal static T? Parse<T>(string text)
    {
        try
        {
            return text.ToDeserialize<T>();
        }
        catch (JsonException)
        {
            return default;
        }
    }

    internal static bool IsCityAmount(CityType city, int amount) => city != CityType.None && Enum.IsDefined(city) && amount is >= 0 and <= SavedKey.MaxCount;
}
