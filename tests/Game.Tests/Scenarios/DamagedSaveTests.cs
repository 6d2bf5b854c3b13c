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

    /// <summary>The key, the JSON value put in its place, and whether the game must name the key.</summary>
    public static TheoryData<string, string, bool> Damage()
    {
        TheoryData<string, string, bool> cases = [];
        foreach (var (key, value) in Save)
        {
            var (isText, isChecked) = (IsText(value), !TakesAnyValue().IsMatch(key));
            Add(key, "", isChecked || !isText);
            if (isText)
            {
                Add(key, 7, isNamed: true);
                Add(key, Number().Replace($"{value}", $"{(value?.ToString() is ['{', ..] ? int.MaxValue : long.MaxValue)}"), isChecked);
            }
            else
            {
                Add(key, int.MaxValue, isChecked);
            }

            // A small negative number is the sound form of a date in the year 1.
            if (isChecked && !key.EndsWith("Date"))
                Add(key, isText ? Number().Replace($"{value}", "-2") : -2, isNamed: true);
        }

        // Values that pass for sound, or nearly.
        Add("CollectorData", SavedValues.MaxCount, false);
        Add("Bar", SavedValues.MaxCount, false);
        Add("TruckProgress", SavedValues.MaxCount, false);
        Add("TimberSpawnLevel", SlicedConst.MAX_MERGE_LEVEL, false);
        Add("LongMoney", "9000000000000000000", false);
        Add("ButtonBuyData", Number().Replace($"{Save["ButtonBuyData"]}", $"{SavedValues.MaxCount}"), false);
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
        Add("GiftTimerShowDate", "0", false);
        Add("RateUsLastShowDate", $"{DateTime.MaxValue.ToBinary()}", false);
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

        // Showing a banner marks it, and the first level takes less than the truck's saved progress.
        Assert.NotNull(changed);
        Assert.DoesNotContain(changed, other => !other.StartsWith("crosspromo_") && (key, other) is not ("CollectorData", "TruckProgress"));

        var (hasCut, built) = (false, M.Data.CityData.Data.Values.Sum());
        M.World.Truck.UpdateProgress.Subscribe(_ => hasCut = true);
        autoplay.Until(() => hasCut && M.Data.CityData.Data.Values.Sum() > built, seconds: 900);

        game.Host.Dispose();
        var errors = game.TakeErrors();
        Assert.All(errors, error => Assert.Contains($"\"{key}\"", error));
        if (!IsReadOnDemand().IsMatch(key))
            Assert.Equal(isNamed, errors.Count > 0);
    }

    private static bool IsText(JsonNode? value) => value?.GetValueKind() == JsonValueKind.String;

    private static bool IsStored(KeyValuePair<string, JsonNode?> entry) =>
        $"{entry.Value}" == (IsText(entry.Value) ? Prefs.GetString(entry.Key) : $"{Prefs.GetInt(entry.Key)}");

    /// <summary>Switches, identifiers and the counters of analytics, which have no range.</summary>
    [GeneratedRegex("Enabled$|IsComplete$|Reminder$|_max_level$|^(Halcyon|IABTCF|StandIn|CurrentNotified|crosspromo_|h_)")]
    private static partial Regex TakesAnyValue();

    /// <summary>Keys that a few seconds of play need not come to read.</summary>
    [GeneratedRegex(@"^(Halcyon\.|IABTCF|CurrentNotified|crosspromo_|h_)")]
    private static partial Regex IsReadOnDemand();

    [GeneratedRegex(@"-?\d+")]
    private static partial Regex Number();
}
