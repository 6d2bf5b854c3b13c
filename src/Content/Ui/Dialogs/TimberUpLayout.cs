using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

internal static class TimberUpLayout
{
    public static RectObject Build()
    {
        var screen = new RectObject(nameof(TimberUpAnnouncerScreen)).Stretch();
        var group = screen.Rect("Announcer").Stretch();

        // A backdrop of its own, which comes late with the window: the finished city is seen undimmed first.
        group.Rect("Backdrop").Stretch().Image(Theme.Backdrop);
        var window = group.Rect("Window").Size(880, 1000);
        var rays = window.Rect("Stage").Anchor(Align.Top).Offset(y: -96).Size(740, 420).Showcase("art/timber-up");
        window.Dialog("CITY COMPLETE!", Tone.Yellow);
        window.Rect("Note").Band(Align.Top, 70, margin: 70).Offset(y: -520).Paragraph("New timber now starts at");

        var view = group.Add(new CUITimberUpAnnouncer
        {
            Background = window,
            Rays = rays,
            TextGift = window.Rect("Level").Band(Align.Top, 130, margin: 70).Offset(y: -596).Heading("", 96, Theme.Yellow),
            ClaimButton = window.Rect("Get").Anchor(Align.Bottom).Offset(y: 84).Size(460, 150).TextButton(Tone.Green, "Claim", size: 64).Button,
            CanvasGroup = group.Add(new CanvasGroup()),
        });
        return screen.With(new TimberUpAnnouncerScreen(view) { IsModal = true, BackdropAlpha = 0, Animation = GuiController.AnimationType.None });
    }
}
