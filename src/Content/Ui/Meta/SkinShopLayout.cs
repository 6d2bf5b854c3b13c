/*
 * Builds the skin shop's object trees in code. `Build` makes the screen: a bottom sheet with a
 * sideways-scrolling row and three tabs, handing the row, scroll view and tabs to
 * `CUIShopSkinMediator`. The row starts empty; `Card` makes one skin's card at a time for it. Each
 * card carries its faces hidden, and `CUIShopSkinElement` receives them grouped by purchase state.
 * `Tab`, `Picture`, `Face` and `RewardedButton` fill in the parts.
 */
using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>A sheet at the foot of the screen, over a backdrop that leaves the sawmill in plain view.</summary>
internal static class SkinShopLayout
{
    /// <summary>
    /// The height also sets the row's in `Build`. The list is 668 - 86 - 60 = 522 high and the row
    /// starts 10 up, so 56 units stay free above the cards. `RewardedButton` uses 46 of them, so a
    /// taller card needs a taller sheet.
    /// </summary>
    private static readonly Vector2 CardSize = new(284, 456);

    public static RectObject Build()
    {
        var screen = new RectObject(nameof(ShopSkinScreen)).Stretch();
        screen.CloseHint().Anchor(Align.TopRight).Offset(-20, -180);
        var sheet = screen.Rect("Window").Anchor(Align.Bottom).Offset(y: 160).Size(1060, 668);
        // The panel catches the pointer, so a click on the sheet does not fall through to the
        // backdrop as one on the close hint does.
        sheet.Image("ui/panel").Catching();

        var view = sheet.Rect("List").Stretch(left: 24, top: 86, right: 24, bottom: 60);
        // The width of 0 is only a start: the horizontal fit takes it from the cards. The height
        // stays fixed.
        var content = view.Rect("Content", new RowLayout { Spacing = 16, Padding = new Insets(22, 0, 22, 0), Alignment = Align.Left, Fit = Axes.Horizontal })
            .Anchor(Align.BottomLeft).Offset(y: 10).Size(0, CardSize.Y);

        sheet.Add(new CUIShopSkinMediator
        {
            Content = content,
            ScrollRect = view.Add(new ScrollView(content, Axes.Horizontal)),
            TabButtons =
            [
                Tab(sheet, SkinType.Truck, "Truck", "icons/truck", x: -322),
                Tab(sheet, SkinType.Table, "Table", "icons/table", x: 0),
                Tab(sheet, SkinType.Environment, "World", "icons/trees", x: 322),
            ],
        });
        return screen.With(new ShopSkinScreen { BackdropAlpha = 0.15f }, new SawmillLift());
    }

    public static RectObject Card(SkinType type, SkinElementType element, string name, CityType currency)
    {
        var card = new RectObject($"Skin{element}").Size(CardSize.X, CardSize.Y);
        card.Image("ui/card");
        // Added before the picture and name, so that it lies over the plain card but beneath them.
        var highlight = card.Rect("Highlight").Stretch().Inactive();
        highlight.Image("ui/card-green");
        Picture(card.Rect("Picture").Anchor(Align.Top).Offset(y: -18).Size(252, 252), type, element);
        card.Rect("Name").Band(Align.Bottom, 56, margin: 10).Offset(y: 126).Label(name, 34, Theme.Ink).Font = Font.ExtraBold;

        var action = card.Rect("Choose").Band(Align.Bottom, 112, margin: 14).Offset(y: 10);
        // The button has no sprite of its own; its look comes from whichever face is active.
        var button = action.Button();
        button.Interactable = false;
        // `CityType.None` marks a skin that no currency buys. It needs its own icon, because
        // `Theme.CurrencyIcon` would answer "currency/blocks" for it.
        var offer = Face(action, "Offer", currency == CityType.None ? Tone.Purple : Tone.Green);
        var paidWith = currency == CityType.None ? "icons/wheel" : Theme.CurrencyIcon(currency);
        var price = offer.Rect("Price").Stretch(bottom: Widgets.ButtonLip).Amount(paidWith, 38);
        price.Text = "Win it";
        var use = Face(action, "Use", Tone.Blue);
        use.Rect("Caption").Stretch(bottom: Widgets.ButtonLip).Heading("Use", 46);
        // Sits on the card, not in the button, so it shows without either button face.
        var inUse = card.Rect("InUse").Band(Align.Bottom, 100).Offset(y: 22).Inactive();
        inUse.Amount("icons/check", 44).Text = "In use";

        // Each state lists just the objects that belong to it, so changing state means hiding the
        // others' objects too. `AdvertisingShopButton` is null for a skin without a currency.
        return card.With(new CUIShopSkinElement
        {
            Button = button,
            PriceText = price,
            AdvertisingShopButton = currency == CityType.None ? null : RewardedButton(card, currency),
            ButtonStates = new Dictionary<SkinStateType, SceneObject[]>
            {
                [SkinStateType.NotPurchased] = [offer],
                [SkinStateType.Buy] = [use],
                [SkinStateType.Used] = [highlight, inUse],
            },
        });
    }

