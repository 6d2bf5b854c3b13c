/*
 * Models an island town out of stationery: land colours, a centrepiece, plants, ground specks, the
 * ruling of the page and six buildings. Plants and specks take an index and vary by its
 * remainders, so neighbouring indices differ in shape or colour. A building method returns an
 * array of parts set at fixed heights, so a change to one part's height means moving whatever
 * rests on it. The private helpers at the end make the shared pieces, while doors, windows and
 * placement on walls come from Trim.
 */
using Splinter.Engine.Graphics;
using static Splinter.Content.Trim;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

/// <summary>A town on a page of an exercise book, built from what lies in a pencil case.</summary>
internal sealed class PencilCity : CityTheme
{
    private static readonly Color Yellow = 0xFFC531;
    private static readonly Color Red = 0xEE5A43;
    private static readonly Color Blue = 0x3A8DF2;
    private static readonly Color Green = 0x4CC552;
    private static readonly Color Purple = 0xA66BF0;
    private static readonly Color Rubber = 0xFF93B0;
    /// <summary>
    /// Must stay below the colours it names, since static fields are set in textual order. Pick
    /// wraps a large index round, but a negative one can throw.
    /// </summary>
    private static readonly Color[] Crayons = [Red, Yellow, Green, Blue, Purple, 0xFF8A2B];

    public override Land Land { get; } = new(0xFBF8EE, 0xFFE28A, 0xE9E0CC, 0x3F6FD0, 0xFFE9B5);
    /// <summary>
    /// Holds methods, not models, so nothing is built until an entry is called. TownPlan accepts
    /// only 4 to 7 buildings.
    /// </summary>
    public override Func<Model[]>[] Buildings { get; } = [EraserCottage, BookHouse, PaintStudio, CrayonFlats, School, PencilLighthouse];

    /// <summary>
    /// The globe's land is wherever a sum of three waves exceeds 0.3. The ring is halved while
    /// still lying flat, then stood up and tilted.
    /// </summary>
    public override Model Centrepiece() =>
    [
        Cone(1.1f, 0.4f, Red, 10, top: 0.3f) + Cylinder(0.14f, 1, Brass, 6),
        Sphere(1.15f, Blue, 14).Painted(at => MathF.Sin(at.X * 3.4f + 1) + MathF.Sin(at.Y * 3.1f) + MathF.Cos(at.Z * 3) > 0.3f ? Green : Blue).At(y: 2.1f),
        Torus(1.36f, 0.09f, Brass).Where(at => at.X > 0).AlongZ().Turned(z: -20).At(y: 2.1f),
    ];

    /// <summary>
    /// Gives two or three pencils, each 0.9 shorter than the last. Stepping the colour by 2 through
    /// six crayons keeps them different: index 1 gives entries 1, 3 and 5.
    /// </summary>
    public override Model Tree(int index) =>
        Model.Many(2 + index % 2, i => Pencil(0.4f, 3.4f - i * 0.9f, Crayons.Pick(index + 2 * i)).Turned(x: 5).OnWall(0.45f, 0, 180 + i * 120));

    /// <summary>
    /// Pins get only indices that 3 does not divide, so their colours are entries 1, 2, 4 and 5,
    /// never red or blue.
    /// </summary>
    public override Model Shrub(int index) => index % 3 == 0
        ? Sphere(0.6f, 0xDDEBFA, 6).Rough(0.18f, index).At(y: 0.5f)
        : Cylinder(0.05f, 0.5f, Steel, 4)
            + Lathe(Outline.Of(0, 0.45f, 0.5f, 0.45f, 0.22f, 0.75f, 0.2f, 1.2f, 0.38f, 1.3f, 0.38f, 1.42f, 0, 1.42f), Crayons.Pick(index), 8);

    /// <summary>
    /// Stars halve their even index to reach all six crayons; unhalved, it would only reach entries
    /// 0, 2 and 4.
    /// </summary>
    public override Model Speck(int index) =>
        index % 2 == 0 ? Patch(Outline.Star(5, 0.42f, 0.2f), Crayons.Pick(index / 2)) : Disc(0.16f, Crayons.Pick(index).Lighter(0.3f), 6);

