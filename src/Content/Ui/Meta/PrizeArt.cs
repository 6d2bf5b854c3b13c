using Corvid.Splinter.Systems;
using Splinter.Engine.Ui;

namespace Splinter.Content.Ui;

/// <summary>How the roulette's prizes look, on the wheel and when they are won.</summary>
internal static class PrizeArt
{
    public const string SkinName = "Royal Truck";

    /// <summary>The currencies that skins cost.</summary>
    public static CityType[] Currencies => [CityType.Fruit, CityType.Sushi];

    public static Color SectorColor(RouletteRewardType type) => type switch
    {
        RouletteRewardType.SoftCurrency => Theme.Blue,
        RouletteRewardType.DoubleSoftCurrency => Theme.Red,
        RouletteRewardType.TripleSoftCurrency => Theme.Purple,
        RouletteRewardType.SpecialSkin => Theme.Yellow,
        RouletteRewardType.BonusLevelCurrency => Theme.Orange,
        _ => Theme.Green,
    };

    /// <summary>Fills the rectangle with a prize's picture. A currency has one for each city, all hidden, and answers them.</summary>
    public static Dictionary<CityType, SceneObject> Picture(RectObject rect, RouletteRewardType type)
    {
        if (type == RouletteRewardType.BonusLevelCurrency)
            return Currencies.ToDictionary(city => city, city => rect.Rect($"{city}").Stretch(10).Inactive().Icon(Theme.CurrencyIcon(city)).SceneObject);

        // A skin's picture is square, with room above and below the truck.
        rect.Scaled(type == RouletteRewardType.SpecialSkin ? 1.3f : 1).Icon(type switch
        {
            RouletteRewardType.SoftCurrency => Sprite.Load("icons/coins"),
            RouletteRewardType.DoubleSoftCurrency => Sprite.Load("art/level-up"),
            RouletteRewardType.TripleSoftCurrency => Sprite.Load("prizes/chest"),
            RouletteRewardType.SpecialSkin => SkinPictures.Of(SkinType.Truck, SkinElementType.RouletteSpecial),
            _ => Sprite.Load("art/timber-up"),
        });
        return [];
    }

    /// <summary>Says what the prize is or, whenever it is shown, how much it pays by then.</summary>
    public static void Caption(RectObject rect, RouletteRewardType type, float size)
    {
        if (type is RouletteRewardType.SpecialSkin or RouletteRewardType.TimberLevelUp)
            rect.Heading(type == RouletteRewardType.SpecialSkin ? SkinName : "Timber +1", size * 0.75f);
        else
            rect.Add(new PrizeAmount(rect.Heading("", size), type));
    }

    private sealed class PrizeAmount(Label label, RouletteRewardType type) : Component
    {
        protected override void OnEnable() => label.Text = "+" + FormatNumbers.Trim(CSUIRouletteGetReward.Amount(type));
    }
}
