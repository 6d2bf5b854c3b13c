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
        var pieces = layout.Amounts.Rect("Pieces").Anchor(Align.Right).Size(300, 120);
        layout.Screen.Confetti();

        var view = layout.Window.Add(new CUIBonusPopUp(layout.Parts)
        {
            Interval = RewardLayout.RevealInterval,
            TextCountMoney = money.Amount("icons/coin", 76),
            TextCountBonusTimber = pieces.Rect("Count").Stretch(left: 124).Heading("", 76, alignment: Align.Left),
            BackgroundTypeObjects = Theme.Cities.ToDictionary(city => city, city => Scene(scenery, city)),
            CityTypeObjects = Theme.Cities.ToDictionary(city => city, city => Prize(layout.Stage, city)),
        });
        return layout.Screen.With(new PopUpBonusScreen(view) { IsModal = true, Animation = GuiController.AnimationType.None });
    }

    private static SceneObject Scene(RectObject scenery, CityType city) =>
        scenery.Rect($"{city}").Stretch().Inactive().Image(Theme.CityArt(city, "scene")).SceneObject;

    /// <summary>The theme's logs on the stage, and its currency before the count of pieces below.</summary>
    private static SceneObject Prize(RectObject stage, CityType city)
    {
        var prize = stage.Rect($"{city}").Stretch().Inactive();
        prize.Rect("Logs").Offset(y: -14).Size(504, 348).Icon(Theme.CityArt(city, "logs"));
        prize.Rect("Currency").Anchor(Align.Bottom, Align.Center).Offset(126, -80).Size(108).Icon(Theme.CurrencyIcon(city));
        return prize;
    }
}
