using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Splinter.Engine.Ui;

/// <summary>
/// A vector picture. An SVG file gives its size in canvas units as the root's width and height, and may keep its borders
/// from stretching with <c>data-slice="left top right bottom"</c>. The rest of the file is read only when it is drawn.
/// </summary>
public sealed class Sprite
{
    private const string Folder = "sprites";

    private static readonly ConcurrentDictionary<string, Sprite> Files = new();
    private static readonly Lock ParserLock = new();

    private readonly Action<SKCanvas> _paint;
    private Lazy<SKPicture>? _picture;

    /// <summary>A picture drawn by code, in a space of the given size with y down.</summary>
    public Sprite(string name, Vector2 size, Action<SKCanvas> paint) => (Name, Size, _paint) = (name, size, paint);

    public string Name { get; }
    public Vector2 Size { get; }
    public float Width => Size.X;
    public float Height => Size.Y;
    public Insets Slices { get; init; }

    internal int Version { get; private set; }

    /// <summary>The sprite "ui/button" is the asset "sprites/ui/button.svg".</summary>
    public static Sprite Load(string name) => Find(name) ?? throw new FileNotFoundException($"The sprite \"{name}\" is missing.");

    /// <inheritdoc cref="Load"/>
    public static Sprite? Find(string name) => FindAsset($"{Folder}/{name}.svg");

    /// <summary>An SVG file anywhere among the assets, or null when there is none.</summary>
    public static Sprite? FindAsset(string path) => Assets.Locate(path) is { } file ? Files.GetOrAdd(file, Open) : null;

    /// <summary>Has every sprite parsed ahead, so that no screen stalls when it first opens.</summary>
    public static void Preload()
    {
        var folder = Path.GetFullPath(Folder, Path.GetFullPath(Host.Current.Options.AssetFolder));
        if (!Directory.Exists(folder))
            return;

        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
            Preloader.Add(() => _ = Files.GetOrAdd(file, Open)._picture?.Value);
    }

    /// <summary>Tells that a picture drawn by code has changed.</summary>
    public void Repaint() => Version++;

    /// <summary>Draws the picture at its natural size, y down.</summary>
    public void Paint(SKCanvas canvas) => _paint(canvas);

    public override string ToString() => Name;

    private static Sprite Open(string file)
    {
        using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        var size = (Numbers("width"), Numbers("height"), Numbers("viewBox")) switch
        {
            ([> 0 and var width], [> 0 and var height], _) => new Vector2(width, height),
            (_, _, [_, _, > 0 and var width, > 0 and var height]) => new Vector2(width, height),
            _ => throw new InvalidDataException($"{file} has no size."),
        };

        var picture = new Lazy<SKPicture>(() => Parse(file));
        return new Sprite(Path.GetFileNameWithoutExtension(file), size, canvas => canvas.DrawPicture(picture.Value))
        {
            Slices = Numbers("data-slice") is [var left, var top, var right, var bottom] ? new Insets(left, top, right, bottom) : default,
            _picture = picture,
        };

        float[] Numbers(string attribute) => Array.ConvertAll(
            (reader.GetAttribute(attribute) ?? "").Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            text => float.Parse(text, CultureInfo.InvariantCulture));
    }

    // Only the recorded picture is kept, which is a small fraction of the parsed document.
    private static SKPicture Parse(string file)
    {
        lock (ParserLock)
            return new SKSvg().Load(file) ?? throw new InvalidDataException($"{file} holds no picture.");
    }
}
