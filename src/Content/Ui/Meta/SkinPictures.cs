using System.Collections.Concurrent;
using SkiaSharp;
using Splinter.Engine.Graphics;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>Each skin's picture, taken from its own model on another thread, so that the shop shows what the player gets.</summary>
internal static class SkinPictures
{
    /// <summary>Pixels along a side: what a card shows on a full-sized screen.</summary>
    private const int Side = 256;

    private const float CornerRadius = 24;
    private const float InkWidth = 3;

    private static readonly ConcurrentDictionary<(SkinType, SkinElementType), Sprite> Sprites = new();
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static Sprite Of(SkinType type, SkinElementType element) => Sprites.GetOrAdd((type, element), key =>
    {
        var photo = Take(type, element);
        Preloader.Add(() => _ = photo.Value);
        Action<SKCanvas, SKImage> paint = type == SkinType.Environment ? PaintPostcard : PaintSticker;
        return new Sprite($"{type}{element}", new Vector2(Side), canvas => paint(canvas, photo.Value));
    });

    /// <summary>Starts on every picture, so that they are ready by the time the shop or the wheel opens.</summary>
    public static void Prepare()
    {
        foreach (var type in Enum.GetValues<SkinType>())
            Array.ForEach([SkinElementType.None, SkinElementType.Fruit, SkinElementType.Sushi], element => Of(type, element));
        Of(SkinType.Truck, SkinElementType.RouletteSpecial);
    }

    private static Lazy<SKImage> Take(SkinType type, SkinElementType element)
    {
        var photo = type switch
        {
            SkinType.Truck => new ModelPhoto(TruckArt.Build(element).Root, pitch: 30, yaw: 148),
            SkinType.Table => new ModelPhoto(TableArt.Build(element).Root, pitch: 36, yaw: 138),
            _ => new ModelPhoto(EnvironmentArt.Build(element), pitch: 32, yaw: 128),
        };
        return new(() => type == SkinType.Environment ? photo.Around(SawmillView.Spot(-3, 32), width: 30, Side) : photo.Whole(Side));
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
