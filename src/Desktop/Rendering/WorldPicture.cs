using Raylib_cs;
using Splinter.Engine.Graphics;

namespace Splinter.Desktop.Rendering;

/// <summary>
/// The world as a picture that is kept between frames and repainted only where something changed. It has twice the
/// window's resolution, which smooths edges, bands and shadows; on a software renderer that is cheaper than multisampling.
/// </summary>
internal sealed class WorldPicture : IDisposable
{
    private const int Oversampling = 2;

    private readonly WorldRenderer _renderer = new();
    private readonly ChangeTracker _changes = new();
    private RenderTexture2D _target;

    public int MeshCount => _renderer.MeshCount;

    public void Draw(Camera camera, Viewport view)
    {
        var size = new Vector2(view.Width, view.Height) * Oversampling;
        if (_target.Texture.Width != size.X || _target.Texture.Height != size.Y)
        {
            Raylib.UnloadRenderTexture(_target);
            _target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
            _changes.Forget();
        }

        if (_changes.Update(camera) is { IsEmpty: false } changed)
            _renderer.Draw(camera, _target, changed);

        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Rlgl.DisableColorBlend();
        var upsideDown = new Rectangle(0, 0, size.X, -size.Y);
        Raylib.DrawTexturePro(_target.Texture, upsideDown, new Rectangle(view.X, view.Y, view.Width, view.Height), default, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(_target);
        _renderer.Dispose();
    }
}
