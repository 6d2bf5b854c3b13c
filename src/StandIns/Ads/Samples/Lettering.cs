/*
 * Gives headings one look in two places: DrawHeading paints on a Skia canvas, for clips and banner
 * pictures, and Heading adds a label to the UI. Both take the ink colour, the outline width and
 * the shadow's drop from the same members, so a change there alters both.
 */
using SkiaSharp;
using Splinter.Engine.Ui;

namespace Splinter.StandIns;

/// <summary>White text with a dark outline, for pictures that are drawn by code and for the sample ads' own labels.</summary>
internal static class Lettering
{
    private const int InkRgb = 0x33294A;

    public static SKColor Ink => ((Color)InkRgb).ToSkia();

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static void DrawHeading(this SKCanvas canvas, string text, float x, float baseline, float size, SKTextAlign align = SKTextAlign.Left)
    {
        using var font = new SKFont(Font.ExtraBold.Typeface, size) { Subpixel = true, Hinting = SKFontHinting.None };
        // A stroke is centred on the edge of the glyph, so twice the outline leaves its full width
        // outside.
        using var paint = new SKPaint { IsAntialias = true, Color = Ink, IsStroke = true, StrokeWidth = 2 * Outline(size), StrokeJoin = SKStrokeJoin.Round };
        // Back to front: the shadow, the outline, then the white fill, which covers the inner half
        // of the stroke.
        canvas.DrawText(text, x, baseline + Drop(size), align, font, paint);
        canvas.DrawText(text, x, baseline, align, font, paint);
        (paint.IsStroke, paint.Color) = (false, SKColors.White);
        canvas.DrawText(text, x, baseline, align, font, paint);
    }

    public static Label Heading(this RectObject rect, string text, float size) => rect.Add(new Label(text)
    {
        Font = Font.ExtraBold,
        FontSize = size,
        OutlineColor = InkRgb,
        OutlineWidth = Outline(size),
        ShadowOffset = new Vector2(0, -Drop(size)),
    });

    /// <summary>
    /// Size 40 gives 2 + 3 = 5, and a drop of 2.4, rounded to 2.
    /// </summary>
    private static float Outline(float size) => MathF.Round(2 + size * 0.075f);

    private static float Drop(float size) => MathF.Round(size * 0.06f);
}
