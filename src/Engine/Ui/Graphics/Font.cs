using SkiaSharp;

namespace Splinter.Engine.Ui;

/// <summary>One of the game's two typefaces. Measures are fractions of the font size.</summary>
public sealed class Font
{
    internal const float CapHeight = 0.714f;

    private const float MeasuringSize = 256;

    private readonly Lazy<SKFont> _face;
    private readonly Dictionary<char, float> _advances = [];

    private Font(string file) => _face = new Lazy<SKFont>(() =>
    {
        var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", file))
            ?? throw new FileNotFoundException($"The font \"{file}\" is missing.");
        return new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    });

    public static Font ExtraBold { get; } = new("OpenSans-ExtraBold.ttf");
    public static Font SemiBold { get; } = new("OpenSans-SemiBold.ttf");

    /// <summary>For pictures that are drawn by code.</summary>
    public SKTypeface Typeface => _face.Value.Typeface;

    internal float Advance(char letter)
    {
        if (!_advances.TryGetValue(letter, out var advance))
            _advances[letter] = advance = _face.Value.MeasureText([_face.Value.GetGlyph(letter)]) / MeasuringSize;
        return advance;
    }

    /// <summary>The letter's shape at a size, with the origin on the baseline and y down.</summary>
    internal SKPath Shape(char letter, float size)
    {
        var path = _face.Value.GetGlyphPath(_face.Value.GetGlyph(letter)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return path;
    }
}
