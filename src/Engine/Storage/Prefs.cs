namespace Splinter.Engine;

/// <summary>
/// The key-value store that survives a restart. Changes reach the disk, all of a frame's together or none of them,
/// after a <see cref="Flush"/>, a loss of focus or a quit. Each read names its <see cref="SavedKey"/>, which judges the
/// stored value: one that is not sound is reported and put right.
/// </summary>
public static class Prefs
{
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

    /// <summary>The key's value, or its default while the save does not hold it soundly.</summary>
    public static T Get<T>(SavedKey<T> key)
    {
        Settle(key);
        return Store.Values.TryGetValue(key.Name, out var stored) && key.TryRead(stored, out var value) ? value : key.Default;
    }

    public static void Set<T>(SavedKey<T> key, T value) => Put(key.Name, key.ToStored(value));

    /// <summary>A key that the game declares in no table: any integer is sound.</summary>
    public static int GetInt(string key, int fallback = 0) => Get(SavedKey.Integer(key, fallback));

    /// <inheritdoc cref="GetInt"/>
    public static float GetFloat(string key, float fallback = 0) => Get(SavedKey.Float(key, fallback));

    /// <inheritdoc cref="GetInt"/>
    public static string GetString(string key, string fallback = "") => Get(SavedKey.Text(key, fallback));

    /// <summary>
    /// Puts right a value that its key does not find sound: the save before it gives its own where that is sound, else the
    /// value's sound part is kept, else the key reads as its default. One line names the key.
    /// </summary>
    public static void Settle(SavedKey key)
    {
        var store = Store;
        if (!store.Values.TryGetValue(key.Name, out var stored) || key.IsSound(stored))
            return;

        if (store.Previous.GetValueOrDefault(key.Name) is { } earlier && key.IsSound(earlier))
            Repair(key.Name, earlier, "took it from the save before it");
        else if (key.Mend(stored) is { } mended)
            Repair(key.Name, mended, "leaving out what of it is out of range");
        else
            Repair(key.Name, null, "using its default");
    }

    /// <summary>
    /// Holds the save to the game's table of keys before anything reads or writes it. A value whose name a flipped bit has
    /// changed is read under its own name; a save that lacks a key that every save keeps has lost entries, which the save
    /// before it gives; then every value is settled.
    /// </summary>
    public static void Declare(IReadOnlyCollection<SavedKey> keys)
    {
        var store = Store;
        var declared = keys.ToDictionary(key => key.Name);
        var known = declared.Keys.Concat(store.Previous.Keys).ToHashSet();
        foreach (var name in known.Where(name => !store.Values.ContainsKey(name)).ToList())
        {
            // A key that the table does not know must hold what the save before held under that name.
            var renamed = store.Values.FirstOrDefault(entry => !known.Contains(entry.Key) && IsOneBitApart(entry.Key, name) &&
                (declared.GetValueOrDefault(name)?.IsSound(entry.Value) ?? entry.Value.Equals(store.Previous[name])));
            if (renamed.Key is null)
                continue;

            store.Values.Remove(renamed.Key);
            store.File?.HoldPrevious();
            Repair(name, renamed.Value, $"read it under the damaged name \"{renamed.Key}\"");
        }

        if (keys.Any(key => key.IsKept && !store.Values.ContainsKey(key.Name) && store.Previous.ContainsKey(key.Name)))
        {
            store.File?.HoldPrevious();
            foreach (var (name, earlier) in store.Previous.Where(entry => !store.Values.ContainsKey(entry.Key)))
                Repair(name, earlier, "took it from the save before it");
        }

        foreach (var key in keys)
            Settle(key);
    }

    /// <summary>The save held the key, but damaged beyond repair, so that it reads as its default.</summary>
    public static bool WasLost(SavedKey key) => Store.Lost.Contains(key.Name);

    /// <summary>The one line that names a damaged value and what was done about it.</summary>
    public static void Report(string key, string remedy) => Log.Error($"The saved value \"{key}\" is damaged; {remedy}.");

    public static void SetInt(string key, int value) => Put(key, value);

    /// <summary>A value that is not finite cannot be stored and becomes 0.</summary>
    public static void SetFloat(string key, float value) => Put(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => Put(key, value);

    public static void DeleteKey(string key) => Store.IsChanged |= Store.Values.Remove(key);

    /// <summary>Forgets the whole save, and the save before it with the next write.</summary>
    public static void DeleteAll()
    {
        Store.Values.Clear();
        Store.Previous.Clear();
        Store.File?.DropPrevious();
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
        Store.Previous = file.Previous;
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

    private static bool IsOneBitApart(string a, string b) =>
        a.Length == b.Length && a.Zip(b).Where(pair => pair.First != pair.Second).Select(pair => pair.First ^ pair.Second).ToList() is [var bit] && (bit & (bit - 1)) == 0;

    private static void Repair(string key, object? value, string remedy)
    {
        var store = Store;
        if (value is not null)
            store.Values[key] = value;
        else if (store.Values.Remove(key))
            store.Lost.Add(key);
        store.IsChanged = true;
        KeepCopy();
        Report(key, remedy);
    }

    private static void Put(string key, object value)
    {
        if (Store.Values.TryGetValue(key, out var old) && old.Equals(value))
            return;

        Store.Values[key] = value;
        Store.IsChanged = true;
    }

    private sealed class State
    {
        public Dictionary<string, object> Values { get; set; } = [];

        /// <summary>The keys whose damaged values were dropped this run.</summary>
        public HashSet<string> Lost { get; } = [];

        /// <summary>What the save before the loaded one held, to take a damaged value from.</summary>
        public Dictionary<string, object> Previous { get; set; } = [];
        public PrefsFile? File { get; set; }
        public bool IsChanged { get; set; }
        public bool IsFlushWanted { get; set; }
        public string? WriteFault { get; set; }
        public Action<string>? WriteFailed { get; set; }
    }
}
