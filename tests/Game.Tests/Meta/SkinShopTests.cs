/*
 * Plays the skin shop in a hosted game and checks what is offered, bought, worn and kept. Where a
 * test needs a save, it writes it after the host is made and before the game settles, since launch
 * is what reads it. The player's taps then drive the shop, and the checks read both the scene
 * (cards, skin holders, windows) and the model behind M. The restart test runs two games on one
 * folder, and the first must be disposed before the second opens it.
 */
using Corvid.Splinter.Gui;
using Corvid.Splinter.Utils.Behaviours;
using SkiaSharp;
using Splinter.Engine.Ui;
using Splinter.Playtest;
using static Splinter.Game.Tests.MetaHost;

namespace Splinter.Game.Tests;

public sealed class SkinShopTests
{
    /// <summary>
    /// Searches the scene anew at each read, so the result follows the tab on show. A test that
    /// must follow one card through several steps keeps it in a local.
    /// </summary>
    private static List<CUIShopSkinElement> Cards => Scene.FindAll<CUIShopSkinElement>();

    // The fruit stall is paid in Gold, the currency of the first city's bonus level, so that it buys a skin at once.
    [Theory]
    [InlineData(SkinType.Truck, typeof(CSkinTruck), CityType.Fruit, 100)]
    [InlineData(SkinType.Table, typeof(CSkinTable), CityType.Gold, 20)]
    [InlineData(SkinType.Environment, typeof(CSkinEnvironment), CityType.Fruit, 250)]
    public void ABoughtSkinShowsAtOnceAndAfterARestartAndCanBeTakenOff(SkinType type, Type holder, CityType city, int price)
    {
        // Reads whichever game is running, so the same function serves both launches. Single makes
        // a missing or doubled holder of the type fail here.
        SkinElementType Worn() => Scene.FindAll<SkinChangerBase>().Single(holder.IsInstanceOfType).CurrentSkinElementType;

        using var folder = new TempFolder();
        // The save holds the price and 7 more: the truck's case writes {"Fruit":107}. A rest of 7
        // then shows that 100 was taken, and from the right city's currency. With $$ the doubled
        // braces interpolate and the single ones stay as JSON.
        using (var game = Launch(folder, save: () => Prefs.SetString(BonusLevelData.Key, $$"""{"{{city}}":{{price + 7}}}""")))
        {
            game.Open<ShopSkinScreen>("@SkinShop");
            game.Player.Tap($"@{type}Tab");
            game.Frames(2);
            // The card is looked up once, before the first click, so both clicks go to the same
            // button even if the purchase changes the cards. The skin must still be on after the
            // second.
            game.DoubleClick(Cards.Single(card => card.SkinElementType == SkinElementType.Fruit).Button);

            Assert.Equal((SkinElementType.Fruit, 7), (Worn(), M.Data.BonusLevelData.GetCurrency(city)));
            Assert.All(Cards, card => Assert.Equal(type, card.SkinType));
        }

        // Launched without a save action, so the skin can be worn here only if the first game left
        // it in the folder.
        using var again = Launch(folder);
        Assert.Equal(SkinElementType.Fruit, Worn());
        again.Open<ShopSkinScreen>("@SkinShop");
        again.Player.Tap($"@{type}Tab");
        // While Fruit is worn, the card that offers "Use" is the one of the built-in skin, None.
        // Using it is how a bought skin is taken off.
        again.Player.Tap("Use");
        Assert.Equal(SkinElementType.None, Worn());
    }

    [Fact]
    public void TheShopOpensWithTheFirstCurrencyAndItsMarkFollowsWhatCanBeBought()
    {
        using var game = new MetaHost();
        game.StartSettled();
        // Without any bonus currency the shop has no visible button, so this must be checked
        // before the 99 is added.
        Assert.False(((Target)"@SkinShop").IsVisible);

        M.Data.BonusLevelData.AddCurrency(CityType.Fruit, 99);
        game.Open<ShopSkinScreen>("@SkinShop");
        var card = Cards.Single(card => card.SkinElementType == SkinElementType.Fruit);
        (string, bool CanBuy, bool? HasVideo, bool IsMarked) Offer() =>
            (card.PriceText.Text, card.Button.Interactable, card.AdvertisingShopButton?.SceneObject.ActiveSelf, Mediator.ShopSkinNotification.Mark.ActiveSelf);
        // With 99 of 100 the price button is dead, the video button is offered and the mark stays
        // out. A card without a video button would give null and fail too.
        Assert.Equal(("99/100", false, true, false), Offer());
        Assert.DoesNotContain("Tasks", Player.Texts);

        // Enough for the truck twice over, with the other fruit skins owned: only the purchase itself can put the mark out.
        M.Data.ShopSkinData.Buy(SkinType.Table, SkinElementType.Fruit);
        M.Data.ShopSkinData.Buy(SkinType.Environment, SkinElementType.Fruit);
        // 99 + 101 makes 200, yet the label stops at the price and reads 100/100. The video button
        // goes and the mark comes on.
        M.Data.BonusLevelData.AddCurrency(CityType.Fruit, 101);
        Assert.Equal(("100/100", true, false, true), Offer());
        game.Player.Tap("100/100");
        Assert.False(Offer().IsMarked);

        game.TapBackdrop();
        // Subset takes the superset first: both captions must be among the texts on screen, and
        // other texts do not matter.
        Assert.Subset(Player.Texts.ToHashSet(), new HashSet<string> { "Tasks", "Skins" });
    }

