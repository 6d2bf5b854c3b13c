using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>Money on the move: the amounts that rise from the cut, and the coin burst.</summary>
internal static class MoneyLayout
{
    private const int Coins = 20;

    public static void IncomeLayer(RectObject screen)
    {
        var layer = screen.Rect("Earnings").Stretch();
        layer.Add(new CUIMoneyManagement(layer));
    }

    /// <summary>
    /// How far below the point of its cut an amount shows, over the truck that the piece falls into. From the table's cuts a
    /// rise of 500 took the amounts behind the level bar; from here they end below it.
    /// </summary>
    private const float BelowTheCut = 280;

    public static RectObject FloatingAmount(string name, float size, Color color)
    {
        var amount = new RectObject(name).Size(420, 110);
        var text = amount.Rect("Amount").Size(420, 110).Offset(y: -BelowTheCut).Heading("", size, color);

        // The amounts fade as they rise over pale logs, where letters without their outline are lost.
        text.OutlineFadesFirst = false;
        return amount.With(new CUIMoney { Text = text, CanvasGroup = amount.Add(new CanvasGroup()), RectTransform = amount });
    }

    public static CUIFlightMoneys CoinBurst(RectObject screen)
    {
        // Above the top panel, so that the coins land on the counter and not under it, and above every dialog: a finished
        // city's card dims the screen while its coins are still in the air.
        var burst = screen.Rect("CoinBurst", new Canvas { OverrideSorting = true, SortingOrder = CanvasOrder.Banner - 3 });
        var coins = Enumerable.Range(0, Coins).Select(_ => burst.Rect("Coin").Size(92).Icon("icons/coin").SceneObject);
        return burst.Add(new CUIFlightMoneys([.. coins]));
    }
}
