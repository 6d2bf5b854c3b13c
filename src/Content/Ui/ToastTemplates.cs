/*
 * Builds the overlay for short messages and the connection status. `Screen` makes one sorted layer
 * holding an empty message column and a hidden connection line, and gives both to `ScreenMessage`.
 * Each message comes from the `Line` template, fades by its animator's triggers and kills itself
 * once a leaving clip ends, whereas the connection line is built once and kept.
 */
using Corvid.Modules.UIKit;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>The toast column and the connection line. They catch no pointer, and show above dialogs.</summary>
public static class ToastTemplates
{
    private const int Order = CanvasOrder.Banner - 2;
    private const float LineHeight = 92;

    public static Template Screen => new(nameof(ScreenMessage), () =>
    {
        var root = new RectObject(nameof(ScreenMessage)).Stretch();
        var layer = root.Rect("Layer", new Canvas { OverrideSorting = true, SortingOrder = Order }).Stretch();
        // The column grows upwards from 440 above the centre. The connection line, 120 high and
        // centred at 260, ends at 320, well below it.
        return root.With(new ScreenMessage
        {
            MessageTemplate = new Template<MessageElement>(nameof(MessageElement), Line),
            LayoutRoot = layer.Rect("Messages", new ColumnLayout { Fit = Axes.Vertical }).Anchor(Align.Center, Align.Bottom).Offset(y: 440),
            ConnectionElement = Connection(layer.Rect("Connection").Offset(y: 260).Size(680, 120).Inactive()),
        });
    });

    private static RectObject Line()
    {
        var line = new RectObject(nameof(MessageElement)).Size(900, LineHeight);
        var group = line.Add(new CanvasGroup());
        // The insets make the pill 82 of the line's 92 high, which leaves 10 between stacked
        // messages.
        var pill = line.Rect("Pill").Stretch(top: 5, bottom: 5);
        pill.Image("ui/rounded", Theme.Ink.WithAlpha(0.9f));
        var label = pill.Rect("Text").Stretch(left: 30, right: 30).Label("", 42, Theme.Red.Lighter(0.35f));
        var animator = new Animator(
            new AnimationClip(MessageElement.ShowTrigger, 0.25f, Pose),
            Leave(MessageElement.HideTrigger, 0.4f),
            Leave(MessageElement.QuickHideTrigger, 0.12f))
        { UsesRealTime = true };
        return line.With(animator, new MessageElement(label, animator));

        // Scales the pill, not the line, so the column's spacing holds still during the animation.
        void Pose(float shown) => (group.Alpha, pill.LocalScale) = (shown, new Vector3(AnimationClip.Keys(shown, (0, 0.85f), (1, 1))));

        // Plays the pose backwards: a quarter of the way through, `shown` is 0.75. The element is
        // looked up only at the end, because it is created after the animator.
        AnimationClip Leave(string trigger, float seconds) => new(trigger, seconds, t => Pose(1 - t)) { Ended = () => line.Get<MessageElement>().Kill() };
    }

    private static ConnectionElement Connection(RectObject line)
    {
        line.Image("ui/rounded", Theme.Ink.WithAlpha(0.9f));
        var icon = line.Rect("Icon").Anchor(Align.Left).Offset(28).Size(96).Inactive();
        // The waves get offsets of 0, 0.2 and 0.4, so they follow one another.
        var connecting = icon.Add(new ConnectingIcon
        {
            RadioIcon = Layer("radio"),
            Waves = [.. Enumerable.Range(1, 3).Select(i => (Layer($"wave-{i}"), (i - 1) * 0.2f))],
            RadioDelay = 0.1f,
            RadioFadeInTime = 0.25f,
            WaveFadeTime = 0.2f,
            WaveStayTime = 0.5f,
            WaveFullPeriod = 1.4f,
        });
        return line.Add(new ConnectionElement(line.Rect("Text").Stretch(left: 140, right: 30).Label("", 44), connecting));

        // Each layer has its own group, so that its opacity can change alone.
        CanvasGroup Layer(string sprite) => icon.Rect(sprite).Stretch().With(new Image(Sprite.Load($"connecting/{sprite}"))).Add(new CanvasGroup());
    }
}
