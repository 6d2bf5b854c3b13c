using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Splinter.Content;
using Splinter.Playtest;
using Splinter.Soak;
using Splinter.StandIns;

namespace Splinter.Game.Tests;

/// <summary>A real late save with one key damaged: the game starts, names the key, keeps the rest and can be played on.</summary>
public sealed partial class DamagedSaveTests
{
    private static JsonObject Save => Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(Saves.PathOf(Saves.Late))));

    /// <summary>
    /// The key, the JSON value put in its place, and whether the game must name the key. Every key is declared, those of
    /// the outside services included, so the launch judges each one.
    /// </summary>
    public static TheoryData<string, string, bool> Damage()
    {
        TheoryData<string, string, bool> cases = [];
        foreach (var (key, value) in Save)
        {
            var (isText, isChecked) = (IsText(value), !TakesAnyValue().IsMatch(key));
            Add(key, "", isChecked || !isText);
            if (isText)
            {
                Add(key, 7, true);

                // Any 64-bit integer is a sound balance.
                Add(key, Number().Replace($"{value}", $"{(value?.ToString() is ['{', ..] ? int.MaxValue : long.MaxValue)}"), isChecked && key != MoneyData.LongKey);
            }
            else
            {
                Add(key, int.MaxValue, isChecked && !TakesAnyInteger().IsMatch(key));
            }

            // A small negative number is the sound form of a date in the year 1, and money may be owed.
            if (isChecked && !key.EndsWith("Date"))
                Add(key, isText ? Number().Replace($"{value}", "-2") : -2, key != MoneyData.LongKey && !TakesAnyInteger().IsMatch(key));
        }

        // Values that pass for sound, or nearly.
        Add("CollectorData", SavedKey.MaxCount, false);
        Add("Bar", SavedKey.MaxCount, false);
        Add("TruckProgress", SavedKey.MaxCount, false);
        Add("TimberSpawnLevel", SlicedConst.MAX_MERGE_LEVEL, false);
        Add("LongMoney", "9000000000000000000", false);
        Add("ButtonBuyData", Number().Replace($"{Save["ButtonBuyData"]}", $"{SavedKey.MaxCount}"), false);
        Add("ProgressData", """{"30":64}""", false);
        Add("ProgressData", """{"1":0}""", false);
        Add("CityData", """{"Sushi":5}""", false);
        Add("CityData", """{"Gold":1400}""", true);
        Add("CityData", """{"Gold":99999}""", true);
        Add("CityData", """{"Fruit":5,"Gold":1400}""", true);
        Add("CityData", """{"Gold":1400,"Fruit":2000000000,"Sushi":2000000000}""", true);
        Add("CityData", """{"Gold":0,"Fruit":3400,"Sushi":6000,"Gem":11000,"Pencil":5}""", true);
        Add("ShopSkinData", """{"Truck":{"Fruit":{"State":1}}}""", false);
        Add("ShopSkinData", """{"Table":{"RouletteSpecial":{"State":2}}}""", true);
        Add("GiftTimerShowDate", "0", true);
        Add("RateUsLastShowDate", $"{DateTime.MaxValue.ToBinary()}", true);
        Add("StandIn.AppsFlyer.Id", new string('7', 10 << 20), true);
        Add("OfflineIncomeKey", "0001-01-01 00:00:00Z", false);
        return cases;

        void Add(string key, object value, bool isNamed) => cases.Add(key, JsonSerializer.Serialize(value), isNamed);
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void DamageCostsOnlyItsOwnKey(string key, string damage, bool isNamed)
    {
        using var data = new TempFolder();
        var save = Save;
        save[key] = JsonNode.Parse(damage);
        File.WriteAllText(data["prefs.json"], save.ToJsonString());
        using var game = new TestHost(new HostOptions { DataFolder = data.Path });
        using var player = new Player();
        GameApplication.Launch(() => ServiceScript.Current.Consent = ConsentRule.Required);
        Audit.Start();

        string[]? changed = null;
        player.Stepped += () =>
            changed ??= Audit.HasLevel ? [.. save.Where(entry => entry.Key != key && !IsStored(entry)).Select(entry => entry.Key)] : null;
        var autoplay = new Autoplay(player) { ShareWorthATrip = 0 };
        autoplay.Until(() => true);

        // Showing a banner marks it, the first level takes less than the truck's saved progress, and consent lost is asked again.
        Assert.NotNull(changed);
        Assert.DoesNotContain(
            changed, other => !other.StartsWith("crosspromo_") && (key, other) is not (("CollectorData", "TruckProgress") or ("IABTCF_TCString", "IABTCF_AddtlConsent" or "Halcyon.Cmp.FormNum")));

        var (hasCut, built) = (false, M.Data.CityData.Data.Values.Sum());
        M.World.Truck.UpdateProgress.Subscribe(_ => hasCut = true);
        autoplay.Until(() => hasCut && M.Data.CityData.Data.Values.Sum() > built, seconds: 900);

        game.Host.Dispose();
        var errors = game.TakeErrors();
        Assert.All(errors, error => Assert.Contains($"\"{key}\"", error));
        Assert.Equal(isNamed, errors.Count > 0);
    }

    /// <summary>
    /// The late save as the game writes it, damaged as a file: the values around the damage are kept, or the save before
    /// it, here the same, is taken whole where there is one. <paramref name="named"/> is the key that the log names, once.
    /// </summary>
    [Theory]
    [InlineData("cut by a byte", false, 3814, null)]
    [InlineData("a comma too many", false, 3814, null)]
    [InlineData("a comment", false, 3814, null)]
    [InlineData("nested 64 deep", false, 0, "Bar")]
    [InlineData("nested 64 deep", true, 3814, null)]
    [InlineData("not UTF-8", true, 3814, null)]
    [InlineData("a broken quote", false, 3814, "HalcyonGDPR")]
    [InlineData("a key of no one", false, 3814, "Mystery")]
    [InlineData("a key of no one", true, 3814, null)]
    [InlineData("a broken quote in a record", false, 3814, "ButtonBuyData")]
    [InlineData("a broken escape in a record", false, 3814, "ButtonBuyData")]
    [InlineData("a record's closing quote broken", false, 3814, "ButtonBuyData")]
    [InlineData("a city's name broken", false, 3814, "CityData")]
    public void FileDamageCostsOnlyTheValuesThatItHits(string damage, bool hasPrevious, int bars, string? named)
    {
        using var data = new TempFolder();
        var saved = File.ReadAllText(Saves.PathOf(Saves.Late));
        if (hasPrevious)
            File.WriteAllText(data["prefs.previous.json"], saved);
        var damaged = damage switch
        {
            "cut by a byte" => saved.TrimEnd()[..^1],
            "a comma too many" => saved.TrimEnd()[..^1] + ",\n}",
            "a comment" => saved.Replace("\"Bar\"", "// raised by hand\n  \"Bar\""),
            "nested 64 deep" => saved.Replace("\"Bar\": 3814", $"\"Bar\": {new string('[', 64)}3814{new string(']', 64)}"),
            "a broken quote" => saved.Replace("\"HalcyonGDPR\"", "&HalcyonGDPR\""),
            "a key of no one" => saved.Replace("\"Bar\"", "\"Mystery\": 1,\n  \"Bar\""),
            "a broken quote in a record" => saved.Replace("{\\\"Value\\\":21", "{\\&Value\\\":21"),
            "a broken escape in a record" => saved.Replace("\\\"Upgrade\\\":", "\\\"Upgrade\u00DC\":"),
            "a record's closing quote broken" => saved.Replace("true}}\",\n  \"CityData\"", "true}}&,\n  \"CityData\""),
            "a city's name broken" => saved.Replace("Candy", "Candq"),
            _ => saved.Replace("\"Bar\": 3814", "\"Bar\": \"\u00FF\""),
        };
        File.WriteAllBytes(data["prefs.json"], Encoding.Latin1.GetBytes(damaged));

        using var game = new TestHost(new HostOptions { DataFolder = data.Path });
        using var player = new Player();
        GameApplication.Launch(() => ServiceScript.Current.Consent = ConsentRule.Required);
        new Autoplay(player).Until(() => true);

        Assert.Equal((124, 5_897_797, bars), (M.Data.CollectorData.Data.Value, M.Data.MoneyData.Money.Value, M.Data.Bar.Value));
        Assert.Equal((21, 42), (M.Data.ButtonBuy.Data[ShopType.Upgrade].Value, M.Data.ButtonBuy.Data[ShopType.Income].Value));
        Assert.All(Save.Select(entry => entry.Key).Where(key => key != named), key => Assert.True(Prefs.HasKey(key), key));
        var errors = game.TakeErrors();
        if (named is null)
            Assert.Empty(errors);
        else
            Assert.StartsWith($"The saved value \"{named}\" is damaged", Assert.Single(errors));
    }

    private static bool IsText(JsonNode? value) => value?.GetValueKind() == JsonValueKind.String;

    private static bool IsStored(KeyValuePair<string, JsonNode?> entry) =>
        $"{entry.Value}" == (IsText(entry.Value) ? Prefs.GetString(entry.Key) : $"{Prefs.GetInt(entry.Key)}");

    /// <summary>An identifier, the consent texts and a hash, which have no range, and a switch that the game only writes.</summary>
    [GeneratedRegex(@"^(StandIn\.|IABTCF_|HalcyonSDK\.AppsFlyer\.ConversionHash$)")]
    private static partial Regex TakesAnyValue();

    /// <summary>Switches, on for any integer but 0, a hash, and the numbers that the notification centre gave.</summary>
    [GeneratedRegex(@"^(SoundEnabled|MusicEnabled|VibrationEnabled|GiftTimerIsComplete|HalcyonGDPR|HalcyonTcfGDPR|HalcyonSDK\.AppsFlyer\.ConversionHash|crosspromo_.+|h_\d+)$")]
    private static partial Regex TakesAnyInteger();

    [GeneratedRegex(@"-?\d+")]
    private static partial Regex Number();
}
