/*
 * Builds the shop panel: three upgrade buttons, the merge button, two free-by-video buttons and
 * the effect for buying income. Upgrade and Merge each lay out a slot and its face, then pass the
 * button, level and price to Shop, which adds the cost and maximum plates and fills in the
 * CUIShop. The free buttons come after that, since each needs a finished shop to refer to.
 */
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>The upgrade buttons: three in a row above the banner, and the merge button over the middle one.</summary>
internal static class ShopLayout
{
    /// <summary>
    /// Rows are heights of the slots' middles above the panel's foot. An upgrade button, 232 high,
    /// spans 160 to 392, and the merge button, 140 high, spans 398 to 538, which just fits the
    /// panel's 540.
    /// </summary>
    private const float Row = 276;
    /// <summary>
    /// Buttons are 328 wide, so this leaves 18 between neighbours.
    /// </summary>
    private const float ColumnWidth = 346;
    private const float MergeRow = 468;

    public static CUIShopMediator Build(RectObject screen)
    {
        var panel = screen.Rect("Shop").Anchor(Align.Bottom).Size(Screen.Width, 540);
        var add = Upgrade(panel, ShopType.Add, -ColumnWidth, Tone.Green, "icons/add", "Timber");
        var saw = Upgrade(panel, ShopType.Upgrade, 0, Tone.Blue, "icons/upgrade", "Saw", maxIcon: "icons/saw");
        var income = Upgrade(panel, ShopType.Income, ColumnWidth, Tone.Yellow, "icons/income", "Income", maxIcon: "icons/coin");
        var merge = Merge(panel);
        // This holder hangs on the slot of the add button. Its middle comes to 276 + 176 = 452
        // above the panel's foot, level with the free merge at 468 - 16 = 452.
        FreeByVideo(add, add.SceneObject.Rect("FreeAdd").Offset(-46, 176), "icons/add");
        // This holder hangs on the merge button's face and not on its slot, so it moves off the
        // screen and back with the button. At 384 it starts 30 to the right of the merge button:
        // 384 - 104 = 280 against 250.
        FreeByVideo(merge, merge.Button.SceneObject.Rect("FreeMerge").Offset(384, -16), "icons/merge");

        return panel.Add(new CUIShopMediator { Shops = [add, saw, income, merge], Background = panel, BuyIncomeEffect = IncomeEffect(panel) });
    }

    /// <summary>
    /// The controller sits on the slot, and the button is a child, so the face can move or scale
    /// without moving the controller. Without a maxIcon, as for Timber, the shop's MaxIcon stays
    /// null.
    /// </summary>
    private static CUIShop Upgrade(RectObject panel, ShopType type, float x, Tone tone, string icon, string title, string? maxIcon = null)
    {
        var slot = Slot(panel, type, x, Row);
        var face = slot.Rect($"{type}").Size(328, 232);
        var button = face.ToneButton(tone);
        var picture = face.Rect("Icon").Anchor(Align.TopLeft).Offset(16, -12).Size(108).Icon(icon);
        face.Rect("Title").Anchor(Align.TopRight).Offset(-20, -16).Size(178, 56).Heading(title, 42);
        var level = face.Rect("Level").Anchor(Align.TopRight).Offset(-20, -72).Size(178, 46).Heading("", 34, Theme.Cream);
        return slot.Add(Shop(type, button, level, face.Rect("Price").Band(Align.Bottom, 68, margin: 24).Offset(y: 36), picture, maxIcon));
    }

    private static CUIShop Merge(RectObject panel)
    {
        var slot = Slot(panel, ShopType.Merge, 0, MergeRow);

        // A grey plate holds the button's place while a merge that it started runs; the button fades out over it as it
        // leaves and back in as it returns, so that it never seems to jump off the screen and back.
        var waiting = slot.Rect("MergeWaiting").Size(500, 140).Inactive();
        // One material serves both the plate and the icon, so a change to it shows on both. The
        // title keeps its own.
        var grey = new GraphicMaterial { Desaturate = 1 };
        waiting.Image(Tone.Purple.Sprite("button"), Color.Hex(0xD0D0D0)).Material = grey;
        MergeFace(waiting).Icon.Material = grey;
        // The plate only looks like a button, and this lets touches pass through it.
        waiting.Add(new CanvasGroup { CatchesPointer = false });

        // The face starts at its hidden distance while the slot and the waiting plate stay in
        // place. It is added after the plate and so covers it when it returns.
        var face = slot.Rect("Merge").Size(500, 140).At(x: UIConst.HIDE_MERGE_BUTTON_DISTANCE);
        face.Add(new CanvasGroup());
        var button = face.ToneButton(Tone.Purple);
        MergeFace(face);

        // Merging has no level to show.
        var level = face.Rect("Level").Inactive().Heading("", 34);
        return slot.Add(Shop(ShopType.Merge, button, level, face.Rect("Price").Anchor(Align.Right).Offset(-22, 11).Size(200, 68), waiting: waiting));
    }

