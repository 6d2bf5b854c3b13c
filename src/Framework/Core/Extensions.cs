/*
 * Adds small helpers to sequences and makes a TimeSpan awaitable.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Lattice.Extensions;

public static class IEnumerableExtension
{
    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        foreach (var item in source)
            action(item);
    }

    /// <summary>
    /// True for an empty target, whereas ContainsAnyItems is then false. Each target item may
    /// search the source again, so pass a collection and not a lazy query.
    /// </summary>
    public static bool ContainsAllItems<T>(this IEnumerable<T> source, IEnumerable<T> target) => target.All(source.Contains);

    public static bool ContainsAnyItems<T>(this IEnumerable<T> source, IEnumerable<T> target) => target.Any(source.Contains);

    /// <summary>
    /// Walks the source twice, once to count and once to reach the chosen item. A sequence that
    /// yields fewer items the second time can end in the KeyNotFoundException.
    /// </summary>
    public static T GetRandomElement<T>(this IEnumerable<T> source)
    {
        var count = source.Count();
        if (count == 0)
            Fail(new IndexOutOfRangeException("Couldn't get random element. Source IEnumerable is empty."));

        using var rest = source.Skip(Rng.Range(0, count)).GetEnumerator();
        if (!rest.MoveNext())
            Fail(new KeyNotFoundException("Couldn't get random element. Reason = unknown."));
        return rest.Current;
    }

    /// <summary>
    /// The attribute tells the compiler that code after a call is unreachable, so callers need no
    /// return or throw of their own.
    /// </summary>
    [DoesNotReturn]
    internal static void Fail(Exception exception)
    {
        Log.Error(exception.Message);
        throw exception;
    }
}

public static class TimeSpanExtension
{
    /// <summary>Waits in game time, at least until the next frame.</summary>
    public static TaskAwaiter GetAwaiter(this TimeSpan span) => Wait.Seconds(span.TotalSeconds).GetAwaiter();
}
