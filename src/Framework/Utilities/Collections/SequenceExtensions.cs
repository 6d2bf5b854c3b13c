/*
 * Forwards the sequence helpers to the Lattice class and adds access by coordinates for
 * two-dimensional arrays. The alias is needed because the class declared here has the same name as
 * the one it forwards to. GetSize puts rows in X and columns in Y, the order that Get reads, so
 * GetRandomElement can pass a coordinate drawn from the size straight to Get.
 */
using Shared = Lattice.Extensions.IEnumerableExtension;

namespace Corvid.Modules.Utilities;

/// <summary>The entity framework's sequence helpers, for code that imports only the utilities.</summary>
public static class IEnumerableExtension
{
    public static void ForEach<T>(this IEnumerable<T> source, Action<T> action) => Shared.ForEach(source, action);

    public static bool ContainsAllItems<T>(this IEnumerable<T> source, IEnumerable<T> target) => Shared.ContainsAllItems(source, target);

    public static bool ContainsAnyItems<T>(this IEnumerable<T> source, IEnumerable<T> target) => Shared.ContainsAnyItems(source, target);

    public static T GetRandomElement<T>(this IEnumerable<T> source) => Shared.GetRandomElement(source);
}

public static class QueueExtension
{
    /// <summary>
    /// Queue is a closer match than IEnumerable, so the call stays unambiguous for queues even
    /// where both sequence versions are imported.
    /// </summary>
    public static void ForEach<T>(this Queue<T> source, Action<T> action) => Shared.ForEach(source, action);
}

public static class TwoDimensionalArrayExtension
{
    /// <param name="source">Indexed by row, then column.</param>
    /// <param name="coords">The row in x, the column in y.</param>
    public static T Get<T>(this T[,] source, Int2 coords) => source[coords.X, coords.Y];

    public static Int2 GetSize<T>(this T[,] source) => new(source.GetLength(0), source.GetLength(1));

    public static T GetRandomElement<T>(this T[,] source)
    {
        // Length is the product of both dimensions, so a 0 by 5 array counts as empty too.
        if (source.Length == 0)
            Shared.Fail(new IndexOutOfRangeException("Couldn't get random element. Source array is empty."));
        return source.Get(source.GetSize().GetRandom());
    }
}
