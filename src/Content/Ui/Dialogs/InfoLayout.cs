using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

internal static class InfoLayout
{
    public static RectObject Build()
    {
        var screen = new RectObject(nameof(InfoPopup)).Stretch();

        // Its picture makes it taller upwards only, so that its button stays clear of the notes above the banner.
        var window = screen.Rect("Window").Offset(y: 140).Size(860, 860);
        window.Rect("Stage").Anchor(Align.Top).Offset(y: -70).Size(740, 360).Showcase("icons/star").Turning(12);
        window.Dialog(Application.ProductName.ToUpperInvariant());
        var message = window.Rect("Message").Stretch(left: 80, top: 440, right: 80, bottom: 220).Paragraph("", 54);
        var (ok, _) = window.Rect("Ok").Anchor(Align.Bottom).Offset(y: 78).Size(360, 132).TextButton(Tone.Green, "OK");

        return screen.With(new InfoPopup(message, ok));
    }
}
