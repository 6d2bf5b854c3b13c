using System.Buffers;

namespace Splinter.Engine.Graphics;

/// <summary>Triangles in one or more parts, each part drawn with its own material. A mesh never changes, so it can be shared.</summary>
public sealed class Mesh : IDisposable
{
    private readonly Lazy<Geometry> _geometry;
    private Vertex[]? _borrowed;
    private Bounds? _bounds;

    /// <param name="vertices">Shared by all parts.</param>
    /// <param name="parts">For each material, three indices per triangle, counter-clockwise as seen from outside.</param>
    public Mesh(ArraySegment<Vertex> vertices, params int[][] parts) => _geometry = new(new Geometry(vertices, parts, []));

    /// <summary>A mesh that is modelled when it is first needed, which in a game without a window may be never.</summary>
    public Mesh(Func<Model> model) => _geometry = new(() => model().Weld());

    public ArraySegment<Vertex> Vertices => IsDisposed ? throw new ObjectDisposedException(nameof(Mesh)) : _geometry.Value.Vertices;
    public int[][] Parts => _geometry.Value.Parts;
    public int BlendShapeCount => _geometry.Value.BlendShapes.Length;
    public Bounds Bounds => _bounds ??= Bounds.Of(Vertices.Select(static vertex => vertex.Position));
    public bool IsDisposed { get; private set; }

    /// <summary>Gives up the vertices, and tells the renderer that its copy on the graphics card is no longer needed.</summary>
    public void Dispose()
    {
        if (_borrowed is not null)
            ArrayPool<Vertex>.Shared.Return(_borrowed);
        (_borrowed, IsDisposed) = (null, true);
    }

    /// <summary>A mesh that will soon be disposed. It copies the vertices to a pooled array: new ones would be most of the game's garbage.</summary>
    internal static Mesh ShortLived(ReadOnlySpan<Vertex> vertices, int[][] parts)
    {
        var array = ArrayPool<Vertex>.Shared.Rent(vertices.Length);
        vertices.CopyTo(array);
        return new Mesh(new ArraySegment<Vertex>(array, 0, vertices.Length), parts) { _borrowed = array };
    }

    /// <summary>A copy with each blend shape applied by its weight, from 0 to 100.</summary>
    internal Mesh Morph(ReadOnlySpan<float> weights)
    {
        var morphed = ShortLived(Vertices, Parts);
        var vertices = morphed.Vertices.AsSpan();
        for (var shape = 0; shape < weights.Length; shape++)
        {
            foreach (var (index, offset) in _geometry.Value.BlendShapes[shape])
                vertices[index] = vertices[index] with { Position = vertices[index].Position + offset * (weights[shape] / 100) };
        }

        return morphed;
    }

    internal sealed record Geometry(ArraySegment<Vertex> Vertices, int[][] Parts, List<(int Index, Vector3 Offset)>[] BlendShapes);
}
