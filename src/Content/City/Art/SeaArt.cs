using Splinter.Engine.Graphics;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

/// <summary>The water of one map, the way from island to island, and what floats and swims there.</summary>
internal sealed class SeaArt
{
    private static readonly SeaArt First = new(0x36B8F0, 0x7FE3F0, side: 1, sail: 0xEE5A43);
    private static readonly SeaArt Second = new(0x2CC3C4, 0x9AF0DC, side: -1, sail: 0xA66BF0);

    private readonly int _side;

    /// <param name="side">1 starts the zigzag on the left, -1 on the right.</param>
    private SeaArt(Color deep, Color shallow, int side, Color sail)
    {
        _side = side;
        Islands = [Spot(-14, 48), Spot(18, 14), Spot(-18, -17), Spot(20, -48)];
        Water = deep;
        Waves = [new(() => Swell(deep, 0)), new(() => Swell(deep, 1))];
        Shallows = new Mesh(() => ShallowsOf(deep, shallow));
        Sights = new Mesh(SightsOf);
        Boat = new Mesh(() => Sailboat(sail));
        Crossings = [.. Islands.Zip(Islands.Skip(1), (from, to) => Plan(from - to))
            .Select(back => (new Mesh(() => Dots(back)), new Mesh(() => Bridge(back))))];
    }

    /// <summary>The surf around one island.</summary>
    public static Mesh Surf { get; } = new(() => Ring(IslandArt.Coast(seed: 3, offshore: 2), Color.White));

    public static Mesh Whale { get; } = new(() =>
    [
        Sphere(1.7f, 0x4A6FD6, 12).Scaled(1.35f, 0.9f, 1),
        Extrude(Outline.Of(-1.5f, 0.6f, -1.8f, -0.8f, -3.6f, 0.2f, -3.8f, 1.4f, -4.7f, 2.2f, -3.6f, 2, -2.6f, 2.4f, -3.1f, 1.3f, -2.7f, 0.5f),
            0.5f, 0x4A6FD6, 0.15f),
        (Sphere(0.3f, Color.White, 6) + Sphere(0.17f, Trim.Dark, 6).At(0.05f, 0.08f, 0.18f)).At(1.2f, 0.65f, 1.15f),
    ]);

    /// <summary>The middle of each island's turf, in unlock order.</summary>
    public Vector3[] Islands { get; }

    /// <summary>The islets that boats sail around.</summary>
    public Vector3[] Rounds => [Spot(16, 52), Spot(-22, 16), Spot(-20, -60)];

    public Vector3 WhaleSpot => Spot(22, -17);

    /// <summary>Open water is the colour behind everything: as a surface it would cost a software renderer a third of its frame.</summary>
    public Color Water { get; }

    /// <summary>Layers that sway against each other.</summary>
    public Mesh[] Waves { get; }

    public Mesh Shallows { get; }
    public Mesh Sights { get; }
    public Mesh Boat { get; }

    /// <summary>The way to each island after the first, in that island's own space: marked out while it is locked, bridged afterwards.</summary>
    public (Mesh Dots, Mesh Bridge)[] Crossings { get; }

    public static SeaArt Of(CityMapType map) => map == CityMapType.One ? First : Second;

    private static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    /// <summary>A band whose inner edge lies hidden under the next one in, or under the beach.</summary>
    private static Model Ring(Vector2[] coast, Color color) => Model.Many(coast.Length, i =>
    {
        var (from, to) = (coast[i], coast[(i + 1) % coast.Length]);
        return Patch([from, to, Inward(to), Inward(from)], color);

        static Vector2 Inward(Vector2 point) => point - Vector2.Normalize(point) * 2.6f;
    });

    /// <summary>Crests and lighter patches, scattered over all the water that a camera sees.</summary>
    private static Model Swell(Color deep, int seed)
    {
        const int columns = 8;
        var arc = Outline.Of(-0.6f, -0.4f, -0.3f, -0.06f, 0.3f, -0.06f, 0.6f, -0.4f, 0.6f, -0.02f, 0.3f, 0.26f, -0.3f, 0.26f, -0.6f, -0.02f);
        var crest = Patch(arc, deep.Lighter(0.7f - seed * 0.3f));
        return Model.Many(columns * 15, i =>
        {
            var arcs = 2 + i % 3 / 2;
            var patch = Patch(Outline.Blob(2.6f, i, 14), deep.Lighter(0.07f)).Scaled(1.6f, 1, 0.8f).At(z: 1, y: -0.02f - seed * 0.01f);
            return (crest.Row(arcs, x: 1.2f) + (i % 3 == 0 ? patch : []))
                .At((i % columns + Noise.Value(i, seed) * 0.7f) * 14 - 54, 0, (i / columns + Noise.Value(i, seed + 2) * 0.7f) * 14 - 110);
        });
    }

