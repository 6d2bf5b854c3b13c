using SkiaSharp;

namespace Splinter.Engine.Ui;

/// <summary>A picture's place on an atlas page. <paramref name="Uv"/> starts at its bottom left and has a negative height.</summary>
internal readonly record struct AtlasRegion(int Page, Rect Uv)
{
    public static readonly AtlasRegion Solid = new(UiBatch.NoPage, default);

    /// <summary>The texture position of a point of the rectangle that the picture fills.</summary>
    public Vector2 UvAt(Vector2 point, Rect filled) => Uv.Min + Uv.Size * (point - filled.Min) / filled.Size;
}

/// <summary>
/// A typeface at a size. With a <paramref name="Rim"/> or a <paramref name="Drop"/> it stands for what lies around the
/// letters: their outline and their shadow. All are in texels, y down.
/// </summary>
internal readonly record struct LetterStyle(Font Font, float Size, float Rim, Vector2 Drop)
{
    public bool IsSurround => Rim > 0 || Drop != Vector2.Zero;
}

/// <summary>Where the atlas keeps its pixels.</summary>
public interface IAtlasPages
{
    /// <returns>The new page's number.</returns>
    int Add(int width, int height);

    void Remove(int page);

    /// <summary>Stores premultiplied RGBA rows, top first.</summary>
    void Write(int page, int x, int y, int width, int height, ReadOnlySpan<byte> pixels);
}

/// <summary>
/// Rasterises sprites and letters when they are first needed. Small ones are packed on the shelves of shared pages. A large
/// one has a page to itself, so that its memory can be given back alone.
/// </summary>
internal sealed class Atlas(IAtlasPages pages)
{
    public const int LargestSide = 2046;

    private const int SharedPageSide = 1024;
    private const int LargestShared = 300;
    private const int IdleFrames = 60;
    private const float SeamLip = 1.5f;

    // How many screens' worth of texels may pile up, in large pictures and in all.
    private const int LargeScreensKept = 2;
    private const int ScreensKept = 20;

    private readonly Dictionary<(Sprite, int, int), (Slot Slot, int Version, int Frame)> _sprites = [];
    private readonly Dictionary<(char, LetterStyle), (AtlasRegion Region, Rect Box)> _letters = [];
    private readonly List<Page> _pages = [];
    private readonly List<Shelf> _shelves = [];
    private int _frame;
    private long _texels;
    private long _largeTexels;
    private long _texelsOfOneFrame;

    /// <summary>Between frames: forgets large pictures that have left the screen, and everything once too much has piled up, as in a resize.</summary>
    public void Trim(float pixelsPerUnit)
    {
        _frame++;
        var screen = Screen.Width * Screen.Height * MathF.Pow(MathF.Max(pixelsPerUnit, 0.5f), 2);
        if (_largeTexels > LargeScreensKept * screen)
            ForgetIdleLargeSprites();

        // What a single frame needs must never count as too much, or every frame would rasterise it again.
        if (_texelsOfOneFrame == 0)
            _texelsOfOneFrame = _texels;
        if (_texels <= Math.Max(ScreensKept * screen, 2 * _texelsOfOneFrame))
            return;

        _sprites.Clear();
        _letters.Clear();
        _shelves.Clear();
        _texelsOfOneFrame = 0;
        while (_pages is [.., var page])
            Remove(page);
    }

    public AtlasRegion Get(Sprite sprite, int width, int height)
    {
        var isKnown = _sprites.TryGetValue((sprite, width, height), out var entry);
        if (!isKnown || entry.Version != sprite.Version)
            entry.Slot = PaintSprite(sprite, isKnown ? entry.Slot : Reserve(width, height));
        _sprites[(sprite, width, height)] = (entry.Slot, sprite.Version, _frame);

        // Sampling stops at the middle of the outer texels, so an edge that is opaque stays so.
        return entry.Slot.Region(inset: 0.5f);
    }

    /// <returns>The letter's picture, and the box that it fills around the pen in texels; an empty box for a blank.</returns>
    public (AtlasRegion Region, Rect Box) Get(char letter, LetterStyle style)
    {
        if (!_letters.TryGetValue((letter, style), out var entry))
            _letters[(letter, style)] = entry = PaintLetter(letter, style);
        return entry;
    }

    private Slot PaintSprite(Sprite sprite, Slot slot) => Paint(slot, canvas =>
    {
        canvas.Scale(slot.Width / sprite.Width, slot.Height / sprite.Height);
        Log.Guard(sprite.Paint, canvas);
    });