    private static (Image Icon, Label Title) MergeFace(RectObject face) =>
        (face.Rect("Icon").Anchor(Align.Left).Offset(20, 12).Size(84).Icon("icons/merge"),
            face.Rect("Title").Anchor(Align.Left).Offset(116, 12).Size(144, 56).Heading("Merge", 40));

    private static RectObject Slot(RectObject panel, ShopType type, float x, float y) =>
        panel.Rect($"{type}Slot").Anchor(Align.Bottom, Align.Center).Offset(x, y);

    /// <summary>
    /// The cost and maximum plates fill the same price rectangle, and the maximum is added later,
    /// so it lies on top. Each is handed over as an object of its own, CostGO and MaxGO, so that
    /// they can be switched separately. Merge passes no icon, which leaves Icon and MaxIcon null.
    /// </summary>
    private static CUIShop Shop(ShopType type, Button button, Label level, RectObject price, Image? icon = null, string? maxIcon = null, SceneObject? waiting = null)
    {
        var cost = price.Rect("Cost").Stretch();
        cost.Image("ui/pill").Alpha = 0.75f;

        // The button keeps its colours at the maximum, and the gold mark tells it from one that is out of reach.
        var max = price.Rect("Max").Stretch();
        max.Image("ui/pill-gold");
        max.Rect("Mark").Stretch(bottom: 6).Amount("icons/star", 44).Text = "MAX";
        return new CUIShop
        {
            Type = type,
            Button = button,
            LevelText = level,
            CostText = cost.Amount("icons/coin", 44),
            CostGO = cost,
            MaxGO = max,
            Icon = icon,
            MaxIcon = maxIcon is null ? null : Sprite.Load(maxIcon),
            Waiting = waiting,
        };
    }

    private static void FreeByVideo(CUIShop shop, RectObject holder, string icon)
    {
        // The free merge stands over the income button, so each shows what it gives.
        var face = holder.Rect(holder.Name + "Button").Size(208, 104).Inactive();
        var button = face.ToneButton(Tone.Orange);
        face.Rect("Icon").Anchor(Align.Right).Offset(-12, 10).Size(76).Icon(icon);
        face.Rect("Caption").Stretch(left: 20, right: 84, bottom: 14).Heading("Free", 40);
        face.Rect("VideoMark").Anchor(Align.TopLeft, Align.Center).Offset(14, -2).Size(72).Turned(z: 10).Icon("icons/video");
        // The controller goes on the holder, which stays active, and not on the face, which starts
        // inactive. It can thus be running while its button is hidden.
        holder.Add(new CAdvertisingBuyButton { Button = button, Shop = shop });
    }

    private static RectObject IncomeEffect(RectObject panel)
    {
        // The strip's middle is at x = 346 - 30 = 316 and 276 + 130 = 406 high. Being 20 high, it
        // begins at 396, just above the income button's top at 392.
        var effect = panel.Rect("IncomeEffect").Anchor(Align.Bottom, Align.Center).Offset(ColumnWidth - 30, Row + 130).Size(220, 20).Inactive();
        effect.Rect("Arrows", Rising("icons/arrow-up", speed: 520, lifetime: 0.8f, spin: 0)).Stretch();
        effect.Rect("Coins", Rising("icons/coin", speed: 340, lifetime: 1.1f, spin: 120)).Stretch();
        return effect;
    }

    /// <summary>
    /// Arrows and coins differ in speed, lifetime and spin. The arrows are faster but live shorter,
    /// so the two reach similar heights: 520 * 0.8 = 416 and 340 * 1.1 = 374.
    /// </summary>
    private static UiParticles Rising(string sprite, float speed, float lifetime, float spin) =>
        new(Sprite.Load(sprite)) { Count = 5, Size = 96, Speed = speed, Lifetime = lifetime, Spread = 10, Spin = spin };
}
