using System.Text.Json;

namespace Corvid.Splinter.Utils.Data;

/// <summary>Keys of records stored as JSON text, and their writing.</summary>
public static class SavedValues
{
    /// <summary>A record, sound when <paramref name="isSound"/> holds for it.</summary>
    public static SavedRecord<T> Record<T>(string name, Func<T, bool> isSound) where T : class =>
        new(name, Parse<T>, record => record.ToSerialize(), isSound);

    /// <summary>A map, sound when each entry is. A damaged map that the save before does not hold soundly keeps its sound entries.</summary>
    public static SavedRecord<Dictionary<TKey, TValue>> Map<TKey, TValue>(string name, Func<TKey, TValue, bool> isSound) where TKey : notnull
    {
        return new(name, Parse<Dictionary<TKey, TValue>>, map => map.ToSerialize(), map => map.All(IsSoundEntry), map => map.Where(IsSoundEntry).ToDictionary());

        bool IsSoundEntry(KeyValuePair<TKey, TValue> entry) => entry.Value is not null && isSound(entry.Key, entry.Value);
    }

    /// <summary>A map whose entries are judged together, in their order: <paramref name="mend"/> keeps those that fit.</summary>
    public static SavedRecord<Dictionary<TKey, TValue>> Map<TKey, TValue>(string name, Func<Dictionary<TKey, TValue>, Dictionary<TKey, TValue>> mend) where TKey : notnull =>
        new(name, Parse<Dictionary<TKey, TValue>>, map => map.ToSerialize(), map => mend(map).Count == map.Count, mend);

    /// <summary>Stores a record as JSON and flushes the store.</summary>
    public static void Write<T>(SavedRecord<T> key, T record) where T : class
    {
        Prefs.Set(key, record);
        Prefs.Flush();
    }

    internal static bool IsCityAmount(CityType city, int amount) => city != CityType.None && Enum.IsDefined(city) && amount is >= 0 and <= SavedKey.MaxCount;

    private static T? Parse<T>(string text)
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
}
