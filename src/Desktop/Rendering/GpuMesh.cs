/*
 * Holds one mesh in a vertex buffer and an index buffer, tied together by a vertex array. The
 * parts' indices lie one after another in the index buffer, so a single call draws the whole mesh,
 * and a part is found by skipping the lengths of those before it. Drawing leaves the vertex array
 * bound and uses the shader that the caller has enabled.
 */
using Raylib_cs;
using Splinter.Engine.Graphics;
using Mesh = Splinter.Engine.Graphics.Mesh;

namespace Splinter.Desktop.Rendering;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Floats in each field of a <see cref="Vertex"/>, in the order of the shaders' inputs.</summary>
    private static readonly int[] FieldSizes = [3, 3, 4, 2];

    private readonly int[][] _parts;
    private readonly int _indexCount;
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;

    public GpuMesh(Mesh mesh)
    {
        (_parts, _indexCount) = (mesh.Parts, mesh.Parts.Sum(static part => part.Length));
        // The array records the index buffer and attribute layout set while it is bound, so it is
        // bound before either is made.
        Rlgl.EnableVertexArray(_array);
        fixed (Vertex* data = mesh.Vertices.AsSpan())
            _vertexBuffer = Rlgl.LoadVertexBuffer(data, mesh.Vertices.Count * sizeof(Vertex), false);
        // Reserves room for all parts without data; the loop then copies each to its place. With
        // parts of 6 and 9 indices, the second starts at byte 24.
        _indexBuffer = Rlgl.LoadVertexBufferElement(null, _indexCount * sizeof(int), false);
        for (int part = 0, first = 0; part < _parts.Length; first += _parts[part++].Length)
        {
            fixed (int* data = _parts[part])
                Rlgl.UpdateVertexBufferElements(_indexBuffer, data, _parts[part].Length * sizeof(int), first * sizeof(int));
        }

        // The sizes 3, 3, 4, 2 give byte offsets 0, 12, 24 and 40, which must match the field
        // order of Vertex.
        for (int field = 0, offset = 0; field < FieldSizes.Length; offset += FieldSizes[field++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)field, FieldSizes[field], Gl.Float, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute((uint)field);
        }

        Rlgl.DisableVertexArray();
    }

    public int LastUsedFrame { get; set; }

    public void DrawWhole() => Draw(0, _indexCount);

    public void DrawPart(int part)
    {
        var first = 0;
        for (var i = 0; i < part; i++)
            first += _parts[i].Length;
        Draw(first, _parts[part].Length);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
    }

    private void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(_array);
        // The indices are 32-bit, so index number first lies at byte first * 4.
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, first * sizeof(int));
    }
}
