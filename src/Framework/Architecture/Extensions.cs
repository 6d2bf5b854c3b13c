using System.Runtime.CompilerServices;
using Corvid.Modules.Utilities;
using Splinter.Engine.Reactive;

namespace Corvid.Modules.Architecture.Extensions;

/// <summary>Walks that allow the action to change the collection.</summary>
public static class ReactiveCollectionExtensions
{
    public static void ForEach<T>(this ReactiveList<T> collection, Action<T> action) => IListExtension.ForEach(collection, action);

    /// <summary>Visits every unordered pair once, the earlier element first.</summary>
    public static void ForEachPair<T>(this ReactiveList<T> collection, Action<T, T> action)
    {
        for (var i = 0; i < collection.Count; i++)
        {
            for (var j = i + 1; j < collection.Count; j++)
                action(collection[i], collection[j]);
        }
    }
}

public static class TimeSpanExtension
{
    /// <inheritdoc cref="Lattice.Extensions.TimeSpanExtension.GetAwaiter"/>
    public static TaskAwaiter GetAwaiter(this TimeSpan span) => Lattice.Extensions.TimeSpanExtension.GetAwaiter(span);
}
