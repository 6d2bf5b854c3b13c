using Corvid.Modules.Utilities.Logger;

namespace Corvid.Splinter.Utils.Roulette;

public sealed class WeightedRandom<T>
{
    /// <summary>Draws an item with the odds of its weight. With no positive weight it logs an error and answers the default.</summary>
    public T? GetRandomWeightedItems(IReadOnlyList<ItemContainer> items) => Pick(items, Rng.Range(0, (float)items.Sum(item => (double)item.Weight)));

    /// <summary>The item that a draw between 0 and the total weight lands on.</summary>
    public T? Pick(IReadOnlyList<ItemContainer> items, float draw)
    {
        var sum = 0f;
        foreach (var (item, weight) in items)
        {
            sum += weight;
            if (sum > draw && weight > 0)
                return item;
        }

        // The draw can equal the total.
        if (items.LastOrDefault(item => item.Weight > 0) is { Weight: > 0 } last)
            return last.Item;

        CrvLog.LogError("T not found", DebugColor.Red);
        return default;
    }

    public readonly record struct ItemContainer(T Item, float Weight);
}
