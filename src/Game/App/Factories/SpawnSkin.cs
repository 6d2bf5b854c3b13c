/*
 * Instantiates the truck, table or environment of a skin under a given parent, looking up the
 * template by skin element in one table for each kind.
 */
using Corvid.Splinter.Utils.ShopSkin.SkinView;

namespace Corvid.Splinter.Utils.Factory;

public sealed class SpawnSkin : SpawnFactory
{
    public required IReadOnlyDictionary<SkinElementType, Template<SkinTruck>> TruckSkins { get; init; }
    public required IReadOnlyDictionary<SkinElementType, Template<SkinTable>> TableSkins { get; init; }
    public required IReadOnlyDictionary<SkinElementType, Template<SkinEnvironment>> EnvironmentSkins { get; init; }

    /// <summary>
    /// An element with no entry in the table throws, here and in the two methods below, so pass
    /// only elements of the matching kind.
    /// </summary>
    public SkinTruck CreateTruck(SkinElementType element, SceneObject parent) => TruckSkins[element].Instantiate(parent);

    public SkinTable CreateTable(SkinElementType element, SceneObject parent) => TableSkins[element].Instantiate(parent);

    public SkinEnvironment CreateEnvironment(SkinElementType element, SceneObject parent) => EnvironmentSkins[element].Instantiate(parent);
}
