using System.Text.Json;

namespace Corvid.Splinter.Utils.Data;

/// <summary>
/// Reads preferences that may be damaged. Damage costs only the value that it hits: the file is set aside as it was, one
/// error names the key, and the store is put right so that the next launch is quiet.
/// </summary>
public static class SavedValues
{
    /// <summary>Beyond any count that play can reach, and far enough from the end of 32 bits to go on counting and summing.</summary>
    public const int MaxCount = Prefs.MaxCount;

    private const string NoText = "\0";

    /// <summary>Drops a stored integer that lies outside a range, so that the next read gives its default.</summary>
    public static void DiscardOutside(string key, int min, int max = MaxCount)
    {
        var value = Prefs.GetInt(key, min);
        if (value < min || value > max)
            Discard(key);
    }

    /// <summary>The record stored as JSON under a key; null when it is absent or damaged.</summary>
    public static T? Read<T>(string key, Func<T, bool>? isSound = null)
    {
        // A value that is no text has been reported by the store itself.
        var text = Prefs.GetString(key, NoText);
        if (text == NoText)
            return default;
        if (Parse<T>(text) is { } record && isSound?.Invoke(record) != false)
            return record;

        Discard(key);
        return default;
    }

    /// <summary>The map stored under a key, less its unsound entries; null when it is absent or unreadable.</summary>
    public static Dictionary<TKey, TValue>? ReadMap<TKey, TValue>(string key, Func<TKey, TValue, bool> isSound) where TKey : notnull
    {
        if (Read<Dictionary<TKey, TValue>>(key) is not { } stored)
            return null;

        var sound = stored.Where(entry => entry.Value is not null && isSound(entry.Key, entry.Value)).ToDictionary();
        if (sound.Count < stored.Count)
        {
            Report(key, "leaving out the entries that are out of range");
            Prefs.SetString(key, sound.ToSerialize());
        }

        return sound;
    }

    /// <summary>Stores a record as JSON and flushes the store.</summary>
    public static void Write<T>(string key, T record)
    {
        Prefs.SetString(key, record.ToSerialize());
        Prefs.Flush();
    }

    internal static bool IsCityAmount(CityType city, int amount) => city != CityType.None && Enum.IsDefined(city) && amount is >= 0 and <= MaxCount;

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

    public static void Discard(string key)
    {
        Report(key, "using its default");
        Prefs.DeleteKey(key);
    }

    public static void Report(string key, string remedy)
    {
        Prefs.KeepCopy();
        Log.Error($"The saved value \"{key}\" is damaged; {remedy}.");
    }
}
