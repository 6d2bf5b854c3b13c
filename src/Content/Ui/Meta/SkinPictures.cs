using System.Collections.Concurrent;
using SkiaSharp;
using Splinter.Engine.Graphics;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>Each skin's picture, taken from its own model on another thread, so that the shop shows what the player gets.</summary>
internal static class SkinPictures
{
    /// <summary>Pixels along a side: twice what a card shows, for smooth edges.</summary>
    private const int Side = 512;

    private const float CornerRadius = 48;
    private const float InkWidth = 6;

    private static readonly ConcurrentDictionary<(SkinType, SkinElementType), Sprite> Sprites = new();
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static Sprite Of(SkinType type, SkinElementType element) => Sprites.GetOrAdd((type, element), _ =>
    {
        var photo = Take(type, element);
        Action<SKCanvas, SKImage> paint = type == SkinType.Environment ? PaintPostcard : PaintSticker;
        return new Sprite($"{type}{element}", new Vector2(Side), canvas => paint(canvas, photo.Result));
    });

    /// <summary>Starts on every picture, so that a tab's are ready by the time it is chosen.</summary>
    public static void Prepare()
    {
        foreach (var type in Enum.GetValues<SkinType>())
            Array.ForEach([SkinElementType.None, SkinElementType.Fruit, SkinElementType.Sushi], element => Of(type, element));
    }

    private static Task<SKImage> Take(SkinType type, SkinElementType element)
    {
        var photo = type switch
        {
            SkinType.Truck => new ModelPhoto(TruckArt.Build(element).Root, pitch: 30, yaw: 148),
            SkinType.Table => new ModelPhoto(TableArt.Build(element).Root, pitch: 36, yaw: 138),
            _ => new ModelPhoto(EnvironmentArt.Build(element), pitch: 32, yaw: 128),
        };
        return Task.Run(() => type == SkinType.Environment ? photo.Around(SawmillView.Spot(-3, 32), width: 30, Side) : photo.Whole(Side));
    }

    private static void PaintPostcard(SKCanvas canvas, SKImage photo)
    {
        using var frame = new SKRoundRect(SKRect.Create(Side, Side), CornerRadius);
        canvas.ClipRoundRect(frame, antialias: true);
        canvas.DrawImage(photo, frame.Rect, Smooth);
    }

    /// <summary>With the dark outline that the icons have.</summary>
    private static void PaintSticker(SKCanvas canvas, SKImage photo)
    {
        var place = SKRect.Inflate(SKRect.Create(Side, Side), -3 * InkWidth, -3 * InkWidth);
        using var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColor.Parse(Theme.Ink.ToHex()[..6]), SKBlendMode.SrcIn) };
        for (var i = 0; i < 8; i++)
        {
            var nudge = Mathematics.GenerateExactPointAroundObject(i, 8, InkWidth);
            canvas.DrawImage(photo, place with { Location = place.Location + new SKPoint(nudge.X, nudge.Y) }, Smooth, ink);
        }

        canvas.DrawImage(photo, place, Smooth);
    }
}
