/*
 * Renders scene depth from the sun into two layers of equal size. Draw fits the sun's projection
 * to the camera, redraws the static layer if its signature changed, copies it into the whole layer
 * and adds the moving casters there. Texture, ToMap and TexelSize describe that result, so they
 * are to be read after Draw. Draw leaves its viewport and depth program set, so later drawing must
 * choose its own.
 */
using Raylib_cs;
using Splinter.Engine.Graphics;

namespace Splinter.Desktop.Rendering;

/// <summary>The scene's depth as the sun sees it. Static casters are drawn once into a layer from which each frame starts.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>Surfaces up to this far above the ground receive shadows everywhere in view.</summary>
    private const float ReceiverHeight = 14;

    /// <summary>
    /// Moves the near plane this far towards the sun, so that casters outside the fitted slab still
    /// throw shadows into it.
    /// </summary>
    private const float CasterReach = 80;
    private const float MaxDistance = 300;

    private readonly GpuStore _store;
    private readonly ShaderProgram _program = new("depth");
    private readonly (uint Framebuffer, uint Texture) _static;
    private readonly (uint Framebuffer, uint Texture) _whole;
    private Matrix4x4 _toClip;
    private int _staticSignature;

    public ShadowMap(GpuStore store, int size)
    {
        (_store, Size) = (store, size);
        (_static, _whole) = (NewLayer(), NewLayer());
    }

    public int Size { get; }
    public uint Texture => _whole.Texture;

    /// <summary>From world space to the map's coordinates and depth.</summary>
    public Matrix4x4 ToMap => _toClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>In world units.</summary>
    public float TexelSize { get; private set; }

    public void Draw(Camera camera)
    {
        // Comes first, because the signature, the culling and the drawing all read _toClip.
        Fit(camera);
        _program.Use();
        Rlgl.Viewport(0, 0, Size, Size);
        Gl.Enable(Gl.PolygonOffsetFill);
        // Pushes the stored depths away from the sun, more on steep surfaces, so that lit surfaces
        // do not shadow themselves.
        Gl.PolygonOffset(1.5f, 2);

        var signature = StaticSignature();
        if (signature != _staticSignature)
        {
            _staticSignature = signature;
            Rlgl.EnableFramebuffer(_static.Framebuffer);
            Gl.Clear(Gl.DepthBufferBit);
            DrawCasters(isStatic: true);
        }

        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _static.Framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, _whole.Framebuffer);
        // Overwrites the whole layer's depth, which is why that layer is never cleared.
        Gl.BlitFramebuffer(0, 0, Size, Size, 0, 0, Size, Size, Gl.DepthBufferBit);
        Rlgl.EnableFramebuffer(_whole.Framebuffer);
        DrawCasters(isStatic: false);
        Gl.Disable(Gl.PolygonOffsetFill);
        Rlgl.DisableFramebuffer();
    }

    public void Dispose()
    {
        // Raylib deletes the attached depth texture together with its framebuffer.
        Rlgl.UnloadFramebuffer(_static.Framebuffer);
        Rlgl.UnloadFramebuffer(_whole.Framebuffer);
        _program.Dispose();
    }

    /// <summary>
    /// Reads Size, so the constructor must set that first.
    /// </summary>
    private (uint, uint) NewLayer()
    {
        var (framebuffer, texture) = (Rlgl.LoadFramebuffer(), Rlgl.LoadTextureDepth(Size, Size, false));
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableTexture(texture);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        // Together with linear filtering, this blends the comparison results of neighbouring
        // texels, which softens shadow edges.
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Rlgl.DisableTexture();
        return (framebuffer, texture);
    }

    /// <summary>Wraps the sun's view tightly around the slab of the world that the camera sees.</summary>
    private void Fit(Camera camera)
    {
        var (eye, ground) = (camera.SceneObject.Position, camera.Live?.GroundLevel ?? 0);
        // Looking from the origin makes this a pure rotation; the position comes in through the
        // bounds below. Using the camera's forward as up lines the map up with the view.
        var sunView = Matrix4x4.CreateLookTo(Vector3.Zero, -camera.Lighting.ToSun, camera.SceneObject.Forward);
        Matrix4x4.Invert(camera.View * camera.Projection, out var toWorld);
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        // Bits 0 and 1 choose a corner of the screen, bit 2 the height at which its ray is cut.
        for (var corner = 0; corner < 8; corner++)
        {
            var onScreen = Vector4.Transform(new Vector4((corner & 1) * 2 - 1, (corner & 2) - 1, 0, 1), toWorld);
            var ray = Vector3.Normalize(onScreen.AsVector3() / onScreen.W - eye);
            var drop = eye.Y - ground - (corner < 4 ? 0 : ReceiverHeight);
            // From 20 above ground with ray.Y -0.5, the ray meets the ground after 40 units and
            // the receiver height after 12. An eye below that height gives 0, the eye itself; a
            // level or rising ray runs to MaxDistance.
            var point = Vector3.Transform(eye + ray * (ray.Y < 0 ? Math.Clamp(drop / -ray.Y, 0, MaxDistance) : MaxDistance), sunView);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        TexelSize = MathF.Max(max.X - min.X, max.Y - min.Y) / Size;
        _toClip = sunView * Matrix4x4.CreateOrthographicOffCenter(min.X, max.X, min.Y, max.Y, -max.Z - CasterReach, -min.Z + ReceiverHeight);
    }

    /// <summary>
    /// Includes _toClip, so a camera move that alters the fit redraws the static layer too.
    /// </summary>
    private int StaticSignature()
    {
        var signature = _toClip.GetHashCode();
        for (var i = 0; i < MeshRenderer.Active.Count; i++)
        {
            if (MeshRenderer.Active[i] is { IsStatic: true, CastsShadow: true } renderer)
                signature = HashCode.Combine(signature, renderer.ShownMesh, renderer.SceneObject.WorldMatrix);
        }

        return signature;
    }

    private void DrawCasters(bool isStatic)
    {
        var frustum = new Frustum(_toClip);
        for (var i = 0; i < MeshRenderer.Active.Count; i++)
        {
            var renderer = MeshRenderer.Active[i];
            // The first material decides for the whole renderer, since its parts are drawn in one
            // call.
            if (renderer.IsStatic != isStatic || !renderer.CastsShadow || renderer.Materials[0].IsTransparent || !frustum.MaySee(renderer))
                continue;

            _program.Set("toClip", renderer.SceneObject.WorldMatrix * _toClip);
            _store.Get(renderer.ShownMesh).DrawWhole();
        }
    }
}
