namespace Splinter.Engine.Ui;

/// <summary>One of nine places in a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>A distance inwards from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    /// <summary>What the insets take of the width and of the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);
}

public static class Geometry
{
    /// <summary>The place as a fraction of the rectangle: (0, 0) is the bottom left.</summary>
    public static Vector2 ToPoint(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);

    /// <summary>Takes from <paramref name="chosen"/> along these axes and from <paramref name="other"/> along the rest.</summary>
    internal static Vector2 Pick(this Axes axes, Vector2 chosen, Vector2 other) =>
        new((axes & Axes.Horizontal) != 0 ? chosen.X : other.X, (axes & Axes.Vertical) != 0 ? chosen.Y : other.Y);

    internal static Matrix3x2 Flattened(this Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal static Rect Transformed(this Rect rect, Matrix3x2 matrix)
    {
        var center = Vector2.Transform(rect.Center, matrix);
        var reach = (Vector2.Abs(matrix.X * rect.Width) + Vector2.Abs(matrix.Y * rect.Height)) / 2;
        return Rect.FromCorners(center - reach, center + reach);
    }

    internal static Rect Intersection(this Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return Rect.FromCorners(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    /// <summary>Whether a screen point falls in a rectangle that <paramref name="toScreen"/> places.</summary>
    internal static bool Covers(this Rect rect, Matrix3x2 toScreen, Vector2 point) =>
        Matrix3x2.Invert(toScreen, out var toLocal) && rect.Contains(Vector2.Transform(point, toLocal));
}
