namespace Splinter.Engine.Ui;

/// <summary>A text in a rectangle. By default it is one centred line that shrinks when it would not fit.</summary>
public sealed class Label(string text = "") : Graphic
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestShrink = 0.3f;

    // Keeps a text from wrapping in a rectangle that was sized to hold it exactly.
    private const float Slack = 0.01f;

    private readonly TextLayout _layout = new();
    private float _shownSize;
    private bool _isLaidOut;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 40;

    public Font Font
    {
        get;
        set => Change(ref field, value);
    } = Font.ExtraBold;

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    public bool ShrinksToFit
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The axes along which the rectangle follows the size of the text, at once.</summary>
    public Axes Fit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether color and bold tags are obeyed rather than shown.</summary>
    public bool HasTags
    {
        get;
        set => Change(ref field, value);
    } = true;

    public Align Alignment { get; set; } = Align.Center;

    /// <summary>How far the outline reaches beyond the letters, in canvas units.</summary>
    public float OutlineWidth
    {
        get;
        set => Change(ref field, value);
    }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>
    /// Whether a fading outline fades ahead of the letters, so that it neither shows through them nor darkens where it
    /// overlaps itself. Off for a text that must stay legible on a light ground until it is gone.
    /// </summary>
    public bool OutlineFadesFirst { get; set; } = true;

    /// <summary>Where the drop shadow lies; zero for none.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>Null for the outline's colour.</summary>
    public Color? ShadowColor { get; set; }

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => LaidOut().Size * _shownSize;

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(LaidOut().Letters.Select(letter => letter.Char));

    internal override bool StaysInRectangle => ShrinksToFit;

    public override void SetVerticesDirty() => _isLaidOut = false;

    internal override void OnResized() => Refresh();

    internal override void Draw(UiMesh mesh)
    {
        // A fading outline would show through the letters and darken where it overlaps itself, so it fades ahead of them.
        var lead = OutlineFadesFirst ? Alpha * mesh.GroupAlpha : 1;
        if (ShadowColor is { } shadow && ShadowOffset != Vector2.Zero)
            DrawLetters(mesh, OutlineWidth, ShadowOffset, shadow.WithAlpha(shadow.A * lead));
        if (OutlineWidth > 0 || (ShadowColor is null && ShadowOffset != Vector2.Zero))
            DrawLetters(mesh, OutlineWidth, ShadowColor is null ? ShadowOffset : Vector2.Zero, OutlineColor.WithAlpha(OutlineColor.A * lead));
        DrawLetters(mesh, 0, Vector2.Zero, null);
    }

    protected override void OnEnable() => Refresh();

    private void DrawLetters(UiMesh mesh, float outline, Vector2 shadow, Color? surround)
    {
        var (layout, rect, place) = (LaidOut(), RectObject.Rect, Alignment.ToPoint());
        var top = rect.Max.Y - (rect.Height - layout.Size.Y * _shownSize) * (1 - place.Y);
        var pen = new Vector2(0, top - (TextLayout.LineHeight + Font.CapHeight) / 2 * _shownSize);
        var style = mesh.StyleOf(Font, _shownSize, outline / FontSize, shadow / FontSize);
        foreach (var line in layout.Lines)
        {
            pen.X = rect.X + (rect.Width - line.Width * _shownSize) * place.X;
            for (var i = line.Start; i < line.End && mesh.IsWithinClip(pen.Y, _shownSize); i++)
            {
                var letter = layout.Letters[i];
                var color = (surround ?? letter.Color) is { } own ? own.WithAlpha(own.A * Alpha) : Color;
                mesh.AddLetter(letter.Char, style, pen, _shownSize, color);
                pen.X += letter.Advance * _shownSize;
            }

            pen.Y -= TextLayout.LineHeight * _shownSize;
        }
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        Refresh();
    }

    private void Refresh()
    {
        _isLaidOut = false;
        if (Fit != Axes.None && IsActiveAndEnabled && Fit.Pick(TextSize, RectObject.Rect.Size) is var size
            && Vector2.Distance(size, RectObject.Rect.Size) > Slack)
        {
            RectObject.Resize(size);
        }
    }

    private TextLayout LaidOut()
    {
        if (_isLaidOut)
            return _layout;

        _isLaidOut = true;
        _layout.Read(Text, Font, HasTags, wordGap: OutlineWidth > 0 ? OutlineWidth / FontSize : 0);
        var room = Fit.Pick(new Vector2(float.PositiveInfinity), RectObject.Rect.Size + new Vector2(Slack));
        for (_shownSize = FontSize; ; _shownSize *= ShrinkStep)
        {
            _layout.Wrap(Wraps ? room.X / _shownSize : float.PositiveInfinity);

            // The gap between lines is not needed above the first and below the last.
            var needed = (_layout.Size - new Vector2(0, TextLayout.LineHeight - 1)) * _shownSize;
            var fits = needed.X <= room.X && needed.Y <= room.Y && !(_layout.SplitsWord && Fit == Axes.None);
            if (fits || !ShrinksToFit || _shownSize * ShrinkStep <= FontSize * SmallestShrink)
                return _layout;
        }
    }
}
