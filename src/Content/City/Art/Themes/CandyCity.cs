/*
 * Builds the models of a city made of sweets: land colours, buildings, a centrepiece and small
 * scenery. It overrides the members of CityTheme, and those that take an index use it to choose a
 * shape or a colour. A building method returns an array of parts, put together from shared shapes
 * and from private helpers such as Tier, Dollop and Swirl. Where a part calls Staged, the number
 * equals the zero-based place of that entry in the array, so inserting or moving an entry means
 * renumbering.
 */
using Splinter.Engine.Graphics;
using static Splinter.Content.Trim;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

/// <summary>A chocolate cake under mint icing, with a sweet shop's window on top.</summary>
internal sealed class CandyCity : CityTheme
{
    private static readonly Color Cherry = 0xF2385A;
    private static readonly Color Icing = 0xFF86BE;
    private static readonly Color Sugar = 0xFFFCF8;
    private static readonly Color Chocolate = 0x74412B;
    private static readonly Color Dough = 0xE0A258;
    private static readonly Color Blue = 0x45B8F5;
    /// <summary>
    /// Has to stay below Cherry and Blue, because static fields are initialised in textual order
    /// and this array copies their values. GingerbreadHouse and Carousel index it directly with 0
    /// to 5, so it needs at least six colours.
    /// </summary>
    private static readonly Color[] Sweets = [Cherry, 0xFFD23C, Blue, 0xA66BF0, 0xFF8A2B, 0x5AD45E];

    public override Land Land { get; } = new(0x8FE8C4, 0xFFD3E4, 0x7C4730, 0xF7D9A8, 0xFFE3EE);
    /// <summary>
    /// Holds methods rather than models, so nothing is built until an entry is invoked.
    /// </summary>
    public override Func<Model[]>[] Buildings { get; } = [GingerbreadHouse, Cupcake, DoughnutShop, Carousel, GumballMachine, IceCreamTower, CakeCastle];

    /// <summary>
    /// Stacks three tiers of radius 1.15, 0.83 and 0.51 at heights 0.6, 1.3 and 2. A tier is 0.75
    /// high but the step is 0.7, so it sinks 0.05 into the next. The last one ends at 2.75, inside
    /// the cherry, whose underside is at 2.65.
    /// </summary>
    public override Model Centrepiece() =>
        Fountain(Sugar, Chocolate)
            + Model.Many(3, i =>
                (Cone(1.15f - i * 0.32f, 0.75f, Chocolate, 10, top: 0.3f) + Cylinder(1.2f - i * 0.32f, 0.1f, Brass, 10)).At(y: 0.6f + i * 0.7f))
                    + Sphere(0.3f, Cherry, 8).At(y: 2.95f);

    /// <summary>
    /// Indices 1, 4 and 7 give a cane, the others a lollipop whose disc overlaps the top of its
    /// stick. Swirl bends its stripes before it scales them, so the twist at the rim is the same
    /// for any radius.
    /// </summary>
    public override Model Tree(int index) =>
        index % 3 == 1 ? Cane() : Cylinder(0.1f, 2.6f, Sugar, 5) + Swirl(1.1f, Sweets.Pick(index)).Turned(x: -15).At(y: 3.2f);

    /// <summary>
    /// A multiple of three gives a wrapped sweet. One cone is laid along x with its tip towards the
    /// middle, then mirrored to make both ends of the wrapper.
    /// </summary>
    public override Model Shrub(int index) => index % 3 == 0
        ? (Sphere(0.45f, Sweets.Pick(index), 8).Scaled(1.3f, 1, 1)
            + Cone(0.42f, 0.6f, Sweets.Pick(index).Lighter(0.5f), 6).AlongX().At(-1).MirroredX()).Turned(y: index * 20).At(y: 0.42f)
        : Gumdrop(0.6f, Sweets.Pick(index));

    public override Model Speck(int index) => Box(0.55f, 0.12f, 0.17f, index % 4 == 0 ? Sugar : Sweets.Pick(index));

