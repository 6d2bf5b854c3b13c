/*
 * Small helpers for rounding, number formatting, merging of pairs and reading constants by
 * reflection. The two dictionary builders both fill a new map through Add, so its rule for
 * repeated keys is theirs too.
 */
using System.Globalization;
using System.Reflection;

namespace HalcyonSDK;

public static class CommonUtility
{
    /// <summary>Halves go to the even neighbour.</summary>
    public static float RoundToDecimal(this double value, int decimals) => (float)Math.Round(value, decimals);

    /// <inheritdoc cref="RoundToDecimal(double, int)"/>
    public static float RoundToDecimal(this float value, int decimals) => RoundToDecimal((double)value, decimals);

    /// <summary>
    /// The format pads with zeros: 1.5 with 2 decimals gives "1.50", and decimals below 1 give no
    /// point at all. With round set, halves go to even first, so 2.5 at 0 decimals gives "2";
    /// Math.Round then accepts only 0 to 15 decimals and throws otherwise.
    /// </summary>
    public static string ToStringInvariant(this float value, int decimals, bool round = false) =>
        (round ? value.RoundToDecimal(decimals) : value).ToString(decimals < 1 ? "0" : $"0.{new string('0', decimals)}", CultureInfo.InvariantCulture);

    /// <summary>Copies pairs into <paramref name="destination"/> and answers it.</summary>
    public static IDictionary<TKey, TValue> Add<TKey, TValue>(
        IDictionary<TKey, TValue> destination, IEnumerable<KeyValuePair<TKey, TValue>>? addition, bool overwrite)
    {
        foreach (var (key, value) in addition ?? [])
        {
            // Without overwrite the first value of a key stays: adding a=2 and b=3 to a=1 leaves
            // a=1 and b=3; with it, a becomes 2.
            if (overwrite || !destination.ContainsKey(key))
                destination[key] = value;
        }

        return destination;
    }

    /// <summary>Of two pairs with one key the later holds.</summary>
    public static IDictionary<TKey, TValue> ToDictionary<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> pairs) where TKey : notnull =>
        Add(new Dictionary<TKey, TValue>(), pairs, overwrite: true);

    /// <inheritdoc cref="ToDictionary"/>
    public static IDictionary<TKey, TValue> ToSortedDictionary<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> pairs, IComparer<TKey> comparer)
        where TKey : notnull => Add(new SortedDictionary<TKey, TValue>(comparer), pairs, overwrite: true);

    /// <summary>The values of a type's public constants, inherited ones included.</summary>
    public static List<object?> GetAllConstants(Type type) =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            .Where(field => field.IsLiteral)
            .Select(field => field.GetRawConstantValue()),
    ];
}