    private static Model Sailboat(Color sail) =>
    [
        Prism(Outline.Of(-0.85f, -1.7f, 0.85f, -1.7f, 1, 0.4f, 0, 2.4f, -1, 0.4f), 0.75f, 0xC2603A, 0.2f),
        Patch(Outline.Of(-0.6f, -1.4f, 0.6f, -1.4f, 0.7f, 0.35f, 0, 1.8f, -0.7f, 0.35f), Scenery.Plank).At(y: 0.77f),
        Cylinder(0.08f, 4.4f, Scenery.Bark, 5).At(z: 0.3f),
        (Extrude(Outline.Of(0.1f, 1.2f, 2.2f, 1.2f, 0.1f, 4.4f), 0.08f, sail)
            + Extrude(Outline.Of(-0.1f, 1.1f, -1.6f, 1.1f, -0.1f, 3.9f), 0.08f, Color.White)).Turned(y: 65).At(z: 0.3f),
        Patch(Outline.Of(0, 2.8f, 1.3f, 0.5f, 1.5f, -3.6f, 0.8f, -2.2f, 0, -3, -0.8f, -2.2f, -1.5f, -3.6f, -1.3f, 0.5f), 0x9FE2F5).At(y: 0.14f),
    ];

    private static Model Dots(Vector2 neighbour) =>
        Cylinder(0.75f, 0.3f, Trim.Brass, 10).Row(5, z: 2.3f).At(y: IslandArt.SeaLevel + 0.1f).Between(Vector2.Zero, neighbour);

    /// <param name="neighbour">Where the island before lies.</param>
    private static Model Bridge(Vector2 neighbour)
    {
        var shore = Vector2.Normalize(neighbour) * (IslandArt.Reach(neighbour) - 0.8f);
        var length = Vector2.Distance(shore, neighbour - shore);
        var planks = (int)(length / 0.75f);
        Model flat =
        [
            Model.Many(planks, i => Box(2.6f, 0.2f, 0.68f, Scenery.Plank.Darker(i % 2 * 0.09f)).At(z: (i - (planks - 1) / 2f) * length / planks)),
            Box(0.28f, 1.2f, 0.28f, Scenery.Bark).Row(5, z: length / 4.2f).At(1.3f).MirroredX(),
            Box(0.16f, 0.18f, length / 4.2f, Trim.Cream).Row(4, z: length / 4.2f).At(1.3f, 0.9f).MirroredX(),
        ];
        return flat.Warped(at => at + Vector3.UnitY * 1.2f * float.CosPi(at.Z / length)).Between(shore, neighbour - shore);
    }

    private static Model Islet(int seed) =>
    [
        Trim.Palm(seed).At(-0.4f, 0.4f),
        Scenery.Rock(0xA9B4C4, seed).Scaled(0.7f).At(1.4f, 0.3f, 0.3f),
        Dome(2.7f, 0xFBE3A8, 12).Scaled(1, 0.26f, 0.85f),
        Patch(Outline.Blob(3.1f, seed), Color.White).Scaled(1, 1, 0.9f).At(y: 0.14f),
    ];

    private static Model Buoy() =>
    [
        Disc(1, 0xDDF6FF, 10).At(y: 0.14f),
        Cone(0.65f, 0.7f, 0xEE5A43, 8, top: 0.45f),
        Cone(0.45f, 0.6f, Color.White, 8, top: 0.3f).At(y: 0.7f),
        Cone(0.3f, 0.7f, 0xEE5A43, 8).At(y: 1.3f),
    ];

    private Vector3 Spot(float x, float z) => new(x * _side, 0, z);

    private Model ShallowsOf(Color deep, Color shallow) =>
    [
        .. Islands.Select((island, i) => Ring(IslandArt.Coast(seed: 3, offshore: 3.3f), shallow).At(island).At(y: 0.08f + i * 0.005f)),
        .. Islands.Select((island, i) =>
            Ring(IslandArt.Coast(seed: 4, offshore: 4.9f), Color.Lerp(deep, shallow, 0.45f)).At(island).At(y: 0.03f + i * 0.005f)),
    ];

    private Model SightsOf() =>
    [
        .. Rounds.Select((middle, i) => Islet(i + 1).At(middle)),
        Buoy().At(Spot(-23, 77)), Buoy().At(Spot(6, 68)), Buoy().At(Spot(32, -14)), Buoy().At(Spot(-4, -76)),
    ];
}
