using System.Collections;
using System.Diagnostics.CodeAnalysis;
using R3;

namespace Splinter.Engine.Reactive;

/// <summary>A dictionary in insertion order that reports its changes after making them: first what changed, then the new count.</summary>
public sealed class ReactiveDictionary<TKey, TValue>() : IReadOnlyDictionary<TKey, TValue> where TKey : notnull
{
    private readonly OrderedDictionary<TKey, TValue> _items = [];
    private readonly Command<KeyValuePair<TKey, TValue>> _added = new();
    private readonly Command<KeyValuePair<TKey, TValue>> _removed = new();
    private readonly Command<(TKey Key, TValue OldValue, TValue NewValue)> _replaced = new();
    private readonly Command<int> _countChanged = new();

    public ReactiveDictionary(IEnumerable<KeyValuePair<TKey, TValue>> items) : this() => _items = new(items);

    public Observable<KeyValuePair<TKey, TValue>> Added => _added;

    /// <summary>Single removals; clearing raises <see cref="CountChanged"/> alone.</summary>
    public Observable<KeyValuePair<TKey, TValue>> Removed => _removed;

    /// <summary>Every assignment to an existing key, also of an equal value.</summary>
    public Observable<(TKey Key, TValue OldValue, TValue NewValue)> Replaced => _replaced;

    /// <summary>Changes only: a new subscriber does not get the current count.</summary>
    public Observable<int> CountChanged => _countChanged;

    public int Count => _items.Count;
    public IEnumerable<TKey> Keys => _items.Keys;
    public IEnumerable<TValue> Values => _items.Values;

    public TValue this[TKey key]
    {
        get => _items[key];
        set
        {
            if (_items.TryGetValue(key, out var old))
            {
                _items[key] = value;
                _replaced.Execute((key, old, value));
            }
            else
            {
                Add(key, value);
            }
        }
    }

    public void Add(TKey key, TValue value)
    {
        _items.Add(key, value);
        _added.Execute(new(key, value));
        _countChanged.Execute(Count);
    }

    public bool Remove(TKey key)
    {
        if (!_items.Remove(key, out var value))
            return false;

        _removed.Execute(new(key, value));
        _countChanged.Execute(Count);
        return true;
    }

    public void Clear()
    {
        if (Count == 0)
            return;

        _items.Clear();
        _countChanged.Execute(0);
    }

    public bool ContainsKey(TKey key) => _items.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _items.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
