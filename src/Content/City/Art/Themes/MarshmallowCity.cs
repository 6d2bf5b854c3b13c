/*
 * Builds the models of a pastel city of marshmallow, biscuit and cocoa: land colours, a camp fire
 * as centrepiece, scenery and buildings. The overrides of CityTheme draw on shared shapes and on
 * private helpers, above all Mallow, the rounded cylinder that serves as wall, brick, cabin and
 * hat-less head alike. Where a part carries a stage, through Staged or RingOf, the number is the
 * zero-based place of its entry in the building's array, so both have to change together.
 */
using Splinter.Engine.Graphics;
using static Splinter.Content.Trim;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

/// <summary>Soft pastels, cocoa and a camp fire.</summary>
internal sealed class MarshmallowCity : CityTheme
{
    private static readonly Color White = 0xFFFCF8;
    private static readonly Color Pink = 0xFF9FC6;
    private static readonly Color Mint = 0x9BEBD2;
    private static readonly Color Lemon = 0xFFEB99;
    private static readonly Color Sky = 0x9CD2FF;
    private static readonly Color Cocoa = 0x7A4630;
    private static readonly Color Biscuit = 0xE3A85E;
    /// <summary>
    /// Has to follow the five colours it copies, as static fields are initialised in textual order.
    /// White comes first, and BigWheel relies on that to skip it.
    /// </summary>
    private static readonly Color[] Pastels = [White, Pink, Mint, Lemon, Sky];

    public override Land Land { get; } = new(0xC7ACF2, 0xFFDDEB, 0xFFFFFF, 0xFFA9CB, 0xFFF1E0);
    public override Func<Model[]>[] Buildings { get; } = [Igloo, BiscuitCabin, CocoaCafe, Snowman, BigWheel, TwistCastle];

    /// <summary>
    /// The logs are centred on their length before they are laid down, so the three cross in the
    /// middle. The sticks lean 32 degrees inwards from x = 2.1, which brings the marshmallow 2.4
    /// along them to about x = 0.83 and height 2, over the flames.
    /// </summary>
    public override Model Centrepiece() =>
    [
        Sphere(0.34f, Steel, 5).Faceted().At(1.35f, 0.15f).Around(10),
        Cylinder(0.2f, 1.9f, Cocoa, 6).At(y: -0.95f).AlongX().At(y: 0.25f).Around(3),
        Flame(0.75f, 0xFF7A2B) + Flame(0.48f, 0xFFD23C).At(z: 0.42f),
        (Cylinder(0.05f, 3.2f, Biscuit, 4) + Mallow(0.36f, 0.65f, White).At(y: 2.4f)).Turned(z: 32).At(2.1f).MirroredX(),
    ];

    /// <summary>
    /// The three layers shrink from radius 1.05 to 0.45 and lighten as they rise; their step of
    /// 0.75 equals their height, so they just touch.
    /// </summary>
    public override Model Tree(int index) => Cylinder(0.14f, 1.3f, Cocoa, 5)
        + Model.Many(3, i => Mallow(1.05f - i * 0.3f, 0.75f, Mint.Darker(0.12f).Lighter(i * 0.25f), 8).At(y: 0.8f + i * 0.75f));

    public override Model Shrub(int index) => index % 2 == 0
        ? Mallow(0.55f, 0.8f, Pastels.Pick(index)) + Mallow(0.4f, 0.7f, Pastels.Pick(index + 1)).AlongX().Turned(y: 30).At(0.2f, 0.4f, 0.9f)
        : Whip(0.6f, Pastels.Pick(index));

    public override Model Speck(int index) => Cylinder(0.17f, 0.22f, Pastels.Pick(index), 5);

