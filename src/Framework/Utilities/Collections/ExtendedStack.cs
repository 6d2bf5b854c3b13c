using System.Collections;

namespace Corvid.Modules.Utilities;

/// <summary>A stack that, when full, drops an element from the other end. It enumerates from the top.</summary>
public sealed class ExtendedStack<T>(int maxSize = int.MaxValue) : IReadOnlyCollection<T>
{
    private readonly LinkedList<T> _items = [];

    public int Count => _items.Count;

    public void Push(T item)
    {
        _items.AddFirst(item);
        if (Count > maxSize)
            _items.RemoveLast();
    }

    /// <summary>Puts the item at the bottom.</summary>
    public void Add(T item)
    {
        _items.AddLast(item);
        if (Count > maxSize)
            _items.RemoveFirst();
    }

    /// <summary>The default value when the stack is empty.</summary>
    public T? Peek() => _items.FirstOrDefault();

    /// <summary>Fails when the stack is empty.</summary>
    public T Pop()
    {
        var top = _items.First();
        _items.RemoveFirst();
        return top;
    }

    /// <summary>Replaces the top element, which must be there.</summary>
    public void PushOverride(T item)
    {
        Pop();
        Push(item);
    }

    /// <summary>Removes the topmost equal element.</summary>
    public bool Remove(T item) => _items.Remove(item);

    public bool Contains(T item) => _items.Contains(item);

    public void RemoweAll(Predicate<T>? match = null)
    {
        foreach (var item in ToArray().Where(item => match?.Invoke(item) ?? true))
            Remove(item);
    }

    public void Clear() => _items.Clear();

    public T[] ToArray() => [.. _items];

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
