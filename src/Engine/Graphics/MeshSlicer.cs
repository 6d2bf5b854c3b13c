using System.Runtime.InteropServices;

namespace Splinter.Engine.Graphics;

/// <summary>Cuts a closed mesh in two closed meshes. Vertices may be split at creases: only their positions need to agree.</summary>
public static class MeshSlicer
{
    /// <summary>A vertex this near the plane counts as on it, which keeps slivers out of the halves.</summary>
    private const float Thickness = 1e-4f;

    /// <summary>
    /// The new faces join the mesh's last part, white and with their (z, y) as texture coordinates. Each is a fan, so it
    /// looks right only where the whole outline of the cut can be seen from its middle.
    /// </summary>
    /// <returns>Null when the mesh lies on one side of the plane.</returns>
    public static (Mesh Negative, Mesh Positive)? Slice(Mesh mesh, Plane plane)
    {
        plane = Plane.Normalize(plane);
        var vertices = mesh.Vertices;
        var bench = PerGame<Workbench>.Instance;
        var (heights, outline, loop) = (bench.Heights, bench.Outline, bench.Loop);
        heights.Clear();
        foreach (var vertex in vertices)
            heights.Add(Plane.DotCoordinate(plane, vertex.Position) is var height && MathF.Abs(height) > Thickness ? height : 0);
        if (heights.Count == 0 || heights.Min() >= 0 || heights.Max() <= 0)
            return null;

        var (negative, positive) = (bench.Negative.Begin(vertices), bench.Positive.Begin(vertices));
        foreach (var indices in mesh.Parts)
        {
            negative.BeginPart();
            positive.BeginPart();
            for (var i = 0; i < indices.Length; i += 3)
                Divide(indices[i], indices[i + 1], indices[i + 2]);
        }

        while (outline.Count > 0)
        {
            TakeLoop(outline, loop);
            positive.Cap(loop, -plane.Normal);
            loop.Reverse();
            negative.Cap(loop, plane.Normal);
        }

        return (negative.ToMesh(), positive.ToMesh());

        bool IsBelow(int index) => heights[index] < 0;

        void Divide(int a, int b, int c)
        {
            if (IsBelow(a) == IsBelow(b) && IsBelow(a) == IsBelow(c))
            {
                var half = IsBelow(a) ? negative : positive;
                half.AddTriangle(half.Keep(a), half.Keep(b), half.Keep(c));
                return;
            }

            // Turn the corners until a is the one alone on its side.
            while (IsBelow(b) != IsBelow(c))
                (a, b, c) = (b, c, a);

            var (ab, ca) = (Crossing(a, b), Crossing(a, c));
            var (tip, rest) = IsBelow(a) ? (negative, positive) : (positive, negative);
            tip.AddTriangle(tip.Keep(a), tip.Add(ab), tip.Add(ca));
            var corner = rest.Add(ab);
            rest.AddTriangle(corner, rest.Keep(b), rest.Keep(c));
            rest.AddTriangle(corner, rest.Keep(c), rest.Add(ca));
            if (ab.Position != ca.Position)
                outline.Add(IsBelow(a) ? (ab.Position, ca.Position) : (ca.Position, ab.Position));
        }

        // Always worked out from below, so that both triangles of an edge get the very same point.
        Vertex Crossing(int a, int b)
        {
            var (below, above) = IsBelow(a) ? (a, b) : (b, a);
            return heights[above] == 0
                ? vertices[above]
                : Vertex.Lerp(vertices[below], vertices[above], heights[below] / (heights[below] - heights[above]));
        }
    }

    /// <summary>Joins edges end to end, using them up, until the loop closes or breaks off.</summary>
    private static void TakeLoop(List<(Vector3 From, Vector3 To)> edges, List<Vector3> loop)
    {
        loop.Clear();
        for (var next = edges.Count - 1; next >= 0;)
        {
            var (from, to) = edges[next];
            edges.RemoveAt(next);
            loop.Add(from);
            next = to == loop[0] ? -1 : EdgeFrom(to);
        }

        int EdgeFrom(Vector3 point)
        {
            for (var i = 0; i < edges.Count; i++)
            {
                if (edges[i].From == point)
                    return i;
            }

            return -1;
        }
    }

    /// <summary>Kept from cut to cut: growing these lists anew would make more garbage than the meshes do.</summary>
    private sealed class Workbench
    {
        public List<float> Heights { get; } = [];
        public List<(Vector3 From, Vector3 To)> Outline { get; } = [];
        public List<Vector3> Loop { get; } = [];
        public Half Negative { get; } = new();
        public Half Positive { get; } = new();
    }

    private sealed class Half
    {
        private readonly List<Vertex> _vertices = [];
        private readonly List<int> _indices = [];
        private readonly List<int> _partStarts = [];
        private readonly Dictionary<int, int> _kept = [];
        private ArraySegment<Vertex> _source;

        public Half Begin(ArraySegment<Vertex> source)
        {
            _source = source;
            _vertices.Clear();
            _indices.Clear();
            _partStarts.Clear();
            _kept.Clear();
            return this;
        }

        public void BeginPart() => _partStarts.Add(_indices.Count);

        /// <summary>This half's index for a vertex of the source.</summary>
        public int Keep(int index) => _kept.TryGetValue(index, out var kept) ? kept : _kept[index] = Add(_source[index]);

        public int Add(Vertex vertex)
        {
            _vertices.Add(vertex);
            return _vertices.Count - 1;
        }

        public void AddTriangle(int a, int b, int c)
        {
            var (p, q, r) = (_vertices[a].Position, _vertices[b].Position, _vertices[c].Position);
            if (p != q && q != r && r != p)
                _indices.AddRange(a, b, c);
        }

        public void Cap(List<Vector3> loop, Vector3 normal)
        {
            var middle = Add(Flat(loop.Aggregate(Vector3.Add) / loop.Count));
            foreach (var point in loop)
                Add(Flat(point));
            for (var i = 0; i < loop.Count; i++)
                AddTriangle(middle, middle + 1 + i, middle + 1 + (i + 1) % loop.Count);

            Vertex Flat(Vector3 point) => new(point, normal, Color.White, new Vector2(point.Z, point.Y));
        }

        public Mesh ToMesh()
        {
            var parts = new int[_partStarts.Count][];
            for (int part = parts.Length - 1, end = _indices.Count; part >= 0; end = _partStarts[part--])
                parts[part] = CollectionsMarshal.AsSpan(_indices)[_partStarts[part]..end].ToArray();
            return Mesh.ShortLived(CollectionsMarshal.AsSpan(_vertices), parts);
        }
    }
}
