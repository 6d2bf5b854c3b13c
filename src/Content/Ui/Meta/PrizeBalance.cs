namespace Splinter.Content.Ui;

/// <summary>What one skin costs, in pieces of the bonus-level currency of <paramref name="City"/>.</summary>
public sealed record SkinPrice(CityType City, int Price);

public sealed record SkinPrices(SkinPrice Fruit, SkinPrice Sushi);

/// <summary>What the wheel pays and what skins cost, as the designers keep it among the balance tables.</summary>
public sealed record PrizeBalance(Dictionary<RouletteRewardType, float> Wheel, Dictionary<SkinType, SkinPrices> Skins)
{
    private static readonly RouletteRewardType[] CountedPrizes =
    [
        RouletteRewardType.SoftCurrency, RouletteRewardType.DoubleSoftCurrency,
        RouletteRewardType.TripleSoftCurrency, RouletteRewardType.BonusLevelCurrency,
    ];

    /// <exception cref="InvalidDataException">The file is missing or unusable; the message names it and the fault.</exception>
    public static PrizeBalance Load(string asset) => BalanceFile.Read<PrizeBalance, PrizeBalance>(asset, Checked);

    private static PrizeBalance Checked(PrizeBalance balance)
    {
        if (!CountedPrizes.All(prize => balance.Wheel.GetValueOrDefault(prize) > 0))
            throw new FormatException($"the wheel needs an amount above 0 for each of {string.Join(", ", CountedPrizes)}");
        if (!Enum.GetValues<SkinType>().All(type => balance.Skins.GetValueOrDefault(type) is { } prices && IsSound(prices.Fruit) && IsSound(prices.Sushi)))
            throw new FormatException("every skin needs a city and a price above 0");
        return balance;
    }

    private static bool IsSound(SkinPrice skin) => skin is { Price: > 0, City: not CityType.None } && Enum.IsDefined(skin.City);
}
