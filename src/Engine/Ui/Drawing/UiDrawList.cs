using System.Runtime.InteropServices;

namespace Splinter.Engine.Ui;

/// <summary>A corner of a quad on the screen, as the shader takes it.</summary>
/// <param name="Color">Premultiplied.</param>
/// <param name="Grey">From 0, full colour, to 1.</param>
/// <param name="Inverted">1 to paint where the texture is clear.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct ScreenVertex(Vector2 Position, Vector2 Uv, Vector4 Color, float Grey, float Inverted);

/// <summary>A run of quads that share an atlas page and a clip rectangle.</summary>
public record struct UiBatch(int Page, Rect Clip, int FirstQuad, int QuadCount)
{
    /// <summary>The page of quads that have only a colour.</summary>
    public const int NoPage = -1;
}

/// <summary>The interface as textured quads, back to front. It knows no window.</summary>
public sealed class UiDrawList
{
    /// <summary>How far outlines and shadows may reach beyond a graphic's rectangle.</summary>
    private const float Overhang = 40;

    private readonly List<ScreenVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];
    private readonly Atlas _atlas;
    private readonly UiMesh _mesh;

    public UiDrawList(IAtlasPages pages) => _mesh = new UiMesh(_atlas = new Atlas(pages));

    /// <summary>Four for each quad.</summary>
    public ReadOnlySpan<ScreenVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Fills the list from the scene as it is now, with pictures sharp enough for this many pixels to a screen unit.</summary>
    public void Build(float pixelsPerUnit)
    {
        _vertices.Clear();
        _batches.Clear();
        _atlas.Trim(pixelsPerUnit);
        foreach (ref readonly var element in UiTree.Current.Flatten())
        {
            if (!CanShow(element))
                continue;

            _mesh.Begin(element, pixelsPerUnit);
            element.Graphic.Draw(_mesh);
            var components = element.Graphic.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is { Enabled: true } and IMeshEffect effect)
                    effect.ModifyMesh(CollectionsMarshal.AsSpan(_mesh.Vertices));
            }

            Append(element);
        }
    }

    private static bool CanShow(in UiElement element)
    {
        if (element.State.Alpha * element.Graphic.Alpha < 1f / 255 || MathF.Abs(element.ToScreen.GetDeterminant()) < 1e-6f)
            return false;

        var (bounds, margin) = (element.Bounds, new Vector2(Overhang));
        return !element.Graphic.StaysInRectangle || Rect.FromCorners(bounds.Min - margin, bounds.Max + margin).Overlaps(element.State.Clip);
    }

    private void Append(in UiElement element)
    {
        var clip = _mesh.IsCropped ? element.State.Clip.Intersection(element.Bounds) : element.State.Clip;
        for (var i = 0; i < _mesh.Pages.Count; i++)
        {
            if (_batches is [.., var last] && last.Page == _mesh.Pages[i] && last.Clip == clip)
                _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
            else
                _batches.Add(new UiBatch(_mesh.Pages[i], clip, _vertices.Count / 4 + i, 1));
        }

        var grey = element.State.IsGrey ? 1 : element.Graphic.Material?.Desaturate ?? 0;
        foreach (var (position, uv, color) in _mesh.Vertices)
        {
            var premultiplied = color.WithAlpha(1).ToVector() * (Maths.Clamp01(color.A) * element.State.Alpha);
            _vertices.Add(new ScreenVertex(Vector2.Transform(position, _mesh.ToScreen), uv, premultiplied, grey, _mesh.InvertsSprites ? 1 : 0));
        }
    }
}
