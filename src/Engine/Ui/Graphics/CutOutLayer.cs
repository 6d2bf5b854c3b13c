namespace Splinter.Engine.Ui;

/// <summary>A flat colour with a hole in it. If it catches the pointer, it does so only outside the hole's rectangle.</summary>
public sealed class CutOutLayer : Graphic
{
    /// <summary>Moves, turns and scales the hole; it needs no graphic of its own. While it is inactive there is no hole.</summary>
    public required RectObject Hole { get; init; }

    /// <summary>The hole is where this sprite is opaque; without one, it is the whole rectangle.</summary>
    public Sprite? Shape { get; set; }

    internal override bool Covers(Matrix3x2 toScreen, Vector2 point) =>
        base.Covers(toScreen, point) && !(Hole.ActiveInHierarchy && Hole.Rect.Covers(Hole.WorldMatrix.Flattened(), point));

    // The hole's shape is drawn inverted, and a frame around it reaches past the layer's edges, which crop it.
    internal override void Draw(UiMesh mesh)
    {
        Matrix3x2.Invert(SceneObject.WorldMatrix.Flattened(), out var toLayer);
        var holeToLayer = Hole.WorldMatrix.Flattened() * toLayer;
        var (hole, scale) = (Hole.Rect, MathF.Min(holeToLayer.X.Length(), holeToLayer.Y.Length()));
        if (!Hole.ActiveInHierarchy || scale * MathF.Min(hole.Width, hole.Height) < 1)
        {
            mesh.Add(RectObject.Rect, AtlasRegion.Solid, Color);
            return;
        }

        mesh.IsCropped = true;
        mesh.Enter(holeToLayer);
        var reach = new Vector2((RectObject.Rect.Size.Length() + holeToLayer.Translation.Length()) / scale);
        var outer = Rect.FromCorners(hole.Min - reach, hole.Max + reach);
        ReadOnlySpan<Vector2> inside = [hole.Min, new(hole.X, hole.Max.Y), hole.Max, new(hole.Max.X, hole.Y)];
        ReadOnlySpan<Vector2> outside = [outer.Min, new(outer.X, outer.Max.Y), outer.Max, new(outer.Max.X, outer.Y)];
        for (var i = 0; i < 4; i++)
            mesh.AddCorners([inside[i], outside[i], outside[(i + 1) % 4], inside[(i + 1) % 4]], outer, AtlasRegion.Solid, Color);

        mesh.InvertsSprites = true;
        if (Shape is not null)
            mesh.AddSliced(hole, hole, Shape, Color);
    }
}
