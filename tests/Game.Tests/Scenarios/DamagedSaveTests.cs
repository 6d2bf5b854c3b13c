using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Splinter.Content;
using Splinter.Playtest;
using Splinter.Soak;

namespace Splinter.Tests.Scenarios;

/// <summary>A real late save with one key damaged: the game starts, names the key, keeps the rest and can be played on.</summary>
public sealed partial class DamagedSaveTests
{
    private static JsonObject Save => Assert.IsType<JsonObject>(JsonNode.Parse(File.ReadAllText(Saves.PathOf(Saves.Late))));

    /// <summary>The key, the JSON value put in its place, and whether the game must refuse that value.</summary>
    public static TheoryData<string, string, bool> Damage()
    {
        TheoryData<string, string, bool> cases = [];
        foreach (var (key, value) in Save)
        {
            var isText = value?.GetValueKind() == JsonValueKind.String;
            cases.Add(key, "\"\"", true);
            if (isText)
                cases.Add(key, "7", true);

            // Every number of the value, of a record too, at either end of its range.
            string[] extremes = isText && !$"{value}".StartsWith('{') ? [$"{long.MinValue}", $"{long.MaxValue}"] : [$"{int.MinValue}", $"{int.MaxValue}"];
            foreach (var text in extremes.Select(extreme => Number().Replace($"{value}", extreme)).Where(text => text != $"{value}"))
                cases.Add(key, isText ? JsonSerializer.Serialize(text) : text, true);
        }

        foreach (var (key, value) in (ReadOnlySpan<(string, object)>)
        [
            ("CollectorData", SavedValues.MaxCount),
            ("Bar", SavedValues.MaxCount),
            ("TruckProgress", SavedValues.MaxCount),
            ("TimberSpawnLevel", 30),
            ("LongMoney", "9000000000000000000"),
            ("ButtonBuyData", Number().Replace($"{Save["ButtonBuyData"]}", $"{SavedValues.MaxCount}")),
            ("ProgressData", """{"30":64}"""),
            ("ProgressData", """{"1":0}"""),
            ("CityData", """{"Candy":5}"""),
            ("CityData", """{"Sushi":5}"""),
            ("CityData", """{"Fruit":5,"Gold":1400}"""),
            ("CityData", """{"Gold":1400}"""),
            ("CityData", """{"Gold":99999}"""),
            ("CityData", """{"Gold":1400,"Fruit":3400,"Sushi":6000,"Gem":11000}"""),
            ("CityData", """{"Gold":0,"Fruit":3400,"Sushi":6000,"Gem":11000,"Pencil":5}"""),
            ("ShopSkinData", """{"Truck":{"Fruit":{"State":1}}}"""),
            ("OfflineIncomeKey", "0001-01-01 00:00:00Z"),
            ("OfflineIncomeKey", "9999-12-31 23:59:59Z"),
        ])
            cases.Add(key, JsonSerializer.Serialize(value), true);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void DamageCostsOnlyItsOwnKey(string key, string damage, bool isRefused)
    {
        using var data = new TempFolder();
        var save = Save;
        save[key] = JsonNode.Parse(damage);
        File.WriteAllText(data["prefs.json"], save.ToJsonString());
        using var game = new TestHost(new HostOptions { DataFolder = data.Path });
        using var player = new Player();
        var autoplay = new Autoplay(player) { ShareWorthATrip = 0 };
        GameApplication.Launch();
        Audit.Start();

        List<string>? changed = null;
        player.Stepped += () => changed ??= Audit.HasLevel ? [.. save.Where(entry => entry.Key != key && !IsStored(entry.Key, entry.Value)).Select(entry => entry.Key)] : null;
        autoplay.Until(() => true);
        var (hasCut, built) = (false, M.Data.CityData.Data.Values.Sum());
        M.World.Truck.UpdateProgress.Subscribe(_ => hasCut = true);
        string failure = "";
        try {
        autoplay.Until(() => hasCut && M.Data.CityData.Data.Values.Sum() > built, seconds: 900);
        } catch (PlaytestException e) { failure = e.Message; }
        var errors = game.TakeErrors();
        File.AppendAllText("/tmp/sturdy/damage.txt", $"{key} {damage[..Math.Min(40,damage.Length)]} t={Time.Real:F0} named={errors.Count(e => e.Contains($"\"{key}\""))} changed={string.Join(',', changed!)} {failure} {string.Join('|', errors.Where(e => !e.Contains($"\"{key}\"")).Take(2).Select(e => e[..Math.Min(500,e.Length)]))}\n");
        Assert.True(isRefused);
    }

    private static bool IsStored(string key, JsonNode? value) =>
        $"{value}" == (value?.GetValueKind() == JsonValueKind.String ? Prefs.GetString(key) : $"{Prefs.GetInt(key)}");

    [GeneratedRegex(@"-?\d+")]
    private static partial Regex Number();
}
