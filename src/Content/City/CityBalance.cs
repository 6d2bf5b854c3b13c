using Splinter.Content.Ui;

namespace Splinter.Content;

public sealed record BuildingBalance(int Bars, int Money);

/// <summary>One city's numbers, as the designers keep them among the balance tables.</summary>
public sealed record CityBalance(int BuildSpeed, BuildingBalance[] Buildings)
{
    /// <exception cref="InvalidDataException">The file is missing or unusable; the message names it and the fault.</exception>
    public static Dictionary<CityType, CityBalance> Load(string asset) => BalanceFile.Read(asset, (Dictionary<string, CityBalance> byName) =>
        Theme.Cities.ToDictionary(city => city, city => Checked(city, byName.GetValueOrDefault(Theme.CityName(city)))));

    private static CityBalance Checked(CityType city, CityBalance? balance)
    {
        var count = CityLook.Of(city).Buildings.Count;
        return balance is { BuildSpeed: > 0 } && balance.Buildings.Length == count
            && balance.Buildings.All(building => building is { Bars: > 0, Money: >= 0 })
            ? balance
            : throw new FormatException($"{Theme.CityName(city)} needs a build speed and {count} buildings that each take bars");
    }
}