    /// <summary>
    /// A roof slab is pushed out by 1.6 before it is turned, so it swings about the ridge at 4.7
    /// and not about its own middle. It reaches from -0.15 to 3.35 along the slope, which makes the
    /// two mirrored halves overlap at the ridge. The six domes on it use i % 2 for two columns and
    /// i / 2 for three rows, and ride along because they are added before the turn.
    /// </summary>
    private static Model[] GingerbreadHouse() =>
    [
        Box(4, 2.6f, 3.8f, 0xC47A3E, 0.1f),
        Door(Cherry, Sugar).At(z: 1.9f) + Window(Sugar, Lamplight).Row(2, x: 1.6f).OnWall(2, 1.4f, 90)
            + Twist(0.24f, 2.6f, 3, Sugar, Cherry).Row(2, x: 4).Row(2, z: 3.8f),
        Roof(4, 2.1f, 3.8f, 0xC47A3E).At(y: 2.6f) + Swirl(0.55f, Cherry).At(0, 3.3f, 1.95f),
        (Box(3.5f, 0.35f, 4.5f, Sugar, 0.15f) + Model.Many(6, i => Dome(0.3f, Sweets[i], 6).At(i % 2 * 1.3f - 0.5f, 0.33f, i / 2 * 1.4f - 1.4f)))
            .At(1.6f).Turned(z: -45).At(y: 4.7f).MirroredX(),
        Model.Many(4, i => Gumdrop(0.38f, Sweets.Pick(i + 2)).At(0, 4.9f, i * 1.1f - 1.65f).Staged(4)),
    ];

    private static Model[] Cupcake() =>
    [
        Cone(1.9f, 2.5f, Blue, 24, top: 2.5f).Wedged(24, Blue, Blue.Lighter(0.45f)).Faceted(),
        Door(Chocolate, Sugar).At(z: 2.4f) + Porthole(Sugar, Lamplight).Scaled(0.9f).OnWall(2.25f, 1.4f, -45, 45),
        Dollop(2.75f, 1.2f, Icing).At(y: 2.4f) + Sprinkles(2.3f, 3.5f, 12),
        Dollop(2, 1.1f, Icing.Lighter(0.25f)).At(y: 3.35f) + Sprinkles(1.6f, 4.38f, 8) + Dollop(1.2f, 1, Icing.Lighter(0.5f)).At(y: 4.25f),
        CherryOnTop(0.6f).At(y: 5.1f),
    ];

    /// <summary>
    /// The icing is raised by 0.2 while the ring still lies flat; AlongZ then turns that height
    /// into depth, so icing and sprinkles stand out at the front. Both rings need the same final
    /// position to stay concentric.
    /// </summary>
    private static Model[] DoughnutShop() =>
    [
        Box(4.8f, 2.5f, 3.4f, 0xFFE28A, 0.15f),
        Door(Icing, Sugar).Scaled(0.9f).At(-1.3f, 0, 1.7f) + Window(Sugar).Row(2, x: 1.1f).At(0.9f, 1.2f, 1.7f) + Window(Sugar).OnWall(2.4f, 1.3f, 90),
        Box(5.1f, 0.35f, 3.7f, Chocolate, 0.1f).At(y: 2.5f) + Awning(9, Cherry, Sugar).At(0, 2.55f, 1.7f),
        Torus(1.35f, 0.75f, Dough).AlongZ().At(0, 4.85f, -0.3f),
        (Torus(1.35f, 0.7f, Icing).At(y: 0.2f) + Sprinkles(1.35f, 0.88f, 14)).AlongZ().At(0, 4.85f, -0.3f),
    ];

    /// <summary>
    /// The six poles and the six bears share steps of 60 degrees, so a bear sits at each pole. Odd
    /// bears ride 0.35 higher than even ones.
    /// </summary>
    private static Model[] Carousel() =>
    [
        Cylinder(2.9f, 0.5f, Sugar, 16, 0.12f).Wedged(16, Sugar, 0xA66BF0),
        Twist(0.7f, 3.2f, 2, Sugar, Icing).At(y: 0.5f) + Cylinder(0.08f, 3.2f, Brass, 5).At(0, 0.5f, 2.2f).Around(6),
        Model.Many(6, i => JellyBear(Sweets[i]).OnWall(2.3f, 0.7f + i % 2 * 0.35f, i * 60).Staged(2)),
        Lathe(Outline.Of(2.75f, 0, 2.75f, 0.4f, 1.3f, 1.1f, 0, 2.3f), Sugar, 16).Wedged(16, Sugar, Cherry).At(y: 3.6f)
            + Sphere(0.2f, Brass, 5).At(0, 3.6f, 2.75f).Around(16),
        Flag(Blue).At(y: 5.8f),
    ];

