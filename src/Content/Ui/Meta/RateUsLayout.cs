/*
 * Builds the rating dialog: a turning showcase, a question, a row of stars and two buttons. The
 * stars and buttons go to RateUsScreen through its constructor, so they are made before it.
 */
using Corvid.Splinter.Gui;
using Corvid.Splinter.Gui.Elements;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

internal static class RateUsLayout
{
    /// <summary>
    /// Sets both how many stars there are and where the row's middle lies.
    /// </summary>
    private const int Stars = 5;

    public static RectObject Build()
    {
        var screen = new RectObject(nameof(RateUsScreen)).Stretch();
        var window = screen.Rect("Window").Size(900, 1040);
        window.Rect("Stage").Anchor(Align.Top).Offset(y: -80).Size(740, 420).Showcase("art/rate-us").Turning(12);
        window.Dialog("RATE US", Tone.Orange);
        window.Rect("Question").Band(Align.Top, 76, margin: 70).Offset(y: -500)
            .Label($"Enjoying {Application.ProductName}?", 58, Theme.Ink).Font = Font.ExtraBold;
        window.Rect("Note").Band(Align.Top, 56, margin: 70).Offset(y: -574).Paragraph("Tap a star to tell us how much", 38).Color = Theme.SoftInk;

        // Scores run from 1 to 5, from left to right, and the array keeps that order.
        RateUsStar[] stars = [.. Enumerable.Range(1, Stars).Select(score => Star(window, score))];
        var buttons = window.Rect("Buttons", new RowLayout { Alignment = Align.Center, Spacing = 24 }).Band(Align.Bottom, 136).Offset(y: 78);
        var (later, _) = buttons.Rect("Later").Size(340, 136).TextButton(Tone.Blue, "Later");
        var (rate, _) = buttons.Rect("Rate").Size(340, 136).TextButton(Tone.Green, "Rate");
        return screen.With(new RateUsScreen(later, rate, stars));
    }

    private static RateUsStar Star(RectObject window, int score)
    {
        // Centres the row: the middle score is (5 + 1) / 2 = 3, so the stars stand at -304, -152,
        // 0, 152 and 304, with 2 units between stars 150 wide.
        var star = window.Rect($"Star{score}").Anchor(Align.Bottom, Align.Center).Offset((score - (Stars + 1) / 2f) * 152, 320).Size(150);
        // The empty star catches the pointer; the lit one is a child laid over it, which
        // RateUsStar receives with the score.
        star.Icon("icons/star-empty").Catching();
        return star.Add(new RateUsStar(star.Rect("Lit").Stretch().Icon("icons/star").SceneObject, score));
    }
}
