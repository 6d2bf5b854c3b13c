/*
 * Draws the active mesh renderers and then the particles into one scissored area of a render
 * target. Draw updates the shadow map, binds the target and gives both shader programs the values
 * of the scene; Collect then fills and sorts the shared surface list, and DrawSurfaces walks it.
 * The steps lean on the OpenGL state that earlier ones leave behind (texture slots, blending,
 * depth writes), so their order matters. One GpuStore serves the surfaces, the shadow map and the
 * particles.
 */
using Raylib_cs;
using Splinter.Engine.Graphics;
using Material = Splinter.Engine.Graphics.Material;

namespace Splinter.Desktop.Rendering;

/// <summary>Draws what the main camera sees: shadows, solid surfaces from near to far, then transparent ones and particles.</summary>
internal sealed unsafe class WorldRenderer : IDisposable
{
    private const int ShadowSlot = 1;

    private readonly GpuStore _store = new();
    private readonly ShaderProgram _plain = new("surface");
    private readonly ShaderProgram _textured = new("surface", "TEXTURED");
    private readonly ParticleRenderer _particles;
    private readonly List<Surface> _surfaces = [];
    private ShadowMap? _shadows;

    public WorldRenderer() => _particles = new ParticleRenderer(_store);

    public int MeshCount => _store.MeshCount;

    /// <summary>Repaints an area of a picture. It changes the viewport.</summary>
    public void Draw(Camera camera, RenderTexture2D target, Area area)
    {
        var size = new Vector2(target.Texture.Width, target.Texture.Height);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        var shadows = ShadowsFor(target.Texture.Height);
        shadows.Draw(camera);

        // Both values lose their fraction, so two spare pixels keep the far edge covered: from
        // 10.7 with a width of 5.6 the area ends at 16.3, and the scissor runs from 10 for 7
        // pixels, to 17.
        var (corner, extent) = (Vector2.Truncate(area.Min * size), (area.Max - area.Min) * size + new Vector2(2));
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        // OpenGL's clears obey the scissor too, so it is on before ClearTo, and the picture
        // outside the area stays.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)extent.X, (int)extent.Y);
        Gl.ClearTo(camera.Lighting.Sky);
        Rlgl.ActiveTextureSlot(ShadowSlot);
        Rlgl.EnableTexture(shadows.Texture);
        // Back to slot 0, so that the textures SetMaterial binds do not replace the shadow map.
        Rlgl.ActiveTextureSlot(0);
        SetScene(_plain, camera, shadows);
        SetScene(_textured, camera, shadows);
        Collect(camera);
        DrawSurfaces();

        Rlgl.DisableVertexArray();
        // Needed even after DrawSurfaces, which starts blending only if it meets a transparent
        // material.
        BeginBlending();
        _particles.Draw(camera);
        // The solid surfaces of the next call need depth writes again.
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.DisableScissorTest();
        Rlgl.DisableFramebuffer();
        _store.EndFrame();
    }

    public void Dispose()
    {
        _shadows?.Dispose();
        _plain.Dispose();
        _textured.Dispose();
        _store.Dispose();
    }

    /// <summary>
    /// Blended things are still tested against the depth of solid ones but write none, so they
    /// cannot hide what is drawn after them.
    /// </summary>
    private static void BeginBlending()
    {
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
    }

    /// <summary>
    /// Uniforms stay with their program, so DrawSurfaces can switch between the two without setting
    /// these again.
    /// </summary>
    private static void SetScene(ShaderProgram program, Camera camera, ShadowMap shadows)
    {
        program.Use();
        program.Set("viewProjection", camera.View * camera.Projection);
        program.Set("toShadowMap", shadows.ToMap);
        program.Set("shadowMap", ShadowSlot);
        program.Set("toSun", new Vector4(Vector3.Normalize(camera.Lighting.ToSun), shadows.TexelSize));
        program.Set("toEye", new Vector4(-camera.SceneObject.Forward, 0));
        program.Set("sunColor", camera.Lighting.Sun.ToVector());
        program.Set("shadeColor", camera.Lighting.Shade.ToVector());
    }

    /// <summary>Shadows stay as sharp as the picture, whatever the window's size.</summary>
    private ShadowMap ShadowsFor(int height)
    {
        var size = height <= 2200 ? 1024 : 2048;
        // Also true on the first call, when there is no map yet; later the map is rebuilt only
        // when the height crosses the limit.
        if (_shadows?.Size != size)
        {
            _shadows?.Dispose();
            _shadows = new ShadowMap(_store, size);
        }

        return _shadows;
    }

    private void Collect(Camera camera)
    {
        var (frustum, eye) = (new Frustum(camera.View * camera.Projection), camera.SceneObject.Position);
        _surfaces.Clear();
        for (var i = 0; i < MeshRenderer.Active.Count; i++)
        {
            var renderer = MeshRenderer.Active[i];
            if (!frustum.MaySee(renderer))
                continue;

            var distance = Vector3.Distance(eye, renderer.SceneObject.TransformPoint(renderer.Mesh.Bounds.Center));
            for (var part = 0; part < renderer.Mesh.Parts.Length; part++)
            {
                // A mesh with more parts than materials repeats the last one: with 4 parts and 2
                // materials, parts 1 to 3 share material 1. There must be at least one material,
                // or the index becomes -1 and throws.
                if (renderer.Mesh.Parts[part].Length > 0)
                    _surfaces.Add(new Surface(renderer, part, renderer.Materials[Math.Min(part, renderer.Materials.Length - 1)], distance));
            }
        }

        _surfaces.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    private void DrawSurfaces()
    {
        Material? current = null;
        foreach (var (renderer, part, material, _) in _surfaces)
        {
            var program = material.Texture is null ? _plain : _textured;
            if (material != current)
                SetMaterial(program, current = material);
            program.Set("model", renderer.SceneObject.WorldMatrix);
            // The part was counted on Mesh, so ShownMesh has to number its parts alike.
            _store.Get(renderer.ShownMesh).DrawPart(part);
        }
    }

    /// <summary>
    /// Expects the program that matches the material's texture. Blending is not switched off again
    /// here, which works because transparent surfaces sort last; a solid one after them would blend
    /// and leave no depth.
    /// </summary>
    private void SetMaterial(ShaderProgram program, Material material)
    {
        program.Use();
        program.Set("tint", material.Color.ToVector());
        program.Set("rimColor", material.RimColor.ToVector());
        program.Set("finish", new Vector4(material.Gloss, material.Glow, material.RimSize, material.RimAlign));
        if (material.IsTransparent)
            BeginBlending();
        if (material.Texture is null)
            return;

        program.Set("uvMapping", new Vector4(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y));
        Rlgl.EnableTexture(_store.Get(material.Texture));
    }

    /// <summary>
    /// Sorts by pass, then group, then depth. Transparency is checked first, so it outranks being
    /// static, and its negated distance puts far before near: 9 away gives -9, ahead of -5.
    /// </summary>
    private readonly record struct Surface(MeshRenderer Renderer, int Part, Material Material, float Distance)
    {
        /// <summary>
        /// Moving things first, grouped by material, and the scenery behind them after: hidden pixels then fail the depth
        /// test before they are shaded. What casts no shadow is usually the ground.
        /// </summary>
        public (int Pass, int Group, float Depth) Order => this switch
        {
            { Material.IsTransparent: true } => (3, 0, -Distance),
            { Renderer.IsStatic: false } => (0, Material.GetHashCode(), Distance),
            _ => (Renderer.CastsShadow ? 1 : 2, 0, Distance),
        };
    }
}
