using Splinter.Engine.Graphics;

namespace Splinter.Content;

/// <summary>The place of a building. It is turned a little towards the street, which shows two of its sides.</summary>
internal readonly record struct Plot(float X, float Z, float Scale)
{
    /// <summary>Before scaling.</summary>
    public const float Radius = 3.5f;

    public Vector2 Center => new(X, Z);

    public SceneObject Place(SceneObject building) => building.At(X, 0, Z).Turned(y: X < 0 ? 20 : -20).Scaled(Scale);
}

/// <summary>Where things stand on an island, in (x, z): plots from the front to the back, around a square that paths join them to.</summary>
internal sealed class TownPlan(int buildings)
{
    public const float SquareRadius = 2.9f;
    public const float PathWidth = 1.9f;

    public static readonly Vector2 Square = new(0, 1.5f);
    public static readonly Vector2 Harbour = new(0, IslandArt.HalfDepth - 0.6f);

    public Plot[] Plots { get; } = buildings switch
    {
        4 => [new(-6.2f, 10, 1.22f), new(7.4f, 6, 1.25f), new(-7.6f, -3, 1.3f), new(3.4f, -9.6f, 1.5f)],
        5 => [new(-5.8f, 11.4f, 1.1f), new(6.4f, 10, 1.12f), new(-8.3f, 0, 1.18f), new(8.4f, -1.5f, 1.18f), new(0, -11, 1.36f)],
        6 => [new(-5.2f, 12.4f, 1.04f), new(5.5f, 12, 1.04f), new(-8.9f, 2.8f, 1.08f), new(8.9f, 2.2f, 1.08f), new(-5.6f, -9.6f, 1.15f), new(5, -10, 1.25f)],
        7 =>
        [
            new(-5, 13, 0.98f), new(5.2f, 12.8f, 0.98f), new(-9.2f, 4.6f, 1), new(9.2f, 4.2f, 1),
            new(-8.8f, -5.4f, 1.02f), new(8.8f, -5.8f, 1.02f), new(0, -11.8f, 1.28f),
        ],
        _ => throw new ArgumentOutOfRangeException(nameof(buildings), buildings, "A city has 4 to 7 buildings."),
    };

    /// <summary>The far ends of the paths from the square.</summary>
    public IEnumerable<Vector2> PathEnds => Plots.Select(plot => plot.Center).Append(Harbour);

    /// <summary>Open places at least <paramref name="spacing"/> apart, with <paramref name="room"/> around each.</summary>
    public List<Vector2> OpenSpots(float room, float spacing, int seed)
    {
        List<Vector2> spots = [];
        for (var i = 0; i < 900; i++)
        {
            var spot = new Vector2(Noise.Range(-1, 1, i, seed) * IslandArt.HalfWidth, Noise.Range(-1, 1, i, seed + 1) * IslandArt.HalfDepth);
            if (spot.Length() < IslandArt.Reach(spot) - room - 0.5f && IsClear(spot, room)
                && spots.TrueForAll(other => Vector2.Distance(other, spot) > spacing))
                spots.Add(spot);
        }

        return spots;
    }

    /// <summary>Whether a tree here would stand in front of a building, or crowd the square.</summary>
    public bool WouldHide(Vector2 spot) =>
        Vector2.Distance(spot, Square) < 11
        || Plots.Select(plot => spot - plot.Center).Any(offset => MathF.Abs(offset.X) < 4.2f && offset.Y is > 0 and < 8.5f);

    private bool IsClear(Vector2 spot, float room) =>
        Vector2.Distance(spot, Square) > SquareRadius + room
        && Plots.All(plot => Vector2.Distance(spot, plot.Center) > Plot.Radius * plot.Scale + room)
        && PathEnds.All(end => DistanceToPath(spot - Square, end - Square) > PathWidth / 2 + room);

    private static float DistanceToPath(Vector2 point, Vector2 path) =>
        Vector2.Distance(point, path * Maths.Clamp01(Vector2.Dot(point, path) / path.LengthSquared()));
}
