using System.Runtime.CompilerServices;

namespace Splinter.Engine.Graphics;

/// <summary>
/// A recipe for coloured triangles. It starts from <see cref="Shapes"/>; every operation answers a new model, and models
/// combine with <c>+</c> or in a list: <c>Model tree = [Cylinder(0.3f, 1, 0x8A5A36), Cone(1.5f, 3, 0x3E9B55).At(y: 1)];</c>
/// </summary>
[CollectionBuilder(typeof(Model), nameof(Of))]
public sealed class Model
{
    private readonly IEnumerable<Triangle> _triangles;

    internal Model(IEnumerable<Triangle> triangles) => _triangles = triangles;

    public Bounds Bounds => Bounds.Of(_triangles.SelectMany(t => new[] { t.A.Position, t.B.Position, t.C.Position }));

    public static Model Of(params ReadOnlySpan<Model> models) => new(models.ToArray().SelectMany(model => model._triangles));

    /// <summary>The models made for 0 to <paramref name="count"/> - 1, together.</summary>
    public static Model Many(int count, Func<int, Model> make) => [.. Enumerable.Range(0, count).Select(make)];

    public static Model operator +(Model a, Model b) => [a, b];

    /// <summary>Makes list syntax available; a model yields just itself.</summary>
    public IEnumerator<Model> GetEnumerator()
    {
        yield return this;
    }

    public Model At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    public Model At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin: about z, then x, then y.</summary>
    public Model Turned(float x = 0, float y = 0, float z = 0) => Turned(Maths.Euler(x, y, z));

    public Model Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Model Scaled(float scale) => Scaled(scale, scale, scale);

    public Model Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Moved so that the middle of its bounds is the origin.</summary>
    public Model Centered() => At(-Bounds.Center);

    /// <summary>Laid down so that what pointed up points along +x.</summary>
    public Model AlongX() => Turned(z: -90);

    /// <summary>Laid down so that what pointed up points along +z.</summary>
    public Model AlongZ() => Turned(x: 90);

    /// <summary>The model and its mirror image across x = 0.</summary>
    public Model MirroredX() => this + Scaled(-1, 1, 1);

    /// <summary>The model and its mirror image across z = 0.</summary>
    public Model MirroredZ() => this + Scaled(1, 1, -1);

    /// <summary>Copies a step apart, centred on the original's place.</summary>
    public Model Row(int count, float x = 0, float y = 0, float z = 0) => Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies evenly around the y axis.</summary>
    public Model Around(int count) => Many(count, i => Turned(y: 360f * i / count));

    public Model Painted(Color color) => Map(vertex => vertex with { Color = color });

    /// <summary>Colours each triangle by where its middle is, which gives hard edges: stripes, checks, segments.</summary>
    public Model Painted(Func<Vector3, Color> colorAt) => MapTriangles(triangle =>
    {
        var color = colorAt(triangle.Center);
        return triangle.Map(vertex => vertex with { Color = color });
    });

    /// <summary>Colours each vertex by its place and present colour, which gives gradients.</summary>
    public Model Shaded(Func<Vector3, Color, Color> colorAt) => Map(vertex => vertex with { Color = colorAt(vertex.Position, vertex.Color) });

    /// <summary>Gives each vertex texture coordinates by its place.</summary>
    public Model Mapped(Func<Vector3, Vector2> uvAt) => Map(vertex => vertex with { Uv = uvAt(vertex.Position) });

    /// <summary>Moves each vertex and keeps its normal; follow a strong warp with <see cref="Faceted"/>.</summary>
    public Model Warped(Func<Vector3, Vector3> move) => Map(vertex => vertex with { Position = move(vertex.Position) });

    /// <summary>Dented at random by up to <paramref name="amount"/> and faceted: rocks, bushes, cliffs.</summary>
    public Model Rough(float amount, int seed = 0) => Warped(point => point + Noise.Offset(point, seed) * amount).Faceted();

    /// <summary>Every triangle lit as a flat face.</summary>
    public Model Faceted() => MapTriangles(triangle => triangle.Map(vertex => vertex with { Normal = Vector3.Normalize(triangle.Cross) }));

    /// <summary>Only the triangles whose middle passes a test.</summary>
    public Model Where(Func<Vector3, bool> keep) => new(_triangles.Where(triangle => keep(triangle.Center)));

    /// <summary>Drawn with the renderer's material of this index.</summary>
    public Model InPart(int part) => MapTriangles(triangle => triangle with { Part = part });

    /// <summary>
    /// Part of blend shape <paramref name="stage"/>: at weight 100 it has shrunk into the middle of its base, at 0 it is whole.
    /// What already has a stage keeps it.
    /// </summary>
    public Model Staged(int stage)
    {
        var root = new Lazy<Vector3>(() => Bounds is var bounds ? bounds.Center with { Y = bounds.Min.Y } : default);
        return MapTriangles(triangle => triangle.Stage >= 0 ? triangle : triangle with { Stage = stage, Root = root.Value });
    }

    public Model Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var (forNormals, mirrors) = (Matrix4x4.Transpose(inverse), matrix.GetDeterminant() < 0);
        return MapTriangles(t =>
            new Triangle(Move(t.A), Move(mirrors ? t.C : t.B), Move(mirrors ? t.B : t.C), t.Part, t.Stage, Vector3.Transform(t.Root, matrix)));

        Vertex Move(Vertex vertex) => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
        };
    }

    public Mesh ToMesh() => new(() => this);

    /// <summary>Carries out the recipe, sharing equal vertices.</summary>
    internal Mesh.Geometry Weld()
    {
        Dictionary<(Vertex, int, Vector3), int> known = [];
        List<Vertex> vertices = [];
        List<List<int>> parts = [[]];
        List<List<(int, Vector3)>> shapes = [];
        foreach (var triangle in _triangles.Where(triangle => triangle.HasArea))
        {
            foreach (var vertex in (ReadOnlySpan<Vertex>)[triangle.A, triangle.B, triangle.C])
            {
                var key = (vertex, triangle.Stage, triangle.Stage < 0 ? default : triangle.Root);
                if (!known.TryGetValue(key, out var index))
                {
                    known[key] = index = vertices.Count;
                    vertices.Add(vertex);
                    if (triangle.Stage >= 0)
                        Slot(shapes, triangle.Stage).Add((index, triangle.Root - vertex.Position));
                }

                Slot(parts, triangle.Part).Add(index);
            }
        }

        return new Mesh.Geometry(vertices.ToArray(), [.. parts.Select(part => part.ToArray())], [.. shapes]);

        static List<T> Slot<T>(List<List<T>> lists, int index)
        {
            while (lists.Count <= index)
                lists.Add([]);
            return lists[index];
        }
    }

    private Model MapTriangles(Func<Triangle, Triangle> change) => new(_triangles.Select(change));

    private Model Map(Func<Vertex, Vertex> change) => new(_triangles.Select(triangle => triangle.Map(change)));
}