    [Theory]
    [InlineData(16, false)]
    [InlineData(17, true)]
    public void TheRoulettesSkinIsListedOnceTheRouletteIsAndLeadsThere(int level, bool isListed)
    {
        using var game = new MetaHost();
        GameHost.Save(level: level);
        // An entry of zero is enough for the shop's button to show; no amount has to be saved.
        Prefs.SetString(BonusLevelData.Key, """{"Gold":0}""");
        game.StartSettled();
        game.Open<ShopSkinScreen>("@SkinShop");
        Assert.Equal(isListed, Cards.Exists(card => card.SkinElementType == SkinElementType.RouletteSpecial));
        if (!isListed)
            return;

        // Pulls the row of cards 600 to the left, so that the roulette's card with its "Win it"
        // button comes within reach of a tap.
        game.Player.Drag(new Vector2(900, 500), new Vector2(300, 500), seconds: 0.3);
        game.Open<RouletteScreen>("Win it");
        game.TapBackdrop();
        // Closing the roulette must bring the shop back within a second. The next backdrop tap
        // closes the shop itself, and then no window may be left open.
        game.Player.Until("Win it", seconds: 1);
        game.TapBackdrop();
        Assert.False(M.Gui.HasOpenWindows());
    }

    /// <summary>The game screen goes 1, 0, 1: out of sight in the frame that the shop comes, and back as it goes, sliding its widgets in.</summary>
    [Fact]
    public void TheHudGoesAtOnceAsTheShopOpensAndSlidesBackInAsItCloses()
    {
        using var game = new MetaHost();
        Prefs.SetString(BonusLevelData.Key, """{"Fruit":1}""");
        game.StartSettled();
        var (panel, screen) = (Mediator.ShopMediator.Background, M.Gui.GetAll<GameScreen>().Single().CanvasGroup);
        // Taken while the panel is at rest, as the place it must return to after the slide.
        var home = panel.Position.Y;
        List<float> alphas = [];
        // Notes the alpha in every frame from before the tap, so that a value held for a single
        // frame is not missed.
        var shown = Observable.EveryUpdate().Subscribe(_ => alphas.Add(screen.Alpha));

        game.Player.Tap("@SkinShop");
        Assert.True(IsOpen<ShopSkinScreen>());
        Assert.Equal(0, screen.Alpha);
        game.Seconds(0.5);
        shown.Dispose();
        // Distinct keeps the first occurrence of each value in order. A fade would leave values
        // between 1 and 0 and make the list longer.
        Assert.Equal([1, 0], alphas.Distinct());

        game.Player.Tap("Close");
        game.Seconds(0.1);
        Assert.Equal(1, screen.Alpha);
        // A tenth of a second after the tap the screen is fully opaque, but the panel must still
        // be at least 10 below its home: it slides in and does not fade.
        Assert.InRange(panel.Position.Y, -1490, home - 10);
        game.Seconds(0.5);
        Assert.Equal(home, panel.Position.Y);
    }

    [Fact]
    public void TheBuiltInSkinCanBeWornAgainWhenTheSaveLacksIt()
    {
        using var game = new MetaHost();
        Prefs.SetString(BonusLevelData.Key, """{"Fruit":100}""");
        Prefs.SetString(ShopSkinData.Key, "{}");
        game.StartSettled();

        game.Open<ShopSkinScreen>("@SkinShop");
        // The 100 in the save covers the price exactly. Buying Fruit puts it on, and that leaves
        // the built-in skin as the one to be used again.
        game.Player.Tap("100/100");
        game.Player.Tap("Use");

        Assert.Equal(SkinStateType.Used, M.Data.ShopSkinData.GetSkinState(SkinType.Truck, SkinElementType.None));
    }

    [Fact]
    public void EverySkinHasAPictureOfItsOwn()
    {
        using var game = new MetaHost();
        game.StartSettled();
        // Nothing is built yet: the queries are lazy and run when the pictures are counted at the
        // end. A skin without a template gives null and adds no image.
        var cards = M.Config.ShopSkinConfig.ShopSkinObjects.Values.SelectMany(tab => tab.Values).Select(skin => skin.Template?.Build());
        var sprites = cards.SelectMany(card => card?.FindAllInChildren<Image>(includeInactive: true) ?? []).Where(image => image.SceneObject.Name == "Skin");

        var pictures = sprites.Select(image =>
        {
            using var bitmap = new SKBitmap(32, 32);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Scale(32 / image.Sprite?.Width ?? 1);
            image.Sprite?.Paint(canvas);
            // The bitmap has 32 x 32 = 1024 pixels, and at least 300 must be painted. An image
            // without a sprite paints none and fails here.
            Assert.InRange(bitmap.Pixels.Count(pixel => pixel.Alpha > 0), 300, 1024);
            return Convert.ToHexString(bitmap.Bytes);
        });

        // Count is what runs the query, with the range check inside it. Equal drawings have equal
        // bytes and collapse into one, so a skin that borrows another's picture lowers the number.
        // A new skin with its own picture means raising the 10.
        Assert.Equal(10, pictures.Distinct().Count());
    }
}
