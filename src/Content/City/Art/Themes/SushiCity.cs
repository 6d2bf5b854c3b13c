/*
 * Models an island town out of Japanese food and tableware: land colours, a gate as centrepiece,
 * plants, ground specks and five buildings. Remainders of the index choose between kinds of plant
 * and speck. Building methods return arrays of parts whose heights are worked out by hand from the
 * parts beneath, often with a small overlap that hides the joint. Storey, Eaves and Lantern are
 * shared pieces of this town; Trim and Food supply the rest of the detail.
 */
using Splinter.Engine.Graphics;
using static Splinter.Content.Trim;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

/// <summary>A garden of moss and cherry blossom, laid like a table.</summary>
internal sealed class SushiCity : CityTheme
{
    private static readonly Color Lacquer = 0xE2413A;
    private static readonly Color Indigo = 0x3F62B8;
    private static readonly Color Bamboo = 0xE3B877;
    private static readonly Color Stone = 0xAEB4C2;

    public override Land Land { get; } = new(0x74BF8C, 0xE9DCC2, 0x9199AE, 0x767F98, 0xF2E8D2);
    public override Func<Model[]>[] Buildings { get; } = [NigiriHouse, RiceBallInn, NoodleBowl, TeaHouse, MakiTower];

    /// <summary>
    /// The upper beam ends at 2.9 + 0.26 = 3.16, so the curved top at 3.15 rests on it without a
    /// gap.
    /// </summary>
    public override Model Centrepiece() =>
    [
        Cylinder(0.22f, 3, Lacquer, 8).Row(2, x: 2.7f) + Cylinder(0.3f, 0.4f, Dark, 8).Row(2, x: 2.7f),
        Box(3.5f, 0.26f, 0.26f, Lacquer).Row(2, y: 0.7f).At(y: 2.55f),
        Extrude(Outline.Of(-2, 0, 2, 0, 2.3f, 0.48f, 1.1f, 0.28f, -1.1f, 0.28f, -2.3f, 0.48f), 0.5f, Dark).At(y: 3.15f),
    ];

    /// <summary>
    /// One index in three gives a clump of three stalks, 3.6, 4.2 and 4.8 high, with leaves 0.3
    /// below each tip. Each stalk is moved off the axis before it is turned, which spreads them
    /// round the middle.
    /// </summary>
    public override Model Tree(int index) => index % 3 == 1
        ? Model.Many(3, i => (Cylinder(0.15f, 3.6f + i * 0.6f, 0x8FD14F, 5) + Cylinder(0.2f, 0.1f, 0x4E9E3E, 5).Row(3, y: 1.1f).At(y: 2)
            + Food.Leaf(0x58B947).Scaled(1.2f).Turned(z: 25).At(y: 3.3f + i * 0.6f).Around(2)).At(0.45f).Turned(y: i * 120))
        : Scenery.LeafyTree(index % 2 == 0 ? 0xFFB0CC : 0xFF9CC0, index).Scaled(0.64f);

    public override Model Shrub(int index) => (index % 3) switch
    {
        0 => [Cone(0.4f, 0.7f, Stone, 4, top: 0.2f), Cylinder(0.36f, 0.45f, Lamplight, 4).At(y: 0.7f), Cone(0.72f, 0.5f, Stone, 4).At(y: 1.15f)],
        1 => Scenery.Bush(0x4E9E6A, index).Scaled(0.7f),
        _ => Food.Maki(Food.Salmon).Scaled(0.6f, 0.7f, 0.6f),
    };

    public override Model Speck(int index) => index % 3 == 0 ? Scenery.Tuft(0x56A573) : Disc(0.2f, 0xFFD0E0, 5).Scaled(1.4f, 1, 0.9f);

