using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>
/// The game's look, applied to a rectangle that is already placed and sized:
/// <code>var (get, _) = panel.Rect("Get").Anchor(Align.Bottom).Size(420, 140).TextButton(Tone.Green, "Get");</code>
/// </summary>
public static class Widgets
{
    /// <summary>How much of a button's height is its lower lip and shadow, on which nothing should sit.</summary>
    public const float ButtonLip = 22;

    /// <summary>White extra-bold text with a dark outline, for the world, buttons and ribbons.</summary>
    public static Label Heading(this RectObject rect, string text, float size, Color? color = null, Align alignment = Align.Center)
    {
        var label = rect.Label(text, size, color, alignment);
        label.Font = Font.ExtraBold;
        label.OutlineColor = Theme.Ink;
        label.OutlineWidth = MathF.Round(2 + size * 0.075f);
        label.ShadowOffset = new Vector2(0, -MathF.Round(size * 0.06f));
        return label;
    }

    /// <summary>Dark semi-bold text that wraps, for cream panels.</summary>
    public static Label Paragraph(this RectObject rect, string text, float size = 42, Align alignment = Align.Center)
    {
        var label = rect.Label(text, size, Theme.Ink, alignment);
        label.Font = Font.SemiBold;
        label.Wraps = true;
        return label;
    }

    /// <summary>A picture that keeps its proportions inside the rectangle.</summary>
    public static Image Icon(this RectObject rect, string sprite) => rect.Icon(Engine.Ui.Sprite.Load(sprite));

    /// <inheritdoc cref="Icon(RectObject, string)"/>
    public static Image Icon(this RectObject rect, Sprite sprite) => rect.Add(new Image(sprite) { PreserveAspect = true });

    /// <summary>An empty chunky button, at least 104 high.</summary>
    public static Button ToneButton(this RectObject rect, Tone tone) => rect.Button(tone.Sprite("button"));

    /// <summary>A button with a caption and, if given, an icon before it.</summary>
    public static (Button Button, Label Caption) TextButton(this RectObject rect, Tone tone, string text, string? icon = null, float size = 56)
    {
        var button = rect.ToneButton(tone);
        var iconSize = icon is null ? 0 : size * 1.45f;
        if (icon is not null)
            rect.Rect("Icon").Anchor(Align.Left).Offset(30, ButtonLip / 2).Size(iconSize).Icon(icon);
        return (button, rect.Rect("Caption").Stretch(left: 26 + iconSize, top: 4, right: 26, bottom: ButtonLip).Heading(text, size));
    }

    /// <summary>The button of a rewarded video.</summary>
    public static (Button Button, Label Caption) VideoButton(this RectObject rect, string text, float size = 56) =>
        rect.TextButton(Tone.Orange, text, "icons/video", size);

    /// <summary>A square button that shows only a picture.</summary>
    public static Button IconButton(this RectObject rect, Tone tone, string icon)
    {
        var button = rect.ToneButton(tone);
        rect.Rect("Icon").Stretch(left: 16, top: 12, right: 16, bottom: ButtonLip + 8).Icon(icon);
        return button;
    }

    /// <summary>The frame of every dialog: a cream body under a ribbon, which takes the top 90 units. Answers the title.</summary>
    public static Label Dialog(this RectObject rect, string title, Tone tone = Tone.Blue)
    {
        rect.Image("ui/panel").Catching();
        var width = Math.Min(rect.Rect.Width - 100, 780);
        return rect.Rect("Ribbon").Anchor(Align.Top, Align.Center).Offset(y: -10).Size(width, 152).Ribbon(title, tone);
    }

    /// <summary>A title on a ribbon, 152 high.</summary>
    public static Label Ribbon(this RectObject rect, string title, Tone tone)
    {
        rect.Image(tone.Sprite("ribbon"));
        return rect.RibbonTitle(title);
    }

    /// <summary>The title of a ribbon, on the ribbon's face above its lip.</summary>
    public static Label RibbonTitle(this RectObject ribbon, string title) =>
        ribbon.Rect("Title").Stretch(left: 90, top: 8, right: 90, bottom: 44).Heading(title, 64);

    /// <summary>Adds the round close button to a dialog's upper right corner.</summary>
    public static Button CloseButton(this RectObject dialog)
    {
        var rect = dialog.Rect("Close").Anchor(Align.TopRight, Align.Center).Offset(-22, -22).Size(112);
        var button = rect.Button("ui/round-red");
        rect.Rect("Icon").Offset(y: 6).Size(70).Icon("icons/close");
        return button;
    }

    /// <summary>Marks a place on the backdrop, for a dialog that closes by a click there: it looks like a button and lets the click through.</summary>
    public static RectObject CloseHint(this RectObject parent)
    {
        var hint = parent.Rect("CloseHint").Size(300, 104);
        hint.Image(Tone.Red.Sprite("button"));
        hint.Rect("Icon").Anchor(Align.Left).Offset(30, ButtonLip / 2).Size(56).Icon("icons/close");
        hint.Rect("Caption").Stretch(left: 80, top: 4, right: 30, bottom: ButtonLip).Heading("Close", 46);
        return hint;
    }

    /// <summary>A dark track, at least 48 high, with a coloured fill. Answers the fill, which starts empty.</summary>
    public static Image ProgressBar(this RectObject rect, Color color)
    {
        rect.Image("ui/bar-track");
        var fill = rect.Rect("Fill").Stretch(6).Image("ui/bar-fill", color);
        fill.FillAmount = 0;
        return fill;
    }

    /// <summary>An amount on a dark pill, at least 64 high, with an icon over its left end. Answers the amount.</summary>
    public static Label Counter(this RectObject rect, string icon, string text = "0")
    {
        var height = rect.Rect.Height;
        rect.Image("ui/pill");
        rect.Rect("Icon").Anchor(Align.Left, Align.Center).Offset(height * 0.25f).Size(height * 1.3f).Icon(icon);
        return rect.Rect("Amount").Stretch(left: height * 0.9f, right: 20, bottom: 4).Heading(text, height * 0.6f);
    }

    /// <summary>Adds an icon and an amount that stay centred in the rectangle as a pair. Answers the amount.</summary>
    public static Label Amount(this RectObject rect, string icon, float size)
    {
        var row = rect.Rect("Amount", new RowLayout { Alignment = Align.Center, Spacing = size * 0.2f }).Stretch();
        row.Rect("Icon").Size(size * 1.25f).Icon(icon);
        var amount = row.Rect("Value").Size(size * 1.4f).Heading("", size);
        amount.Fit = Axes.Horizontal;
        return amount;
    }

    /// <summary>Adds the red badge that calls for attention to an upper corner.</summary>
    public static RectObject Mark(this RectObject rect, Align corner = Align.TopLeft)
    {
        var mark = rect.Rect("Mark").Anchor(corner, Align.Center).Offset(corner == Align.TopLeft ? 10 : -10, -10).Size(60);
        mark.Image("ui/mark");
        return mark;
    }
}