    /// <summary>
    /// The rings of bricks shrink from 11 to 10 to 7 as they climb, and lean by 0, 18 and 42
    /// degrees to follow the dome. The counts match the radii: 2.25 leaves about 1.29 between
    /// bricks that are 1.32 wide, so they meet.
    /// </summary>
    private static Model[] Igloo() =>
    [
        Cylinder(2.2f, 1, Pink, 10) + RingOf(11, 2.25f, 0, 0, 0),
        Dome(2.25f, Pink, 10).At(y: 0.9f) + RingOf(10, 2.05f, 1.05f, 18, 1),
        RingOf(7, 1.5f, 2.05f, 42, 2),
        Extrude(Arch(2.3f, 2.25f), 1.6f, White, 0.25f).At(z: 2.4f) + Door(Cocoa, Pink).Scaled(0.88f).At(z: 3.15f),
        Mallow(0.85f, 0.85f, Pink).At(y: 2.9f) + Flag(Mint).At(y: 3.7f),
    ];

    /// <summary>
    /// The toasting starts at height 1.4 of the marshmallow itself, since it is shaded before it is
    /// raised, and reaches about 0.85 of the brown at its top of 2.5. The roof biscuits are pushed
    /// out by 1.5 before the turn, so they hinge on the ridge at 3.3 + 1.6 = 4.9. Half their width
    /// is 1.58, so the mirrored pair overlaps there.
    /// </summary>
    private static Model[] BiscuitCabin() =>
    [
        Cracker() + Box(4.2f, 0.4f, 4.2f, Cocoa, 0.08f).Turned(y: 8).At(y: 0.4f),
        Mallow(2.2f, 2.5f, White, 16).Shaded((at, color) => Color.Lerp(color, 0xF2B872, (at.Y - 1.4f) / 1.3f)).At(y: 0.8f),
        Door(Pink, Biscuit).Scaled(0.92f).At(0, 0.8f, 2.2f) + Porthole(Biscuit, Lamplight).OnWall(2.15f, 2, -46, 46),
        Extrude(Outline.Of(-2, 0, 2, 0, 0, 1.6f), 3.6f, Cocoa).At(y: 3.3f) + Porthole(White, Lamplight).Scaled(0.7f).At(0, 3.9f, 1.8f),
        Cracker().Scaled(0.66f, 0.8f, 0.88f).At(1.5f).Turned(z: -36).At(y: 4.9f).MirroredX() + Mallow(0.45f, 1.3f, Pink).At(1.2f, 4.4f, -0.9f),
    ];

    /// <summary>
    /// The cup's profile goes up the outside, over the rim at 4.2 and down the inside to 3.7, where
    /// it stops. The cocoa disc at 3.9 closes it, and its radius of 2 passes the inner wall at 1.95
    /// so that no gap shows. Four marshmallows float at 20, 110, 200 and 290 degrees, and the fifth
    /// sits in the middle.
    /// </summary>
    private static Model[] CocoaCafe() =>
    [
        Lathe(Outline.Of(2.2f, 0, 3.1f, 0.4f, 2.5f, 0.28f, 0, 0.28f), White, 18),
        Lathe(Outline.Of(1.8f, 0.25f, 2.2f, 0.7f, 2.25f, 4.2f, 1.95f, 4.2f, 1.95f, 3.7f), 0x4FC4C9, 18) + Torus(2.12f, 0.17f, White, 18).At(y: 4.2f),
        [
            Torus(1, 0.28f, 0x4FC4C9, 12).AlongZ().At(2.45f, 2.4f),
            Door(Cocoa).At(0, 0.28f, 2.25f),
            Porthole().OnWall(2.2f, 2, -48, 44),
            Awning(4, Pink, White).At(0, 3, 2.15f),
        ],
        Disc(2, Cocoa, 18).At(y: 3.9f)
            + Model.Many(5, i =>
                Mallow(0.5f, 0.8f, Pastels.Pick(i % 2)).Turned(25, 0, i * 17 - 30).OnWall(i == 4 ? 0 : 1.1f, 3.8f, i * 90 + 20).Staged(3)),
        Twist(0.24f, 3.2f, 3, Biscuit, Cocoa).Turned(z: 18).At(-0.9f, 3.8f, -0.9f) + Cloud(2).Scaled(0.3f).At(0.7f, 6.1f, -0.5f),
    ];

