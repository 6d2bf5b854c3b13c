using Corvid.Splinter.Systems;
using Splinter.Engine.Graphics;
using Splinter.Engine.Physics;

namespace Splinter.Content;

/// <summary>
/// The sawmill's working parts. The saw runs along z at x = 0; the table lies at +x with its belt at y = 0, and the truck's
/// bed is under the saw. All that is solid is invisible and lies outside the skins, which come and go.
/// </summary>
internal static class SawmillLevel
{
    private const float SawHeight = 2;
    private const float SmallestBlade = 4.7f;
    private const float LargestBlade = 5.3f;
    private const float TableHalfWidth = 7.5f;
    private const float TableEnd = 0.15f;
    private const float DropHeight = 5.5f;
    private const float DriveDistance = 42;

    private static readonly Vector3 BedMin = new(-3.9f, -4.5f, -8.5f);
    private static readonly Vector3 BedMax = new(1.1f, 30, 8.5f);

    /// <summary>Systems meet the parts in this order, and each relies on the ones before it.</summary>
    public static SceneObject Build(LevelData data)
    {
        var level = new SceneObject("Level").With(data);
        level.Child(Saw());
        level.Child(Table());
        level.Child(Truck());
        level.Child("BonusLevel", new CBonusLevel());
        level.Child("Environment", new CSkinEnvironment()).Child(SawmillTemplates.Environment(SkinElementType.None));
        level.Child(SawArt.Rail());
        level.Child(SawmillView.Camera());
        return level;
    }

    private static SceneObject Saw()
    {
        var saw = new SceneObject("Saw").At(y: SawHeight, z: -CSSawMove.TravelEnd);
        var heat = SawArt.HeatMaterial();
        var spindle = saw.Child("Spindle");
        var models = new CSawModelMediator([.. Enumerable.Range(0, SawArt.BladeCount).Select(Blade)]);
        var burst = saw.Child(SawArt.UpgradeBurst());
        saw.Child(SawArt.Carriage());
        var effects = new CSawEffectMediator
        {
            AccelerationTrail = saw.Child(SawArt.AccelerationTrail().Inactive()),
            SpeedBoost = saw.Child(SawArt.SpeedBoost().Inactive()),
            UpgradeSaw = burst.Get<ParticleSystem>(),
            OverheatTypeObjects = new[] { OverheatType.Easy, OverheatType.Normal, OverheatType.Hard }
                .ToDictionary(type => type, type => saw.Child(SawArt.Overheat(type).Inactive())),
            Material = heat,
        };
        return saw.With(models, effects, new CSaw
        {
            RotateTransform = spindle,
            SawModelMediator = models,
            SawEffectMediator = effects,
            AnimationCurve = t => Ease.OutBack.Evaluate(t),
        });

        SceneObject Blade(int index) =>
            spindle.Child(SawArt.Blade(index, heat).Scaled(Maths.Lerp(SmallestBlade, LargestBlade, index / (SawArt.BladeCount - 1f))).Inactive());
    }

    private static SceneObject Table()
    {
        var table = new SceneObject("Table");
        table.Tub(new Vector3(-2, 0, -TableHalfWidth), new Vector3(2, 60, TableHalfWidth), PhysicsLayers.Timber);

        // Every push rolls the logs towards the cab. A slope too slight to see works against that.
        var slope = new BoxCollider(new Vector3(4, 2, 2 * TableHalfWidth)) { Center = new Vector3(0, -1, 0), Friction = 0 };
        table.Child("Slope", slope).Turned(x: -1.5f).Layer = PhysicsLayers.Timber;
        table.Solid("End", new Vector3(TableEnd, -1.5f, BedMin.Z), BedMax with { X = 4 }, PhysicsLayers.Piece);

        // Pieces fall straight down beside the table's end; this slope tips them over and out into the bed.
        var chute = new BoxCollider(new Vector3(1.4f, 1, BedMax.Z - BedMin.Z)) { Center = new Vector3(0, -0.5f, 0), Friction = 0 };
        table.Child("Chute", chute).At(TableEnd, y: -0.3f).Turned(z: 50).Layer = PhysicsLayers.Piece;
        table.Child("Skin", new CSkinTable()).Child(SawmillTemplates.Table(SkinElementType.None));
        return table.With(new CTable(table.Child("Timbers"), table.Marker("Drop", y: DropHeight)));
    }

    private static SceneObject Truck()
    {
        var truck = new SceneObject("Truck");
        var body = truck.Child("Body");
        body.Tub(BedMin, BedMax, PhysicsLayers.Piece);
        body.Child("Skin", new CSkinTruck()).Child(SawmillTemplates.Truck(SkinElementType.None));
        return truck.With(new CTruck(body, truck.Marker("To", z: DriveDistance), truck.Marker("From", z: -DriveDistance)) { SavedLoad = SavedLoad(body) });
    }

    /// <summary>
    /// Pieces lying on the bed's floor, two layers of them, for the load that a launch finds saved. They are listed in an
    /// order that spreads any first few of them over the whole bed; real pieces come to rest on top of them.
    /// </summary>
    private static SceneObject SavedLoad(SceneObject body)
    {
        const float Length = 0.9f;
        var heap = body.Child("SavedLoad");
        var places = (from layer in new[] { 0, 1 }
                      from row in Enumerable.Range(0, 9 - layer)
                      from column in Enumerable.Range(0, 3 - layer)
                      select new Vector3(-3.0f + (1.6f * column) + (0.8f * layer), BedMin.Y + TimberSection.Radius + (1.15f * layer), -7.5f + (1.875f * row) + (0.94f * layer)))
            .ToList();
        foreach (var (place, i) in places.Select((place, i) => (place, i)).OrderBy(entry => (entry.i * 0.618034f) % 1))
        {
            var piece = heap.Child("Piece", new BoxCollider(new Vector3(Length, 2 * TimberSection.Radius, 2 * TimberSection.Radius)) { Friction = 0.1f })
                .At(place.X, place.Y, place.Z).Turned(x: 37 * i, y: 61 * i);
            piece.Layer = PhysicsLayers.Piece;
            var look = piece.Child("Mesh", TimberArt.Regular(1 + (i % 3))).At(x: -Length / 2);
            look.LocalScale = new Vector3(Length / TimberSection.Length, 1, 1);
            piece.SetActive(false);
        }

        return heap;
    }

    /// <summary>A floor and four walls around a space, too thick for anything to be pressed through.</summary>
    private static void Tub(this SceneObject parent, Vector3 min, Vector3 max, int layer)
    {
        var (outerMin, outerMax) = (min - new Vector3(4), max + new Vector3(4));
        parent.Solid("Floor", outerMin, outerMax with { Y = min.Y }, layer);
        parent.Solid("Wall", outerMin, outerMax with { X = min.X }, layer);
        parent.Solid("Wall", outerMin with { X = max.X }, outerMax, layer);
        parent.Solid("Wall", outerMin, outerMax with { Z = min.Z }, layer);
        parent.Solid("Wall", outerMin with { Z = max.Z }, outerMax, layer);
    }

    private static void Solid(this SceneObject parent, string name, Vector3 min, Vector3 max, int layer) =>
        parent.Child(name, new BoxCollider(max - min) { Center = (min + max) / 2, Friction = 0 }).Layer = layer;
}
