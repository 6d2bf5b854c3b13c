using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>The bars under the top panel. They share one place and take turns.</summary>
internal static class ProgressLayout
{
    /// <summary>
    /// From the bars' centre up to 136 below the top of the screen: 2 below the foot of the counters' pills, which stand 134
    /// below it, so that a rising bar is out of sight before it meets them.
    /// </summary>
    private const float SlotReach = 226 - 136;

    public static CUIProgressLevel Level(RectObject screen)
    {
        var bar = Slot(screen, "LevelBar");
        var (fill, caption) = Bar(bar, Theme.Green, "icons/truck");
        return bar.Add(new CUIProgressLevel { Background = bar, FillImage = fill, ProgressText = caption });
    }

    public static CUIProgressBonus Bonus(RectObject screen)
    {
        var bar = Slot(screen, "BonusBar").At(y: HudMotion.BarRise);
        var scale = bar.Rect("Scale").Stretch();
        var (fill, caption) = Bar(scale, Theme.Orange, "icons/clock");
        fill.FillAmount = 1;
        return bar.Add(new CUIProgressBonus { Background = bar, Scale = scale, FillImage = fill, ProgressText = caption });
    }

    /// <summary>
    /// An empty bar at its shown position, which is the centre of a parent of its own. The parent clips at the foot of the
    /// top panel's counters, so that a bar rising out of sight passes behind them and not between them.
    /// </summary>
    public static RectObject Slot(RectObject screen, string name) =>
        screen.Rect(name + "Slot", new ClipMask()).Anchor(Align.Top, Align.Center).Offset(y: -226).Size(Screen.Width, 2 * SlotReach).Rect(name).Size(500, 76);

    private static (Image Fill, Label Caption) Bar(RectObject bar, Color color, string icon)
    {
        var fill = bar.ProgressBar(color);
        var caption = bar.Rect("Caption").Stretch(left: 60, right: 60, bottom: 4).Heading("", 44);
        bar.Rect("Icon").Anchor(Align.Right, Align.Center).Offset(-6, 8).Size(124).Icon(icon);
        return (fill, caption);
    }
}
