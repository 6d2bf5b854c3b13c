/*
 * Builds the models of an orchard city whose houses are oversized fruit. It overrides the members
 * of CityTheme: the scenery methods vary their result by index, and Buildings lists the methods
 * that make the houses. Most bodies are profiles spun round the upright axis, with doors, windows
 * and trimmings placed on them by radius, height and angle. Rind, Scales and Melon are the private
 * helpers, and single fruits and plants come from Food and Scenery.
 */
using Splinter.Engine.Graphics;
using static Splinter.Content.Trim;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

/// <summary>An orchard whose harvest is big enough to live in.</summary>
internal sealed class FruitCity : CityTheme
{
    private static readonly Color AppleRed = 0xF0433F;
    private static readonly Color Orange = 0xFF9A26;
    private static readonly Color Lemon = 0xFFDD3C;
    private static readonly Color Leaf = 0x3FA548;
    private static readonly Color Wood = 0xA8683C;

    public override Land Land { get; } = new(0x97D655, 0xFFE6B0, 0xB9814F, 0x9A6642, 0xFFE9B5);
    public override Func<Model[]>[] Buildings { get; } = [AppleCottage, JuiceBar, MelonHouse, PearMill, PineappleTower];

    /// <summary>
    /// The strawberry starts at 0.7, below the cone's top at 0.9, so it rests in the cone with no
    /// gap.
    /// </summary>
    public override Model Centrepiece() =>
        [Fountain(Cream, 0xFFB347), Cone(0.6f, 0.9f, Cream, 8, top: 0.35f), Food.Strawberry().Scaled(0.95f).At(y: 0.7f)];

    /// <summary>
    /// Only the leafy tree is scaled by 0.62; the fruit is placed in final units and has to be
    /// moved by hand if that scale changes. Five fruits run from -84 to 84 degrees, alternating
    /// between a wide low ring and a narrow high one to follow the crown. The colour depends on the
    /// tree's index, not on i, so a tree bears one kind.
    /// </summary>
    public override Model Tree(int index) => Scenery.LeafyTree(index % 2 == 0 ? 0x4DB84F : 0x3BA65A, index).Scaled(0.62f)
        + Model.Many(5, i =>
            Sphere(0.27f, new[] { AppleRed, Orange, Lemon }.Pick(index), 6)
                .OnWall(i % 2 == 0 ? 1.4f : 1.05f, i % 2 == 0 ? 2.9f : 3.65f, i * 42 - 84));

    public override Model Shrub(int index) => (index % 3) switch
    {
        0 => Scenery.Bush(0x4DB84F, index).Scaled(0.75f) + Sphere(0.16f, 0x6A5AE0, 5).OnWall(0.68f, 0.55f, -60, 0, 70, 170),
        1 => Melon(0.62f, 10).AlongX().Scaled(1.25f, 1, 1).At(y: 0.55f),
        _ => Food.MelonSlice().Scaled(0.9f),
    };

    /// <summary>
    /// Indices 0 to 3 give a white flower, a tuft, a pink flower and a tuft.
    /// </summary>
    public override Model Speck(int index) => index % 2 == 0 ? Scenery.Flower(index % 4 == 0 ? Color.White : 0xFF9FB5) : Scenery.Tuft(0x72BC45);

    /// <summary>
    /// The profile turns down again near the axis, from 4.45 to 4, to form the hollow in which the
    /// stem's rod starts. The shading goes from orange at the foot to red at height 2.4, so it is
    /// an even mix at 1.2.
    /// </summary>
    private static Model[] AppleCottage() =>
    [
        Cylinder(2.3f, 0.3f, Wood, 14) + Box(1.8f, 0.2f, 1.2f, Cream).At(z: 2.6f),
        Lathe(Outline.Of(1.6f, 0, 2.3f, 0.9f, 2.7f, 2.1f, 2.65f, 3.1f, 2.2f, 4, 1.4f, 4.45f, 0.6f, 4.35f, 0, 4), AppleRed, 18)
            .Shaded((at, color) => Color.Lerp(0xFF8A4A, color, at.Y / 2.4f)),
        Door(Wood).At(0, 0.2f, 2.6f) + Porthole().OnWall(2.62f, 2.6f, -42, 42),
        Awning(4, Leaf, Cream).At(0, 2.85f, 2.45f)
            + (Cylinder(0.32f, 1.4f, Cream, 8) + Cylinder(0.42f, 0.25f, Wood, 8).At(y: 1.4f)).At(-1.5f, 3.7f, -0.6f),
        Rod(new(0, 4, 0), new(0.3f, 5.7f, 0), 0.2f, Scenery.Bark) + Food.Leaf(0x58C247).Scaled(2.6f).Turned(25, 0, 22).At(0.2f, 5),
    ];