    /// <summary>
    /// The middle ball ends at 4.6 and the head starts at 4.7; the scarf, centred on 4.7, covers
    /// the gap. The arms are one rod with its mitten, mirrored as a group.
    /// </summary>
    private static Model[] Snowman() =>
    [
        Mallow(2.2f, 2.6f, White, 16) + Door(Sky, Pink).At(z: 2.2f) + Porthole(Pink).OnWall(2.15f, 1.4f, -48, 48),
        Mallow(1.75f, 2, White, 14).At(y: 2.6f) + Sphere(0.2f, Cocoa, 6).Row(2, y: 0.6f).At(0, 3.45f, 1.72f),
        [
            Mallow(1.35f, 1.9f, White, 14).At(y: 4.7f),
            Sphere(0.17f, Dark, 6).OnWall(1.3f, 5.95f, -22, 22) + Sphere(0.22f, Pink, 6).OnWall(1.22f, 5.5f, -42, 42),
            Cone(0.22f, 1, 0xFF8A2B, 6).AlongZ().At(0, 5.6f, 1.25f),
        ],
        [
            Torus(1.35f, 0.32f, 0xF2557E, 12).At(y: 4.7f) + Box(0.6f, 1.4f, 0.25f, 0xF2557E, 0.1f).Turned(x: -12).OnWall(1.9f, 3.4f, 35),
            (Rod(new(1.6f, 3.7f, 0), new(3.1f, 4.9f, 0), 0.11f, Cocoa, 5) + Mallow(0.35f, 0.6f, Mint).Turned(z: -50).At(2.9f, 4.75f)).MirroredX(),
        ],
        (Cylinder(1.55f, 0.2f, Cocoa, 14) + Cylinder(0.95f, 1.4f, Cocoa, 14, 0.1f) + Cylinder(0.99f, 0.35f, Mint, 14).At(y: 0.2f))
            .Turned(-8, 0, -8).At(y: 6.6f),
    ];

    /// <summary>
    /// All the wheel's parts share the hub height of 4.5. The bars are lowered by half their length
    /// before they turn, so four of them make eight spokes that end at the rim's radius of 2.9. The
    /// cabins sit at the same 45 degree steps but are only moved, not turned, so they stay upright;
    /// their base of 3.8 hangs them below the rim. i % 4 + 1 gives 1 to 4, which leaves out White
    /// and paints opposite cabins alike.
    /// </summary>
    private static Model[] BigWheel() =>
    [
        Cracker().Scaled(1.15f, 1, 0.75f),
        Twist(0.22f, 4.5f, 4, White, Pink).Turned(z: 22).At(1.7f, 0.3f).MirroredX().Row(2, z: 1.3f),
        Model.Many(4, i => Box(0.2f, 5.8f, 0.2f, White).At(y: -2.9f).Turned(z: i * 45)).At(y: 4.5f)
            + Mallow(0.6f, 1.9f, Pink).At(y: -0.95f).AlongZ().At(y: 4.5f),
        (Torus(2.9f, 0.22f, 0xF2557E, 20) + Torus(1.6f, 0.1f, Lemon, 14)).AlongZ().At(y: 4.5f),
        Model.Many(8, i => (Mallow(0.6f, 1.05f, Pastels.Pick(i % 4 + 1)) + Panel(0.5f, 0.4f, Cocoa).At(0, 0.55f, 0.61f))
            .At(new Vector3(Outline.Direction(i * 45) * 2.9f, 0.45f)).At(y: 3.8f).Staged(4)),
    ];

