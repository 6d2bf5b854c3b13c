namespace Splinter.Engine.Graphics;

/// <summary>Triangles in one or more parts, each part drawn with its own material. A mesh never changes, so it can be shared.</summary>
public sealed class Mesh : IDisposable
{
    private readonly Lazy<Geometry> _geometry;
    private Bounds? _bounds;

    /// <param name="vertices">Shared by all parts.</param>
    /// <param name="parts">For each material, three indices per triangle, counter-clockwise as seen from outside.</param>
    public Mesh(Vertex[] vertices, params int[][] parts) => _geometry = new(new Geometry(vertices, parts, []));

    /// <summary>A mesh that is modelled when it is first needed, which in a game without a window may be never.</summary>
    public Mesh(Func<Model> model) => _geometry = new(() => model().Weld());

    public Vertex[] Vertices => _geometry.Value.Vertices;
    public int[][] Parts => _geometry.Value.Parts;
    public int BlendShapeCount => _geometry.Value.BlendShapes.Length;
    public Bounds Bounds => _bounds ??= Bounds.Of(Vertices.Select(static vertex => vertex.Position));
    public bool IsDisposed { get; private set; }

    /// <summary>Tells the renderer that its copy on the graphics card is no longer needed.</summary>
    public void Dispose() => IsDisposed = true;

    /// <summary>A copy with each blend shape applied by its weight, from 0 to 100.</summary>
    internal Mesh Morph(ReadOnlySpan<float> weights)
    {
        Vertex[] vertices = [.. Vertices];
        for (var shape = 0; shape < weights.Length; shape++)
        {
            foreach (var (index, offset) in _geometry.Value.BlendShapes[shape])
                vertices[index] = vertices[index] with { Position = vertices[index].Position + offset * (weights[shape] / 100) };
        }

        return new Mesh(vertices, Parts);
    }

    internal sealed record Geometry(Vertex[] Vertices, int[][] Parts, List<(int Index, Vector3 Offset)>[] BlendShapes);
}