    /// <summary>
    /// The nine slices are raised to 7, fanned from -18.8 to 18.8 degrees about the origin, then
    /// lowered by 3.95. That bends them into an arc whose middle starts at 3.05, just inside the
    /// rice that ends at 3.1. The dark band is deeper and higher than the slices, so it wraps over
    /// them.
    /// </summary>
    private static Model[] NigiriHouse() =>
    [
        Box(5.8f, 0.3f, 4.2f, Bamboo, 0.08f).At(y: 0.25f) + Box(0.5f, 0.3f, 4, Bamboo.Darker(0.25f)).Row(2, x: 4),
        Box(4.7f, 2.6f, 3, Food.Rice, 0.55f).At(y: 0.5f),
        Door(Lacquer, Food.Nori).Scaled(0.9f).At(0, 0.55f, 1.55f) + Porthole(Food.Nori, Lamplight).Scaled(0.85f).Row(2, x: 2.9f).At(0, 1.7f, 1.45f),
        Model.Many(9, i => Box(0.72f, 0.75f, 3.5f, i % 2 == 0 ? Food.Salmon : 0xFFA37E, 0.16f).At(y: 7).Turned(z: (i - 4) * 4.7f).At(y: -3.95f)),
        Box(1.1f, 1.05f, 3.64f, Food.Nori, 0.15f).At(y: 2.85f) + Lantern().At(2.7f, 0.55f, 1.8f)
            + Lathe(Outline.Of(0.55f, 0, 0.5f, 0.35f, 0.2f, 0.6f, 0, 0.95f), 0x9BD04E, 7).At(-2.4f, 0.55f, 1.7f),
    ];

    private static Model[] RiceBallInn()
    {
        // Traces a triangle with round corners, five points to a corner. Integer division picks
        // the corner centre, 2 from the origin at -30, 90 or 210 degrees, and the remainder walks
        // a 120 degree arc of radius 1.2 around it. For i = 7 both angles are 90, which gives the
        // top point (0, 3.2).
        Vector2[] outline = [.. Enumerable.Range(0, 15)
            .Select(i => Outline.Direction(i / 5 * 120 - 30) * 2 + Outline.Direction(i / 5 * 120 - 90 + i % 5 * 30) * 1.2f)];
        // The outline's flat base is at -1 - 1.2 = -2.2, so lifting it by 2.4 puts it at 0.2,
        // slightly into the dish. Its top comes to 5.6, and the flag starts just below that.
        return
        [
            Lathe(Outline.Of(2.4f, 0, 3.2f, 0.4f, 2.7f, 0.3f, 0, 0.3f), Indigo, 18),
            Extrude(outline, 2.8f, Food.Rice, 0.45f).At(y: 2.4f),
            Box(2.5f, 2.5f, 2.95f, Food.Nori, 0.1f).At(y: 0.25f) + Door(Lamplight, Bamboo).Scaled(0.9f).At(0, 0.3f, 1.5f),
            Awning(5, Lacquer, Cream).At(0, 2.85f, 1.4f) + Porthole(Lacquer, Lamplight).At(0, 3.95f, 1.4f),
            Lantern().At(2.1f, 0.3f, 1.9f).MirroredX() + Flag(Lacquer).At(y: 5.5f),
        ];
    }

    /// <summary>
    /// The broth's radius of 2.85 meets the sloping inside of the rim at that height, leaving no
    /// gap. The lifted noodles span z = -0.55 to 0.15, around both chopsticks at -0.4 and 0, and
    /// end at 6.45 to 6.6, so they seem to hang from them.
    /// </summary>
    private static Model[] NoodleBowl() =>
    [
        Cylinder(1.9f, 0.5f, Dark, 16),
        [
            Lathe(Outline.Of(1.8f, 0.4f, 2.55f, 1.3f, 3, 2.5f, 3.1f, 3.2f), Lacquer, 20),
            Lathe(Outline.Of(3.1f, 3.2f, 3.15f, 3.7f, 2.9f, 3.7f, 2.8f, 3.2f), Cream, 20),
        ],
        Door(Indigo).At(z: 2.85f) + Porthole(Cream, Lamplight).OnWall(2.85f, 2.1f, -42, 42, 84),
        [
            Disc(2.85f, 0xE8A444, 20).At(y: 3.35f),
            Model.Many(3, i => Torus(0.5f + i * 0.38f, 0.17f, 0xFFE79A, 10).At(0.5f, 3.75f - i * 0.14f, -0.2f)),
            (Cylinder(0.62f, 0.25f, Color.White, 10).Scaled(1, 1, 1.25f) + Disc(0.35f, 0xFFAE1F, 8).At(y: 0.27f)).OnWall(1.9f, 3.35f, -60, -18),
            Box(1.3f, 1.7f, 0.1f, Food.Nori).Turned(x: 15).OnWall(2.2f, 3.2f, 200, 228),
            Cylinder(0.16f, 0.1f, 0x58C247, 5).OnWall(2.2f, 3.4f, 15, 30, 48, 75),
        ],
        [
            Model.Many(2, i => Rod(new(-1.2f, 6 + i * 0.1f, i * 0.4f - 0.4f), new(3.4f, 6.7f + i * 0.5f, i * 0.4f - 0.4f), 0.13f, Bamboo.Darker(0.2f), 6)),
            Model.Many(4, i => Box(0.2f, 2.75f + i * 0.05f, 0.7f, 0xFFE79A, 0.08f).At(i * 0.28f, 3.7f, -0.2f)),
        ],
    ];

