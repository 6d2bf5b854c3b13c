namespace Splinter.Engine.Graphics;

/// <summary>
/// The pieces that models are made of; meant for <c>using static</c>. Unless it says otherwise, a shape stands on y = 0,
/// centred on the y axis. Bends of under 50 degrees are shaded smooth, sharper ones as edges.
/// </summary>
public static class Shapes
{
    private const float SmoothCosine = 0.64f;

    /// <summary>12 triangles, or 44 with a bevel.</summary>
    public static Model Box(float width, float height, float depth, Color color, float bevel = 0) =>
        new Model(BoxTriangles(new Vector3(width, height, depth) / 2, color, bevel)).At(y: height / 2);

    /// <summary>A box between two opposite corners.</summary>
    public static Model Block((float From, float To) x, (float From, float To) y, (float From, float To) z, Color color, float bevel = 0) =>
        Box(x.To - x.From, y.To - y.From, z.To - z.From, color, bevel).At((x.From + x.To) / 2, y.From, (z.From + z.To) / 2);

    /// <summary>Spins a profile of (radius, y) points about the y axis. It runs from the bottom up the outside; radius 0 closes an end.</summary>
    public static Model Lathe(Vector2[] profile, Color color, int sides = 12) => new(LatheTriangles(profile, color, sides));

    public static Model Cylinder(float radius, float height, Color color, int sides = 12, float bevel = 0) => Lathe(
        bevel == 0
            ? Outline.Of(0, 0, radius, 0, radius, height, 0, height)
            : Outline.Of(0, 0, radius - bevel, 0, radius, bevel, radius, height - bevel, radius - bevel, height, 0, height),
        color,
        sides);

    /// <summary>A cone, cut off when <paramref name="top"/> gives it a radius there.</summary>
    public static Model Cone(float radius, float height, Color color, int sides = 12, float top = 0) =>
        Lathe(top == 0 ? Outline.Of(0, 0, radius, 0, 0, height) : Outline.Of(0, 0, radius, 0, top, height, 0, height), color, sides);

    /// <summary>Centred on the origin.</summary>
    public static Model Sphere(float radius, Color color, int sides = 12) => Lathe(Arc(radius, -90, 90, Math.Max(3, sides / 2)), color, sides);

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Model Dome(float radius, Color color, int sides = 12) => Lathe(Arc(radius, 0, 90, Math.Max(2, sides / 4)), color, sides);

    /// <summary>A ring lying flat, centred on the origin.</summary>
    public static Model Torus(float radius, float thickness, Color color, int sides = 16) =>
        Lathe([.. Arc(thickness, -90, 270, 8).Select(point => point + new Vector2(radius, 0))], color, sides);