    /// <summary>
    /// The glass is shaded before it is raised, so at.Y counts from its own foot; the colour passed
    /// in is ignored for two fixed ones. An ice cube is tilted, pushed out by 1 and only then swung
    /// round the axis, to -60, 55 or 170 degrees. The straw is two pieces: the first, 3 long and
    /// leaning 12 degrees from (0.5, 4.2), ends near (1.12, 7.13), and the second starts at (1.05,
    /// 7.05) to hide the joint. Move them together.
    /// </summary>
    private static Model[] JuiceBar() =>
    [
        Food.CitrusSlice(Lemon).Scaled(3, 1.2f, 3),
        Cone(1.8f, 4.2f, Orange, 16, top: 2.3f).Shaded((at, color) => Color.Lerp(0xFF6A3A, 0xFFB52E, at.Y / 4)).At(y: 0.3f)
            + Torus(2.3f, 0.17f, Color.White).At(y: 4.55f),
        [
            Box(2.3f, 1.2f, 0.8f, Dark).At(0, 1.3f, 1.65f),
            Box(2.8f, 0.2f, 1, Cream).At(0, 1.2f, 2.1f),
            Awning(6, Leaf, Cream).At(0, 3.1f, 1.95f),
            Porthole().OnWall(2.05f, 2.6f, 70),
        ],
        Model.Many(3, i => Box(0.9f, 0.7f, 0.9f, 0xE6FAFF, 0.15f).Turned(12, i * 40).At(1, 4.3f).Turned(y: i * 115 - 60))
            + (Cylinder(0.12f, 0.7f, Cream, 5) + Cylinder(0.36f, 0.2f, AppleRed, 8).At(y: 0.7f)).OnWall(2.9f, 0, -30, 30),
        [
            Food.CitrusSlice(0x9BDB3C).Scaled(1.4f).AlongZ().At(-2, 4.9f, 0.4f),
            Twist(0.22f, 3, 3, Color.White, AppleRed).Turned(z: -12).At(0.5f, 4.2f, -0.6f)
                + Twist(0.22f, 1.4f, 1, Color.White, AppleRed).Turned(z: -70).At(1.05f, 7.05f, -0.6f),
        ],
    ];

    /// <summary>
    /// The rind's profile stops at its rim and never returns to the axis, so the shell is open at
    /// the top; the pale cylinder and the red disc close it. The disc lies at 2.85, just above the
    /// cylinder's top at 2.82, so the two don't coincide. Turning the melon slice over puts its
    /// former base on top, at 4.6 + 1.9 = 6.5, and the flag's foot at 6.4 is sunk into it.
    /// </summary>
    private static Model[] MelonHouse() =>
    [
        Lathe(Outline.Of(2, 0, 2.65f, 0.8f, 3, 1.8f, 3.05f, 2.8f), Leaf, 24).Wedged(24, 0x2F9444, 0x7ACF5A),
        [
            Cylinder(3.04f, 0.06f, 0xF0FAD0, 24).At(y: 2.76f),
            Disc(2.7f, Food.Melon, 24).At(y: 2.85f),
            Sphere(0.17f, Food.Pip, 5).Scaled(1, 0.4f, 1.7f).At(0, 2.87f, 2.15f).Around(12),
        ],
        Door(Food.Melon).At(z: 2.95f) + Porthole().OnWall(2.9f, 1.75f, -40, 40, 85),
        Box(2.9f, 1.8f, 1.8f, Cream, 0.1f).At(0, 2.85f, -0.3f) + Window(Leaf).Scaled(0.85f).Row(2, x: 1.3f).At(0, 3.6f, 0.62f),
        Food.MelonSlice().At(y: -1).Turned(z: 180).Scaled(1.9f, 1.9f, 5).At(0, 4.6f, -0.3f) + Flag(Lemon).At(0, 6.4f, -0.3f),
    ];

