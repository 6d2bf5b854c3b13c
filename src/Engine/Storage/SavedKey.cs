using System.Globalization;

namespace Splinter.Engine;

/// <summary>
/// One key of the preferences: its name, how its value is stored, what it reads as when absent, and which stored values
/// are sound. Loading, reading and repairing a save all judge a value by its key, so that each rule is written once.
/// </summary>
public abstract class SavedKey(string name)
{
    /// <summary>Beyond any count that play can reach, and far enough from the end of 32 bits to go on counting and summing.</summary>
    public const int MaxCount = 100_000_000;

    public string Name { get; } = name;

    /// <summary>Once the game has loaded, every save holds it: a save that lacks it has lost entries. Of a family: each name, once written, stays in every later save.</summary>
    public bool IsKept { get; private set; }

    /// <summary>The stored value is of this key's kind and within its range.</summary>
    public abstract bool IsSound(object stored);

    /// <summary>What the store holds for it: an <see cref="int"/>, a <see cref="float"/> or a <see cref="string"/>.</summary>
    public abstract Type StoredType { get; }

    /// <summary>It stands for every name that begins with its own, as for flags kept one for each thing shown.</summary>
    public bool IsFamily { get; private set; }

    /// <summary>The sound part of a stored value that is not sound as a whole, in its stored form; null when there is none.</summary>
    public virtual object? Mend(object stored) => null;

    /// <summary>The nearest sound form of a value that the game writes out of range, as a count beyond its bounds; null when there is none.</summary>
    public virtual object? Bound(object stored) => Mend(stored);

    public override string ToString() => Name;

    private protected void MarkKept() => IsKept = true;

    private protected void MarkFamily() => IsFamily = true;

    /// <summary>An integer within the bounds.</summary>
    public static SavedKey<int> Integer(string name, int fallback = 0, int min = int.MinValue, int max = int.MaxValue) =>
        new Plain<int>(
            name, fallback, typeof(int), stored => (stored is int value && value >= min && value <= max, stored as int? ?? 0), value => value,
            stored => stored is int value ? Math.Clamp(value, min, max) : null);

    /// <summary>A count, from <paramref name="min"/> to <see cref="MaxCount"/> unless told otherwise.</summary>
    public static SavedKey<int> Count(string name, int fallback = 0, int min = 0, int max = MaxCount) => Integer(name, fallback, min, max);

    /// <summary>A switch, stored as 1 or 0 and true for any integer but 0.</summary>
    public static SavedKey<bool> Flag(string name, bool fallback = false) =>
        new Plain<bool>(name, fallback, typeof(int), stored => (stored is int, stored is int value && value != 0), value => value ? 1 : 0);

    public static SavedKey<float> Float(string name, float fallback = 0) =>
        new Plain<float>(name, fallback, typeof(float), stored => (stored is float, stored as float? ?? 0), value => float.IsFinite(value) ? value : 0f);

    /// <summary>A text; <paramref name="isSound"/> narrows the texts that it may hold.</summary>
    public static SavedKey<string> Text(string name, string fallback = "", Func<string, bool>? isSound = null) =>
        new Plain<string>(name, fallback, typeof(string), stored => stored is string text ? (isSound?.Invoke(text) != false, text) : (false, fallback), value => value);

    /// <summary>A date-time that no save holds, in place of one.</summary>
    public const string NoDate = "-1";

    /// <summary>
    /// A local date-time, stored as the decimal text of its 64-bit encoding, whose top bit marks a local time, so that the
    /// number is negative; <see cref="NoDate"/> reads as null, and so does a date absent or damaged. Another kind of date
    /// is stored as the same instant in local time.
    /// </summary>
    public static SavedKey<DateTime?> LocalDate(string name) =>
        new Plain<DateTime?>(
            name, null, typeof(string), stored => stored is string text ? ReadDate(text) : (false, null), value => value is { } date ? Format(date.ToBinary()) : NoDate,
            AsLocalDate);

