/*
 * Wraps an ordered dictionary and passes each newly added pair to a command that subscribers see
 * as Added. The indexer's setter and Add share one path for new keys, so both report. Subscribers
 * run inside the call and already find the entry in place.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using R3;

namespace Splinter.Engine.Reactive;

/// <summary>A dictionary in insertion order that only grows, and reports each new entry after adding it.</summary>
public sealed class ReactiveDictionary<TKey, TValue>(params IEnumerable<KeyValuePair<TKey, TValue>> items) : IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    /// <summary>
    /// Entries given here are in place before anyone can subscribe, so they are not reported.
    /// </summary>
    private readonly OrderedDictionary<TKey, TValue> _items = new(items);
    private readonly Command<KeyValuePair<TKey, TValue>> _added = new();

    public Observable<KeyValuePair<TKey, TValue>> Added => _added;
    public int Count => _items.Count;
    public IEnumerable<TKey> Keys => _items.Keys;
    public IEnumerable<TValue> Values => _items.Values;

    public TValue this[TKey key]
    {
        get => _items[key];
        set
        {
            // A replaced value keeps its place in the order and raises nothing.
            if (ContainsKey(key))
                _items[key] = value;
            else
                Add(key, value);
        }
    }

    public void Add(TKey key, TValue value)
    {
        // Throws on a duplicate key, before anything is reported.
        _items.Add(key, value);
        _added.Execute(new(key, value));
    }

    public bool ContainsKey(TKey key) => _items.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _items.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
