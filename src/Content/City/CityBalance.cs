using System.Text.Json;
using Splinter.Content.Ui;

namespace Splinter.Content;

public sealed record BuildingBalance(int Bars, int Money);

/// <summary>One city's numbers, as the designers keep them among the balance tables.</summary>
public sealed record CityBalance(int BuildSpeed, BuildingBalance[] Buildings)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="InvalidDataException">The file is missing or unusable; the message names it and the fault.</exception>
    public static Dictionary<CityType, CityBalance> Load(string asset)
    {
        try
        {
            var text = Assets.FindText(asset) ?? throw new FormatException("the file is missing");
            var byName = JsonSerializer.Deserialize<Dictionary<string, CityBalance>>(text, Options);
            return Theme.Cities.ToDictionary(city => city, city => Checked(city, byName?.GetValueOrDefault(Theme.CityName(city))));
        }
        catch (Exception exception) when (exception is FormatException or JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"cannot read the balance table {asset}: {exception.Message}", exception);
        }
    }

    private static CityBalance Checked(CityType city, CityBalance? balance)
    {
        var count = CityLook.Of(city).Buildings.Count;
        return balance is { BuildSpeed: > 0 } && balance.Buildings.Length == count
            && balance.Buildings.All(building => building is { Bars: > 0, Money: >= 0 })
            ? balance
            : throw new FormatException($"{Theme.CityName(city)} needs a build speed and {count} buildings that each take bars");
    }
}