    /// <summary>A signed 64-bit integer, stored as the text of its JSON number.</summary>
    public static SavedKey<long> Long(string name, long fallback, long min = long.MinValue, long max = long.MaxValue) =>
        new Plain<long>(
            name, fallback, typeof(string), stored => ParseLong(stored) is { } value ? (value >= min && value <= max, value) : (false, 0), Format,
            stored => ParseLong(stored) is { } value ? Format(Math.Clamp(value, min, max)) : null);

    private static string Format(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static string? AsLocalDate(object stored)
    {
        try
        {
            return ParseLong(stored) is >= 0 and var encoded ? Format(DateTime.FromBinary(encoded).ToLocalTime().ToBinary()) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static (bool IsSound, DateTime? Value) ReadDate(string text)
    {
        if (text == NoDate)
            return (true, null);
        if (ParseLong(text) is not (< 0 and var encoded))
            return (false, null);

        try
        {
            return (true, DateTime.FromBinary(encoded));
        }
        catch (ArgumentException)
        {
            return (false, null);
        }
    }

    private static long? ParseLong(object stored) =>
        stored is string text && long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : null;

    private sealed class Plain<T>(string name, T fallback, Type stored, Func<object, (bool IsSound, T Value)> read, Func<T, object> write, Func<object, object?>? bound = null)
        : SavedKey<T>(name, fallback)
    {
        public override Type StoredType => stored;

        public override object? Bound(object stored) => bound?.Invoke(stored);

        public override bool TryRead(object stored, out T value)
        {
            var (isSound, candidate) = read(stored);
            value = isSound ? candidate : Default;
            return isSound;
        }

        public override object ToStored(T value) => write(value);
    }
}

/// <summary>A key whose value the game reads and writes as a <typeparamref name="T"/>.</summary>
public abstract class SavedKey<T>(string name, T fallback) : SavedKey(name)
{
    /// <summary>What the key reads as while the save does not hold it soundly.</summary>
    public T Default { get; } = fallback;

    /// <summary>The value that a sound stored form stands for; false, with the default, for one that is not sound.</summary>
    public abstract bool TryRead(object stored, out T value);

    /// <summary>The stored form of a value.</summary>
    public abstract object ToStored(T value);

    /// <summary>Whether a value that the game writes, in its stored form <paramref name="stored"/>, is sound.</summary>
    public virtual bool IsSoundWrite(T value, object stored) => IsSound(stored);

    /// <summary>Marks the key as one that every save holds once the game has loaded; for the table that declares it.</summary>
    public SavedKey<T> AsKept()
    {
        MarkKept();
        return this;
    }

    /// <summary>Makes it stand for every name that begins with its own; for the table that declares it.</summary>
    public SavedKey<T> AsFamily()
    {
        MarkFamily();
        return this;
    }

    public override bool IsSound(object stored) => TryRead(stored, out _);
}

/// <summary>
/// A record stored as JSON text. It reads as null while absent or damaged; a check that the record is sound as a whole
/// and, for a map, one that mends it by leaving out or mending its unsound entries, with a reading that keeps every entry
/// that can be read.
/// </summary>
public sealed class SavedRecord<T>(
    string name, Func<string, T?> parse, Func<T, string> format, Func<T, bool> isSound, Func<T, T?>? mend = null, Func<string, T?>? salvage = null)
    : SavedKey<T?>(name, null) where T : class
{
    public override Type StoredType => typeof(string);

    public override bool TryRead(object stored, out T? value)
    {
        value = stored is string text ? parse(text) : null;
        if (value is not null && isSound(value))
            return true;

        value = null;
        return false;
    }

    public override object ToStored(T? value) => format(value ?? throw new ArgumentNullException(nameof(value)));

    /// <summary>Judged as the record in hand, of which the text reads back the same, rather than by reading the text again.</summary>
    public override bool IsSoundWrite(T? value, object stored) => value is not null && isSound(value);

    public override object? Mend(object stored) =>
        stored is string text && (salvage ?? parse)(text) is { } damaged && mend?.Invoke(damaged) is { } sound && isSound(sound) ? format(sound) : null;
}
