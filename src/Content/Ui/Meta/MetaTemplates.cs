/*
 * Gathers the dialogs' layouts into templates and turns the balance tables into the settings of
 * the roulette and the skin shop. Templates take a builder rather than a built tree, so listing
 * them here creates no interface yet. Roulette fills its wheel through Sectors and makes one
 * sector template for each reward type; SkinShop makes a tab for each skin type through Tab, whose
 * cards come from SkinShopLayout.
 */
using Corvid.Splinter.Gui;

namespace Splinter.Content.Ui;

/// <summary>The dialogs around the sawmill: what brings a player back, the settings and the rating.</summary>
public static class MetaTemplates
{
    /// <summary>
    /// Each read makes a new list with new templates, unlike TaskRow, which is made once and
    /// shared.
    /// </summary>
    public static IEnumerable<Template> Screens =>
    [
        new(nameof(DailyTaskScreen), DailyTaskLayout.Build),
        new(nameof(PopUpGiftTimerScreen), GiftLayout.Build),
        new(nameof(RouletteScreen), RouletteLayout.Build),
        new(nameof(ShopSkinScreen), SkinShopLayout.Build),
        new(nameof(SettingsScreen), SettingsLayout.Build),
        new(nameof(RateUsScreen), RateUsLayout.Build),
    ];

    public static Template TaskRow { get; } = new(nameof(TaskRow), DailyTaskLayout.Row);

    /// <summary>The wheel's art is divided into six, so both lists have six sectors.</summary>
    public static RouletteScreenConfig Roulette(Dictionary<RouletteRewardType, float> amounts) => new()
    {
        RewardMultipliers = amounts,

        // From 4 degrees a frame on, the wheel could skip the place where it is to stop.
        MinSpeed = 3.5f,
        DistanceIcon = 278,
        BonusLevelCurrencyType = PrizeArt.Currencies,
        StageWithSkin = Sectors(RouletteRewardType.SpecialSkin),
        StageWithoutSkin = Sectors(RouletteRewardType.SoftCurrency),
        Templates = Enum.GetValues<RouletteRewardType>()
            .ToDictionary(type => type, type => new Template<CUIWeightedItem>($"{type}", () => RouletteLayout.Sector(type))),
    };

    /// <summary>
    /// Prices needs an entry for all three skin types, or the indexer throws; PrizeBalance.Load
    /// refuses a table that lacks one. RouletteSpecial stands in the order for every tab, though
    /// only the truck's has such an element.
    /// </summary>
    public static ShopSkinConfig SkinShop(Dictionary<SkinType, SkinPrices> prices) => new()
    {
        Activate = Theme.Yellow,
        Deactivate = Color.Hex(0xB9AFD6),
        ElementsOrder = [SkinElementType.None, SkinElementType.Fruit, SkinElementType.Sushi, SkinElementType.RouletteSpecial, SkinElementType.ComingSoon],
        ShopSkinObjects = new()
        {
            [SkinType.Truck] = Tab(SkinType.Truck, ("Lumber Lorry", "Melon Hauler", "Bento Van"), prices[SkinType.Truck], prize: PrizeArt.SkinName),
            [SkinType.Table] = Tab(SkinType.Table, ("Conveyor", "Fruit Stall", "Sushi Bar"), prices[SkinType.Table]),
            [SkinType.Environment] = Tab(SkinType.Environment, ("Pine Forest", "Orchard", "Zen Garden"), prices[SkinType.Environment]),
        },
    };

    /// <summary>
    /// The rarest prize takes the fourth place. With SoftCurrency passed in, that prize simply
    /// stands on the wheel twice, first and fourth.
    /// </summary>
    private static RouletteRewardType[] Sectors(RouletteRewardType rarest) =>
    [
        RouletteRewardType.SoftCurrency, RouletteRewardType.TimberLevelUp, RouletteRewardType.DoubleSoftCurrency,
        rarest, RouletteRewardType.TripleSoftCurrency, RouletteRewardType.BonusLevelCurrency,
    ];

    /// <summary>
    /// The plain skin and the coming one carry no price. A null prize leaves the RouletteSpecial
    /// entry out altogether.
    /// </summary>
    private static Dictionary<SkinElementType, SkinConfig> Tab(
        SkinType type, (string Plain, string Fruit, string Sushi) names, SkinPrices prices, string? prize = null)
    {
        var tab = new Dictionary<SkinElementType, SkinConfig>();
        Offer(SkinElementType.None, names.Plain);
        Offer(SkinElementType.Fruit, names.Fruit, prices.Fruit.City, prices.Fruit.Price);
        Offer(SkinElementType.Sushi, names.Sushi, prices.Sushi.City, prices.Sushi.Price);
        Offer(SkinElementType.ComingSoon, "Coming soon");
        if (prize is not null)
            Offer(SkinElementType.RouletteSpecial, prize);
        return tab;

        // The card is built only when its template is used, so the lambda keeps the type, element,
        // name and currency of this call.
        void Offer(SkinElementType element, string name, CityType currency = CityType.None, int price = 0) =>
            tab[element] = new(new(name, () => SkinShopLayout.Card(type, element, name, currency)), currency, price);
    }
}
