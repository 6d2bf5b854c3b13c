namespace Splinter.Engine.Graphics;

/// <summary>A triangle of a model. In a blend shape, <see cref="Stage"/> is its index and <see cref="Root"/> the point it shrinks into.</summary>
internal readonly record struct Triangle(Vertex A, Vertex B, Vertex C, int Part = 0, int Stage = -1, Vector3 Root = default)
{
    public Vector3 Center => (A.Position + B.Position + C.Position) / 3;

    /// <summary>Points outwards, and is twice the area long.</summary>
    public Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public bool HasArea => Cross.LengthSquared() > 1e-14f;
    public Triangle Reversed => this with { B = C, C = B };

    /// <summary>The triangle wound to face the way its normals point.</summary>
    public static Triangle Facing(Vertex a, Vertex b, Vertex c)
    {
        var triangle = new Triangle(a, b, c);
        return Vector3.Dot(triangle.Cross, a.Normal + b.Normal + c.Normal) < 0 ? triangle.Reversed : triangle;
    }

    public Triangle Map(Func<Vertex, Vertex> change) => this with { A = change(A), B = change(B), C = change(C) };
}
