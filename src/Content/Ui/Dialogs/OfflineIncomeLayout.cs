/*
 * Builds the window for income earned while away, with a plain claim and a tripled one for a
 * video. Each claim is a button with a caption at the left and a coin amount in a pill at the
 * right, made by the two helpers. The view gets the pieces it has to fill, fade or press, and the
 * screen gets the view.
 */
using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

internal static class OfflineIncomeLayout
{
    public static RectObject Build()
    {
        var screen = new RectObject(nameof(OfflineIncomeScreen)).Stretch();
        // Holds both the dim layer and the window, so one switch shows them together. The screen
        // and view sit on the parent, which stays active.
        var backdrop = screen.Rect("Backdrop").Stretch().Inactive();

        // A layer of its own beside the window, so that it can clear while the window shrinks.
        var dim = backdrop.Rect("Dim").Stretch();
        dim.Image(Theme.Backdrop).Catching();

        var window = backdrop.Rect("Window").Size(880, 1160);
        window.Rect("Stage").Anchor(Align.Top).Offset(y: -90).Size(740, 420).Showcase("art/offline").Turning(12);
        window.Dialog("WELCOME BACK!");
        window.Rect("Note").Band(Align.Top, 70, margin: 70).Offset(y: -510).Paragraph("While you were away you earned");

        var plain = window.Rect("Get").Anchor(Align.Bottom).Offset(y: 78).Size(600, 136);
        var tripled = window.Rect("Rewarded").Anchor(Align.Bottom).Offset(y: 234).Size(600, 160);
        var video = tripled.Rect("Video").Stretch();
        var videoButton = video.ToneButton(Tone.Orange);
        video.Rect("Icon").Anchor(Align.Left).Offset(28, Widgets.ButtonLip / 2).Size(92).Icon("icons/video");
        // The icon ends at 28 + 92 = 120, so the caption starts just after it.
        Caption(video, left: 124, "Get X3");

        var view = screen.Add(new CUIIncomeOffline
        {
            Background = backdrop,
            Dim = dim.Add(new CanvasGroup()),
            Window = window,
            TextReward = window.Rect("Reward").Band(Align.Top, 120).Offset(y: -590).Amount("icons/coin", 88),
            ButtonNormal = plain.ToneButton(Tone.Green),
            TextGetReward = Caption(plain, left: 50, ""),
            TextNormalButton = Pay(plain),
            AdvertisingOfflineIncomeButton = tripled.Add(new CAdvertisingOfflineIncomeButton
            {
                Button = videoButton,
                Text = Pay(video),
                Room = new VideoRoom(window, 190),
            }),
        });
        return screen.With(new OfflineIncomeScreen(view, screen.Add(new CanvasGroup())) { Animation = GuiController.AnimationType.None });
    }

    /// <summary>
    /// The right margin of 280 clears the pill of Pay, which takes 26 + 244 = 270. A wider pill
    /// needs a wider margin.
    /// </summary>
    private static Label Caption(RectObject button, float left, string text) =>
        button.Rect("Caption").Stretch(left: left, right: 280, bottom: Widgets.ButtonLip).Heading(text, 52);

    private static Label Pay(RectObject button)
    {
        // Half the lip's height upwards centres the pill on the button's face, the part above the
        // lip that the caption also keeps to.
        var pill = button.Rect("Pay").Anchor(Align.Right).Offset(-26, Widgets.ButtonLip / 2).Size(244, 72);
        pill.Image("ui/pill").Alpha = 0.75f;
        return pill.Amount("icons/coin", 44);
    }
}
