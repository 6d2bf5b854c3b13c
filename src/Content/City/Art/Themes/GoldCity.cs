/*
 * Builds the models of a desert city of gold, marble and turquoise, including its land colours,
 * ground pattern, scenery and buildings. The overrides of CityTheme put them together from shared
 * shapes and from private helpers for coins, ingots, terraces and the crown. Parts are mostly
 * shaped at the origin, then turned and moved, so the order of the chained calls matters. Where a
 * part calls Staged, the number is the zero-based place of its entry in the building's array and
 * has to follow it when entries move.
 */
using Splinter.Engine.Graphics;
using static Splinter.Content.Trim;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

/// <summary>An oasis that struck it rich: gold, white marble and turquoise under palms.</summary>
internal sealed class GoldCity : CityTheme
{
    private static readonly Color Gold = 0xFFC52E;
    private static readonly Color DeepGold = 0xF09D1C;
    private static readonly Color Marble = 0xFFFAF0;
    private static readonly Color Turquoise = 0x22B8B4;
    private static readonly Color Velvet = 0xE0424F;
    private static readonly Color Sandstone = 0xC9764A;

    /// <summary>
    /// Positions on the rocks of Mine, which takes its count from the length, so adding a position
    /// adds a nugget. They are fixed points and don't follow if the rocks change shape.
    /// </summary>
    private static readonly Vector3[] Nuggets =
        [new(0.2f, 1.2f, 2.8f), new(-0.25f, 1.2f, 2.5f), new(1.9f, 2.2f, 0.3f), new(-1.6f, 2.8f, 0.3f), new(2.3f, 0.4f, 1.5f), new(-2.1f, 1.2f, 1.2f)];

    public override Land Land { get; } = new(0xEFBC74, 0xFFEBC4, 0xDC8F55, 0xBF6F45, 0xFFE9B5);
    public override Func<Model[]>[] Buildings { get; } = [Mine, TreasureChest, Bank, CrownPalace];

    /// <summary>
    /// The coin is centred on its own origin, so at 2.05 with radius 1.05 its lower edge is at 1,
    /// sunk 0.1 into the cone.
    /// </summary>
    public override Model Centrepiece() => [Fountain(Marble, 0x56D4E4), Cone(0.6f, 1.1f, Marble, 8, top: 0.4f), Coin(1.05f).At(y: 2.05f)];

    public override Model Tree(int index) => Palm(index);

    /// <summary>
    /// The last case stacks two ingots side by side and lays a third across them at 0.4, the height
    /// of one ingot.
    /// </summary>
    public override Model Shrub(int index) => (index % 3) switch
    {
        0 => Coins(3) + Coins(5).At(0.7f, 0, -0.5f),
        1 => Cactus(),
        _ => Ingot().Row(2, z: 0.62f) + Ingot().Turned(y: 90).At(y: 0.4f),
    };

    public override Model Speck(int index) => index % 3 == 0 ? Cylinder(0.24f, 0.08f, Gold, 6) : Scenery.Tuft(0x8FBF4A);

    /// <summary>
    /// Adds five green patches to the base pattern, 72 degrees apart. The stretch comes after the
    /// turn, so it acts on the ring as well as on the patches: a distance of 9.9 grows to about
    /// 13.4 along z.
    /// </summary>
    public override Model Pattern() =>
        Model.Many(5, i => Patch(Outline.Blob(2.9f, i, 14), 0xA5D05E).At(9.9f, 0.032f).Turned(y: i * 72 + 28).Scaled(1, 1, 1.35f)) + base.Pattern();

    /// <summary>
    /// One leaning leg becomes four: it is mirrored across x, then repeated along z. The turn of 13
    /// degrees brings its top inwards to hold the winding wheel at 5.9. The cart's wheels are
    /// lowered by half their length of 1.3 before AlongX, which centres them under the cart.
    /// </summary>
    private static Model[] Mine() =>
    [
        Dome(2.7f, Sandstone, 9).Scaled(1.1f, 1.45f, 0.85f).Rough(0.22f, 2).At(z: -0.7f)
            + Dome(1.3f, Sandstone.Lighter(0.15f), 7).Rough(0.15f).At(-2, 0, 0.7f),
        [
            Box(1.9f, 2.2f, 1.6f, Dark).At(z: 0.9f),
            Box(0.4f, 2.3f, 0.5f, Scenery.Plank, 0.06f).At(1.1f, 0, 1.7f).MirroredX(),
            Box(3, 0.45f, 1.3f, Scenery.Plank, 0.06f).At(0, 2.2f, 1.35f),
        ],
        [
            Box(0.22f, 3.6f, 0.22f, Scenery.Bark).Turned(z: 13).At(1.05f, 2.6f).MirroredX().Row(2, z: 0.8f).At(z: -0.7f),
            Box(1.7f, 0.2f, 1.1f, Scenery.Plank).At(0, 4.5f, -0.7f),
            (Torus(0.9f, 0.14f, Velvet, 12) + Box(1.8f, 0.1f, 0.12f, Cream).Around(3)).AlongZ().At(0, 5.9f, -0.15f),
        ],
        [
            Box(1.3f, 0.08f, 0.2f, Scenery.Bark).Row(4, z: 0.5f).At(0, 0.07f, 2.7f) + Box(0.1f, 0.12f, 2, Steel).Row(2, x: 0.8f).At(0, 0.13f, 2.6f),
            Cone(0.75f, 0.75f, Turquoise, 4, top: 0.98f).Turned(y: 45).Faceted().At(0, 0.35f, 2.7f),
            Cylinder(0.24f, 1.3f, Dark, 8).At(y: -0.65f).AlongX().Row(2, z: 0.7f).At(0, 0.4f, 2.7f),
        ],
        Model.Many(Nuggets.Length, i => Sphere(0.5f, Gold, 5).Rough(0.1f, i).At(Nuggets[i]).Staged(4)),
    ];

