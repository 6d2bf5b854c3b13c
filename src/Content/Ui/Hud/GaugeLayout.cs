/*
 * Builds the gauge from layers that lie over each other in the order they are added: the glows,
 * the track, a faint scale, the fills, then the flame and the saws on top of their own parents.
 * Build wires these parts into one CUIAutoTap, which drives them.
 */
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>The upright gauge at the left edge that fills while the screen is held.</summary>
internal static class GaugeLayout
{
    public static CUIAutoTap Build(RectObject screen)
    {
        // The slot fixes the place and Gauge is its child, so the gauge can move from a local
        // position of zero. Its middle stands 80 from the left edge, and the root, 64 wide, spans
        // 48 to 112.
        var gauge = screen.Rect("GaugeSlot").Anchor(Align.BottomLeft, Align.Center).Offset(80, 772).Rect("Gauge");
        var root = gauge.Rect("Root").Size(64, 240);

        var maxEffect = Glow(root, "MaxEffect", Theme.Red);
        var boostEffect = Glow(root, "BoostEffect", Theme.Blue);
        root.Rect("Track").Stretch().Image("ui/bar-track");
        root.Rect("Scale").Stretch(6).Image("ui/gauge-fill").Alpha = 0.3f;
        var fill = root.Rect("Fill").Stretch(6).Image("ui/gauge-fill");
        fill.Fill = FillMethod.BottomToTop;
        // The normal fill is an image that is cut off from the bottom up, while the boost hands
        // over its whole rectangle as the progress.
        var boostFill = root.Rect("BoostFill").Stretch(6);
        boostFill.Image("ui/bar-fill", Theme.Blue.Lighter(0.3f));

        maxEffect.Rect("Flame").Anchor(Align.Top, Align.Center).Offset(y: 34).Size(112).Pulsing(0.15f, 0.4f).Icon("icons/flame");
        Knob(root, "Saw").Icon("icons/saw");
        var boostSaw = Knob(root, "BoostSaw");
        boostSaw.Image("ui/round-blue");
        boostSaw.Rect("Bolt").Offset(y: 4).Size(84).Icon("icons/bolt");

        return gauge.Add(new CUIAutoTap
        {
            Progress = fill,
            Root = root,
            Background = gauge,
            MaxEffect = maxEffect,
            BoostRewardEffect = boostEffect,
            BoostRewardProgress = boostFill,
            BoostRewardSaw = boostSaw,
        });
    }

    /// <summary>
    /// The middle of a knob lies 30 below the foot of the gauge. Both saws use this place, and
    /// BoostSaw is added later, so it covers Saw when both are active.
    /// </summary>
    private static RectObject Knob(RectObject root, string name) => root.Rect(name).Anchor(Align.Bottom, Align.Center).Offset(y: -30).Size(112);

    private static RectObject Glow(RectObject root, string name, Color color)
    {
        var effect = root.Rect(name).Stretch();
        effect.Rect("Glow").Size(200, 440).Pulsing(0.12f, 0.5f).Image("ui/glow", color);
        return effect;
    }
}
