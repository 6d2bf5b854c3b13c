namespace Splinter.Engine.Ui;

/// <summary>How a graphic's colours are treated when it is drawn. Graphics may share one.</summary>
public sealed record GraphicMaterial
{
    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float Desaturate { get; set; }
}

/// <summary>A corner of a graphic's mesh, in the graphic's own space.</summary>
public record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A component that rewrites the mesh of the graphic on its object while it is enabled.</summary>
public interface IMeshEffect
{
    void ModifyMesh(Span<UiVertex> vertices);
}

/// <summary>Something drawn in a rectangle. An object shows one graphic.</summary>
public abstract class Graphic : UiComponent
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether its rectangle stops the pointer, however transparent it is.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Null for plain drawing.</summary>
    public GraphicMaterial? Material { get; set; }

    /// <summary>Drops whatever the graphic keeps from one drawing to the next. Its own properties need no such call.</summary>
    public virtual void SetVerticesDirty() { }

    internal virtual bool StaysInRectangle => true;

    internal abstract void Draw(UiMesh mesh);

    internal virtual bool Covers(Matrix3x2 toScreen, Vector2 point) => RectObject.Rect.Covers(toScreen, point);
}
