namespace Splinter.Engine;

/// <summary>
/// The key-value store that survives a restart. Changes reach the disk, all of a frame's together or none of them,
/// after a <see cref="Flush"/>, a loss of focus or a quit. A value of another type than asked for is reported and dropped.
/// </summary>
public static class Prefs
{
    /// <summary>Beyond any count that play can reach, and far enough from the end of 32 bits to go on counting and summing.</summary>
    public const int MaxCount = 100_000_000;

    private static State Store => PerGame<State>.Instance;

    /// <summary>Raised on the main thread when the store stops reaching the disk, with the reason. It keeps trying.</summary>
    public static event Action<string>? WriteFailed
    {
        add => Store.WriteFailed += value;
        remove => Store.WriteFailed -= value;
    }

    /// <summary>Why writing fails, as raised by <see cref="WriteFailed"/>; null once a write succeeds again.</summary>
    public static string? WriteFault => Store.File?.IsFailing == true ? Store.WriteFault : null;

    public static bool HasKey(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    /// <summary>The stored integer if it lies between the bounds. One beyond them is reported, dropped, and reads as the fallback.</summary>
    public static int GetInt(string key, int fallback, int min, int max)
    {
        var value = Get(key, fallback);
        if (value >= min && value <= max || !HasKey(key))
            return value;

        KeepCopy();
        DeleteKey(key);
        Log.Error($"The saved value \"{key}\" is out of range; using its default.");
        return fallback;
    }

    /// <summary>A count, from 0 to <see cref="MaxCount"/>.</summary>
    public static int GetCount(string key, int fallback = 0) => GetInt(key, fallback, 0, MaxCount);

    /// <summary>A switch, stored as 1 or 0.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0, 0, 1) != 0;

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>A value that is not finite cannot be stored and becomes 0.</summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key) => Store.IsChanged |= Store.Values.Remove(key);

    public static void DeleteAll()
    {
        Store.Values.Clear();
        Store.IsChanged = true;
    }

    /// <summary>Asks for the store to be written at the end of this frame. It never waits for the disk.</summary>
    public static void Flush() => Store.IsFlushWanted = true;

    /// <summary>Sets aside a copy of the file as it was at launch, once a run. Call it before replacing a damaged value.</summary>
    public static void KeepCopy() => Store.File?.KeepCopy();

    internal static void Open(string? folder)
    {
        if (folder is null)
            return;

        var file = new PrefsFile(folder, Host.Current.Options.ErrorOutput);
        Store.Values = file.Load();
        Store.File = file;
        if (file.IsRepaired)
            file.Submit(Store.Values);
    }

    internal static void EndFrame()
    {
        if (Store.IsFlushWanted)
            WriteNow();
        if (Store.File?.TakeFault() is { } fault)
            ReportFault(fault);
    }

    internal static void WriteNow()
    {
        var store = Store;
        if (store.IsChanged)
            store.File?.Submit(store.Values);
        store.IsChanged = store.IsFlushWanted = false;
    }

    internal static void Close()
    {
        WriteNow();
        Store.File?.Dispose();
    }

    private static void ReportFault(string fault)
    {
        var store = Store;
        store.WriteFault = fault;
        Log.Error($"Cannot save the game, will keep trying: {fault}");
        var listeners = store.WriteFailed;
        Log.Guard(listeners, fault);
    }

    private static T Get<T>(string key, T fallback)
    {
        if (!Store.Values.TryGetValue(key, out var value))
            return fallback;
        if (value is T typed)
            return typed;

        // Left in the store, it would have a copy set aside at every launch.
        KeepCopy();
        DeleteKey(key);
        Log.Error($"The saved value \"{key}\" is of the wrong type; using its default.");
        return fallback;
    }

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Store.Values.TryGetValue(key, out var old) && old is T typed && typed.Equals(value))
            return;

        Store.Values[key] = value;
        Store.IsChanged = true;
    }

    private sealed class State
    {
        public Dictionary<string, object> Values { get; set; } = [];
        public PrefsFile? File { get; set; }
        public bool IsChanged { get; set; }
        public bool IsFlushWanted { get; set; }
        public string? WriteFault { get; set; }
        public Action<string>? WriteFailed { get; set; }
    }
}
