/*
 * Builds small food models by joining primitive solids, with one static method for each piece.
 * Larger pieces reuse smaller ones: Nigiri lays a Fillet on its rice, Apple and Strawberry get
 * their leaves from Leaf, and MelonSlice nests three HalfDisc layers. TableArt scales and places
 * the results as legs, roller ends and ornaments, so a change of size here also shifts how they
 * meet the table.
 */
using Splinter.Engine.Graphics;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

/// <summary>Fruit and sushi, about a unit in radius, standing on y = 0: the props of the themed skins.</summary>
public static class Food
{
    public static readonly Color Rind = 0x3FA548;
    public static readonly Color Melon = 0xFF5F6B;
    public static readonly Color Rice = 0xFFFBF0;
    public static readonly Color Nori = 0x2B463C;
    public static readonly Color Salmon = 0xFF8558;
    public static readonly Color Pip = 0x3A2430;

    /// <summary>
    /// The flattened ball is moved 0.45 along x, so it spans about -0.05 to 0.95 and any later turn
    /// pivots near its stem end.
    /// </summary>
    public static Model Leaf(Color color) => Sphere(0.5f, color, 6).Scaled(1, 0.16f, 0.5f).At(0.45f);

    public static Model Apple(Color color, int sides = 12) =>
    [
        Lathe(Outline.Of(0, 0.05f, 0.45f, 0, 0.85f, 0.4f, 1.02f, 1, 0.88f, 1.5f, 0.5f, 1.75f, 0.2f, 1.7f, 0, 1.55f), color, sides),
        Rod(new(0, 1.5f, 0), new(0.1f, 2.15f, 0), 0.07f, 0x7A4B2A, 5),
        Leaf(0x58B947).Turned(y: 60, z: 25).At(0.05f, 1.9f),
    ];

    /// <summary>
    /// The upper ring of seeds is turned by 20 degrees so that it doesn't line up with the lower
    /// one.
    /// </summary>
    public static Model Strawberry() =>
    [
        Lathe(Outline.Of(0, 0, 0.4f, 0.15f, 0.85f, 0.85f, 1, 1.4f, 0.75f, 1.85f, 0, 1.95f), 0xF23D4F, 10),
        Sphere(0.08f, 0xFFE9A0, 4).At(0.85f, 0.9f).Around(7),
        Sphere(0.08f, 0xFFE9A0, 4).At(0.95f, 1.48f).Around(8).Turned(y: 20),
        Leaf(0x4CB548).Turned(z: 8).At(y: 1.92f).Around(5),
    ];

    /// <summary>
    /// The leaves start at y = 2.3, inside the body, whose top is at 1.25 + 1.35 = 2.6, so no gap
    /// shows.
    /// </summary>
    public static Model Pineapple() =>
    [
        Sphere(1, Color.White, 10).Scaled(1, 1.35f, 1).At(y: 1.25f).Painted(at => Noise.Offset(at).X > 0 ? 0xFFC93C : 0xF0A428).Faceted(),
        Cone(0.26f, 1.3f, 0x3FA548, 4).Turned(z: 38).At(y: 2.3f).Around(6),
        Cone(0.3f, 1.8f, 0x58BE55, 4).Turned(z: 12).At(y: 2.3f).Around(3),
    ];

    /// <summary>A half-moon on its rind, facing along z.</summary>
    public static Model MelonSlice() =>
    [
        HalfDisc(1, 0.34f, Rind, 0),
        HalfDisc(0.9f, 0.36f, 0xF0FAD0, 0.005f),
        HalfDisc(0.8f, 0.38f, Melon, 0.01f),
        Model.Many(5, i => Box(0.07f, 0.13f, 0.4f, Pip).At(y: -0.58f).Turned(z: (i - 2) * 30).At(y: 1)),
    ];

    /// <summary>Lying flat, a quarter of a unit thick.</summary>
    public static Model CitrusSlice(Color color) =>
    [
        Cylinder(1, 0.25f, color.Darker(0.06f), 16),
        Disc(0.88f, 0xFFF6D8, 16).At(y: 0.26f),
        Patch([new(0.1f, 0), .. new[] { -19, 0, 19 }.Select(angle => Outline.Direction(angle) * 0.78f)], color).Around(8).At(y: 0.27f),
    ];

    /// <summary>One unit high.</summary>
    public static Model Maki(Color filling) =>
    [
        Cylinder(1, 0.95f, Nori, 16),
        Cylinder(0.86f, 1, Rice, 16),
        Box(0.66f, 0.06f, 0.66f, filling).At(-0.08f, 1),
        Cylinder(0.22f, 0.08f, 0x8CD04E, 6).At(0.3f, 1, 0.24f),
    ];

    /// <summary>A striped slice of fish, long on z.</summary>
    public static Model Fillet(Color color) =>
        Box(1.5f, 0.32f, 2.7f, color, 0.14f) + Box(1.4f, 0.06f, 0.09f, color.Lighter(0.7f)).Turned(y: 18).Row(5, z: 0.46f).At(y: 0.28f);

    /// <summary>
    /// The fish sinks 0.1 into the rice, and its stripes end at 0.75 + 0.28 + 0.06 = 1.09, just
    /// under the band's 1.14.
    /// </summary>
    public static Model Nigiri(Color topping) => [Box(1.3f, 0.85f, 2.3f, Rice, 0.3f), Fillet(topping).At(y: 0.75f), Box(1.56f, 1.14f, 0.5f, Nori, 0.1f)];

    /// <summary>
    /// Eleven points, 18 degrees apart from 180 to 360, trace the lower half of a circle, whose
    /// flat side ends up at y = 1 + lift. A different lift for each layer keeps their flat tops out
    /// of one plane, where they would flicker.
    /// </summary>
    private static Model HalfDisc(float radius, float depth, Color color, float lift) =>
        Extrude([.. Enumerable.Range(0, 11).Select(i => Outline.Direction(180 + 18 * i) * radius)], depth, color).At(y: 1 + lift);
}