    private static Model[] TreasureChest()
    {
        // Built closed and centred, with its rim at height 0 and its hinge edge at z = -1.8.
        Model lid =
        [
            Extrude(Arch(3.6f, 1.81f), 5, 0xB5562F).Turned(y: 90),
            Extrude(Arch(3.8f, 1.92f), 0.5f, Gold).Turned(y: 90).Row(3, x: 2.3f),
            Box(4.6f, 0.05f, 3.2f, Velvet).At(y: -0.06f),
        ];
        // The shift of 1.8 brings the lid's hinge edge to the origin, so the turn of -52 degrees
        // opens it there; the next move sets the hinge on the back of the chest at height 3. The
        // front edge, 3.6 from the hinge, rises to 3 + 3.6 * sin(52), about 5.8. The final scale
        // also shrinks the offset, so the hinge ends at z = -1.62. The five coins alternate
        // between a low front row and a higher back one.
        return
        [
            Box(5, 2.9f, 3.6f, 0xB5562F, 0.1f) + Box(5.04f, 0.06f, 3.64f, 0x8C3F26).Row(3, y: 0.7f).At(y: 1.45f),
            Box(0.5f, 2.9f, 3.8f, Gold, 0.08f).Row(2, x: 4.7f) + Box(5.3f, 0.4f, 3.9f, Gold, 0.08f).At(y: 2.7f),
            Door(Turquoise, Gold).At(z: 1.85f) + Porthole(Gold).Scaled(0.85f).Row(2, x: 2.9f).At(0, 1.6f, 1.8f) + Porthole(Gold).OnWall(2.55f, 1.6f, 90),
            lid.At(z: 1.8f).Turned(x: -52).At(0, 3, -1.8f).Scaled(1, 1, 0.9f),
            [
                Dome(1.7f, Gold, 10).Scaled(1.35f, 0.65f, 1).Rough(0.08f).At(y: 3.05f),
                Model.Many(5, i => Coin(0.5f).Turned(-25, i * 20 - 40).At(i * 0.85f - 1.7f, 3.7f + i % 2 * 0.45f, 1.1f - i % 2 * 0.6f)),
                Coins(4).At(2.3f, 0, 2.4f) + Coins(2).At(-2.1f, 0, 2.5f),
            ],
        ];
    }

    /// <summary>
    /// Three steps of 0.22 end at 0.66, the height at which the door and columns stand. Row spreads
    /// its copies about their middle, so lifting the gold blocks by 1.35 puts them at 0 and 2.7,
    /// the foot and head of a column. The side slits are shifted by 0.6 before OnWall turns them by
    /// 90 degrees, which becomes z = -0.6, the middle of the hall. The marble gable reaches z =
    /// 2.15 and the larger turquoise one 2, so the latter shows as a border behind it.
    /// </summary>
    private static Model[] Bank() =>
    [
        Model.Many(3, i => Box(5.8f - i * 0.35f, 0.22f, 5.2f - i * 0.5f, Marble.Darker(0.1f - i * 0.03f)).At(y: i * 0.22f)),
        [
            Box(4.4f, 3, 2.8f, Turquoise).At(0, 0.6f, -0.6f),
            Door(Gold).At(0, 0.66f, 0.8f),
            Slit(Lamplight).Row(2, x: 1.3f).At(0.6f).OnWall(2.2f, 2.2f, 90).MirroredX(),
        ],
        Model.Many(4, i =>
            (Cylinder(0.3f, 3, Marble, 8) + Box(0.75f, 0.25f, 0.75f, Gold).Row(2, y: 2.7f).At(y: 1.35f)).At(i * 1.4f - 2.1f, 0.66f, 1.65f).Staged(2)),
        [
            Box(5.3f, 0.45f, 4.4f, Marble).At(y: 3.6f),
            Roof(5.3f, 1.4f, 1.5f, Marble).At(0, 4.05f, 1.4f),
            Roof(5.9f, 1.6f, 1.3f, Turquoise).At(0, 4.05f, 1.35f),
            Coin(0.48f).At(0, 4.6f, 2.2f),
        ],
        (Cylinder(1.6f, 1.2f, Marble, 14) + Dome(1.7f, Gold, 16).Wedged(16, Gold, Gold.Lighter(0.2f)).Scaled(1, 1.1f, 1).At(y: 1.2f)
            + Flag(Velvet).At(y: 3)).At(0, 4.05f, -0.7f),
    ];

