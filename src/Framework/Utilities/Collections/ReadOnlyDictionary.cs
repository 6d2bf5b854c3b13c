/*
 * Wraps a dictionary and forwards reads to it without copying, so later changes made through the
 * source show up here. Members that would change the content throw NotSupportedException. Add,
 * Remove and Clear are explicit implementations and can be reached only through an interface
 * reference, while the indexer's setter is public: an assignment compiles and throws at run time.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

/// <summary>A live view of a dictionary that refuses every change.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> source) : IDictionary<TKey, TValue>
{
    public ICollection<TKey> Keys => source.Keys;
    public ICollection<TValue> Values => source.Values;
    public int Count => source.Count;
    /// <summary>
    /// True even if the source is writable, so code that holds the interface can test it before
    /// trying a change.
    /// </summary>
    public bool IsReadOnly => true;

    public TValue this[TKey key]
    {
        get => source[key];
        set => throw ReadOnlyException();
    }

    public bool ContainsKey(TKey key) => source.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => source.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<TKey, TValue> item) => source.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => source.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => source.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void IDictionary<TKey, TValue>.Add(TKey key, TValue value) => throw ReadOnlyException();

    bool IDictionary<TKey, TValue>.Remove(TKey key) => throw ReadOnlyException();

    void ICollection<KeyValuePair<TKey, TValue>>.Add(KeyValuePair<TKey, TValue> item) => throw ReadOnlyException();

    bool ICollection<KeyValuePair<TKey, TValue>>.Remove(KeyValuePair<TKey, TValue> item) => throw ReadOnlyException();

    void ICollection<KeyValuePair<TKey, TValue>>.Clear() => throw ReadOnlyException();

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use a throw expression,
    /// which fits a member of any return type.
    /// </summary>
    private static NotSupportedException ReadOnlyException() => new("This dictionary is read-only");
}
