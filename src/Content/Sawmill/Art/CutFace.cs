using SkiaSharp;
using Splinter.Engine.Graphics;

namespace Splinter.Content;

/// <summary>Paints the inside of a timber. The canvas is centred on its axis, and <paramref name="section"/> is its outline, of radius about 1.</summary>
internal delegate void CutPainter(SKCanvas canvas, Vector2[] section);

internal static class CutFace
{
    /// <summary>Sapwood and growth rings inside a rind of bark.</summary>
    public static CutPainter Rings(Color wood, Color? rings = null) => (canvas, section) =>
    {
        var line = rings ?? wood * 0xD2A884;
        canvas.Polygon(Scaled(section, 0.86f), wood);
        canvas.Polygon(Outline.Blob(0.38f, 2), Color.Lerp(wood, line, 0.3f));
        canvas.Ring(Outline.Polar(24, i => 0.63f + 0.02f * MathF.Sin(i * MathF.Tau / 8)), 0.075f, line);
        canvas.Ring(Outline.Blob(0.37f, 2), 0.075f, line);
        canvas.Circle(Vector2.Zero, 0.12f, line);
    };

    /// <summary>The outline again and again, smaller each time.</summary>
    public static CutPainter Layers(params Color[] colors) => (canvas, section) =>
    {
        for (var i = 0; i < colors.Length; i++)
            canvas.Polygon(Scaled(section, 0.87f * (colors.Length - i) / colors.Length), colors[i]);
    };

    /// <summary>Wedges around the middle, as in citrus or a peppermint.</summary>
    public static CutPainter Segments(Color pith, params Color[] flesh) => (canvas, section) =>
    {
        canvas.Polygon(Scaled(section, 0.9f), pith);
        for (var i = 0; i < 8; i++)
        {
            Vector2[] arc = [.. Enumerable.Range(0, 4).Select(step => Outline.Direction(45 * i - 18 + 12 * step) * 0.78f)];
            canvas.Polygon([Outline.Direction(45 * i) * 0.1f, .. arc], flesh[i % flesh.Length]);
        }
    };

    /// <summary>A circle of dots: seeds, or the fillings of a roll.</summary>
    public static CutPainter Dots(int count, float distance, float radius, params Color[] colors) => (canvas, _) =>
    {
        for (var i = 0; i < count; i++)
            canvas.Circle(Outline.Direction(360f * i / count) * distance, radius, colors[i % colors.Length]);
    };

    public static CutPainter Emblem(Vector2[] outline, Color color) => (canvas, _) => canvas.Polygon(outline, color);

    private static Vector2[] Scaled(Vector2[] outline, float scale) => Array.ConvertAll(outline, point => point * scale);
}