    /// <summary>
    /// The slits lean back by 11 degrees to lie on the sloping walls: a face recedes about 0.28
    /// over a height of 1.5, which is 10.7 degrees. The crown starts at 5.1, three terraces of 1.7
    /// up.
    /// </summary>
    private static Model[] CrownPalace() =>
    [
        Terrace(0) + Door(Turquoise, Marble).Scaled(0.85f).At(z: 3.05f),
        Terrace(1) + Slit(Turquoise, Marble).Scaled(0.8f).Row(3, x: 1.1f).Turned(x: -11).OnWall(2.2f, 2.5f, 0, 90),
        Terrace(2) + Slit(Turquoise, Marble).Scaled(0.8f).Row(2, x: 1.1f).Turned(x: -11).OnWall(1.55f, 4.2f, 0, 90),
        Model.Many(4, i =>
            (Cylinder(0.48f, 3, Marble, 8) + Lathe(Outline.Of(0.45f, 0, 0.72f, 0.45f, 0.5f, 0.95f, 0, 1.6f), Turquoise, 8).At(y: 3))
                .At(2.6f, 0, 2.6f).Turned(y: i * 90).Staged(3)),
        Crown().At(y: 5.1f),
    ];

    /// <summary>
    /// Levels count from 0 at the ground. A terrace is 1.5 of wall and 0.2 of marble, which makes
    /// the step of 1.7 between levels.
    /// </summary>
    private static Model Terrace(int level)
    {
        // Gives 4.2, 3.28 and 2.36 for levels 0 to 2. The radius goes to the corners, and the turn
        // of 45 degrees brings the flat sides to the front. Above level 4 the top radius would be
        // negative.
        var radius = 4.2f - level * 0.92f;
        return (Cone(radius, 1.5f, level % 2 == 0 ? Gold : DeepGold.Lighter(0.12f), 4, top: radius - 0.4f)
            + Cylinder(radius - 0.25f, 0.2f, Marble, 4).At(y: 1.5f))
            .Turned(y: 45).Faceted().At(y: level * 1.7f);
    }

    /// <summary>
    /// The spikes lean out by 14 degrees, close to the flare of the band, which widens from 1.3 to
    /// 1.5 over 0.9.
    /// </summary>
    private static Model Crown() =>
    [
        Cone(1.3f, 0.9f, Gold, 16, top: 1.5f),
        Torus(1.32f, 0.22f, Marble).At(y: 0.15f),
        Dome(1.3f, Velvet).Scaled(1, 1.1f, 1).At(y: 0.9f) + Sphere(0.3f, Gold, 8).At(y: 2.5f),
        (Extrude(Outline.Of(-0.58f, 0, 0.58f, 0, 0, 1.3f), 0.16f, Gold) + Sphere(0.2f, Marble, 6).At(y: 1.35f)).Turned(x: 14).At(0, 0.85f, 1.36f)
            .Around(8),
        Sphere(0.2f, Turquoise, 4).At(0, 0.65f, 1.45f).Around(8),
    ];

    /// <summary>On its edge, centred on the origin.</summary>
    private static Model Coin(float radius) => Model.Of(
        Cylinder(1, 0.24f, Gold, 14).At(y: -0.12f).AlongZ(),
        Disc(0.76f, DeepGold, 14).AlongZ().At(z: 0.14f),
        Decal(Outline.Star(5, 0.58f, 0.27f), Gold.Lighter(0.45f)).Turned(z: 18).At(z: 0.17f)).Scaled(radius);

    /// <summary>
    /// Comparing the parity of i with that of the count makes the top coin plain Gold for any
    /// count: with 3 the order is Gold, DeepGold, Gold. A coin is 0.2 thick, which is also the step
    /// in height.
    /// </summary>
    private static Model Coins(int count) =>
        Model.Many(count, i => Cylinder(0.5f, 0.2f, i % 2 == count % 2 ? DeepGold : Gold, 8).At(Noise.Range(-0.08f, 0.08f, i), i * 0.2f));

    /// <summary>
    /// The turn by 45 degrees has to precede the stretch, which then runs along the sides; the
    /// other way round it would pull the square into a diamond.
    /// </summary>
    private static Model Ingot() => Cone(0.42f, 0.4f, Gold, 4, top: 0.3f).Turned(y: 45).Scaled(2.2f, 1, 1).Faceted();

    private static Model Cactus()
    {
        // Serves twice, as the trunk and, shrunk, as the arm.
        var stem = Lathe(Outline.Of(0.26f, 0, 0.3f, 1.2f, 0.2f, 1.5f, 0, 1.6f), 0x4FB56A, 6);
        // The brackets limit MirroredX to the arm and its link, so the trunk isn't doubled.
        return stem + (stem.Scaled(0.6f, 0.45f, 0.6f).At(0.55f, 0.55f) + Box(0.5f, 0.25f, 0.25f, 0x4FB56A).At(0.4f, 0.5f)).MirroredX();
    }
}
