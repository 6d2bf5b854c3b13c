/*
 * Builds the level-up pop-up on the shared RewardLayout, adding a picture, confetti and one coin
 * amount.
 */
using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

internal static class LevelUpLayout
{
    public static RectObject Build()
    {
        var layout = new RewardLayout(nameof(PopUpMainScreen), "LEVEL UP!", Tone.Green);
        var rays = layout.Stage.Showcase("art/level-up");
        layout.Screen.Confetti();
        // RewardLayout leaves the rays out of its parts, so they are put into a copy here.
        var view = layout.Window.Add(new CUIPopUp(layout.Parts with { Rays = rays })
        {
            TextGift = layout.Amounts.Amount("icons/coin", 88),
        });
        return layout.Screen.With(new PopUpMainScreen(view) { IsModal = true, Animation = GuiController.AnimationType.None });
    }
}