    /// <summary>
    /// Rules 23 lines from z = -16.5 to 16.5, under a slightly higher margin line. Each takes the
    /// last 0.2 step along x that is still 0.8 inside the shore, and is centred, so step 50 means x
    /// = 10 and a width of 20. Step 1 always passes, because Last throws when nothing matches.
    /// </summary>
    public override Model Pattern() =>
    [
        Tile(0.16f, 23, 0xFF9AA0).At(-10.4f, 0.025f),
        .. from line in Enumerable.Range(-11, 23)
           let z = line * 1.5f
           let reach = Enumerable.Range(1, 70)
               .Last(step => new Vector2(step * 0.2f, z) is var point && (step == 1 || point.Length() < IslandArt.Reach(point) - 0.8f))
           select Tile(reach * 0.4f, 0.11f, 0xA5CDF5).At(0, 0.015f, z),
    ];

    /// <summary>
    /// The seven pencils follow the roof: the middle one lies at 4.2 and the outer ones at 4.2 - 3
    /// * 0.46 = 2.82.
    /// </summary>
    private static Model[] EraserCottage() =>
    [
        Box(3, 2.6f, 3.2f, Rubber, 0.25f).At(-0.9f),
        Box(2.1f, 2.6f, 3.2f, 0x6FB1FA, 0.25f).At(1.4f),
        Door(Yellow).At(-1, 0, 1.6f) + Window().At(1.35f, 1.4f, 1.6f) + Window().OnWall(2.45f, 1.4f, 90),
        Roof(3.3f, 1.5f, 4.6f, Cream).Turned(y: 90).At(y: 2.6f),
        Model.Many(7, i => Pencil(0.31f, 4.5f, Crayons.Pick(i)).AlongX().At(-2.7f, 4.2f - Math.Abs(i - 3) * 0.46f, (i - 3) * 0.5f).Staged(4)),
    ];

    /// <summary>
    /// Books are 1.04 high and stacked every 1.05. Half of the open book on top is tilted about its
    /// spine at the origin before it is lifted and mirrored; lifting first would swing it away.
    /// </summary>
    private static Model[] BookHouse() =>
    [
        Book(5.2f, 4.2f, Blue),
        Book(4.7f, 3.8f, Yellow).Turned(y: 8).At(y: 1.05f) + Door(Red).At(z: 2.1f),
        Book(4.4f, 3.6f, Green).Turned(y: -6).At(y: 2.1f) + Window(Red).Scaled(0.75f).Row(2, x: 2.9f).At(0, 1.6f, 1.95f),
        Roof(3.8f, 1.9f, 3, Cream).At(y: 3.15f) + Porthole(Blue).Scaled(0.85f).At(0, 3.85f, 1.5f),
        [
            (Box(3.3f, 0.18f, 3.8f, Red, 0.05f) + Box(3.1f, 0.3f, 3.5f, Color.White).At(y: -0.3f) + Box(1.5f, 0.03f, 2, Brass).At(y: 0.18f))
                .At(1.6f).Turned(z: -42).At(y: 5.45f).MirroredX(),
            Cylinder(0.26f, 3.8f, Red.Darker(0.12f), 8).At(y: -1.9f).AlongZ().At(y: 5.45f),
        ],
    ];

