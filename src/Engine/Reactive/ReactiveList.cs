/*
 * Builds on the overridable hooks of Collection, through which Add, Insert, Remove, Clear and the
 * indexer all pass. Each hook changes the list first and then runs the matching command, so
 * subscribers see the new state.
 */
using System.Collections.ObjectModel;
using R3;

namespace Splinter.Engine.Reactive;

/// <summary>A list that reports its changes after making them.</summary>
public sealed class ReactiveList<T>() : Collection<T>
{
    private readonly Command<T> _added = new();
    private readonly Command<T> _removed = new();
    private readonly Command _cleared = new();

    /// <summary>
    /// Goes past InsertItem, so the first items raise nothing. The cast holds because Collection's
    /// parameterless constructor makes a List.
    /// </summary>
    public ReactiveList(IEnumerable<T> items) : this() => ((List<T>)Items).AddRange(items);

    public Observable<T> Added => _added;

    /// <summary>Single removals; clearing raises <see cref="Cleared"/> alone.</summary>
    public Observable<T> Removed => _removed;

    public Observable<Unit> Cleared => _cleared;

    /// <summary>Walks the list without allocating.</summary>
    public new List<T>.Enumerator GetEnumerator() => ((List<T>)Items).GetEnumerator();

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        _added.Execute(item);
    }

    protected override void RemoveItem(int index)
    {
        // Read before removal, while the index still points at it.
        var item = this[index];
        base.RemoveItem(index);
        _removed.Execute(item);
    }

    protected override void SetItem(int index, T item)
    {
        var old = this[index];
        base.SetItem(index, item);
        // A replacement counts as a removal and an addition, even for an equal item.
        _removed.Execute(old);
        _added.Execute(item);
    }

    protected override void ClearItems()
    {
        base.ClearItems();
        _cleared.Execute();
    }
}
