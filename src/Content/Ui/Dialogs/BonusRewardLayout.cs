/*
 * Builds the bonus pop-up on the shared RewardLayout, which supplies the window, its claims and
 * the parts that the view takes over. For each city it makes a landscape behind the stage and a
 * currency icon beside the count of pieces. They all start inactive and reach the view in
 * dictionaries keyed by city, so that the right pair can be switched on.
 */
using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

internal static class BonusRewardLayout
{
    public static RectObject Build()
    {
        var layout = new RewardLayout(nameof(PopUpBonusScreen), "BONUS COMPLETE!", Tone.Purple);
        var scenery = layout.Backdrop.Rect("Scenery").Anchor(Align.Top).Offset(y: -100).Size(740, 420);
        var money = layout.Amounts.Rect("Money").Anchor(Align.Left).Size(400, 120);
        // The icons of all cities share one place, 108 wide at the left edge. The count starts at
        // 124, which leaves a gap of 16.
        var pieces = layout.Amounts.Rect("Pieces").Anchor(Align.Right).Size(300, 120);
        layout.Screen.Confetti();

        var view = layout.Window.Add(new CUIBonusPopUp(layout.Parts)
        {
            TextCountMoney = money.Amount("icons/coin", 76),
            TextCountBonusTimber = pieces.Rect("Count").Stretch(left: 124).Heading("", 76, alignment: Align.Left),
            BackgroundTypeObjects = Theme.Cities.ToDictionary(city => city, city => Scene(scenery, city)),
            CityTypeObjects = Theme.Cities.ToDictionary(city => city, city => Currency(pieces, city)),
        });
        return layout.Screen.With(new PopUpBonusScreen(view) { IsModal = true, Animation = GuiController.AnimationType.None });
    }

    /// <summary>The theme's landscape with its logs before it: the picture that the body brings.</summary>
    private static SceneObject Scene(RectObject scenery, CityType city)
    {
        var scene = scenery.Rect($"{city}").Stretch().Inactive();
        scene.Image(Theme.CityArt(city, "scene"));
        scene.Rect("Logs").Offset(y: -14).Size(504, 348).Icon(Theme.CityArt(city, "logs"));
        return scene;
    }

    /// <summary>The theme's currency before the count of pieces, which comes with the amounts.</summary>
    private static SceneObject Currency(RectObject pieces, CityType city) =>
        pieces.Rect($"{city}").Anchor(Align.Left).Size(108).Inactive().Icon(Theme.CurrencyIcon(city)).SceneObject;
}
