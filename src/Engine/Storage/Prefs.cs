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
        if (Door(key.Name, key.StoredType, isWrite: false, key) is not (true, var declared))
            return key.Default;

        RepairUnsound(declared!, key.Name);
        return Store.Values.TryGetValue(key.Name, out var stored) && key.TryRead(stored, out var value) ? value : key.Default;
    }

    /// <summary>
    /// Stores the value as its key holds it: one out of the key's range is brought within it where the key can, else it is
    /// refused with a line and the stored value stays. So the game's own write never reads as damage.
    /// </summary>
    public static void Set<T>(SavedKey<T> key, T value)
    {
        if (Door(key.Name, key.StoredType, isWrite: true, key) is not (true, var declared))
            return;

        var stored = key.ToStored(value);
        Write(key, key.Name, stored, key.IsSoundWrite(value, stored) && (declared == key || declared!.IsSound(stored)));
    }

    /// <summary>Reads a key by its name, as its declaration holds it; a caller that takes it for another kind gets the fallback and a line.</summary>
    public static int GetInt(string key, int fallback = 0) => GetByName(key, fallback);

    /// <inheritdoc cref="GetInt"/>
    public static float GetFloat(string key, float fallback = 0) => GetByName(key, fallback);

    /// <inheritdoc cref="GetInt"/>
    public static string GetString(string key, string fallback = "") => GetByName(key, fallback);

    /// <summary>
    /// Holds the save to the game's table of keys before anything reads or writes it, and so chooses which file is the
    /// game's state: the save when it is whole and every value in it is sound, else the save before it, whole, when that
    /// one is; values of the two are never mixed. Where neither is sound, what can be read of the save is kept, each
    /// value that is not sound put right by its key, and each put right or lost named in one line.
    /// </summary>
    /// <param name="keys">Every key that the game stores. One marked <see cref="SavedKey.IsFamily"/> stands for every name that begins with its own.</param>
    public static void Declare(IReadOnlyCollection<SavedKey> keys)
    {
        var store = Store;
        store.Table = new KeyTable(keys);
        if (store.Choice is not null && store.Saves is var (current, previous))
        {
            var choice = Choose(current, previous, store.Table);
            if (choice != store.Choice)
                Take(choice, current, previous, store.Choice);
        }

        if (store.Choice is Choice.SalvageCurrent or Choice.SalvagePrevious && store.Saves is var (salvagedCurrent, salvagedPrevious))
        {
            var (salvaged, other) = store.Choice == Choice.SalvageCurrent ? (salvagedCurrent!, salvagedPrevious) : (salvagedPrevious!, salvagedCurrent);
            ReportDamaged(salvaged, isGuessed: true, other);
            KeepReadable(salvaged, store.Table);
            HoldToTable(keys, store);
            ReportMissing(other, store.Table);
        }

        foreach (var name in store.Values.Keys.ToList())
        {
            if (store.Table.Find(name) is { } key)
                RepairUnsound(key, name);
        }
    }

    /// <summary>The save held the key, but damaged beyond repair, so that it reads as its default.</summary>
    public static bool WasLost(SavedKey key) => Store.Lost.Contains(key.Name);

    /// <summary>The one line that names a damaged value and what was done about it; a launch names each value once.</summary>
    public static void Report(string key, string remedy)
    {
        if (Store.Reported.Add(key))
            Log.Error($"The saved value \"{key}\" is damaged; {remedy}.");
    }

    /// <summary>Writes a key by its name, judged by its declaration as <see cref="Set{T}"/> judges it; a name that no key has is refused with a line.</summary>
    public static void SetInt(string key, int value) => SetByName(key, value);

    /// <inheritdoc cref="SetInt"/>
    /// <remarks>A value that is not finite cannot be stored and becomes 0.</remarks>
    public static void SetFloat(string key, float value) => SetByName(key, float.IsFinite(value) ? value : 0f);

    /// <inheritdoc cref="SetInt"/>
    public static void SetString(string key, string value) => SetByName(key, value);

    public static void DeleteKey(string key) => Store.IsChanged |= Store.Values.Remove(key);

    /// <summary>Forgets the whole save, and the save before it with the next write.</summary>
    public static void DeleteAll()
    {
        Store.Values.Clear();
        Store.File?.DropPrevious();
        Store.IsChanged = true;
    }

    /// <summary>Asks for the store to be written at the end of this frame. It never waits for the disk.</summary>
    public static void Flush() => Store.IsFlushWanted = true;

    /// <summary>
    /// Writes the store now and waits for the disk, for at most <paramref name="patience"/>: for a change that must be on the disk
    /// before the frame shows it, where a wait of one frame goes unseen.
    /// </summary>
    public static void WriteAndWait(TimeSpan patience)
    {
        WriteNow();
        Store.File?.AwaitWritten(patience);
    }

    /// <summary>Sets aside a copy of the file as it was at launch, once a run. Call it before replacing a damaged value.</summary>
    public static void KeepCopy() => Store.File?.KeepCopy();

    internal static void Open(string? folder)
    {
        if (folder is null)
            return;

        var file = new PrefsFile(folder, Host.Current.Options.ErrorOutput);
        var (current, previous) = file.Load();
        Store.File = file;
        Store.Saves = (current, previous);
        Take(Choose(current, previous, table: null), current, previous, earlier: null);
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

    /// <summary>
    /// A value whose name a flipped bit has changed is read under its own name, as is a member of a family whose name's
    /// beginning was changed; a name that no key has is left out.
    /// </summary>
    private static void HoldToTable(IReadOnlyCollection<SavedKey> keys, State store)
    {
        foreach (var key in keys.Where(key => !key.IsFamily && !store.Values.ContainsKey(key.Name)))
        {
            var renamed = store.Values.FirstOrDefault(entry => store.Table!.Find(entry.Key) is null && IsOneBitApart(entry.Key, key.Name) && key.IsSound(entry.Value));
            if (renamed.Key is null)
                continue;

            store.Values.Remove(renamed.Key);
            Repair(key.Name, renamed.Value, $"read it under the damaged name \"{renamed.Key}\"");
        }

        foreach (var family in keys.Where(key => key.IsFamily))
        {
            var length = family.Name.Length;
            foreach (var (name, value) in store.Values.Where(entry => store.Table!.Find(entry.Key) is null && entry.Key.Length > length).ToList())
            {
                var own = family.Name + name[length..];
                if (!IsOneBitApart(name[..length], family.Name) || !family.IsSound(value) || store.Values.ContainsKey(own))
                    continue;

                store.Values.Remove(name);
                Repair(own, value, $"read it under the damaged name \"{name}\"");
            }
        }

        foreach (var name in store.Values.Keys.Where(name => store.Table!.Find(name) is null).ToList())
        {
            store.Values.Remove(name);
            store.IsChanged = true;
            Report(name, "no key of the game has that name, so it is left out");
        }
    }

    /// <summary>A file is sound when it is whole and its table finds every value in it sound. The game writes an empty save only when the player clears it, and then it removes the one before.</summary>
    private static Choice Choose(PrefsReader.Result? current, PrefsReader.Result? previous, KeyTable? table)
    {
        if (current is { IsWhole: true } && (current.Values.Count > 0 || previous is null or { IsEmpty: true }) && IsSound(current, previous, table)
            && HoldsEveryKeptName(current, previous, table))
            return Choice.Current;
        if (previous is { IsWhole: true, IsEmpty: false } && IsSound(previous, current, table))
            return Choice.Previous;
        if (current is { IsEmpty: false })
            return Choice.SalvageCurrent;
        return previous is { IsEmpty: false } ? Choice.SalvagePrevious : Choice.New;
    }

    /// <summary>
    /// A key that every save keeps, missing where the other file holds it, is an entry lost; a name that no key has, which
    /// the other file does not hold, is a name that damage changed.
    /// </summary>
    private static bool IsSound(PrefsReader.Result save, PrefsReader.Result? other, KeyTable? table) =>
        table is null || save.Values.All(entry => table.Find(entry.Key) is { } key ? key.IsSound(entry.Value) : other?.Values.ContainsKey(entry.Key) == true)
            && !table.Kept.Any(key => !save.Values.ContainsKey(key.Name) && other?.Values.ContainsKey(key.Name) == true);

    /// <summary>
    /// A kept family's names are never removed once written, so one that the save before holds and the save lacks was lost,
    /// or renamed by damage, as a flipped bit in a flag's name makes another flag of the same family. The save may hold
    /// names that the one before lacks: those are the flags set since.
    /// </summary>
    private static bool HoldsEveryKeptName(PrefsReader.Result save, PrefsReader.Result? before, KeyTable? table) =>
        table is null || before is null || before.Values.Keys.All(name => save.Values.ContainsKey(name) || table.Find(name) is not { IsFamily: true, IsKept: true });

    /// <summary>Makes the chosen file the state; <paramref name="earlier"/> is what was chosen before the table was known.</summary>
    private static void Take(Choice choice, PrefsReader.Result? current, PrefsReader.Result? previous, Choice? earlier)
    {
        var store = Store;
        store.Choice = choice;
        var file = store.File!;
        if (choice == Choice.Current)
        {
            store.Values = current!.Values;
            return;
        }

        var what = current is null ? null : current.IsEmpty ? "is unreadable" : current.IsWhole ? "holds damaged values" : "is damaged";
        var kept = file.SetAside() is { } name ? $" and was kept as {name}" : "";
        var source = choice switch
        {
            Choice.Previous => "loaded the save before it",
            Choice.SalvageCurrent when earlier == Choice.Previous => "every value of prefs.json that could be read is kept",
            Choice.SalvageCurrent => "every value that could be read is kept",
            Choice.SalvagePrevious => "loaded what could be read of the save before it",
            _ => "starting a new game",
        };
        // Where the save before is damaged too, it is kept before anything is written, for the writes rotate it away.
        var previousKept = choice is Choice.SalvageCurrent or Choice.SalvagePrevious && previous is { IsEmpty: false } && file.KeepPreviousCopy() is { } copy
            ? $" and was kept as {copy}"
            : "";
        if (earlier == Choice.Previous)
            Application.Report($"prefs.previous.json holds damaged values too{previousKept}; {source}");
        else if (what is not null && previousKept != "")
            Application.Report($"prefs.json {what}{kept}; prefs.previous.json is damaged too{previousKept}; {source}");
        else if (what is not null)
            Application.Report($"prefs.json {what}{kept}; {source}");
        else if (previousKept != "")
            Application.Report($"prefs.previous.json is damaged{previousKept}; {source}");

        var salvaged = choice switch
        {
            Choice.Previous => previous!,
            Choice.SalvageCurrent => current!,
            Choice.SalvagePrevious => previous!,
            _ => null,
        };
        if (choice is Choice.SalvageCurrent or Choice.New && previous is { IsEmpty: true })
            file.SetAsidePrevious();

        store.Values = salvaged is null ? [] : new(salvaged.Values);
        store.IsChanged = salvaged is not null;
        if (choice is Choice.SalvageCurrent or Choice.SalvagePrevious)
        {
            store.Lost.UnionWith(salvaged!.Damaged);
            ReportDamaged(salvaged, isGuessed: false);
        }

        // The values are in no file now: they are written at once.
        if (store.IsChanged)
            file.Submit(store.Values);
    }

    /// <summary>
    /// One line for each key lost. A name read past a damaged quote is named once the table of keys knows it as a key's
    /// own, or the other file holds it: a fragment of a key is no name, though a family takes every name that begins with
    /// its own. The rest are counted in one line. A damaged record's text is named when its key has read what it can of it.
    /// </summary>
    private static void ReportDamaged(PrefsReader.Result salvaged, bool isGuessed, PrefsReader.Result? other = null)
    {
        var table = Store.Table;
        var damaged = salvaged.Damaged.Where(key => salvaged.Guessed.Contains(key) == isGuessed && !salvaged.Texts.ContainsKey(key)).ToList();
        var named = damaged.Where(key => table is null ? !isGuessed : table.Find(key) is not null && (!isGuessed || table.IsName(key) || other?.Values.ContainsKey(key) == true)).ToList();
        named.ForEach(key => Report(key, "using its default"));
        var unnamed = (isGuessed ? 0 : salvaged.Unnamed) + damaged.Count - named.Count;
        if (unnamed > 0 && (table is not null || !isGuessed))
            Log.Error($"{unnamed} damaged entries of the save have no readable name.");
    }

    /// <summary>A damaged text keeps what of it its key can read, as a record keeps the entries that can be told apart; else it reads as its default.</summary>
    private static void KeepReadable(PrefsReader.Result salvaged, KeyTable table)
    {
        var store = Store;
        foreach (var (name, text) in salvaged.Texts)
        {
            if (table.Find(name) is { } key && key.Mend(text) is { } mended && key.IsSound(mended))
            {
                store.Values[name] = mended;
                store.Lost.Remove(name);
                store.IsChanged = true;
                Report(name, "keeping what of it could be read");
            }
            else
            {
                Report(name, "using its default");
            }
        }
    }

    /// <summary>
    /// The keys that the salvage lacks, where it is known that the save held them: those that every save keeps, and those
    /// that the other file holds. A cut loses them without a trace of their names.
    /// </summary>
    private static void ReportMissing(PrefsReader.Result? other, KeyTable table)
    {
        var store = Store;
        var held = table.Kept.Select(key => key.Name).Concat(other?.Values.Keys.Where(name => table.Find(name) is not null) ?? []);
        foreach (var name in held.Where(name => !store.Values.ContainsKey(name)).Distinct().ToList())
        {
            store.Lost.Add(name);
            Report(name, "using its default");
        }
    }

    private static bool IsOneBitApart(string a, string b) =>
        a.Length == b.Length && a.Zip(b).Where(pair => pair.First != pair.Second).Select(pair => pair.First ^ pair.Second).ToList() is [var bit] && (bit & (bit - 1)) == 0;

    /// <summary>Puts right a value that its key does not find sound: the value's sound part is kept, else the key reads as its default. One line names the key.</summary>
    private static void RepairUnsound(SavedKey key, string? name = null)
    {
        name ??= key.Name;
        if (!Store.Values.TryGetValue(name, out var stored) || key.IsSound(stored))
            return;

        if (key.Mend(stored) is { } mended)
            Repair(name, mended, "leaving out what of it is out of range");
        else
            Repair(name, null, "using its default");
    }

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

    /// <summary>
    /// The one way in by name: once the game has declared its table, a name is read and written through its key, and one
    /// that no key has, or a kind that is not the key's, is refused with a line at the call, before it can reach the file and
    /// read as damage at the next launch. Before that, as while a save is made from outside, the caller's key judges the
    /// value, and a bare name is taken as it stands.
    /// </summary>
    /// <param name="caller">The key that the caller names; null for a bare name.</param>
    /// <returns>Whether the call goes on, with the declaration that judges the name; null for a bare name before the table is declared.</returns>
    private static (bool IsOpen, SavedKey? Declared) Door(string name, Type kind, bool isWrite, SavedKey? caller = null)
    {
        var store = Store;
        var declared = store.Table is null ? caller : store.Table.Find(name);
        var storedKind = declared?.StoredType ?? (!isWrite && store.Values.TryGetValue(name, out var stored) ? stored.GetType() : kind);
        var refusal = store.Table is not null && declared is null ? $"No key of the game is named \"{name}\""
            : storedKind != kind ? $"The saved value \"{name}\" is {KindName(storedKind)}, not {KindName(kind)}"
            : null;
        if (refusal is null)
            return (true, declared);

        Log.Error($"{refusal}; it is not {(isWrite ? "saved" : "read")}.");
        return (false, null);
    }

    private static string KindName(Type kind) => kind == typeof(int) ? "an integer" : kind == typeof(float) ? "a float" : "a text";

    private static T GetByName<T>(string name, T fallback) where T : notnull
    {
        if (Door(name, typeof(T), isWrite: false) is not (true, var declared))
            return fallback;

        if (declared is not null)
            RepairUnsound(declared, name);
        return Store.Values.TryGetValue(name, out var stored) && stored is T value ? value : fallback;
    }

    private static void SetByName(string name, object value)
    {
        if (Door(name, value.GetType(), isWrite: true) is not (true, var declared))
            return;

        if (declared is null)
            Put(name, value);
        else
            Write(declared, name, value, declared.IsSound(value));
    }

    private static void Write(SavedKey key, string name, object stored, bool isSound)
    {
        if (isSound)
            Put(name, stored);
        else if (key.Bound(stored) is { } bounded && key.IsSound(bounded))
            Put(name, bounded);
        else
            Log.Error($"The value \"{name}\" is out of its range and is not saved.");
    }

    private static void Put(string key, object value)
    {
        if (Store.Values.TryGetValue(key, out var old) && old.Equals(value))
            return;

        Store.Values[key] = value;
        Store.IsChanged = true;
    }

    private enum Choice
    {
        Current,
        Previous,
        SalvageCurrent,
        SalvagePrevious,
        New,
    }

    /// <summary>The declared keys by name, and the families by the start of their names.</summary>
    private sealed class KeyTable(IReadOnlyCollection<SavedKey> keys)
    {
        private readonly Dictionary<string, SavedKey> _byName = keys.Where(key => !key.IsFamily).ToDictionary(key => key.Name);
        private readonly SavedKey[] _families = [.. keys.Where(key => key.IsFamily).OrderByDescending(key => key.Name.Length)];

        public IEnumerable<SavedKey> Kept => _byName.Values.Where(key => key.IsKept);

        /// <summary>A key's own name, not one that a family takes.</summary>
        public bool IsName(string name) => _byName.ContainsKey(name);

        public SavedKey? Find(string name) => _byName.GetValueOrDefault(name) ?? _families.FirstOrDefault(family => name.StartsWith(family.Name, StringComparison.Ordinal));
    }

    private sealed class State
    {
        public Dictionary<string, object> Values { get; set; } = [];

        /// <summary>The two files as read at launch, until the table of keys chooses between them.</summary>
        public (PrefsReader.Result? Current, PrefsReader.Result? Previous)? Saves { get; set; }

        /// <summary>Which of them is the state; null without a folder.</summary>
        public Choice? Choice { get; set; }

        public KeyTable? Table { get; set; }

        /// <summary>The keys whose damaged values were dropped this run.</summary>
        public HashSet<string> Lost { get; } = [];

        /// <summary>The keys named as damaged this run.</summary>
        public HashSet<string> Reported { get; } = [];

        public PrefsFile? File { get; set; }
        public bool IsChanged { get; set; }
        public bool IsFlushWanted { get; set; }
        public string? WriteFault { get; set; }
        public Action<string>? WriteFailed { get; set; }
    }
}
