/*
 * Builds the top HUD panel: a money counter, a bar counter and two buttons hung from its top
 * centre on one shared line, with the TopPanel component holding the buttons and the money
 * counter.
 */
using Corvid.Modules.UIKit;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

internal static class TopPanelLayout
{
    private const float Row = -92;

    public static RectObject Build()
    {
        var panel = new RectObject(nameof(TopPanel)).Stretch();

        var money = Place(panel, "Money", x: -146).Size(296, 84);
        var moneyText = money.Counter("icons/coin");
        // Counter has to run before this line, because To takes the rectangle's first child, which
        // does not exist until then.
        var moneyCounter = money.Add(new CUIMoneyUpdate(moneyText) { Background = money, To = money.Children[0] });

        var bars = Place(panel, "Bars", x: 215).Size(260, 84);
        bars.Add(new CUIBarUpdate(bars.Counter("icons/bar")) { Background = bars });

        return panel.With(new TopPanel
        {
            Animation = GuiController.AnimationType.None,
            SettingsButton = Place(panel, "Settings", x: -456).Size(128, 136).IconButton(Tone.Cream, "icons/gear"),
            RouletteButton = Place(panel, "Roulette", x: 456).Size(128, 136).IconButton(Tone.Cream, "icons/wheel"),
            Money = moneyCounter,
        });
    }

    private static RectObject Place(RectObject panel, string name, float x) => panel.Rect(name).Anchor(Align.Top, Align.Center).Offset(x, Row);
}
