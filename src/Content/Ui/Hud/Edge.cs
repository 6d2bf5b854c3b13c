using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>
/// Places for what slides in from the sides. A slide goes to a fixed local position, so each piece has a parent of its
/// own that waits off the screen, just far enough for the piece to stop a margin short of the edge.
/// </summary>
public static class Edge
{
    public const float Margin = 20;

    // Heights of the pieces' middles above the bottom of the screen.
    public const float GiftRow = 1640;
    public const float TasksRow = 1440;
    public const float CitiesRow = 1256;
    public const float SkinsRow = 1072;
    public const float OfferRow = 860;
    public const float NavigationRow = 256;

    private static readonly Vector2 ButtonSize = new(152, 172);
    private static readonly Vector2 PanelSize = new(184, 204);

    /// <summary>A captioned button, hidden beyond the left or right side.</summary>
    public static Button Button(RectObject parent, string name, Align side, float row, Tone tone, string icon, string caption)
    {
        var rect = Hidden(parent, name, side, row, ButtonSize, HudMotion.ButtonReach);
        var button = rect.ToneButton(tone);
        rect.Rect("Icon").Anchor(Align.Top).Offset(y: -12).Size(92).Icon(icon);
        rect.Rect("Caption").Band(Align.Bottom, 44, margin: 10).Offset(y: 27).Heading(caption, 32);
        return button;
    }

    /// <summary>An empty panel, hidden beyond the right side.</summary>
    public static RectObject Panel(RectObject parent, string name, float row) => Hidden(parent, name, Align.Right, row, PanelSize, HudMotion.PanelReach);

    private static RectObject Hidden(RectObject parent, string name, Align side, float row, Vector2 size, float reach)
    {
        var beyond = reach - Margin - size.X / 2;
        var slot = side == Align.Left
            ? parent.Rect(name + "Slot").Anchor(Align.BottomLeft, Align.Center).Offset(-beyond, row)
            : parent.Rect(name + "Slot").Anchor(Align.BottomRight, Align.Center).Offset(beyond, row);
        return slot.Rect(name).Size(size.X, size.Y);
    }
}
