namespace Splinter.Engine;

/// <summary>
/// The key-value store that survives a restart. Changes reach the disk, all of a frame's together or none of them,
/// after a <see cref="Flush"/>, a loss of focus or a quit. A value of another type than asked for is reported and dropped.
/// </summary>
public static class Prefs
{
    private static State Store => PerGame<State>.Instance;

    public static bool HasKey(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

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
    }

    internal static void EndFrame()
    {
        if (Store.IsFlushWanted)
            WriteNow();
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
    }
}
