/*
 * Works out which rectangle of the picture to repaint, by comparing hashes and screen rectangles
 * with those kept from the previous call. Update checks the view, walks the active renderers
 * through Signature and AreaOf, drops vanished ones and adds the particles; both area methods
 * project their points with Around. Projection reads _view, so the new view is stored before
 * anything is measured. Update overwrites what it remembers, so its answer must be painted before
 * the next call or that change is lost.
 */
using Splinter.Engine.Graphics;

namespace Splinter.Desktop.Rendering;

/// <summary>Finds the part of the picture that may differ from the last frame's. Most of the time the scenery does not.</summary>
internal sealed class ChangeTracker
{
    /// <summary>In world units: covers soft shadow edges.</summary>
    private const float Margin = 0.25f;

    /// <summary>
    /// Frame is the count at which the renderer was last seen active; an entry that lags behind
    /// _frame belongs to one that has gone.
    /// </summary>
    private readonly Dictionary<MeshRenderer, (int Signature, Area Area, int Frame)> _drawn = [];
    private (Matrix4x4 ToClip, Lighting? Lighting, float Ground) _view;
    private Area _particles = Area.Empty;
    private int _frame;

    /// <summary>Makes the next answer the whole picture.</summary>
    public void Forget() => _view = default;

    public Area Update(Camera camera)
    {
        // Last frame's particles are still in the kept picture, so their area is repainted even if
        // none are left.
        var changed = _particles;
        var view = (camera.View * camera.Projection, camera.Lighting, camera.Live?.GroundLevel ?? 0);
        if (view != _view)
        {
            (_view, changed) = (view, Area.Whole);
            _drawn.Clear();
        }

        _frame++;
        for (var i = 0; i < MeshRenderer.Active.Count; i++)
        {
            var renderer = MeshRenderer.Active[i];
            var signature = Signature(renderer);
            var area = _drawn.TryGetValue(renderer, out var last) ? last.Area : Area.Empty;
            if (last.Signature != signature)
            {
                // The old area is repainted to erase the renderer there, the new one to show it.
                changed |= area;
                changed |= area = AreaOf(renderer, camera.Lighting.ToSun);
            }

            _drawn[renderer] = (signature, area, _frame);
        }

        foreach (var (renderer, last) in _drawn)
        {
            if (last.Frame != _frame && _drawn.Remove(renderer))
                changed |= last.Area;
        }

        _particles = AreaOfParticles(camera.SceneObject.Right + camera.SceneObject.Up);
        return changed | _particles;
    }

    private static int Signature(MeshRenderer renderer)
    {
        var signature = HashCode.Combine(renderer.ShownMesh, renderer.SceneObject.WorldMatrix);
        foreach (var material in renderer.Materials)
            signature = HashCode.Combine(signature, material, material.Color, material.TextureOffset, material.RimSize, material.RimAlign);
        return signature;
    }

    /// <summary>Around the renderer's box and that box's shadow on the ground.</summary>
    private Area AreaOf(MeshRenderer renderer, Vector3 toSun)
    {
        Span<Vector3> points = stackalloc Vector3[16];
        var bounds = renderer.Mesh.Bounds;
        // Margin is divided by the scale because the transform multiplies by it again: at scale 2,
        // 0.125 local units become 0.25 in the world. The lower limit keeps a scale of 0 from
        // dividing by zero.
        var reach = bounds.Size / 2 + new Vector3(Margin) / Vector3.Max(Vector3.Abs(renderer.SceneObject.WorldScale), new Vector3(Margin));
        for (var i = 0; i < 8; i++)
        {
            var corner = renderer.SceneObject.TransformPoint(bounds.Center + reach * new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1));
            points[i] = corner;
            // Slides the corner away from the sun down to the ground: 3 units up with toSun (0.6,
            // 0.8, 0), it moves by -3.75 times that, so 2.25 along -X. A corner below ground stays
            // put.
            points[i + 8] = renderer.CastsShadow ? corner - toSun * (MathF.Max(0, corner.Y - _view.Ground) / toSun.Y) : corner;
        }

        return Around(points);
    }

    private Area AreaOfParticles(Vector3 diagonal)
    {
        var area = Area.Empty;
        for (var s = 0; s < ParticleSystem.Active.Count; s++)
        {
            var system = ParticleSystem.Active[s];
            for (var i = 0; i < system.Count; i++)
            {
                var particle = system[i];
                // A square of side 1 reaches 0.707 from its centre when turned by 45 degrees, so
                // 0.71 covers any angle.
                var reach = diagonal * (particle.Size + particle.Velocity.Length() * ParticleRenderer.StreakSeconds) * 0.71f;
                area |= Around(particle.Position - reach, particle.Position + reach);
            }
        }

        return area;
    }

    private Area Around(params ReadOnlySpan<Vector3> points)
    {
        var (area, behind) = (Area.Empty, 0);
        foreach (var point in points)
        {
            var clip = Vector4.Transform(point, _view.ToClip);
            var place = clip.AsVector2() / clip.W / 2 + new Vector2(0.5f);
            area |= new Area(place, place);
            behind += clip.W > 0 ? 0 : 1;
        }

        // What reaches from behind the eye to before it may show anywhere.
        return behind == 0 ? area.Clipped : behind == points.Length ? Area.Empty : Area.Whole;
    }
}

/// <summary>A rectangle of the picture, which runs from 0 at the bottom left to 1 at the top right.</summary>
internal readonly record struct Area(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// The reversed infinite bounds make this neutral in a union: joined with another area, it
    /// leaves that area unchanged.
    /// </summary>
    public static readonly Area Empty = new(Vector2.PositiveInfinity, Vector2.NegativeInfinity);
    public static readonly Area Whole = new(Vector2.Zero, Vector2.One);

    public bool IsEmpty => !(Min.X < Max.X && Min.Y < Max.Y);
    public Area Clipped => new Area(Vector2.Max(Min, Vector2.Zero), Vector2.Min(Max, Vector2.One)) is { IsEmpty: false } inside ? inside : Empty;

    public static Area operator |(Area a, Area b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