    /// <summary>
    /// The pear's upper part starts at 3.6 with radius 1.65, where the lower part ends, and the
    /// wooden ring hides the seam. The sails sit at (0, 5.5, 2.2), which is also the far end of the
    /// axle's rod, so the two have to move together.
    /// </summary>
    private static Model[] PearMill() =>
    [
        Lathe(Outline.Of(1.6f, 0, 2.3f, 0.7f, 2.55f, 1.7f, 2.3f, 2.7f, 1.65f, 3.6f, 0, 3.6f), 0xD3E04A, 16)
            .Shaded((at, color) => Color.Lerp(0xFFC04A, color, at.Y / 2.5f)),
        Lathe(Outline.Of(1.65f, 0, 1.3f, 1, 1.15f, 2, 0.75f, 2.7f, 0, 2.95f), 0xD3E04A, 16).At(y: 3.6f),
        Door(AppleRed).At(z: 2.5f) + Porthole().OnWall(2.45f, 1.8f, -50, 50) + Torus(1.85f, 0.16f, Wood).At(y: 3.45f),
        Rod(new(0, 6.4f, 0), new(-0.25f, 7.6f, 0), 0.16f, Scenery.Bark) + Rod(new(0, 5.2f, 0), new(0, 5.5f, 2.2f), 0.2f, Wood),
        (Sails(Box(0.14f, 2.7f, 0.12f, Wood) + Extrude(Outline.Of(0, 0.6f, 0.75f, 1, 1, 1.9f, 0.65f, 2.7f, 0, 3), 0.08f, Cream))
            + Sphere(0.36f, AppleRed, 8)).Turned(x: -12).At(0, 5.5f, 2.2f),
    ];

    /// <summary>
    /// The three rinds are 2.1 high and stand 2.1 apart, and the top radius of one is the bottom
    /// radius of the next (2.8, then 2.7), or the outline would show a step. Within a rind the
    /// upper course of scales is turned by 15 degrees, half of the 30 between scales, so the
    /// courses interlock. The leaves come in rings of 8, 6 and 3 that get longer and more upright
    /// towards the middle.
    /// </summary>
    private static Model[] PineappleTower() =>
    [
        Rind(0, 2.1f, 2.6f, 2.8f) + Door(Leaf).At(z: 2.65f),
        Rind(2.1f, 2.8f, 2.85f, 2.7f) + Porthole(Leaf).OnWall(2.85f, 3.3f, -36, 36, 90),
        Rind(4.2f, 2.7f, 2.3f, 1.3f) + Porthole(Leaf).OnWall(2.4f, 5.2f, 0, 65),
        Lathe(Outline.Of(2.6f, 0, 3.25f, 0, 3.25f, 0.18f, 2.6f, 0.18f), Cream, 16).At(y: 4.1f) + Torus(3.15f, 0.07f, Cream).At(y: 4.8f)
            + Box(0.1f, 0.6f, 0.1f, Cream).At(0, 4.2f, 3.15f).Around(16),
        [
            Cone(0.6f, 2.6f, Leaf, 4).Turned(z: 52).At(-0.4f, 6.1f).Around(8).Faceted(),
            Cone(0.6f, 3.3f, 0x52BD52, 4).Turned(z: 26).At(-0.2f, 6.2f).Around(6).Faceted(),
            Cone(0.55f, 4.1f, 0x74D25E, 4).Turned(z: 7).At(y: 6.2f).Around(3).Faceted(),
        ],
    ];

    /// <summary>Two courses of the pineapple's scales, by its radii at their bottom, middle and top.</summary>
    private static Model Rind(float y, float bottom, float middle, float top) => Model.Of(
        Lathe(Outline.Of(bottom, 0, middle, 1.05f, top, 2.1f, 0, 2.1f), 0xE8941F, 12),
        Scales(bottom, middle),
        Scales(middle, top).Turned(y: 15).At(y: 1.05f)).At(y: y);

    /// <summary>
    /// Makes one course of twelve flat pyramids that point outwards. Their tilt follows the wall
    /// between two radii 1.05 apart in height: from 2.1 to 2.6 it is atan(0.5 / 1.05), about 25
    /// degrees, facing down, while a narrowing wall gives a negative angle and faces up. Atan2
    /// returns radians and Turned takes degrees, hence the conversion. The mean radius less 0.04
    /// sinks the scales slightly into the wall.
    /// </summary>
    private static Model Scales(float bottom, float top) => Cone(0.72f, 0.3f, 0xFFCB3A, 4).Faceted().AlongZ()
        .Turned(x: float.RadiansToDegrees(MathF.Atan2(top - bottom, 1.05f))).At(0, 0.52f, (bottom + top) / 2 - 0.04f).Around(12);

    /// <summary>
    /// One count sets both the sphere's sides and its stripes, which keeps the two in step.
    /// </summary>
    private static Model Melon(float radius, int sides) => Sphere(radius, Leaf, sides).Wedged(sides, 0x2F9444, 0x7ACF5A);
}
