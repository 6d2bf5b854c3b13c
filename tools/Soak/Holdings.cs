using Corvid.Splinter.Systems;

namespace Splinter.Soak;

public static class Holdings
{
    /// <summary>
    /// All that the player of the running game owns, in one line, with the truck's load and the rewards still due. It is read from
    /// the game's memory and not from the store.
    /// </summary>
    public static string Describe()
    {
        var data = M.Data;
        var timbers = Levels(data.Progress.Data).Concat(data.Progress.Merging).Order();
        return new
        {
            Level = data.CollectorData.Data.Value,
            Money = data.MoneyData.Money.Value,
            Bars = data.Bar.Value,
            Timbers = timbers,
            SpawnLevel = data.TimberSpawnLevel.Value,
            Upgrades = data.ButtonBuy.Data.ToDictionary(entry => entry.Key, entry => entry.Value.Value),
            Cities = data.CityData.Data.ToDictionary(),
            Currencies = data.BonusLevelData.Data.Value,
            Skins = data.ShopSkinData.Data.Value,
            // A full truck is owed its level; what it holds above its target is not saved, and goes with the departure.
            Load = Math.Min(M.World.Truck.Progress.Value, TruckRules.Target(M.Config, data)),
            // A running merge's timber is among the timbers already.
            Owed = data.Owed.All.Where(entry => entry.Key != RewardSource.Merge).ToDictionary(),
        }.ToSerialize();
    }

    /// <summary>One entry for each timber of a table's counts.</summary>
    internal static IEnumerable<int> Levels(Dictionary<int, int> counts) => counts.SelectMany(entry => Enumerable.Repeat(entry.Key, entry.Value));
}
