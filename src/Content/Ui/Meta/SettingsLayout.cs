/*
 * Builds the settings dialog as a column: three switches, a pair of legal links, the consent and
 * support buttons and the version. The column places its rows in the order in which they are made,
 * so moving a statement moves the row. Switch and Link make the repeated rows, and SettingsScreen
 * receives the resulting toggles and buttons.
 */
using Corvid.Splinter.Gui;
using Corvid.Splinter.Gui.Elements.Toggle;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

internal static class SettingsLayout
{
    /// <summary>
    /// Leaves 60 units on either side of a window 860 wide.
    /// </summary>
    private const float RowWidth = 740;

    public static RectObject Build()
    {
        var screen = new RectObject(nameof(SettingsScreen)).Stretch();

        // The window is as high as its rows, since the consent button is not always among them.
        var window = screen.Rect("Window", new ColumnLayout { Spacing = 16, Padding = new Insets(0, 104, 0, 70), Alignment = Align.Top, Fit = Axes.Vertical })
            .Offset(y: 20).Size(860, 1000);
        window.Image("ui/panel").Catching();
        // A row without height, which lets the ribbon hang above the other rows without the column
        // making room for it. The column's spacing still applies after it.
        var trim = window.Rect("Trim").Size(860, 0);
        trim.Rect("Ribbon").Offset(y: 94).Size(760, 152).Ribbon("SETTINGS", Tone.Blue);

        var (music, sound, vibration) = (Switch(window, "Music"), Switch(window, "Sound"), Switch(window, "Vibration"));
        var legal = window.Rect("Legal").Size(RowWidth, 132);
        var (privacy, terms) = (Link(legal, "Privacy", Align.Left), Link(legal, "Terms", Align.Right));
        var (consent, _) = window.Rect("Consent").Size(RowWidth, 120).TextButton(Tone.Blue, "Privacy choices", size: 46);
        var (support, _) = window.Rect("Support").Size(RowWidth, 120).TextButton(Tone.Green, "Support", size: 46);
        var version = window.Rect("Version").Size(RowWidth, 44);
        version.Paragraph($"{Application.ProductName} {Application.Version}", 34).Color = Theme.SoftInk;
        // Hung on the last row and not on the screen, so it keeps its distance below the window
        // when the window's height changes.
        version.CloseHint().Offset(y: -170);

        return screen.With(new SettingsScreen
        {
            MusicSlider = music,
            SoundSlider = sound,
            VibrationsSlider = vibration,
            PrivacyButton = privacy,
            TermOfUseButton = terms,
            CmpButton = consent,
            SupportButton = support,
        });
    }

    /// <summary>
    /// Each link is 740 / 2 - 8 = 362 wide, which leaves 16 between the two, the same as the
    /// column's spacing.
    /// </summary>
    private static Button Link(RectObject row, string caption, Align side) =>
        row.Rect(caption).Anchor(side).Offset(y: -6).Size(RowWidth / 2 - 8, 120).TextButton(Tone.Blue, caption, size: 46).Button;

    /// <summary>
    /// The name serves four times: for "Music" it names the row, is its caption, picks the icon
    /// icons/music and names the knob MusicHandle. A new switch therefore needs an icon with its
    /// name in lower case.
    /// </summary>
    private static SliderToggle Switch(RectObject window, string name)
    {
        var row = window.Rect(name).Size(RowWidth, 150);
        row.Image("ui/card").Catching();
        row.Rect("Icon").Anchor(Align.Left).Offset(26, -3).Size(108).Icon($"icons/{name.ToLowerInvariant()}");
        row.Rect("Caption").Stretch(left: 160, top: 4, right: 260).Label(name, 52, Theme.Ink, Align.Left).Font = Font.ExtraBold;

        var track = row.Rect("Track").Anchor(Align.Right, Align.Center).Offset(-136, -3).Size(210, 92);
        var trackImage = track.Image("ui/switch-track");
        // Each word sits on the half that the knob leaves free: ON on the left, as the knob is at
        // the right when on, and OFF on the right.
        var on = track.Rect("On").Offset(-46, 2).Size(90, 60);
        on.Heading("ON", 32);
        var off = track.Rect("Off").Offset(46, 2).Size(90, 60);
        off.Heading("OFF", 32);
        // The knob starts in the on position. Its right edge lies at 52 + 56 = 108, 3 units past
        // the track's at 105, the same size as BorderOffset below, so the track, knob and offset
        // have to change together.
        var knob = track.Rect($"{name}Handle").Offset(x: 52).Size(112);
        var knobImage = knob.Image("ui/switch-on").Catching();
        return row.Add(new SliderToggle
        {
            ContainerImage = trackImage,
            Handle = knob.Add(new Handle()),
            HandleImage = knobImage,
            ActiveSprite = Sprite.Load("ui/switch-on"),
            InactiveSprite = Sprite.Load("ui/switch-off"),
            ActiveColor = Theme.Green,
            InactiveColor = Color.Hex(0xA9A6B8),
            ActiveWord = on,
            InactiveWord = off,
            BorderOffset = -3,
        });
    }
}