    /// <summary>
    /// Integer division spaces the paint blobs unevenly, at -80, -53, -4, 23 and 72 degrees. Drips
    /// are boxes turned upside down to hang from the rim, 0.6, 0.95 or 1.3 long. The brush is
    /// assembled upright, then tilted as one piece with its foot below the paint.
    /// </summary>
    private static Model[] PaintStudio() =>
    [
        Prism(Outline.Blob(3.1f, 3), 0.25f, Scenery.Plank, 0.06f)
            + Model.Many(5, i => Dome(0.42f, Crayons[i], 8).Scaled(1, 0.6f, 1).OnWall(2.55f, 0.25f, i * 27 - 80 + i / 2 * 22)),
        Cylinder(1.95f, 3.5f, Steel, 16).At(y: 0.25f) + Cylinder(1.99f, 1.9f, Color.White, 16).At(y: 0.8f) + Torus(1.95f, 0.13f, Steel).At(y: 3.8f),
        Door(Purple, Yellow).At(0, 0.25f, 2) + Porthole(Yellow).OnWall(1.95f, 1.7f, -48, 48),
        Disc(1.85f, Purple, 16).At(y: 3.8f)
            + Model.Many(7, i => Box(0.5f, 0.6f + i * 7 % 3 * 0.35f, 0.4f, Purple, 0.18f).Turned(z: 180).OnWall(1.95f, 3.98f, i * 27 - 80)),
        Model.Of(
            Cone(0.2f, 2.2f, Red, 8, top: 0.34f),
            Cylinder(0.36f, 0.7f, Brass, 8).At(y: 2.2f),
            Lathe(Outline.Of(0.34f, 0, 0.58f, 0.55f, 0.46f, 1), Scenery.CutWood, 8).At(y: 2.9f),
            Cone(0.46f, 0.95f, Green, 8).At(y: 3.9f)).Turned(z: -18).At(0.2f, 3.5f, -0.3f),
    ];

    /// <summary>
    /// Crayons stand 1.08 apart, just over the 1.06 width of their bands. The front row is shorter,
    /// so the back row shows above it.
    /// </summary>
    private static Model[] CrayonFlats() =>
    [
        Box(4.6f, 2.3f, 2.8f, Yellow, 0.08f) + Door(Red).At(z: 1.42f) + Window().Scaled(0.85f).Row(2, x: 3).At(0, 1.2f, 1.42f),
        Box(4.6f, 1.9f, 2.8f, Red, 0.08f).At(y: 2.3f) + Window().Scaled(0.85f).Row(3, x: 1.5f).At(0, 3.25f, 1.42f)
            + Window().Row(2, y: 2).OnWall(2.3f, 2.2f, 90),
        Box(4.8f, 0.25f, 3, Cream).At(y: 4.1f) + Awning(4, Blue, Cream).At(0, 2.55f, 1.4f),
        Model.Many(4, i => Crayon(1.9f + i % 2 * 0.5f, Crayons.Pick(i + 3)).At(i * 1.08f - 1.62f, 4.3f, -0.6f).Staged(3)),
        Model.Many(4, i => Crayon(1 - i % 2 * 0.4f, Crayons.Pick(i)).At(i * 1.08f - 1.62f, 4.3f, 0.6f).Staged(4)),
    ];

    /// <summary>
    /// The clock's layers sit 0.02 apart in depth to keep the faces from coinciding. The four-sided
    /// spire is turned 45 degrees to line up with the square tower.
    /// </summary>
    private static Model[] School() =>
    [
        Box(5.8f, 2.6f, 3.2f, 0xE9705A, 0.06f) + Window().Row(2, x: 4).At(0, 1.4f, 1.6f) + Window().Row(2, x: 1.5f).OnWall(2.9f, 1.4f, 90),
        Roof(3.4f, 1.4f, 5.7f, Cream).Turned(y: 90).At(y: 2.6f) + Ruler(6.4f).At(z: 1.15f).Turned(x: 38).At(y: 4.1f).MirroredZ(),
        Box(2.2f, 5.6f, 2.2f, Cream, 0.06f).At(z: 1) + Door(Blue, Red).At(z: 2.12f) + Slit(Glass, Red).At(0, 2.95f, 2.1f),
        Model.Of(
            Cylinder(0.92f, 0.25f, Blue, 14).AlongZ(),
            Disc(0.74f, Color.White, 14).AlongZ().At(z: 0.27f),
            (Panel(0.12f, 0.62f, Dark).At(y: 0.26f) + Panel(0.48f, 0.12f, Dark).At(0.2f)).At(z: 0.29f)).At(0, 4.6f, 2.05f),
        Cone(2, 2, Blue, 4).Turned(y: 45).Faceted().At(0, 5.6f, 1) + Flag(Yellow).At(0, 7.4f, 1),
    ];

