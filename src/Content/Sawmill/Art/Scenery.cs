/*
 * Builds outdoor props from primitive solids, with colours and sizes passed in by the caller.
 * Where a method takes a seed, it goes to the roughening or blob outline, so copies can differ in
 * shape while keeping their size. Stump and Log share Rings for their cut ends, and LogPile stacks
 * rows of Log.
 */
using Splinter.Engine.Graphics;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

/// <summary>Trees, stones and woodwork, standing on y = 0.</summary>
public static class Scenery
{
    /// <summary>
    /// Shared by trunks, stumps, logs and the bearers under planks, so a new value recolours them
    /// together.
    /// </summary>
    public static readonly Color Bark = 0x8A5A36;
    public static readonly Color CutWood = 0xF3D39B;
    public static readonly Color Plank = 0xE2B273;

    /// <summary>About 8 high.</summary>
    public static Model Pine(Color color) =>
    [
        Cone(0.5f, 1.8f, Bark, 6, top: 0.38f),
        Model.Many(3, i => Cone(2.5f - i * 0.58f, 3.4f - i * 0.3f, color.Lighter(i * 0.07f), 7).Turned(y: i * 25).At(y: 1.4f + i * 1.85f)).Faceted(),
    ];

    /// <summary>About 7 high, with a crown of radius 2.3 around y = 4.4.</summary>
    public static Model LeafyTree(Color color, int seed = 0) =>
    [
        Cone(0.55f, 3, Bark, 6, top: 0.32f),
        Sphere(2.3f, color, 8).Rough(0.2f, seed).At(y: 4.4f),
        Sphere(1.45f, color.Lighter(0.1f), 6).Rough(0.14f, seed).At(-1.5f, 3.5f, 0.8f),
        Sphere(1.3f, color.Darker(0.05f), 6).Rough(0.14f, seed).At(1.1f, 3.4f, 1.4f),
    ];

    public static Model Bush(Color color, int seed = 0) =>
        Dome(1.1f, color, 8).Scaled(1, 1.15f, 1).Rough(0.1f, seed) + Dome(0.8f, color.Lighter(0.1f), 7).Rough(0.1f, seed).At(0.6f, 0, 0.9f);

    /// <summary>
    /// The larger stone is centred at 0.3 with a half-height of about 0.85, so its lower part lies
    /// below the ground and it looks bedded in.
    /// </summary>
    public static Model Rock(Color color, int seed = 0) =>
        Sphere(1, color, 6).Rough(0.2f, seed).Scaled(1.2f, 0.85f, 1).At(y: 0.3f)
            + Sphere(0.5f, color.Darker(0.06f), 5).Rough(0.1f, seed).At(-0.5f, 0.1f, 1.25f);

    /// <summary>
    /// Each blade is moved off the centre to the side it leans to, so the three spread outwards.
    /// </summary>
    public static Model Tuft(Color color) => Cone(0.13f, 0.7f, color, 3).Turned(z: 22).At(-0.08f).Around(3);

    public static Model Flower(Color color) => Patch(Outline.Star(5, 0.34f, 0.2f), color).At(y: 0.25f) + Disc(0.11f, 0xFFC531, 5).At(y: 0.27f);

    /// <summary>
    /// The spots are centred close to the cap's surface, so they show as low bumps.
    /// </summary>
    public static Model Mushroom() =>
    [
        Cone(0.2f, 0.5f, 0xFFF4DE, 6, top: 0.15f),
        Dome(0.48f, 0xE8564A, 8).Scaled(1, 0.75f, 1).At(y: 0.45f),
        Sphere(0.08f, Color.White, 4).At(0.3f, 0.7f).Around(4),
    ];

    /// <summary>
    /// The rings stop at 0.68 on a top 0.8 wide from the centre, which leaves a rim of bark.
    /// </summary>
    public static Model Stump() => Lathe(Outline.Of(1.15f, 0, 0.85f, 0.35f, 0.8f, 1, 0, 1), Bark, 9) + Rings(0.68f).At(y: 1);

    /// <summary>Lying along z, centred on the origin.</summary>
    public static Model Log(float radius, float length) =>
        (Cylinder(radius, length, Bark, 9) + Rings(radius * 0.84f).At(y: length)).At(y: -length / 2).AlongZ();

    /// <summary>
    /// Each layer has one log fewer than the one below: a width of 4 gives rows of 4, 3 and 2. Logs
    /// of radius 0.6 touch at a spacing of 1.2, and a rise of 1.03 rests each row in the hollows
    /// beneath. A width of 1 asks for no layers, so use at least 2.
    /// </summary>
    public static Model LogPile(int width, float length) =>
        Model.Many(width - 1, layer => Log(0.6f, length).Row(width - layer, x: 1.2f).At(y: 0.6f + layer * 1.03f));

    /// <summary>
    /// Even layers are pairs of bearers and odd ones are three planks. Two layers rise by 0.6, the
    /// sum of the thicknesses 0.25 and 0.35. The extra -0.05 sets the first planks at 0.25, right
    /// on their bearers.
    /// </summary>
    public static Model PlankStack(int layers) => Model.Many(layers, layer => layer % 2 == 0
        ? Box(3, 0.25f, 0.35f, Bark).Row(2, z: 3).At(y: layer * 0.3f)
        : Model.Many(3, i => Box(0.85f, 0.35f, 5, CutWood.Darker(Noise.Value(i, layer) * 0.12f))
            .At((i - 1) * 0.95f, layer * 0.3f - 0.05f, Noise.Range(-0.25f, 0.25f, layer, i))));

    /// <summary>Along z.</summary>
    public static Model Fence(int posts, Color color) =>
        Box(0.36f, 1.6f, 0.36f, color).Row(posts, z: 2) + Box(0.16f, 0.28f, posts * 2 - 1.2f, color.Lighter(0.12f)).Row(2, y: 0.6f).At(-0.2f, 0.8f);

    /// <summary>Open at the top, 2 wide.</summary>
    public static Model Crate(Color color) =>
    [
        Box(1.8f, 1.1f, 1.8f, color.Darker(0.25f)),
        Box(2, 0.42f, 0.12f, color).Row(2, y: 0.62f).At(0, 0.42f, 0.95f).Around(4),
        Box(0.3f, 1.3f, 0.3f, color.Darker(0.1f)).At(0.92f, 0, 0.92f).Around(4),
    ];

    /// <summary>
    /// The three patches share one seed so that shore, water and depth follow the same shape. In
    /// each lily pad the circle's first point gives way to its centre, which cuts a notch of 72
    /// degrees.
    /// </summary>
    public static Model Pond(float radius, Color shore, int seed) =>
    [
        Patch(Outline.Blob(radius + 0.6f, seed), shore).At(y: 0.06f),
        Patch(Outline.Blob(radius, seed), 0x7AD4EE).At(y: 0.08f),
        Patch(Outline.Blob(radius * 0.72f, seed), 0x5CC0EA).At(y: 0.1f),
        Model.Many(3, i => Patch([Vector2.Zero, .. Outline.Circle(0.5f, 10)[1..]], 0x58B45A)
            .At(radius * (0.4f + 0.1f * i), 0.12f).Turned(y: i * 50 + 150)),
    ];

    /// <summary>
    /// Discs of 100, 77, 54 and 31 percent of the radius, in alternating colours, each 0.01 above
    /// the last so that the smaller ones stay visible.
    /// </summary>
    private static Model Rings(float radius) =>
        Model.Many(4, i => Disc(radius * (1 - i * 0.23f), i % 2 == 0 ? CutWood : 0xD9AC6C, 9).At(y: 0.01f * (i + 1)));
}