    /// <summary>
    /// The towers and their caps come from separate entries, so the angle, the radius of 2.65 and
    /// the height 3.6 + i / 2 * 1.2 have to agree in both. That height is 3.6 for the front pair
    /// and 4.8 for the rear one.
    /// </summary>
    private static Model[] TwistCastle() =>
    [
        Mallow(2.5f, 2.7f, White, 16) + Door(0xF2557E, Lemon).At(z: 2.5f),
        Model.Many(4, i => Twist(0.72f, 3.6f + i / 2 * 1.2f, 3, Pink, White, Sky, Lemon).OnWall(2.65f, 0, TowerAngle(i)).Staged(1)),
        Mallow(1.8f, 2.3f, Pink, 14).At(y: 2.7f) + Slit(Lamplight).OnWall(1.8f, 3.85f, -26, 0, 26, 77),
        Mallow(1.25f, 2, Mint, 14).At(y: 5) + Slit(Lamplight).OnWall(1.25f, 6, 0, 51)
            + Model.Many(4, i => Whip(0.95f, i < 2 ? Sky : Lemon).OnWall(2.65f, 3.6f + i / 2 * 1.2f, TowerAngle(i)).Staged(3)),
        Whip(1.5f, Pink).At(y: 7) + Flag(Lemon).At(y: 9.4f),
    ];

    /// <summary>
    /// The remainder picks the side and the integer quotient the pair: indices 0 to 3 give -46, 46,
    /// -122 and 122 degrees.
    /// </summary>
    private static float TowerAngle(int index) => (index % 2 * 2 - 1) * (46 + index / 2 * 76);

    /// <summary>
    /// Spins a rounded profile whose underside is left open, while the top closes on the axis.
    /// Sides sets how smooth it looks.
    /// </summary>
    private static Model Mallow(float radius, float height, Color color, int sides = 10)
    {
        // Using the smaller dimension keeps the two roundings, 0.52 of it together, from meeting
        // on a flat or a thin shape. Radius 0.5 and height 0.8 give 0.13, so the flat top has
        // radius 0.37 and the shoulder point lies 0.039 in from the edges.
        var round = MathF.Min(radius, height) * 0.26f;
        var (inner, shoulder) = (radius - round, round * 0.3f);
        var profile = Outline.Of(inner, 0, radius, round, radius, height - round, radius - shoulder, height - shoulder, inner, height, 0, height);
        return Lathe(profile, color, sides);
    }

    /// <summary>
    /// Sets the bricks evenly round the axis, facing out, and leans them inwards by the given
    /// degrees. The stage also shifts the colour pattern, so the blue bricks start at a different
    /// place in each ring.
    /// </summary>
    private static Model RingOf(int count, float radius, float y, float lean, int stage) =>
        Model.Many(count, i =>
            Mallow(0.66f, 1.1f, (i + stage) % 3 == 0 ? Sky.Lighter(0.3f) : White, 8).Turned(x: -lean).OnWall(radius, y, 360f * i / count)
                .Staged(stage));

    /// <summary>
    /// The holes are a grid of three by four discs, 0.02 above the surface so that they stay
    /// visible.
    /// </summary>
    private static Model Cracker() =>
        Box(4.8f, 0.4f, 4.8f, Biscuit, 0.12f) + Disc(0.15f, Biscuit.Darker(0.3f), 6).Row(3, x: 1.5f).Row(4, z: 1.1f).At(y: 0.42f);

    /// <summary>
    /// Drawn for radius 1 and scaled as a whole, so the height is 1.75 times the radius.
    /// </summary>
    private static Model Whip(float radius, Color color) =>
        Lathe(Outline.Of(0.75f, 0, 1, 0.3f, 0.85f, 0.7f, 0.4f, 1.1f, 0, 1.75f), color, 12).Wedged(12, color, color.Lighter(0.55f)).Scaled(radius);

    /// <summary>
    /// The profile starts at 0.3, so the flame floats clear of the ground by 0.3 times the radius
    /// and ends at 2.7 times it.
    /// </summary>
    private static Model Flame(float radius, Color color) =>
        Lathe(Outline.Of(0.5f, 0.3f, 1, 0.9f, 0.7f, 1.6f, 0, 2.7f), color, 6).Faceted().Scaled(radius);
}