    private static Model[] PencilLighthouse() =>
    [
        Cylinder(2.3f, 1.5f, Rubber, 16, 0.35f) + Cylinder(2.05f, 1.1f, Steel, 16).At(y: 1.5f)
            + Torus(2.05f, 0.09f, Color.White).Row(2, y: 0.6f).At(y: 2.05f) + Door(Blue).At(z: 2.3f),
        Shaft().At(y: 2.6f),
        Shaft().At(y: 4.4f),
        [
            Cylinder(2.55f, 0.25f, Red, 12).At(y: 6.2f) + Torus(2.4f, 0.07f, Red, 12).At(y: 7) + Box(0.1f, 0.6f, 0.1f, Red).At(2.4f, 6.4f).Around(12),
            Cylinder(1.45f, 1.6f, 0xFFF6B8, 6).At(y: 6.4f) + Box(0.18f, 1.6f, 0.18f, Dark).At(1.45f, 6.4f).Around(6),
        ],
        Cylinder(1.85f, 0.4f, Yellow, 6).Faceted().At(y: 7.9f) + Tip(1.7f, Dark).At(y: 8.3f),
    ];

    /// <summary>
    /// A hexagon of radius 1.9 has its flat sides at 1.9 * cos 30 = 1.65, which is where the slits
    /// go.
    /// </summary>
    private static Model Shaft() => Cylinder(1.9f, 1.8f, Yellow, 6).Wedged(6, 0xFFAE1F, Yellow).Faceted() + Slit(Glass, Red).OnWall(1.65f, 0.9f, 0, 60);

    private static Model Tip(float radius, Color lead) =>
        Cone(radius, radius * 1.3f, Scenery.CutWood, 12, top: radius * 0.38f) + Cone(radius * 0.38f, radius * 0.8f, lead, 12).At(y: radius * 1.3f);

    /// <summary>
    /// The point adds about 2.47 radii to the length. Where the lead starts, the wood has narrowed
    /// to about 0.41 of the radius, so the lead at 0.45 covers it.
    /// </summary>
    private static Model Pencil(float radius, float length, Color color) =>
        [
            Cylinder(radius, length, color, 6).Faceted(),
            Cone(radius, radius * 2.4f, Scenery.CutWood, 6).At(y: length),
            Cone(radius * 0.45f, radius * 1.05f, color, 6).At(y: length + radius * 1.42f),
        ];

    /// <summary>
    /// The band sits 0.4 below the shoulder, so a length under 0.4 would push it through the foot.
    /// </summary>
    private static Model Crayon(float length, Color color) =>
        [Cylinder(0.5f, length, color, 8), Cylinder(0.53f, 0.18f, Cream, 8).At(y: length - 0.4f), Cone(0.4f, 0.85f, color, 8, top: 0.12f).At(y: length)];

    private static Model Book(float width, float depth, Color cover) =>
    [
        Box(width, 0.16f, depth, cover).Row(2, y: 0.88f).At(y: 0.44f),
        Box(width - 0.3f, 0.8f, depth - 0.3f, Color.White).At(y: 0.1f),
        Box(0.35f, 1.04f, depth, cover, 0.12f).At(0.1f - width / 2),
    ];

    /// <summary>
    /// Long and short marks have different centres so that both end at z = 1.17, just inside the
    /// edge at 1.2. Their number is fixed, and they need a length of about 5.8.
    /// </summary>
    private static Model Ruler(float length) =>
        Box(length, 0.16f, 2.4f, Green)
            + Model.Many(13, i => Tile(0.09f, i % 2 == 0 ? 1.5f : 0.8f, Color.White).At((i - 6) * 0.47f, 0.18f, i % 2 == 0 ? 0.42f : 0.77f));
}