    /// <summary>
    /// The 24 sweets form three rows of eight: i / 8 is the row and i % 8 the column. Rows tilt by
    /// 18, -6 and -30, and columns run from -100 to 89 degrees, which covers the front only. The
    /// middle row shifts by 13, about half a column. For i = 9 that gives a tilt of -6 and a yaw of
    /// 27 - 100 + 13 = -60. Pick receives indices up to 27 here, far past the end of Sweets.
    /// </summary>
    private static Model[] GumballMachine() =>
    [
        Lathe(Outline.Of(2.4f, 0, 2.4f, 0.4f, 2.1f, 0.6f, 1.6f, 3, 0, 3), Cherry, 16),
        Door(Chocolate, Steel).At(z: 2.15f) + Porthole(Steel).Scaled(0.85f).OnWall(1.85f, 1.8f, -50, 50)
            + Cylinder(1.85f, 0.35f, Steel, 16, 0.1f).At(y: 2.9f),
        Sphere(2.1f, 0xD5F3FF, 16).At(y: 4.9f),
        Model.Many(24, i =>
            Dome(0.47f, Sweets.Pick(i + i / 8 * 2), 8).Scaled(1, 0.7f, 1).AlongZ().At(z: 1.97f)
                .Turned(18 - i / 8 * 24, i % 8 * 27 - 100 + i / 8 % 2 * 13).At(y: 4.9f).Staged(3)),
        Dome(1.2f, Cherry).Scaled(1, 0.6f, 1).At(y: 6.6f) + Sphere(0.32f, Steel, 8).At(y: 7.5f),
    ];

    /// <summary>
    /// The cone's chequered waffle comes from the parity of a height band plus one of 16 sectors.
    /// At height 1 and 45 degrees the band is 1 and the sector 2, so the sum 3 is odd and gives the
    /// lighter dough. Repeat brings the negative half of Atan2's range into 0 to 1 before the cast.
    /// The bands are 0.6 high and start at 0.3, as the profile points do, so change them together.
    /// </summary>
    private static Model[] IceCreamTower() =>
    [
        Cylinder(2.3f, 0.35f, Sugar, 16, 0.1f),
        [
            Lathe([.. Enumerable.Range(0, 6).Select(i => new Vector2(1.35f + i * 0.13f, 0.3f + i * 0.6f))], Dough, 16)
                .Painted(at => ((int)((at.Y - 0.3f) / 0.6f)
                    + (int)(Maths.Repeat(MathF.Atan2(at.Z, at.X) / MathF.Tau, 1) * 16)) % 2 == 0 ? Dough : Dough.Lighter(0.3f)),
            Door(Cherry, Sugar).At(0, 0.3f, 1.8f),
        ],
        Scoop(2, Icing).At(y: 3.4f) + Porthole(Sugar).Scaled(0.85f).OnWall(1.85f, 4.3f, 0, 55),
        Scoop(1.6f, 0xFFF0B8).At(y: 5.1f) + Porthole(Chocolate).Scaled(0.7f).OnWall(1.5f, 5.85f, 20),
        Scoop(1.2f, Chocolate).At(y: 6.5f) + CherryOnTop(0.42f).At(y: 7.85f) + Twist(0.17f, 2.2f, 2, Dough, Sugar).Turned(z: -28).At(0.6f, 7),
    ];

    /// <summary>
    /// The tiers stand at 0, 2.5 and 4.6, the running sum of the heights 2.5 and 2.1, and the pole
    /// starts at 6.5, after the last 1.9. Changing one height moves all that is above it. The
    /// gumdrops sit at 2.55 because Tier's icing ends 0.05 above its sponge.
    /// </summary>
    private static Model[] CakeCastle() =>
    [
        Tier(2.9f, 2.5f, Chocolate, Icing) + Door(Cherry, Sugar).At(z: 2.9f) + Slit(Lamplight).OnWall(2.9f, 1.1f, -28, 28),
        (Tier(2.1f, 2.1f, Icing, Sugar) + Slit(Lamplight).OnWall(2.1f, 0.9f, -40, 0, 40, 80)).At(y: 2.5f),
        Model.Many(2, i =>
            (Twist(0.62f, 4.2f, 3, Sugar, Cherry) + Cone(0.95f, 1.9f, Blue, 10).Wedged(10, Blue, Sugar).At(y: 4.2f)).OnWall(3, 0, i * 130 - 65)
                .Staged(2)),
        (Tier(1.35f, 1.9f, 0xFFE28A, Cherry) + Slit(Blue).Scaled(0.85f).OnWall(1.35f, 0.8f, 0, 55)).At(y: 4.6f)
            + Model.Many(8, i => Gumdrop(0.25f, Sweets.Pick(i)).OnWall(2.5f, 2.55f, i * 45)),
        Cylinder(0.12f, 1.5f, Sugar, 6).At(y: 6.5f) + Swirl(1.4f, Cherry).Turned(-12, 15).At(y: 8.9f),
    ];

