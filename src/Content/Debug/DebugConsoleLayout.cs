/*
 * Builds the log console: an edge button with an error badge, and a sheet that holds the scrolling
 * log. The sheet and the badge start inactive and are handed to DebugConsole, whose Toggle serves
 * both the edge button and the close button. Line is the template for one entry.
 */
using Corvid.Splinter.Gui;
using Splinter.Content.Ui;
using Splinter.Engine.Ui;

namespace Splinter.Content;

/// <summary>The console button and the window of the log.</summary>
internal static class DebugConsoleLayout
{
    private static readonly Dictionary<LogKind, Color> Colors = new()
    {
        [LogKind.Info] = DebugWidgets.Dim,
        [LogKind.Warning] = Theme.Yellow,
        [LogKind.Error] = Theme.Red.Lighter(0.2f),
        [LogKind.Exception] = Theme.Red.Lighter(0.2f),
    };

    public static Template Template { get; } = new(nameof(DebugConsole), Build);

    private static RectObject Build()
    {
        var root = Canvas.Root(nameof(DebugConsole), CanvasOrder.Debug);
        var open = root.EdgeButton("Console", 1520, Tone.Blue, "icons/console");
        var badge = open.RectObject.Rect("Errors").Anchor(Align.BottomRight, Align.Center).Offset(-8, 10).Size(54).Inactive();
        badge.Image("ui/round-red");

        var (sheet, close) = root.DebugSheet("Console");
        // The sheet's margin of 24, the close button's 108 and a gap of 16 make the offset of 148.
        var (clear, _) = sheet.Rect("Clear").Anchor(Align.TopRight).Offset(-148, -24).Size(220, 112).TextButton(Tone.Purple, "Clear", size: 44);
        var view = sheet.Rect("Log").Stretch(left: 32, top: 156, right: 24, bottom: 24);
        // Must run before the console is created, since it adds the ScrollView that view.Get looks
        // up below.
        view.ScrollingColumn(spacing: 18);
        var console = root.Add(new DebugConsole
        {
            Window = sheet.Inactive(),
            Scroll = view.Get<ScrollView>(),
            LineTemplate = new("Line", Line),
            ErrorBadge = badge,
            ErrorCount = badge.Rect("Count").Stretch(left: 6, right: 6, bottom: 6).Label("", 32),
        });

        open.Clicked += console.Toggle;
        close.Clicked += console.Toggle;
        clear.Clicked += console.Clear;
        return root;
    }

    private static RectObject Line()
    {
        // The left padding of 24 is the gutter in which the stripe is drawn.
        var line = new RectObject("Line").With(new ColumnLayout { Fit = Axes.Vertical, StretchesChildren = true, Padding = new Insets(24, 0, 0, 0) });
        var text = line.Rect("Text");
        // As a child of the text, the stripe grows with it when a long message wraps. Both anchors
        // lie on the left edge, and the offsets from -24 to -16 make a bar 8 wide with 8 units
        // between it and the text.
        var stripe = text.Rect("Stripe").Stretch();
        stripe.AnchorMax = Vector2.UnitY;
        stripe.SetOffsets(new Vector2(-24, 0), new Vector2(-16, 0));
        return line.With(new DebugConsoleLine(text.LogText(), stripe.Image(Color.White), Colors));
    }
}
