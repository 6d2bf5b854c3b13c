/*
 * Pairs the art builders with the components that run them and wraps the results in templates,
 * grouped into the tables that the spawners hold. Skins go through one generic helper, while both
 * kinds of timber share a body made by Timber and differ in look and component. Truck, Table and
 * Environment are also called directly by SawmillLevel, which puts the None skins into a new
 * level.
 */
using Corvid.Splinter.Utils.ShopSkin.SkinView;
using Splinter.Engine.Graphics;
using Splinter.Engine.Physics;

namespace Splinter.Content;

/// <summary>The sawmill's level and everything that its factories make.</summary>
public static class SawmillTemplates
{
    /// <summary>Any thicker, and a full table piles higher than the blade reaches.</summary>
    private const float TimberDiameter = 1.3f;

    private static readonly CityType[] Themes = [.. Enum.GetValues<CityType>().Where(city => city != CityType.None)];
    /// <summary>
    /// Each set listed here needs a truck, a table and an environment, since Skins builds all three
    /// from it. RouletteSpecial is added for trucks alone.
    /// </summary>
    private static readonly SkinElementType[] Sets = [SkinElementType.None, SkinElementType.Fruit, SkinElementType.Sushi];

    public static Template<LevelData> Level(IReadOnlyList<CityType> cityOrder) =>
        new("Level", () => SawmillLevel.Build(new LevelData { CityTypesOrder = cityOrder }));

    /// <summary>
    /// Regular timbers are keyed by level from 1 up to and including MAX_MERGE_LEVEL. Bonus timbers
    /// are keyed by city, with None left out, and each array is indexed by variant from 0.
    /// </summary>
    public static SpawnSliceObject SliceObjects() => new()
    {
        Timbers = Enumerable.Range(1, SlicedConst.MAX_MERGE_LEVEL).ToDictionary(level => level, RegularTimber),
        BonusTimbers = Themes.ToDictionary(city => city, city => Enumerable.Range(0, TimberArt.BonusVariants).Select(i => BonusTimber(city, i)).ToArray()),
    };

    public static SpawnSkin Skins() => new()
    {
        TruckSkins = Skins<SkinTruck>([.. Sets, SkinElementType.RouletteSpecial], Truck),
        TableSkins = Skins<SkinTable>(Sets, Table),
        EnvironmentSkins = Skins<SkinEnvironment>(Sets, Environment),
    };

    public static SpawnEffect Effects() => new()
    {
        MergeEffect = EffectArt.Merge,
        EasyCuttingEffect = EffectArt.EasyCutting,
        NormalCuttingEffect = EffectArt.NormalCutting,
        HardCuttingEffect = EffectArt.HardCutting,
        BonusCuttingEffects = Themes.ToDictionary(city => city, EffectArt.BonusCutting),
        RewardCuttingEffect = EffectArt.RewardCutting,
        BuildingEffect = EffectArt.Building,
    };

    internal static SceneObject Truck(SkinElementType element)
    {
        var (root, wheels) = TruckArt.Build(element);
        return root.With(new SkinTruck(wheels));
    }

    internal static SceneObject Table(SkinElementType element)
    {
        var (root, belt) = TableArt.Build(element);
        return root.With(new SkinTable(belt));
    }

    internal static SceneObject Environment(SkinElementType element) => EnvironmentArt.Build(element).With(new SkinEnvironment());

    /// <summary>
    /// Each template captures its own element and is named after type and element, such as
    /// SkinTruckFruit. An element listed twice would make ToDictionary throw.
    /// </summary>
    private static Dictionary<SkinElementType, Template<T>> Skins<T>(SkinElementType[] elements, Func<SkinElementType, SceneObject> build)
        where T : class => elements.ToDictionary(element => element, element => new Template<T>($"{typeof(T).Name}{element}", () => build(element)));

    private static Template<CTimber> RegularTimber(int level) => new($"Timber{level}", () =>
    {
        var (root, wood, body, pivot) = Timber(TimberArt.Regular(level));
        return root.With(new CTimber(wood) { Rigidbody = body, MoveTransform = pivot, Diameter = TimberDiameter, Level = level });
    });

    private static Template<CTimberBonus> BonusTimber(CityType city, int variant) => new($"Timber{city}{variant}", () =>
    {
        var (root, wood, body, pivot) = Timber(TimberArt.Bonus(city, variant));
        return root.With(new CTimberBonus(wood) { Rigidbody = body, MoveTransform = pivot, Diameter = TimberDiameter });
    });

    /// <summary>Logs lie side by side and only roll, so one ball at the cut end behaves as the whole log would, at a fraction of the cost.</summary>
    private static (SceneObject Root, SliceObject Wood, RigidBody Body, SceneObject Pivot) Timber(MeshRenderer look)
    {
        // With more grip the logs heap up in the middle instead of spreading over the table.
        var root = new SceneObject("Timber") { Layer = PhysicsLayers.Timber }.With(new SphereCollider(TimberDiameter / 2) { Friction = 0.1f });
        // Being kinematic, a new log is not moved by forces until that flag is cleared.
        var body = root.Add(new RigidBody { IsPlanar = true, IsKinematic = true, SpinDrag = 4 });
        var pivot = root.Child("Pivot");
        // The mesh hangs under the pivot, so that turning or moving the pivot carries the wood
        // along and leaves the root with its body and collider where it is.
        return (root, pivot.Child("Mesh", look).Add(new SliceObject()), body, pivot);
    }
}