    /// <summary>A layer of cake whose icing runs over its edge.</summary>
    private static Model Tier(float radius, float height, Color sponge, Color icing) =>
    [
        Cylinder(radius, height, sponge, 18),
        Cylinder(radius + 0.1f, 0.4f, icing, 18, 0.12f).At(y: height - 0.35f),
        Model.Many(9, i => Sphere(0.3f, icing, 6).Scaled(1.1f, 1 + i % 2 * 0.6f, 0.5f).OnWall(radius, height - 0.35f, i * 26 - 90)),
    ];

    /// <summary>
    /// Heights are fractions of the height, but the insets are fixed lengths, so the radius has to
    /// stay above 0.5 or the profile would reach the axis too early.
    /// </summary>
    private static Model Dollop(float radius, float height, Color color) =>
        Lathe(Outline.Of(radius - 0.4f, 0, radius, height * 0.3f, radius - 0.05f, height * 0.65f, radius - 0.5f, height * 0.95f, 0, height), color, 16);

    /// <summary>
    /// The twelve small spheres round the foot form the ruffled edge of a pressed scoop.
    /// </summary>
    private static Model Scoop(float radius, Color color) =>
        Dome(radius, color, 16).Scaled(1, 1.15f, 1).At(y: 0.1f) + Sphere(radius * 0.24f, color, 6).At(radius * 0.93f).Around(12);

    /// <summary>
    /// Spreads the pieces evenly, with odd ones 0.3 further out than even ones. The 360f keeps the
    /// division in floating point; with integers the steps would be cut to whole degrees.
    /// </summary>
    private static Model Sprinkles(float radius, float y, int count) =>
        Model.Many(count, i =>
            Box(0.42f, 0.12f, 0.14f, i % 3 == 0 ? Sugar : Sweets.Pick(i)).Turned(y: i * 67)
                .OnWall(radius + i % 2 * 0.3f - 0.2f, y, 360f * i / count));

    /// <summary>
    /// The stem starts inside the fruit so that no gap shows. Its sideways reach of 0.35 doesn't
    /// grow with the radius, so a smaller cherry has a more slanted stem.
    /// </summary>
    private static Model CherryOnTop(float radius) =>
        Sphere(radius, Cherry, 10).At(y: radius * 0.8f) + Rod(new(0, radius, 0), new(0.35f, radius * 3, 0), 0.06f, 0x3FA548, 4);

    /// <summary>
    /// The profile is drawn for radius 1 and scaled as a whole, so the height is 1.5 times the
    /// radius.
    /// </summary>
    private static Model Gumdrop(float radius, Color color) => Lathe(Outline.Of(1, 0, 0.9f, 0.8f, 0.55f, 1.35f, 0, 1.5f), color, 8).Scaled(radius);

    /// <summary>A peppermint on its edge, centred on the origin.</summary>
    private static Model Swirl(float radius, Color color) =>
        Lathe(Outline.Of(0, -0.15f, 1, -0.1f, 1, 0.1f, 0.7f, 0.17f, 0.35f, 0.2f, 0, 0.2f), color, 12).Wedged(12, color, Sugar)
            .Warped(at => Vector3.Transform(at, Maths.Euler(0, 55 * (at with { Y = 0 }).Length(), 0))).Scaled(radius).AlongZ();

    /// <summary>
    /// Where cuts the ring while it lies flat, and AlongZ then stands the remaining arch upright.
    /// The shift of 0.6 equals the ring's radius, which puts one end on the stem at x = 0 and
    /// leaves the other hanging as the hook.
    /// </summary>
    private static Model Cane() =>
        Twist(0.24f, 3, 3, Sugar, Cherry) + Torus(0.6f, 0.24f, Sugar, 12).Wedged(12, Sugar, Cherry).Where(at => at.Z < 0.3f).AlongZ().At(0.6f, 3);

    private static Model JellyBear(Color color) =>
        [
            Sphere(0.45f, color, 7).Scaled(1, 1.2f, 0.9f).At(y: 0.5f),
            Sphere(0.36f, color, 7).At(y: 1.2f),
            Sphere(0.16f, color, 5).At(0.27f, 1.5f).MirroredX(),
        ];
}
