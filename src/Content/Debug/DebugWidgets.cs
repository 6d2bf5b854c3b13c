using Splinter.Content.Ui;
using Splinter.Engine.Ui;
using Splinter.StandIns;

namespace Splinter.Content;

/// <summary>The dark look that the debug tools share, on which the log's colours can be read.</summary>
internal static class DebugWidgets
{
    private const float TextSize = 34;
    private const float LogTextSize = 32;

    public static readonly Color Sheet = Color.Hex(0x1E1633);
    public static readonly Color Card = Theme.Ink;
    public static readonly Color Dim = Color.Hex(0xB9AFD3);

    /// <summary>Adds a titled sheet that leaves the banner in sight. Its top 140 units hold the title and the button that closes it.</summary>
    public static (RectObject Sheet, Button Close) DebugSheet(this RectObject parent, string title)
    {
        var sheet = parent.Rect("Sheet").Stretch(bottom: InventedApp.BannerHeight);
        sheet.Image(Sheet).Catching();
        return (sheet, sheet.Rect("Header").Band(Align.Top, 112, margin: 24).Offset(y: -24).TitleBar(title));
    }

    /// <summary>A title at the left end and a close button, which it answers, at the right.</summary>
    public static Button TitleBar(this RectObject rect, string title)
    {
        rect.Rect("Title").Stretch(left: 12, right: 360, bottom: 8).Label(title, 56, alignment: Align.Left);
        return rect.Rect("Close").Anchor(Align.Right).Size(108, 112).IconButton(Tone.Red, "icons/close");
    }

    /// <summary>Adds a small round button on the left edge, above the gauge, where the game has nothing to press.</summary>
    public static Button EdgeButton(this RectObject parent, string name, float row, Tone tone, string icon)
    {
        var rect = parent.Rect(name).Anchor(Align.BottomLeft, Align.Center).Offset(52, row).Size(92);
        rect.Rect("Icon").Offset(y: 5).Size(56).Icon(icon);
        return rect.Button(tone.Sprite("round"));
    }

    /// <summary>Makes the rectangle scroll, and answers the column that moves in it.</summary>
    public static RectObject ScrollingColumn(this RectObject view, float spacing, float padding = 0)
    {
        var content = view.Rect("Content").Band(Align.Top, 0).Column(spacing, padding);
        view.With(new ClipMask(), new ScrollView(content));
        return content;
    }

    /// <summary>Stacks the children at full width, and follows their height.</summary>
    public static RectObject Column(this RectObject rect, float spacing = 0, float padding = 0) => rect.With(new ColumnLayout
    {
        Alignment = Align.Top,
        Fit = Axes.Vertical,
        StretchesChildren = true,
        Spacing = spacing,
        Padding = new Insets(padding),
    });

    public static Label Plain(this RectObject rect, string text, Color color, Align alignment, float size = TextSize)
    {
        var label = rect.Label(text, size, color, alignment);
        label.Font = Font.SemiBold;
        return label;
    }

    /// <summary>A text that wraps and grows downwards.</summary>
    public static Label LogText(this RectObject rect)
    {
        var label = rect.Plain("", Color.White, Align.TopLeft, LogTextSize);
        (label.Wraps, label.ShrinksToFit, label.Fit) = (true, false, Axes.Vertical);
        return label;
    }
}
