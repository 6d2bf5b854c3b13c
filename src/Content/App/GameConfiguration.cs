using Splinter.Content.Ui;

namespace Splinter.Content;

/// <summary>Hands the configuration manager its tables: the one list of where the game's authored things come from.</summary>
public static class GameConfiguration
{
    /// <summary>The cities in the order they unlock. Fruit and Sushi come early because skins cost their currency.</summary>
    public static readonly IReadOnlyList<CityType> CityOrder =
    [
        CityType.Gold, CityType.Fruit, CityType.Sushi, CityType.Gem,
        CityType.Pencil, CityType.Minecraft, CityType.Marshmallow, CityType.Candy,
        CityType.None,
    ];

    /// <exception cref="InvalidDataException">A balance file is missing or unusable.</exception>
    public static MConfig Build() => Build(CityBalance.Load("balance/cities.jsonc"), PrizeBalance.Load("balance/prizes.jsonc"));

    private static MConfig Build(Dictionary<CityType, CityBalance> cities, PrizeBalance prizes) => new()
    {
        GameConfig = new GameConfig("balance"),
        Levels = new LevelsConfig(SawmillTemplates.Level(CityOrder)),
        SliceObject = SawmillTemplates.SliceObjects(),
        Effect = SawmillTemplates.Effects(),
        Skin = SawmillTemplates.Skins(),

        UI = new()
        {
            Money = HudTemplates.Money,
            GoldMoney = HudTemplates.GoldMoney,
            Bar = HudTemplates.Bar,
            StartStage = HudTemplates.StartStage,
            MiddleStage = HudTemplates.MiddleStage,
            FinishStage = HudTemplates.FinishStage,
            DailyTaskScreenElement = MetaTemplates.TaskRow,
        },

        City = CityTemplates.Build(CityOrder, cities),

        RouletteScreenConfig = MetaTemplates.Roulette(prizes.Wheel),
        ShopSkinConfig = MetaTemplates.SkinShop(prizes.Skins),
    };
}
