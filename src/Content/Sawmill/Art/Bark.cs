using SkiaSharp;
using Splinter.Engine.Graphics;

namespace Splinter.Content;

/// <summary>Patterns for the side of a timber. On the canvas x runs along the timber and y once around it.</summary>
internal static class Bark
{
    /// <summary>Long wavering grooves.</summary>
    public static Action<SKCanvas> Furrows(params Color[] colors) => Scatter(46, (canvas, i, at) => canvas.Line(
        [.. Enumerable.Range(0, 5).Select(step => at + new Vector2(step * Noise.Range(0.05f, 0.13f, i), Noise.Range(-0.008f, 0.008f, step, i)))],
        Noise.Range(0.014f, 0.03f, i, 1),
        colors[i % colors.Length]));

    /// <summary>Short marks across the timber, as on birch and cherry.</summary>
    public static Action<SKCanvas> Dashes(Color color) => Scatter(30, (canvas, i, at) =>
        canvas.Oval(at, Noise.Range(0.009f, 0.024f, i), Noise.Range(0.03f, 0.085f, i, 1), i % 3 == 0 ? color.WithAlpha(0.4f) : color));

    /// <summary>Overlapping scales.</summary>
    public static Action<SKCanvas> Plates(Color color) => Scatter(64, (canvas, i, at) =>
        canvas.Polygon(Moved(Outline.Rounded(Noise.Range(0.14f, 0.26f, i), 0.06f, 0.025f), at), color.Darker(i % 3 * 0.07f)));

    public static Action<SKCanvas> Blotches(Color color) => Scatter(11, (canvas, i, at) =>
        canvas.Polygon(Moved([.. Outline.Blob(Noise.Range(0.05f, 0.09f, i), i).Select(point => point with { X = point.X * 1.6f })], at), color));

    public static Action<SKCanvas> Knots(Color color) => Scatter(3, (canvas, _, at) =>
    {
        canvas.Oval(at, 0.07f, 0.05f, color.Darker(0.45f));
        canvas.Oval(at, 0.048f, 0.032f, color);
        canvas.Oval(at, 0.02f, 0.013f, color.Darker(0.3f));
    });

    /// <summary>One small figure, many times over.</summary>
    public static Action<SKCanvas> Sprinkled(Vector2[] figure, int count, params Color[] colors) =>
        Scatter(count, (canvas, i, at) => canvas.Polygon(Moved(figure, at), colors[i % colors.Length]));

    /// <summary>Branching cracks, as in marble and cooling lava.</summary>
    public static Action<SKCanvas> Veins(Color color, float width) => Scatter(14, (canvas, i, at) => canvas.Line(
        [.. Enumerable.Range(0, 6).Select(step => at + new Vector2(step * 0.07f, step * (i % 3 - 1) * 0.03f + Noise.Range(-0.03f, 0.03f, step, i)))],
        width,
        color));

    /// <summary>Slanting planes of light, as in a crystal.</summary>
    public static Action<SKCanvas> Facets() => Scatter(18, (canvas, i, at) => canvas.Polygon(
        Moved(Outline.Of(0, 0, Noise.Range(0.2f, 0.45f, i), 0, 0.12f, 1 / 6f), at with { Y = i % 6 / 6f }),
        i % 3 == 0 ? Color.Black.WithAlpha(0.13f) : Color.White.WithAlpha(0.3f)));

    /// <summary>Hoops around the timber; each covers <paramref name="share"/> of its period and zigzags by <paramref name="zigzag"/>.</summary>
    public static Action<SKCanvas> Hoops(int count, float share, Color color, float zigzag = 0) => Repeat(count, (canvas, i) => canvas.Line(
        [.. Enumerable.Range(0, 13).Select(step => new Vector2((i + 0.5f) / count + step % 2 * zigzag, step / 12f))], share / count, color));

    /// <summary>Wavy stripes along the timber.</summary>
    public static Action<SKCanvas> Stripes(int count, float share, Color color, float wave = 0) => Repeat(count, (canvas, i) => canvas.Line(
        [.. Enumerable.Range(0, 25).Select(step => new Vector2(step / 24f, (float)i / count + wave * MathF.Sin(step * MathF.Tau / 8 + i * 2)))],
        share / count,
        color));

    public static Action<SKCanvas> Spiral(int count, params Color[] colors) => Repeat(count, (canvas, i) =>
        canvas.Line([new((float)i / count - 0.5f, 0), new((float)i / count + 0.5f, 1)], 0.36f / count, colors[i % colors.Length]));

    /// <summary>A row of toy cubes in turns of colour, each with dark joints between them.</summary>
    public static Action<SKCanvas> Cubes(params Color[] colors) => Repeat(4, (canvas, i) =>
    {
        var color = colors[i % colors.Length];
        canvas.Rect(i / 4f, 0, 0.25f, 1, color.Darker(0.3f));
        canvas.Rect(i / 4f + 0.012f, 0, 0.226f, 1, color);
    });

    private static Vector2[] Moved(Vector2[] outline, Vector2 by) => Array.ConvertAll(outline, point => point + by);

    private static Action<SKCanvas> Repeat(int count, Action<SKCanvas, int> paint) => canvas =>
    {
        for (var i = 0; i < count; i++)
            canvas.Wrapped(() => paint(canvas, i));
    };

    /// <summary>Steps by the golden ratio, which spreads marks evenly without lining them up.</summary>
    private static Action<SKCanvas> Scatter(int count, Action<SKCanvas, int, Vector2> paint) => Repeat(count, (canvas, i) =>
        paint(canvas, i, new Vector2((i * 0.618f + 0.1f * Noise.Value(i, count)) % 1, (i + 0.5f) / count)));
}