    /// <summary>
    /// The eight-sided base is turned by half a side to bring a flat side to the front. The handle
    /// keeps the z &lt; 0 half of its ring, because standing it up turns -z into up; the other half
    /// would point down into the pot.
    /// </summary>
    private static Model[] TeaHouse() =>
    [
        Cylinder(2.9f, 0.3f, Bamboo, 8).Turned(y: 22.5f),
        Lathe(Outline.Of(1.7f, 0, 2.3f, 0.8f, 2.45f, 1.8f, 2.15f, 2.9f, 1.4f, 3.5f, 0, 3.5f), Indigo, 18).At(y: 0.3f)
            + Torus(2.05f, 0.13f, Color.White, 18).At(y: 3.3f),
        Door(Lacquer).At(0, 0.3f, 2.4f) + Porthole(Cream, Lamplight).OnWall(2.4f, 2.1f, -42, 42),
        [
            Cone(0.62f, 2.5f, Indigo, 8, top: 0.3f).Turned(z: -42).At(1.9f, 1.5f) + Cloud(1).Scaled(0.2f).At(3.5f, 4.2f),
            Torus(2, 0.17f, Bamboo).Where(at => at.Z < 0).AlongZ().Scaled(1, 1.5f, 1).At(y: 3.3f),
        ],
        Eaves(1.9f, 0.9f, Lacquer, 12).At(y: 3.75f) + Sphere(0.32f, Brass, 8).At(y: 4.85f),
    ];

    /// <summary>
    /// Each storey ends where the next eaves begin, as in 0.35 + 2.5 = 2.85, and the next one
    /// starts slightly inside those eaves. A new storey height therefore shifts everything above
    /// it. The square base is a four-sided cylinder turned 45 degrees.
    /// </summary>
    private static Model[] MakiTower() =>
    [
        Cylinder(4, 0.35f, Stone, 4).Turned(y: 45) + Storey(2.3f, 2.5f).At(y: 0.35f) + Door(Lacquer, Bamboo).At(0, 0.35f, 2.3f)
            + Slit(Lamplight, Lacquer).OnWall(2.3f, 1.5f, -45, 45),
        Eaves(2.85f, 0.45f, Food.Salmon, 16).At(y: 2.85f) + Storey(1.9f, 2.2f).At(y: 3.2f) + Slit(Lamplight, Lacquer).OnWall(1.9f, 4.3f, -45, 0, 45, 90),
        Eaves(2.35f, 0.4f, Food.Salmon, 16).At(y: 5.4f) + Storey(1.5f, 1.9f).At(y: 5.7f)
            + Slit(Lamplight, Lacquer).Scaled(0.85f).OnWall(1.5f, 6.7f, -45, 0, 45, 90),
        Eaves(1.9f, 0.35f, Food.Salmon, 16).At(y: 7.6f) + Food.Maki(Food.Salmon).Scaled(1.45f, 1.3f, 1.45f).At(y: 7.9f),
        Lantern().At(2.3f, 0.35f, 2.3f).MirroredX()
            + Model.Many(2, i => Cone(0.07f, 3.2f, Bamboo, 5, top: 0.13f).Turned(z: -14 - i * 14).At(0.5f, 8.3f, -0.5f)),
    ];

    private static Model Storey(float radius, float height) => Cylinder(radius, height, Food.Nori, 16) + Torus(radius, 0.3f, Food.Rice).At(y: 0.2f);

    /// <summary>A roof that turns up at its rim.</summary>
    private static Model Eaves(float radius, float height, Color color, int sides) =>
        Lathe(Outline.Of(0, 0, radius * 0.9f, 0, radius, 0.25f, radius * 0.78f, 0.25f, radius * 0.45f, height, 0, height), color, sides)
            .Wedged(sides, color, color.Lighter(0.25f));

    /// <summary>
    /// The stretched sphere spans 1.22 to 2.18, so it hides the top of the post and the foot of the
    /// cap.
    /// </summary>
    private static Model Lantern() =>
        [Cylinder(0.07f, 1.4f, Dark, 4), Sphere(0.4f, Lacquer, 8).Scaled(1, 1.2f, 1).At(y: 1.7f), Cylinder(0.22f, 0.12f, Brass, 6).At(y: 2.12f)];
}
