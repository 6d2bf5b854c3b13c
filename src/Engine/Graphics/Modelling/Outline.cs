namespace Splinter.Engine.Graphics;

/// <summary>Flat closed outlines for <see cref="Shapes.Extrude"/>, <see cref="Shapes.Prism"/> and <see cref="Shapes.Patch"/>.</summary>
public static class Outline
{
    /// <summary>Points from their coordinates: x, y, x, y and so on.</summary>
    public static Vector2[] Of(params float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>Points evenly around the origin, each at the distance given for its index.</summary>
    public static Vector2[] Polar(int count, Func<int, float> radius) =>
        [.. Enumerable.Range(0, count).Select(i => Direction(360f * i / count) * radius(i))];

    public static Vector2[] Circle(float radius, int sides = 16) => Polar(sides, _ => radius);

    public static Vector2[] Star(int points, float outer, float inner) => Polar(points * 2, i => i % 2 == 0 ? outer : inner);

    /// <summary>A softly uneven circle: an island, a pond, a patch of grass.</summary>
    public static Vector2[] Blob(float radius, int seed, int sides = 24) => Polar(sides, i =>
    {
        var angle = MathF.Tau * i / sides;
        return radius * (1 + 0.1f * MathF.Sin(2 * angle + 7 * Noise.Value(0, seed)) + 0.08f * MathF.Sin(3 * angle + 7 * Noise.Value(1, seed))
            + 0.04f * MathF.Sin(5 * angle + 7 * Noise.Value(2, seed)));
    });

    /// <summary>A centred rectangle with round corners.</summary>
    public static Vector2[] Rounded(float width, float height, float radius, int steps = 3) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           let center = new Vector2((corner is 0 or 3 ? 1 : -1) * (width / 2 - radius), (corner < 2 ? 1 : -1) * (height / 2 - radius))
           from step in Enumerable.Range(0, steps + 1)
           select center + Direction(90 * (corner + (float)step / steps)) * radius,
    ];

    /// <summary>The unit vector at an angle from +x towards +y.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>The outline without repeated points, running counter-clockwise.</summary>
    internal static Vector2[] Tidy(Vector2[] outline)
    {
        Vector2[] points = [.. outline.Where((point, i) => Vector2.DistanceSquared(point, outline[(i + 1) % outline.Length]) > 1e-10f)];
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Fills a tidy outline, which may be concave, by clipping ears.</summary>
    internal static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Fill(Vector2[] outline)
    {
        List<Vector2> left = [.. outline];
        for (int i = 0, misses = 0; left.Count >= 3; i++)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            var isEar = Cross(b - a, c - b) > 0 && !left.Exists(p =>
                p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
            if (!isEar && ++misses <= left.Count)
                continue;

            yield return (a, b, c);
            left.RemoveAt(i);
            misses = 0;
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
