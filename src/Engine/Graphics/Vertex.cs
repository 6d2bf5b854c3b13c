/*
 * Holds one mesh corner and blends two of them field by field.
 */
namespace Splinter.Engine.Graphics;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default)
{
    /// <summary>
    /// Only the colour clamps t, and the blended normal is not renormalised.
    /// </summary>
    public static Vertex Lerp(Vertex from, Vertex to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Vector3.Lerp(from.Normal, to.Normal, t),
        Color.Lerp(from.Color, to.Color, t),
        Vector2.Lerp(from.Uv, to.Uv, t));
}
