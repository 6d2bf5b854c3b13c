namespace Splinter.Engine.Ui;

/// <summary>A flat colour with a hole in it. If it catches the pointer, it does so only outside the hole's rectangle.</summary>
public sealed class CutOutLayer : Graphic
{
    /// <summary>Moves, turns and scales the hole; it needs no graphic of its own. While it is inactive there is no hole.</summary>
    public required RectObject Hole { get; init; }

    /// <summary>The hole is where this sprite is opaque; without one, it is the whole rectangle.</summary>
    public Sprite? Shape { get; init; }

    internal override bool Covers(Matrix3x2 toScreen, Vector2 point) =>
        base.Covers(toScreen, point) && !(Hole.ActiveInHierarchy && Hole.Rect.Covers(Hole.WorldMatrix.Flattened(), point));
}
