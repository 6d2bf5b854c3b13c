/*
 * Draws the quads that a UiDrawList builds, and serves as that list's store of texture pages. The
 * constructor prepares a reusable vertex buffer and a fixed index buffer; Draw builds the list,
 * sets the render state and passes slices of at most BufferQuads to DrawQuads, which uploads a
 * slice and draws the batches that overlap it. Page numbers are OpenGL texture ids, created by Add
 * and freed by Remove or Dispose.
 */
using Raylib_cs;
using Splinter.Engine.Ui;

namespace Splinter.Desktop.Rendering;

/// <summary>Draws the interface's quads over whatever the window already shows.</summary>
public sealed unsafe class UiRenderer : IAtlasPages, IDisposable
{
    /// <summary>Enough for most screens; a busier one is drawn in several goes.</summary>
    private const int BufferQuads = 4096;

    private readonly UiDrawList _list;
    private readonly List<int> _pages = [];
    private readonly ShaderProgram _textured = new("ui", "TEXTURED");

    // Dimmed backdrops are the largest quads, and a software renderer fills them much faster without a texture.
    private readonly ShaderProgram _flat = new("ui");

    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;

    public UiRenderer()
    {
        _list = new UiDrawList(this);

        Rlgl.EnableVertexArray(_vertexArray);
        _vertexBuffer = Rlgl.LoadVertexBuffer(null, BufferQuads * 4 * sizeof(ScreenVertex), true);
        var (location, offset) = (0u, 0);
        // Floats per attribute, at byte offsets 0, 8, 16 and 32; they must follow the field order
        // of ScreenVertex.
        foreach (var floats in (ReadOnlySpan<int>)[2, 2, 4, 2])
        {
            Rlgl.SetVertexAttribute(location, floats, Gl.Float, false, sizeof(ScreenVertex), offset);
            Rlgl.EnableVertexAttribute(location++);
            offset += floats * sizeof(float);
        }

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[BufferQuads * corners.Length];
        // Each quad's four vertices serve two triangles: index 8 is the third of quad 1, so 1 * 4
        // + 2 = 6. The highest value, 16383, fits a ushort, the index type that Raylib's draw call
        // expects.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);
        fixed (ushort* data = indices)
            _indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Draws the whole screen into a rectangle of the window, given in pixels from its top left.</summary>
    public void Draw(int x, int y, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return;

        _list.Build((float)height / Screen.Height);
        // OpenGL counts rows from the bottom: in a window 720 high, y 20 and height 600 give 100.
        var viewport = new Rect(x, Raylib.GetRenderHeight() - y - height, width, height);

        // Sends out what Raylib still has queued, so that it lies beneath the interface and is not
        // drawn with the state set below.
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.Viewport(x, (int)viewport.Y, width, height);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Rlgl.EnableVertexArray(_vertexArray);
        Rlgl.ActiveTextureSlot(0);

        for (var first = 0; first < _list.Vertices.Length / 4; first += BufferQuads)
            DrawQuads(first, Math.Min(first + BufferQuads, _list.Vertices.Length / 4), viewport);

        // From here on the state goes back to what Raylib's own drawing expects, including a
        // viewport over the whole window.
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.EndBlendMode();
    }

    public int Add(int width, int height)
    {
        // Without data the page's pixels are undefined until Write fills them.
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Raylib.SetTextureFilter(new Texture2D { Id = texture, Mipmaps = 1 }, TextureFilter.Bilinear);
        _pages.Add((int)texture);
        return (int)texture;
    }

    public void Remove(int page)
    {
        _pages.Remove(page);
        Rlgl.UnloadTexture((uint)page);
    }

    public void Write(int page, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels)
            Rlgl.UpdateTexture((uint)page, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, data);
    }

    public void Dispose()
    {
        // Frees the pages that were not removed one by one.
        _pages.ForEach(page => Rlgl.UnloadTexture((uint)page));
        _textured.Dispose();
        _flat.Dispose();
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
        Rlgl.UnloadVertexArray(_vertexArray);
    }

    private void DrawQuads(int first, int end, Rect viewport)
    {
        // The slice goes to the start of the buffer, so the fixed indices fit any slice and quad
        // numbers below are taken relative to first.
        fixed (ScreenVertex* data = _list.Vertices[(first * 4)..])
            Rlgl.UpdateVertexBuffer(_vertexBuffer, data, (end - first) * 4 * sizeof(ScreenVertex), 0);

        foreach (var batch in _list.Batches)
        {
            // A batch may straddle slices: 200 quads from 4000 on are drawn as 96 in the first
            // slice and 104 in the second.
            var (from, to) = (Math.Max(batch.FirstQuad, first), Math.Min(batch.FirstQuad + batch.QuadCount, end));
            if (from >= to)
                continue;

            // Both edges are rounded, and the size is taken from the rounded edges, so clips that
            // share an edge also meet on the same pixel.
            var min = Vector2.Round(viewport.Min + batch.Clip.Min / Screen.Size * viewport.Size);
            var size = Vector2.Round(viewport.Min + batch.Clip.Max / Screen.Size * viewport.Size) - min;
            Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
            (batch.Page == UiBatch.NoPage ? _flat : _textured).Use();
            if (batch.Page != UiBatch.NoPage)
                Rlgl.EnableTexture((uint)batch.Page);
            // Offset and count are in indices, six to a quad; the null pointer means the bound
            // index buffer is read.
            Rlgl.DrawVertexArrayElements((from - first) * 6, (to - from) * 6, null);
        }
    }
}
