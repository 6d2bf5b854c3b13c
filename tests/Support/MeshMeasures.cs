using Splinter.Engine.Graphics;

namespace Splinter.Tests;

public static class MeshMeasures
{
    /// <summary>Negative when the triangles face inwards.</summary>
    public static double Volume(this Mesh mesh) => Triangles(mesh).Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6.0);

    /// <summary>True when every edge is also run the other way.</summary>
    public static bool IsClosed(this Mesh mesh)
    {
        var edges = Triangles(mesh).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).CountBy(edge => edge).ToDictionary();
        return edges.All(edge => edges.GetValueOrDefault((edge.Key.Item2, edge.Key.Item1)) == edge.Value);
    }

    private static IEnumerable<Vector3[]> Triangles(Mesh mesh) =>
        mesh.Parts.SelectMany(part => part).Select(index => mesh.Vertices[index].Position).Chunk(3);
}
