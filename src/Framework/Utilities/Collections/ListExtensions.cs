/*
 * Index-based loops, end access, random picks and an in-place shuffle for lists, with a few
 * counterparts for linked lists. Both GetRandomAndRemove methods and the linked list's
 * RandomElement ask WarnIfEmpty first, which logs a warning, and then give the default value.
 * GetFirst, GetLast and the list's RandomElement index directly, so they need at least one item.
 */
namespace Corvid.Modules.Utilities;

public static class IListExtension
{
    /// <summary>Also visits what the action appends.</summary>
    public static void ForEach<T>(this IList<T> source, Action<T> action) => source.For((item, _) => action(item));

    /// <inheritdoc cref="ForEach"/>
    public static void For<T>(this IList<T> source, Action<T, int> action)
    {
        // Count is read again on each pass. If the action removes the current item, the next one
        // slides into its index and is not visited.
        for (var i = 0; i < source.Count; i++)
            action(source[i], i);
    }

    public static T GetFirst<T>(this IList<T> source) => source[0];

    public static T GetLast<T>(this IList<T> source) => source[^1];

    public static T RandomElement<T>(this IList<T> source) => source[Rng.Range(0, source.Count)];

    /// <summary>An empty list gives a warning and the default value.</summary>
    public static T? GetRandomAndRemove<T>(this IList<T> source)
    {
        if (WarnIfEmpty(source))
            return default;

        var index = Rng.Range(0, source.Count);
        var item = source[index];
        source.RemoveAt(index);
        return item;
    }

    /// <summary>Shuffles in place, unlike the standard library's method of this name.</summary>
    public static void Shuffle<T>(this IList<T> source)
    {
        for (var i = 0; i < source.Count - 1; i++)
        {
            // Items before i are settled. With three items, the first pass picks from 0 to 2 and
            // the second from 1 to 2; the last item then has nothing left to swap with.
            var other = Rng.Range(i, source.Count);
            (source[i], source[other]) = (source[other], source[i]);
        }
    }

    internal static bool WarnIfEmpty<T>(ICollection<T> source)
    {
        if (source.Count == 0)
            Log.Warning("Trying to get random from empty collection!");
        return source.Count == 0;
    }
}

public static class ILinkedListExtension
{
    /// <summary>
    /// AsEnumerable makes the call bind to the sequence version; without it, this method would call
    /// itself endlessly.
    /// </summary>
    public static void ForEach<T>(this LinkedList<T> source, Action<T> action) => source.AsEnumerable().ForEach(action);

    /// <inheritdoc cref="IListExtension.GetRandomAndRemove"/>
    public static T? RandomElement<T>(this LinkedList<T> source) => IListExtension.WarnIfEmpty(source) ? default : source.GetRandomElement();

    /// <inheritdoc cref="IListExtension.GetRandomAndRemove"/>
    public static T? GetRandomAndRemove<T>(this LinkedList<T> source)
    {
        if (IListExtension.WarnIfEmpty(source))
            return default;

        var item = source.GetRandomElement();
        source.Remove(item);
        return item;
    }
}
