namespace Splinter.Engine.Ui;

/// <summary>The quads of the graphic that is being drawn, in its own space, and the shapes they are made from.</summary>
internal sealed class UiMesh(Atlas atlas)
{
    /// <summary>Pictures of up to this many pixels get two texels for each, which keeps them sharp between pixels and while they throb.</summary>
    private const float LargestDoubled = 200;

    private const float LargestLetter = 400;

    private float _pixelsPerUnit;
    private Rect _clip;

    /// <summary>Four for each quad.</summary>
    public List<UiVertex> Vertices { get; } = [];

    /// <summary>One for each quad.</summary>
    public List<int> Pages { get; } = [];

    public Matrix3x2 ToScreen { get; private set; }

    /// <summary>What the groups above the graphic leave of its opacity.</summary>
    public float GroupAlpha { get; private set; }

    /// <summary>Whether to cut off what reaches beyond the graphic's rectangle.</summary>
    public bool IsCropped { get; set; }

    /// <summary>Whether to paint where the sprites are clear, not where they are opaque.</summary>
    public bool InvertsSprites { get; set; }

    /// <summary>Pixels for each local unit. The object's scale counts in powers of two, so that a scale tween rasterises next to nothing.</summary>
    private float Density =>
        _pixelsPerUnit * Math.Clamp(MathF.Pow(2, MathF.Round(MathF.Log2(MathF.Max(ToScreen.X.Length(), ToScreen.Y.Length())))), 0.5f, 8);

    /// <summary>How much a sprite's borders must shrink to fit a rectangle; alike on both axes, so that corners stay round.</summary>
    public static float BorderScale(Rect rect, Insets slices) =>
        MathF.Min(1, MathF.Min(rect.Width / MathF.Max(slices.Total.X, 1), rect.Height / MathF.Max(slices.Total.Y, 1)));

    public void Begin(in UiElement element, float pixelsPerUnit)
    {
        Vertices.Clear();
        Pages.Clear();
        (ToScreen, _clip, _pixelsPerUnit) = (element.ToScreen * element.State.Dip, element.State.Clip, pixelsPerUnit);
        (GroupAlpha, IsCropped, InvertsSprites) = (element.State.Alpha, false, false);
    }

    /// <summary>Makes the whole mesh lie in another space.</summary>
    public void Enter(Matrix3x2 toGraphic) => ToScreen = toGraphic * ToScreen;

    /// <summary>Whether anything within <paramref name="reach"/> of a local height can show; it spares long scrolled texts.</summary>
    public bool IsWithinClip(float y, float reach) =>
        ToScreen.M12 != 0 || MathF.Abs(y * ToScreen.M22 + ToScreen.M32 - _clip.Center.Y) < _clip.Height / 2 + reach * MathF.Abs(ToScreen.M22);

    /// <summary>The sprite at the resolution it needs to fill this local size.</summary>
    public AtlasRegion Rasterise(Sprite? sprite, Vector2 size)
    {
        if (sprite is null)
            return AtlasRegion.Solid;

        var pixels = size * Density;
        pixels *= MathF.Max(pixels.X, pixels.Y) <= LargestDoubled ? 2 : 1;
        return atlas.Get(sprite, Texels(pixels.X), Texels(pixels.Y));

        // Eight sizes to each doubling, so that a rectangle that changes size reuses a few pictures.
        static int Texels(float pixels) => (int)Math.Clamp(MathF.Pow(2, MathF.Round(MathF.Log2(pixels) * 8) / 8) + 0.5f, 2, Atlas.LargestSide);
    }

    /// <summary>The outline's reach and the shadow's offset are fractions of the size.</summary>
    public LetterStyle StyleOf(Font font, float size, float outline, Vector2 shadow)
    {
        var texels = MathF.Round(Math.Clamp(size * Density * 2, 4, LargestLetter));
        var drop = Vector2.Clamp(shadow with { Y = -shadow.Y }, -Vector2.One, Vector2.One);
        return new LetterStyle(font, texels, MathF.Ceiling(Maths.Clamp01(outline) * texels * 2) / 2, Vector2.Round(drop * texels));
    }

    public void AddLetter(char letter, LetterStyle style, Vector2 pen, float size, Color color)
    {
        var (region, box) = atlas.Get(letter, style);
        if (box.Width > 0)
            Add(Rect.FromCorners(pen + box.Min * size / style.Size, pen + box.Max * size / style.Size), region, color);
    }

    public void Add(Rect rect, AtlasRegion region, Color color) => AddClipped(rect, rect, region, color);

    public void Add(Rect rect, AtlasRegion region, Color color, Matrix3x2 place)
    {
        var first = Vertices.Count;
        Add(rect, region, color);
        for (var i = first; i < Vertices.Count; i++)
            Vertices[i] = Vertices[i] with { Position = Vector2.Transform(Vertices[i].Position, place) };
    }

    /// <summary>The part within <paramref name="shown"/> of a picture that fills <paramref name="rect"/>.</summary>
    public void AddClipped(Rect rect, Rect shown, AtlasRegion region, Color color) => AddPart(rect.Min, rect.Max, shown, region, color);

    public void AddSliced(Rect rect, Rect shown, Sprite sprite, Color color)
    {
        var slices = sprite.Slices;
        var scale = BorderScale(rect, slices);
        var whole = Rasterise(sprite, slices == default ? rect.Size : sprite.Size * scale);
        var (low, high) = (new Vector2(slices.Left, slices.Bottom), new Vector2(slices.Right, slices.Top));
        ReadOnlySpan<Vector2> places = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var uv = Rect.FromCorners(
                whole.Uv.Min + whole.Uv.Size * Cross(shares, column, row), whole.Uv.Min + whole.Uv.Size * Cross(shares, column + 1, row + 1));
            AddPart(Cross(places, column, row), Cross(places, column + 1, row + 1), shown, whole with { Uv = uv }, color);
        }

        static Vector2 Cross(ReadOnlySpan<Vector2> lines, int column, int row) => new(lines[column].X, lines[row].Y);
    }

    /// <summary>A share of a turn around the rectangle's centre, from the top: clockwise, or the other way when negative.</summary>
    public void AddSector(Rect rect, AtlasRegion region, float turn, Color color)
    {
        for (var eighth = 0; eighth < MathF.Abs(turn) * 8; eighth++)
            AddCorners([rect.Center, OnEdge(eighth / 8f), OnEdge(MathF.Min((eighth + 1) / 8f, MathF.Abs(turn))), rect.Center], rect, region, color);

        Vector2 OnEdge(float share)
        {
            var (x, y) = MathF.SinCos(MathF.CopySign(share, turn) * MathF.Tau);
            return rect.Center + new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) * rect.Size / 2;
        }
    }

    /// <summary>Any quad of a picture that fills <paramref name="filled"/>.</summary>
    public void AddCorners(ReadOnlySpan<Vector2> corners, Rect filled, AtlasRegion region, Color color)
    {
        Pages.Add(region.Page);
        foreach (var corner in corners)
            Vertices.Add(new UiVertex(corner, region.UvAt(corner, filled), color));
    }

    // Neighbouring slices must share their corners to the last bit, or a seam shows between them.
    private void AddPart(Vector2 min, Vector2 max, Rect shown, AtlasRegion region, Color color)
    {
        var (from, to) = (Vector2.Max(min, shown.Min), Vector2.Min(max, shown.Max));
        if (from.X < to.X && from.Y < to.Y)
            AddCorners([from, new(from.X, to.Y), to, new(to.X, from.Y)], Rect.FromCorners(min, max), region, color);
    }
}
