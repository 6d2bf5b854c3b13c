using Splinter.Engine.Graphics;
using static Splinter.Engine.Graphics.Shapes;

namespace Splinter.Content;

/// <summary>What the buildings of all themes are finished with. Doors and windows face +z and reach back into their wall.</summary>
internal static class Trim
{
    public static readonly Color Cream = 0xFFF4DE;
    public static readonly Color Glass = 0x7FD6FA;
    public static readonly Color Lamplight = 0xFFE27A;
    public static readonly Color Dark = 0x43365C;
    public static readonly Color Steel = 0xC9D4DE;
    public static readonly Color Brass = 0xFFC531;

    /// <summary>An upright outline as one flat face.</summary>
    public static Model Decal(Vector2[] outline, Color color) => Patch([.. outline.Select(point => point with { Y = -point.Y })], color).AlongZ();

    /// <summary>Centred on the origin.</summary>
    public static Model Panel(float width, float height, Color color) => Tile(width, height, color).AlongZ();

    /// <summary>A round-headed outline that stands on y = 0.</summary>
    public static Vector2[] Arch(float width, float height) =>
    [
        new(-width / 2, 0),
        new(width / 2, 0),
        .. Enumerable.Range(0, 7).Select(i => Outline.Direction(i * 30) * (width / 2) + new Vector2(0, height - width / 2)),
    ];

    /// <summary>Stands on y = 0, 2.1 high.</summary>
    public static Model Door(Color color, Color? frame = null) =>
    [
        Extrude(Arch(1.55f, 2.1f), 1.1f, frame ?? Cream).At(z: -0.4f),
        Decal(Arch(1.15f, 1.9f), color).At(z: 0.17f),
        Disc(0.1f, Brass, 6).AlongZ().At(0.32f, 0.85f, 0.19f),
    ];

    /// <summary>Centred on the origin, about a unit across.</summary>
    public static Model Window(Color? frame = null, Color? glass = null) =>
        Box(1.05f, 1.15f, 0.5f, frame ?? Cream).At(0, -0.575f, -0.15f) + Panel(0.35f, 0.4f, glass ?? Glass).Row(2, x: 0.43f).Row(2, y: 0.48f).At(z: 0.12f);

    /// <inheritdoc cref="Window"/>
    public static Model Porthole(Color? frame = null, Color? glass = null) =>
    [
        Cylinder(0.56f, 0.7f, frame ?? Cream, 10).AlongZ().At(z: -0.55f),
        Disc(0.4f, glass ?? Glass, 10).AlongZ().At(z: 0.17f),
        (Panel(0.07f, 0.8f, frame ?? Cream) + Panel(0.8f, 0.07f, frame ?? Cream)).At(z: 0.19f),
    ];

    /// <summary>A flat round-headed window, centred on the origin.</summary>
    public static Model Slit(Color glass, Color? frame = null) =>
        Decal(Arch(0.74f, 1.16f), frame ?? Cream).At(0, -0.58f, 0.03f) + Decal(Arch(0.5f, 0.92f), glass).At(0, -0.47f, 0.05f);

    /// <summary>Hangs from the origin.</summary>
    public static Model Awning(int stripes, Color color, Color other) => Model.Many(stripes, i =>
    {
        var shade = i % 2 == 0 ? color : other;
        return (Box(0.5f, 0.1f, 1.2f, shade).At(z: 0.55f).Turned(x: 25) + Disc(0.25f, shade, 8).AlongZ().At(0, -0.48f, 1.09f))
            .At((i - (stripes - 1) / 2f) * 0.5f);
    });

    public static Model Flag(Color color) =>
        Cylinder(0.06f, 1.6f, Cream, 4) + Extrude(Outline.Of(0, 0.85f, 1.2f, 1.2f, 0, 1.55f), 0.06f, color) + Sphere(0.13f, Brass, 5).At(y: 1.65f);

    /// <summary>Four sails around the origin, facing +z.</summary>
    public static Model Sails(Model sail) => Model.Many(4, i => sail.Turned(z: 38 + i * 90));

    public static Model Fountain(Color stone, Color water) =>
        Lathe(Outline.Of(1.9f, 0, 1.9f, 0.55f, 1.55f, 0.55f, 1.55f, 0.3f), stone, 14) + Disc(1.56f, water, 14).At(y: 0.38f);

    /// <summary>About 7 wide.</summary>
    public static Model Cloud(int seed) => Model.Many(4, i =>
        Sphere(i is 1 or 2 ? Noise.Range(1.6f, 2.1f, i, seed) : 1.3f, 0xF4F8FF, 10).Scaled(1, 0.8f, 1)
            .At((i - 1.5f) * 1.6f, 0, Noise.Range(-0.7f, 0.7f, seed, i)));

    public static Model Palm(int seed) =>
    [
        Model.Many(4, i => Cone(0.24f, 1.05f, Scenery.Bark.Lighter(0.12f + i % 2 * 0.1f), 5, top: 0.32f).At(i * i * 0.05f, i * 0.98f)),
        Extrude(Outline.Of(0, 0, 1, 0.15f, 2.1f, -0.75f, 1.2f, 0.5f, 0.4f, 0.4f), 0.8f, seed % 2 == 0 ? 0x3FB65A : 0x58C65A)
            .Warped(at => at with { Z = at.Z * (at.X is > 0.1f and < 2 ? 1 : 0.1f) }).Faceted().Around(6).Turned(y: seed * 25).At(0.45f, 3.9f),
    ];

    /// <summary>Puts what faces +z on a round wall, at each of some angles from the front.</summary>
    public static Model OnWall(this Model model, float radius, float y, params float[] degrees) =>
        Model.Many(Math.Max(degrees.Length, 1), i => model.At(0, y, radius).Turned(y: degrees.ElementAtOrDefault(i)));

    /// <summary>Lays what runs along z midway between two places of the ground plan.</summary>
    public static Model Between(this Model model, Vector2 from, Vector2 to) =>
        model.Turned(y: float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Y - from.Y))).At((from.X + to.X) / 2, 0, (from.Y + to.Y) / 2);

    /// <summary>Paints a turned shape in wedges around its axis, the colours in turn.</summary>
    public static Model Wedged(this Model model, int wedges, params Color[] colors) =>
        model.Painted(at => colors[(int)(Maths.Repeat(MathF.Atan2(at.Z, at.X) / MathF.Tau, 1) * wedges) % colors.Length]);

    /// <summary>A column whose stripes wind up it.</summary>
    public static Model Twist(float radius, float height, int turns, params Color[] colors) =>
        Lathe([.. Enumerable.Range(0, 2 * turns + 1).Select(i => new Vector2(radius, height * i / (2 * turns))), new(0, height)], Color.White, 8)
            .Wedged(4, colors)
            .Warped(at => Vector3.Transform(at, Maths.Euler(0, 80 * turns * at.Y / height, 0)))
            .Faceted();

    public static T Pick<T>(this T[] choices, int index) => choices[index % choices.Length];
}
