namespace Corvid.Modules.Utilities;

public interface IWeighted
{
    int Weight { get; }
}

public static class WeightExtension
{
    /// <summary>Picks with a chance proportional to the weight. At least one weight must be positive and none negative.</summary>
    public static T GetRandomWeight<T>(this IEnumerable<T> itemsWithWeight) where T : IWeighted
    {
        var items = itemsWithWeight.ToList();
        var index = -1;
        for (var left = Rng.Range(0, items.Sum(item => item.Weight)); left >= 0;)
            left -= items[++index].Weight;
        return items[index];
    }
}