    private static ShopSkinTabButton Tab(RectObject sheet, SkinType type, string caption, string icon, float x)
    {
        // Centred 20 below the sheet's top edge, a tab reaches 66 + 20 = 86 down, where the list
        // begins. Steps of 322 leave 12 between tabs 310 wide.
        var tab = sheet.Rect($"{type}Tab").Anchor(Align.Top, Align.Center).Offset(x, -20).Size(310, 132);
        var plate = tab.Button("ui/plate").Image;
        // Half the lip, 11, lifts the icon to the middle of the face above it. The caption starts
        // at 20 + 92 = 112, where the icon ends.
        tab.Rect("Icon").Anchor(Align.Left).Offset(20, Widgets.ButtonLip / 2).Size(92).Icon(icon);
        tab.Rect("Caption").Stretch(left: 112, right: 18, bottom: Widgets.ButtonLip).Heading(caption, 48);
        return tab.Add(new ShopSkinTabButton(type, plate));
    }

    private static void Picture(RectObject frame, SkinType type, SkinElementType element)
    {
        // Leaves before `SkinPictures.Of` is asked for a picture.
        if (element == SkinElementType.ComingSoon)
        {
            frame.Image("ui/rounded", Color.Hex(0xD9C39B));
            frame.Rect("Lock").Size(140).Icon("icons/lock");
            return;
        }

        // An element not named here takes the last colour, so a new one works without an entry.
        frame.Image("ui/rounded", element switch
        {
            SkinElementType.Fruit => 0xFFE08A,
            SkinElementType.Sushi => 0xFFC9D9,
            SkinElementType.RouletteSpecial => 0xFFC531,
            _ => 0x9FDBFF,
        });
        frame.Rect("Rays").Stretch().Image("ui/rays");
        frame.Rect("Skin").Stretch().Icon(SkinPictures.Of(type, element));
    }

    /// <summary>
    /// Faces fill the same button and start hidden, so two active at once would cover each other.
    /// </summary>
    private static RectObject Face(RectObject button, string name, Tone tone) =>
        button.Rect(name).Stretch().Inactive().Image(tone.Sprite("button")).RectObject;

    private static CAdvertisingShopButton RewardedButton(RectObject card, CityType currency)
    {
        // Rises 46 above the card's top edge and overlaps its upper 38.
        var holder = card.Rect("Rewarded").Anchor(Align.Top).Offset(y: 46).Size(232, 84).Inactive();
        var video = holder.Rect("Video").Stretch();
        video.Image("ui/rounded", Theme.Ink);
        var back = video.Rect("Back").Stretch(5).Image("ui/rounded", Theme.Orange.Darker(0.2f));
        // Ends 9 units higher than the back image, whose darker strip shows below as a lip.
        var front = video.Rect("Front").Stretch(left: 5, top: 5, right: 5, bottom: 14).Image("ui/rounded", Theme.Orange);
        video.Rect("Icon").Anchor(Align.Left).Offset(16, 4).Size(58).Icon("icons/video");
        video.Rect("Currency").Anchor(Align.Right).Offset(-12, 4).Size(52).Icon(Theme.CurrencyIcon(currency));
        var amount = video.Rect("Amount").Stretch(left: 74, right: 62, bottom: 10).Heading("", 38);
        return holder.Add(new CAdvertisingShopButton { Button = video.Button(), Text = amount, FrontImage = front, BackImage = back });
    }
}
