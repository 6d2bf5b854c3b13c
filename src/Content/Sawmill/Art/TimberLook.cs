using SkiaSharp;
using Splinter.Engine.Graphics;

namespace Splinter.Content;

/// <summary>The shape of a timber: an outline of radius about 1 in (z, y), drawn out along x.</summary>
internal sealed class TimberSection
{
    public const float Radius = 0.65f;
    public const float Length = 10.4f;

    public static readonly TimberSection Round = new(Outline.Circle(1.01f, 12), isSmooth: true);
    public static readonly TimberSection Hexagon = new(Outline.Circle(1.08f, 6), isSmooth: false);
    public static readonly TimberSection Octagon = new(Outline.Circle(1.04f, 8), isSmooth: false);
    public static readonly TimberSection Square = new(Outline.Rounded(1.7f, 1.7f, 0.1f, steps: 1), isSmooth: false);
    public static readonly TimberSection Ingot = new(Outline.Of(-1, -0.62f, 1, -0.62f, 0.7f, 0.72f, -0.7f, 0.72f), isSmooth: false);
    public static readonly TimberSection Flower = new(Outline.Polar(15, i => i % 3 == 0 ? 0.84f : 1.04f), isSmooth: true);

    private TimberSection(Vector2[] points, bool isSmooth) => (Points, Mesh) = (points, Build(points, isSmooth));

    public Vector2[] Points { get; }

    /// <summary>Part 0 is the side. Part 1 is the ends, mapped by (z, y) like the faces that cuts add.</summary>
    public Mesh Mesh { get; }

    private static Mesh Build(Vector2[] points, bool isSmooth)
    {
        List<Vertex> vertices = [];
        var (side, ends, count) = (new List<int>(), new List<int>(), points.Length);
        for (var i = 0; i < count; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % count]);
            var flat = new Vector2(to.Y - from.Y, from.X - to.X);
            var (a, b) = (Side(from, isSmooth ? from : flat, 0, i), Side(to, isSmooth ? to : flat, 0, i + 1));
            var (c, d) = (Side(to, isSmooth ? to : flat, Length, i + 1), Side(from, isSmooth ? from : flat, Length, i));
            side.AddRange(a, c, b, a, d, c);
            ends.AddRange(End(Vector2.Zero, 0), End(from, 0), End(to, 0), End(Vector2.Zero, Length), End(to, Length), End(from, Length));
        }

        return new Mesh(vertices.ToArray(), [.. side], [.. ends]);

        int Side(Vector2 point, Vector2 normal, float x, int step) => Add(
            new(Place(point, x), Vector3.Normalize(new(0, normal.Y, normal.X)), Color.White, new(x / (MathF.Tau * Radius), (float)step / count)));

        int End(Vector2 point, float x) => Add(new(Place(point, x), x == 0 ? -Vector3.UnitX : Vector3.UnitX, Color.White, point * Radius));

        int Add(Vertex vertex)
        {
            if (!vertices.Contains(vertex))
                vertices.Add(vertex);
            return vertices.IndexOf(vertex);
        }

        static Vector3 Place(Vector2 point, float x) => new(x, point.Y * Radius, point.X * Radius);
    }
}

/// <summary>One kind of timber: its colour, the pattern on its side and what a cut shows.</summary>
internal sealed class TimberLook
{
    /// <summary>The width that the picture of a cut covers, in radii.</summary>
    private const float CutSpan = 2.4f;

    private readonly Mesh _mesh;
    private readonly Material[] _materials;

    public TimberLook(Color color, Action<SKCanvas> pattern, CutPainter cut, TimberSection? section = null, float gloss = 0, float glow = 0)
    {
        var shape = section ?? TimberSection.Round;
        var side = new Texture(256, canvas =>
        {
            canvas.Fill(color);
            pattern(canvas);
        });
        var inside = new Texture(128, canvas =>
        {
            canvas.Fill(color.Darker(0.12f));
            canvas.Translate(0.5f, 0.5f);
            canvas.Scale(1 / CutSpan);
            cut(canvas, shape.Points);
        });
        _mesh = shape.Mesh;
        _materials =
        [
            new() { Texture = side, Gloss = gloss, Glow = glow },

            // Fresh cuts stay bright even in the shade, so that the rings read in the truck's bed.
            new() { Texture = inside, TextureScale = new(1 / (CutSpan * TimberSection.Radius)), TextureOffset = new(0.5f), Glow = MathF.Max(glow, 0.35f) },
        ];
    }

    public MeshRenderer NewRenderer() => new(_mesh, _materials);
}