    /// <summary>A cylinder between two points.</summary>
    public static Model Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 8) =>
        Cylinder(radius, Vector3.Distance(from, to), color, sides).AlongZ().Turned(Maths.LookRotation(to - from)).At(from);

    /// <summary>A gabled roof whose ridge runs along z.</summary>
    public static Model Roof(float width, float height, float depth, Color color) =>
        Extrude(Outline.Of(-width / 2, 0, width / 2, 0, 0, height), depth, color).Faceted();

    /// <summary>An upright outline of (x, y) points given a depth, centred on z = 0.</summary>
    public static Model Extrude(Vector2[] outline, float depth, Color color, float bevel = 0) =>
        new(ExtrusionTriangles(Outline.Tidy(outline), depth / 2, color, bevel));

    /// <summary>A ground plan of (x, z) points given a height.</summary>
    public static Model Prism(Vector2[] plan, float height, Color color, float bevel = 0) =>
        Extrude(plan, height, color, bevel).AlongZ().At(y: height / 2);

    /// <summary>A ground plan of (x, z) points as one flat face that looks up.</summary>
    public static Model Patch(Vector2[] plan, Color color) => new Model(Face(Outline.Tidy(plan), 0, -Vector3.UnitZ, color)).AlongZ();

    /// <summary>A flat rectangle that looks up.</summary>
    public static Model Tile(float width, float depth, Color color) =>
        Patch(Outline.Of(-width / 2, -depth / 2, width / 2, -depth / 2, width / 2, depth / 2, -width / 2, depth / 2), color);

    /// <summary>A flat disc that looks up.</summary>
    public static Model Disc(float radius, Color color, int sides = 12) => Patch(Outline.Circle(radius, sides), color);

    private static Vector2[] Arc(float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Outline.Direction(from + (to - from) * i / steps) * radius)];

    private static IEnumerable<Triangle> Quad(Vertex a, Vertex b, Vertex c, Vertex d) =>
        new[] { Triangle.Facing(a, b, c), Triangle.Facing(a, c, d) }.Where(triangle => triangle.HasArea);

    private static IEnumerable<Triangle> Face(Vector2[] outline, float z, Vector3 normal, Color color) => Outline.Fill(outline).Select(ear =>
        Triangle.Facing(new(new(ear.A, z), normal, color), new(new(ear.B, z), normal, color), new(new(ear.C, z), normal, color)));

    /// <summary>The outward normal of an edge of a counter-clockwise outline.</summary>
    private static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>The normal where an edge meets its neighbour. The longer edge has more say, so that a face stays flat beside its bevel.</summary>
    private static Vector2 Joined((Vector2 From, Vector2 To) edge, (Vector2 From, Vector2 To) neighbour)
    {
        var (own, other) = (Outward(edge.From, edge.To), Outward(neighbour.From, neighbour.To));
        return Vector2.Dot(own, other) > SmoothCosine
            ? Vector2.Normalize(own * Vector2.DistanceSquared(edge.From, edge.To) + other * Vector2.DistanceSquared(neighbour.From, neighbour.To))
            : own;
    }

    private static List<Triangle> BoxTriangles(Vector3 half, Color color, float bevel)
    {
        List<Triangle> triangles = [];
        var inner = half - new Vector3(bevel);
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v, w) = (axes[axis], axes[(axis + 1) % 3], axes[(axis + 2) % 3]);
            foreach (var n in (Vector3[])[u, -u])
            {
                triangles.AddRange(Quad(On(n + v + w, n), On(n + v - w, n), On(n - v - w, n), On(n - v + w, n)));
                foreach (var m in (Vector3[])[v, -v])
                {
                    triangles.AddRange(Quad(On(n + m + w, n), On(n + m - w, n), On(n + m - w, m), On(n + m + w, m)));
                    if (axis == 0 && bevel > 0)
                        triangles.AddRange(new[] { w, -w }.Select(k => Triangle.Facing(On(n + m + k, n), On(n + m + k, m), On(n + m + k, k))));
                }
            }
        }

        return triangles;

        Vertex On(Vector3 corner, Vector3 face) => new(corner * inner + face * bevel, face, color);
    }

    private static List<Triangle> LatheTriangles(Vector2[] profile, Color color, int sides)
    {
        List<Triangle> triangles = [];
        for (var i = 0; i < profile.Length - 1; i++)
        {
            var (from, to) = (profile[i], profile[i + 1]);
            var low = Joined((from, to), i > 0 ? (profile[i - 1], from) : (from, to));
            var high = Joined((from, to), i + 2 < profile.Length ? (to, profile[i + 2]) : (from, to));
            for (var side = 0; side < sides; side++)
                triangles.AddRange(Quad(Spun(from, low, side), Spun(from, low, side + 1), Spun(to, high, side + 1), Spun(to, high, side)));
        }

        return triangles;

        Vertex Spun(Vector2 point, Vector2 normal, int side)
        {
            var way = Outline.Direction(360f * (side % sides) / sides);
            return new Vertex(new(way.X * point.X, point.Y, way.Y * point.X), new(way.X * normal.X, normal.Y, way.Y * normal.X), color);
        }
    }

    private static List<Triangle> ExtrusionTriangles(Vector2[] outline, float half, Color color, float bevel)
    {
        Vector2[] inset = [.. outline.Select((point, i) => point - Mitre(i) * bevel)];
        List<Triangle> triangles = [.. Face(inset, half, Vector3.UnitZ, color), .. Face(inset, -half, -Vector3.UnitZ, color)];
        for (var i = 0; i < outline.Length; i++)
        {
            var next = (i + 1) % outline.Length;
            var (start, end) = (Joined(Edge(i), Edge(i - 1)), Joined(Edge(i), Edge(i + 1)));
            triangles.AddRange(Quad(Wall(i, start, -1), Wall(next, end, -1), Wall(next, end, 1), Wall(i, start, 1)));
            foreach (var side in (int[])[-1, 1])
                triangles.AddRange(Quad(Wall(i, start, side), Wall(next, end, side), Lid(next, side), Lid(i, side)));
        }

        return triangles;

        (Vector2 From, Vector2 To) Edge(int i) => (outline[(i + outline.Length) % outline.Length], outline[(i + 1) % outline.Length]);

        Vector2 Mitre(int i)
        {
            var (before, after) = (Outward(Edge(i - 1).From, outline[i]), Outward(outline[i], Edge(i).To));
            return (before + after) / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
        }

        Vertex Wall(int i, Vector2 normal, int side) => new(new(outline[i], side * (half - bevel)), new(normal, 0), color);

        Vertex Lid(int i, int side) => new(new(inset[i], side * half), Vector3.UnitZ * side, color);
    }
}
