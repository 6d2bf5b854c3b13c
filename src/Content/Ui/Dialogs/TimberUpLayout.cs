using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>The card of a finished city, in the frame of the reward pop-ups that come before and after it, and as large as one with its claims.</summary>
internal static class TimberUpLayout
{
    public static RectObject Build()
    {
        var screen = new RectObject(nameof(TimberUpAnnouncerScreen)).Stretch();
        var group = screen.Rect("Announcer").Stretch();

        // A backdrop of its own, which comes late with the window: the finished city is seen undimmed first.
        var backdrop = group.Rect("Backdrop").Stretch();
        backdrop.Image(Theme.Backdrop);
        var window = group.Rect("Window").Offset(y: 10).Size(RewardLayout.WindowSize.X, RewardLayout.WindowSize.Y);
        RewardLayout.Frame(window);
        var stage = window.Rect("Stage").Anchor(Align.Top).Offset(y: -140).Size(740, 420);
        stage.LocalScale = new Vector3(1.15f);
        var rays = stage.Showcase("art/timber-up");
        RewardLayout.Ribbon(window, Tone.Yellow).RibbonTitle("CITY COMPLETE!");
        window.Rect("Note").Band(Align.Top, 70, margin: 70).Offset(y: -680).Paragraph("New timber now starts at", 48);

        var view = group.Add(new CUITimberUpAnnouncer
        {
            Background = window,
            Rays = rays,
            TextGift = window.Rect("Level").Band(Align.Top, 150, margin: 70).Offset(y: -765).Heading("", 120, Theme.Yellow),
            ClaimButton = window.Rect("Get").Anchor(Align.Bottom).Offset(y: 100).Size(460, 150).TextButton(Tone.Green, "Claim", size: 64).Button,
            CanvasGroup = group.Add(new CanvasGroup()),
            Backdrop = backdrop.Add(new CanvasGroup()),
        });
        return screen.With(new TimberUpAnnouncerScreen(view) { IsModal = true, BackdropAlpha = 0, Animation = GuiController.AnimationType.None });
    }
}
