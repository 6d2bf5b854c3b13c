/*
 * Extends a Skia canvas with filled shapes and lines in the engine's own colour and vector types.
 * Every stroke but the fill draws with a short-lived antialiased paint from Brush, and circles and
 * rings reduce to ovals and lines. Coordinates go through the canvas's current transform, which
 * Wrapped shifts around a callback.
 */
using SkiaSharp;

namespace Splinter.Engine.Graphics;

/// <summary>The strokes that a <see cref="Texture"/> is painted with.</summary>
public static class Painting
{
    /// <summary>
    /// Clear replaces pixels instead of blending, so a translucent colour overwrites what was
    /// there.
    /// </summary>
    public static void Fill(this SKCanvas canvas, Color color) => canvas.Clear(ToSkia(color));

    public static void Rect(this SKCanvas canvas, float x, float y, float width, float height, Color color)
    {
        using var paint = Brush(color);
        canvas.DrawRect(x, y, width, height, paint);
    }

    public static void Circle(this SKCanvas canvas, Vector2 center, float radius, Color color) => canvas.Oval(center, radius, radius, color);

    public static void Oval(this SKCanvas canvas, Vector2 center, float radiusX, float radiusY, Color color)
    {
        using var paint = Brush(color);
        canvas.DrawOval(center.X, center.Y, radiusX, radiusY, paint);
    }

    public static void Polygon(this SKCanvas canvas, Vector2[] outline, Color color)
    {
        using var paint = Brush(color);
        using var builder = new SKPathBuilder();
        builder.AddPoly(ToSkia(outline));
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    /// <summary>A line with round ends through some points.</summary>
    public static void Line(this SKCanvas canvas, Vector2[] points, float width, Color color)
    {
        using var paint = Brush(color);
        (paint.StrokeWidth, paint.StrokeCap) = (width, SKStrokeCap.Round);
        // Polygon mode joins consecutive points but does not close the figure.
        canvas.DrawPoints(SKPointMode.Polygon, ToSkia(points), paint);
    }

    /// <summary>
    /// Repeating the first point closes the line, so the outline needs at least one point.
    /// </summary>
    public static void Ring(this SKCanvas canvas, Vector2[] outline, float width, Color color) => canvas.Line([.. outline, outline[0]], width, color);

    /// <summary>Paints also on the eight neighbouring repeats, so that what crosses an edge comes back in on the other side.</summary>
    public static void Wrapped(this SKCanvas canvas, Action paint)
    {
        for (var i = 0; i < 9; i++)
        {
            canvas.Save();
            // Steps are one canvas unit, so a repeat must measure 1 by 1 here: i = 0 shifts by
            // (-1, -1), 4 by nothing, 8 by (1, 1).
            canvas.Translate(i % 3 - 1, i / 3 - 1);
            // Runs nine times, so it must draw the same each time for the edges to match.
            paint();
            canvas.Restore();
        }
    }

    /// <summary>
    /// The caller owns the paint and must dispose it.
    /// </summary>
    private static SKPaint Brush(Color color) => new() { Color = ToSkia(color), IsAntialias = true };

    private static SKColor ToSkia(Color color) => new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    private static SKPoint[] ToSkia(Vector2[] points) => Array.ConvertAll(points, point => new SKPoint(point.X, point.Y));
}
