using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

internal static class InfoLayout
{
    public static RectObject Build()
    {
        var screen = new RectObject(nameof(InfoPopup)).Stretch();
        var window = screen.Rect("Window").Size(820, 580);
        window.Dialog(Application.ProductName.ToUpperInvariant());
        var message = window.Rect("Message").Stretch(left: 80, top: 100, right: 80, bottom: 230).Paragraph("", 50);
        var (ok, _) = window.Rect("Ok").Anchor(Align.Bottom).Offset(y: 78).Size(360, 132).TextButton(Tone.Green, "OK");
        return screen.With(new InfoPopup(message, ok));
    }
}
