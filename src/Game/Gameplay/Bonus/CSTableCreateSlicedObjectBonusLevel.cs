/*
 * Answers the table's CreateBonusLevelSliceObject command with the timbers of the given city. The
 * city sets how many there are and how far they lie below the saw's level; PlaceInTurn then hands
 * each level to Place, which creates the timber and adds it to the world's sliced list.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Fills the table with a city's bonus timbers, a little below the saw's level.</summary>
[RegisterAutomatically]
public sealed class CSTableCreateSlicedObjectBonusLevel : OnComponentSystem<CTable>
{
    protected override Task OnSystemEnable() => Managers.Require<MWorld, MConfig>();

    protected override void OnComponentRegistered(CTable table) =>
        table.CreateBonusLevelSliceObject.Subscribe(city => CreateBonusSlicedObjects(table, city)).AddTo(table.LifetimeDisposables);

    /// <summary>
    /// Gives null for a city without bonus timbers, None among them, and the table then gets
    /// nothing.
    /// </summary>
    private static (int Count, int Difference)? TimbersOf(CityType city) => city switch
    {
        CityType.Gold => (BonusLevelConst.GoldTimberCount, BonusLevelConst.GoldDifference),
        CityType.Fruit => (BonusLevelConst.FruitTimberCount, BonusLevelConst.FruitDifference),
        CityType.Sushi => (BonusLevelConst.SushiTimberCount, BonusLevelConst.SushiDifference),
        CityType.Gem => (BonusLevelConst.GemTimberCount, BonusLevelConst.GemDifference),
        CityType.Pencil => (BonusLevelConst.PencilTimberCount, BonusLevelConst.PencilDifference),
        CityType.Minecraft => (BonusLevelConst.MinecraftTimberCount, BonusLevelConst.MinecraftDifference),
        CityType.Marshmallow => (BonusLevelConst.MarshmallowTimberCount, BonusLevelConst.MarshmallowDifference),
        CityType.Candy => (BonusLevelConst.CandyTimberCount, BonusLevelConst.CandyDifference),
        _ => null,
    };

    private void CreateBonusSlicedObjects(CTable table, CityType city)
    {
        // The level never falls below 1: a saw at 3 with a difference of 5 gives 1, not -2. It is
        // worked out once, so a whole batch shares one level.
        if (TimbersOf(city) is var (count, difference))
            table.PlaceInTurn(Enumerable.Repeat(Math.Max(M.World.Saw.Level - difference, 1), count), level => Place(table, city, level)).Forget();
    }

    private void Place(CTable table, CityType city, int level)
    {
        // Only a timber that was really created joins the list.
        if (M.Config.SliceObject.CreateTimberBonus(city, table.NextDropPosition(), Quaternion.Identity, table.Root, level) is { } timber)
            M.World.Sliced.Add(timber);
    }
}
