/*
 * Maps engine meshes and textures to their copies on the graphics card. Get uploads on a miss and,
 * for meshes, stamps the current frame; EndFrame frees by that stamp and then advances the count,
 * so it belongs once at the end of a frame. Textures stay until Dispose.
 */
using Raylib_cs;
using Splinter.Engine.Graphics;
using Mesh = Splinter.Engine.Graphics.Mesh;

namespace Splinter.Desktop.Rendering;

/// <summary>Uploads meshes and textures when they are first drawn, and frees meshes that are disposed or long unseen.</summary>
internal sealed class GpuStore : IDisposable
{
    /// <summary>
    /// Counted in calls of EndFrame: at 60 frames a second, 30 seconds.
    /// </summary>
    private const int IdleFrames = 1800;

    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private readonly Dictionary<Texture, uint> _textures = [];
    private int _frame;

    public int MeshCount => _meshes.Count;

    public GpuMesh Get(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var uploaded))
            _meshes[mesh] = uploaded = new GpuMesh(mesh);
        uploaded.LastUsedFrame = _frame;
        return uploaded;
    }

    public uint Get(Texture texture) => _textures.TryGetValue(texture, out var id) ? id : _textures[texture] = Upload(texture);

    public void EndFrame()
    {
        foreach (var (mesh, uploaded) in _meshes)
        {
            if (mesh.IsDisposed || _frame - uploaded.LastUsedFrame > IdleFrames)
            {
                uploaded.Dispose();
                // Dictionary allows Remove during its own enumeration, so no list of doomed meshes
                // is needed.
                _meshes.Remove(mesh);
            }
        }

        _frame++;
    }

    public void Dispose()
    {
        foreach (var mesh in _meshes.Values)
            mesh.Dispose();
        foreach (var id in _textures.Values)
            Rlgl.UnloadTexture(id);
    }

    private static unsafe uint Upload(Texture texture)
    {
        // OpenGL copies the pixels during LoadTexture, so the bitmap can be released on return.
        using var bitmap = texture.Paint();
        var id = Rlgl.LoadTexture((void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        var levels = 1;
        // The minifying filter set below reads mipmaps; without the full chain the texture would
        // be incomplete and could not be sampled properly.
        Rlgl.GenTextureMipmaps(id, bitmap.Width, bitmap.Height, PixelFormat.UncompressedR8G8B8A8, &levels);
        Rlgl.TextureParameters(id, Gl.MagFilter, Gl.Linear);
        Rlgl.TextureParameters(id, Gl.MinFilter, Gl.LinearMipmapNearest);
        return id;
    }
}