    private (AtlasRegion, Rect) PaintLetter(char letter, LetterStyle style)
    {
        using var shape = style.Font.Shape(letter, style.Size);
        if (shape.IsEmpty)
            return default;

        var bounds = SKRect.Inflate(shape.Bounds, style.Rim + 1, style.Rim + 1);
        var dropped = bounds;
        dropped.Offset(style.Drop.X, style.Drop.Y);
        var box = SKRectI.Ceiling(SKRect.Union(bounds, dropped), outwards: true);
        var slot = Paint(Reserve(box.Width, box.Height), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.Left, -box.Top);
            if (style.IsSurround)
                PaintSurround(canvas, shape, style, paint);
            else
                canvas.DrawPath(shape, paint);
        });
        return (slot.Region(inset: 0), new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    // The letter itself is left clear, or the surround would show through a text that fades. A thin lip hides the seam.
    private static void PaintSurround(SKCanvas canvas, SKPath shape, LetterStyle style, SKPaint paint)
    {
        Stamp(style.Drop, style.Rim, SKBlendMode.SrcOver);
        Stamp(Vector2.Zero, style.Rim, SKBlendMode.SrcOver);
        Stamp(Vector2.Zero, 0, SKBlendMode.DstOut);
        (paint.IsStroke, paint.StrokeWidth, paint.BlendMode) = (true, MathF.Min(style.Rim * 2, SeamLip * 2), SKBlendMode.SrcOver);
        if (style.Rim > 0)
            canvas.DrawPath(shape, paint);

        void Stamp(Vector2 offset, float rim, SKBlendMode mode)
        {
            (paint.Style, paint.StrokeWidth, paint.BlendMode) = (SKPaintStyle.StrokeAndFill, rim * 2, mode);
            canvas.Translate(offset.X, offset.Y);
            canvas.DrawPath(shape, paint);
            canvas.Translate(-offset.X, -offset.Y);
        }
    }

    private Slot Paint(Slot slot, Action<SKCanvas> paint)
    {
        // A clear texel all round keeps the neighbours from bleeding in.
        using var bitmap = new SKBitmap(slot.Width + 2, slot.Height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(1, 1);
        canvas.ClipRect(SKRect.Create(slot.Width, slot.Height));
        paint(canvas);
        pages.Write(slot.Page.Number, slot.X - 1, slot.Y - 1, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
        return slot;
    }

    private Slot Reserve(int width, int height)
    {
        if (Math.Max(width, height) > LargestShared)
            return new Slot(AddPage(width + 2, height + 2, isShared: false), 1, 1, width, height);

        var (outerWidth, shelfHeight) = (width + 2, (height + 2 + 15) / 16 * 16);
        var shelf = _shelves.Find(shelf => shelf.Height == shelfHeight && shelf.Used + outerWidth <= SharedPageSide) ?? AddShelf(shelfHeight);
        shelf.Used += outerWidth;
        return new Slot(shelf.Page, shelf.Used - outerWidth + 1, shelf.Top + 1, width, height);
    }

    private Shelf AddShelf(int height)
    {
        _shelves.Add(_shelves is [.., var last] && last.Top + last.Height + height <= SharedPageSide
            ? new Shelf(last.Page, last.Top + last.Height, height)
            : new Shelf(AddPage(SharedPageSide, SharedPageSide, isShared: true), 0, height));
        return _shelves[^1];
    }

    private Page AddPage(int width, int height, bool isShared)
    {
        var page = new Page(pages.Add(width, height), width, height, isShared);
        _pages.Add(page);
        _texels += page.Texels;
        _largeTexels += isShared ? 0 : page.Texels;
        return page;
    }

    private void Remove(Page page)
    {
        pages.Remove(page.Number);
        _pages.Remove(page);
        _texels -= page.Texels;
        _largeTexels -= page.IsShared ? 0 : page.Texels;
    }

    private void ForgetIdleLargeSprites()
    {
        foreach (var (key, (slot, _, frame)) in _sprites)
        {
            if (!slot.Page.IsShared && _frame - frame > IdleFrames && _sprites.Remove(key))
                Remove(slot.Page);
        }
    }

    private sealed record Page(int Number, int Width, int Height, bool IsShared)
    {
        public int Texels => Width * Height;
        public Vector2 Size => new(Width, Height);
    }

    private sealed record Shelf(Page Page, int Top, int Height)
    {
        public int Used { get; set; }
    }

    private readonly record struct Slot(Page Page, int X, int Y, int Width, int Height)
    {
        public AtlasRegion Region(float inset) => new(Page.Number, Rect.FromCorners(
            new Vector2(X + inset, Y + Height - inset) / Page.Size, new Vector2(X + Width - inset, Y + inset) / Page.Size));
    }
}
