using SkiaSharp;

namespace Splinter.Engine.Graphics;

/// <summary>A square repeating picture for a material. It is painted only when a window first shows it.</summary>
/// <param name="size">The side in pixels, a power of two.</param>
/// <param name="paint">Draws on a canvas that runs from 0 to 1 both ways.</param>
public sealed class Texture(int size, Action<SKCanvas> paint)
{
    /// <summary>RGBA pixels with premultiplied alpha.</summary>
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size);
        paint(canvas);
        return bitmap;
    }
}
