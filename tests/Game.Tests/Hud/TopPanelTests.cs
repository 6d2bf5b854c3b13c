/*
 * Checks when the top panel shows its settings and roulette buttons, by opening and closing
 * windows over it and reading both buttons' active state.
 */
using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;

namespace Splinter.Game.Tests;

public sealed class TopPanelTests : HudHost
{
    [Fact]
    public void ItsButtonsMakeWayForTheSettingsButNotForAMessageAndANewRouletteWaitsItsTurn()
    {
        Start();
        var panel = M.Gui.GetAll<TopPanel>().Single();
        Assert.Equal((true, false), Buttons());

        Player.Tap("@Settings");
        // The roulette becomes available while the settings cover the panel, so its button has to
        // wait until they close.
        M.World.RouletteService.IsAvailable.Value = true;
        Seconds(0.5);
        Assert.Equal((false, false), Buttons());

        M.Gui.Close<SettingsScreen>();
        Seconds(1);
        Assert.Equal((true, true), Buttons());

        M.Gui.Show<InfoPopup>(DisplayMode.DialogAddFront);
        Assert.Equal((true, true), Buttons());

        (bool Settings, bool Roulette) Buttons() => (panel.SettingsButton.SceneObject.ActiveSelf, panel.RouletteButton.SceneObject.ActiveSelf);
    }
}
