/*
 * Checks what the saved data writes, reads back and rescues when the stored values are damaged.
 * Most tests put values into the preferences or a save file first, then call Load, which adds an
 * MData to the scene, and compare the typed values, the stored text and the logged errors. Each
 * test opens its own host, because many need a particular data folder or two launches in a row.
 * One full set of values, Played, is the base for round trips and for damage, so its texts must
 * match what the records write, character for character.
 */
using System.Text.Json;
using Corvid;

namespace Splinter.Game.Tests;

public sealed class SavedDataTests
{
    /// <summary>
    /// Serves both as part of the full save and as the sound entry next to a broken one, and is
    /// compared as text. Changing the order of its fields would therefore break the round trip.
    /// </summary>
    private const string Task =
        """{"Text":"Cut timbers","Reward":35,"MaxScore":15,"IsRepeat":true,"DailyTaskType":15,"Score":{"Value":4,"HasValue":true}""" +
        ""","IsComplete":{"Value":false,"HasValue":true},"IsDone":{"Value":true,"HasValue":true}}""";

    /// <summary>A game well under way, with every key at another value than its default.</summary>
    private static readonly Dictionary<string, object> Played = new()
    {
        ["LongMoney"] = "5000000000",
        ["ButtonBuyData"] = $$"""{"Add":{{Level(9)}},"Merge":{{Level(4)}},"Income":{{Level(2)}},"Upgrade":{{Level(3)}}}""",
        ["CollectorData"] = 12,
        ["CityData"] = """{"Sushi":900,"Gold":40}""",
        ["ProgressData"] = """{"3":1,"1":0,"2":2}""",
        ["BonusLevelData"] = """{"Fruit":9}""",
        ["ShopSkinData"] = """{"Truck":{"None":{"State":1},"Fruit":{"State":2}},"Table":{"None":{"State":2}},"Environment":{"None":{"State":2}}}""",
        ["DailyTaskActiveData"] = $$"""{"SawTimbers":{{Task}}}""",
        ["DailyTaskProgressData"] = """{"PlayMinutes":3}""",
        ["RateUsClicked"] = 1,
        ["DailyTaskRefreshClicked"] = 2,
        ["SoundEnabled"] = 0,
        ["MusicEnabled"] = 0,
        ["VibrationEnabled"] = 0,
        ["GiftTimerIsComplete"] = 1,
        ["Bar"] = 77,
        ["TimberSpawnLevel"] = 2,
        ["GiftTimerStage"] = 3,
        ["GiftTime"] = 120,
        ["PassedLevelCountToday"] = 5,
        ["FreeSpin"] = 0,
        ["CountSpin"] = 6,
        ["RateUsLastShowDate"] = "-8584975684854775808",
        ["GiftTimerShowDate"] = "-8584975684854775807",
        ["DailyTaskShowDate"] = "-8584975684854775806",
        ["LastLaunchDate"] = "-8584975684854775805",
    };

    /// <summary>Malformed records and values just out of range. Wrong types and extremes are tried on the whole game, key by key.</summary>
    public static TheoryData<string, object> Damage()
    {
        TheoryData<string, object> cases = [];
        // Each value stored as a string, amounts and dates included, is tried as a JSON null, as
        // an object cut off after its first quote, and as an array.
        foreach (var key in Played.Keys.Where(key => Played[key] is string))
            Array.ForEach(["null", "{\"", "[1]"], damage => cases.Add(key, damage));

        cases.Add("Bar", 1.5f);
        // One more than the largest long, so it cannot be parsed as a balance.
        cases.Add("LongMoney", "9223372036854775808");
        cases.Add("CollectorData", 0);
        cases.Add("TimberSpawnLevel", 31);
        cases.Add("GiftTimerStage", -1);
        cases.Add("LastLaunchDate", "4611686018427387903");
        // The entries from here on are well-formed JSON whose content does not fit: a level
        // without its value, a city name that does not exist, a skin that is null and a task with
        // nothing usable in it.
        cases.Add("ButtonBuyData", """{"Add":{"HasValue":true}}""");
        cases.Add("CityData", """{"Atlantis":1}""");
        cases.Add("ShopSkinData", """{"Truck":{"None":null}}""");
        cases.Add("DailyTaskActiveData", """{"AddTimbers":{"Score":null}}""");
        return cases;
    }

    [Fact]
    public void FirstLaunchWritesOnlyMoneyAndThePlainValues()
    {
        using var game = new TestHost();
        var data = Load();

        Assert.Equal("25", Prefs.GetString("LongMoney"));
        // Bar is read with -1 as the fallback, so getting 0 proves that the key was written.
        Assert.Equal((1, 1, 1, 0), (Prefs.GetInt("SoundEnabled"), Prefs.GetInt("TimberSpawnLevel"), Prefs.GetInt("FreeSpin"), Prefs.GetInt("Bar", -1)));
        Assert.Equal((WallClock.Today, WallClock.Now.AddDays(-1)), (data.LastLaunchDate.Value, data.GiftTimerShowDate.Value));
        // The records are absent until something in them is saved; the defaults live in memory
        // alone.
        Assert.DoesNotContain(["ButtonBuyData", "CityData", "ProgressData", "BonusLevelData", "ShopSkinData"], Prefs.HasKey);

        // The upgrade level is written by an explicit Save, whereas Buy stores the skins by
        // itself. The expected text lists the upgrades in the order of the default map, not in the
        // order in which they were changed. The bought Fruit skin gets state 1 while None keeps
        // state 2.
        data.ButtonBuy.Data[ShopType.Add].Value++;
        data.ButtonBuy.Save();
        data.ShopSkinData.Buy(SkinType.Truck, SkinElementType.Fruit);
        Assert.Equal($$"""{"Merge":{{Level(1)}},"Add":{{Level(2)}},"Upgrade":{{Level(1)}},"Income":{{Level(1)}}}""", Prefs.GetString("ButtonBuyData"));
        Assert.Equal(
            """{"Truck":{"None":{"State":2},"Fruit":{"State":1}},"Table":{"None":{"State":2}},"Environment":{"None":{"State":2}}}""",
            Prefs.GetString("ShopSkinData"));
    }

    [Fact]
    public void EveryRecordIsWrittenBackToTheLetter()
    {
        using var game = new TestHost();
        Store(Played);
        var data = Load();
        // Latest follows the stored order and not the bars: Gold comes last with 40, although
        // Sushi has 900.
        Assert.Equal((5_000_000_000, CityType.Gold), (data.MoneyData.Money.Value, data.CityData.Latest));

        // Emptying the preferences makes sure that the texts compared below come from the saves
        // that follow and are not left over from Store.
        Prefs.DeleteAll();
        data.ButtonBuy.Save();
        data.CityData.Save();
        data.Progress.Save();
        data.DailyTaskActive.Save();
        // Adding 0 and activating the skin that is already active change nothing in the data, but
        // they make these records write themselves.
        data.BonusLevelData.AddCurrency(CityType.Fruit, 0);
        data.ShopSkinData.Activate(SkinType.Truck, SkinElementType.Fruit);
        // A kind without a stored count is written as 2 after its first Add, while the count
        // already present stays at 3.
        data.DailyTaskProgress.Add(DailyTaskType.EarnBar);

        Assert.All(
            ["ButtonBuyData", "CityData", "ProgressData", "DailyTaskActiveData", "BonusLevelData", "ShopSkinData"],
            key => Assert.Equal(Played[key], Prefs.GetString(key)));
        Assert.Equal("""{"PlayMinutes":3,"EarnBar":2}""", Prefs.GetString("DailyTaskProgressData"));
    }

    [Fact]
    public void MoneyIsCarriedOverFromItsOldKey()
    {
        using var game = new TestHost();
        // With no LongMoney present, the old integer is taken over as text under the new key, and
        // the old key keeps its value.
        Prefs.SetInt("Money", 500);
        Load();
        Assert.Equal(("500", 500), (Prefs.GetString("LongMoney"), Prefs.GetInt("Money")));
    }

    [Fact]
    public void RefusedChangesOfCurrencyAndSkinsWriteNothing()
    {
        using var game = new TestHost();
        Store(Played);
        var data = Load();
        Prefs.DeleteAll();

        // Four changes that must be refused: Fruit holds 9, so 10 is too much; Gem has no entry,
        // so even 0 is turned down; the Fruit truck is already owned; and the Sushi table has not
        // been bought.
        data.BonusLevelData.SpendCurrency(CityType.Fruit, 10);
        data.BonusLevelData.SpendCurrency(CityType.Gem, 0);
        data.ShopSkinData.Buy(SkinType.Truck, SkinElementType.Fruit);
        data.ShopSkinData.Activate(SkinType.Table, SkinElementType.Sushi);
        Assert.DoesNotContain(["BonusLevelData", "ShopSkinData"], Prefs.HasKey);

        // Spending the exact balance is allowed and leaves an entry of 0 in the map. Activating
        // None swaps the states, so that Fruit drops from 2 to 1.
        data.BonusLevelData.SpendCurrency(CityType.Fruit, 9);
        data.ShopSkinData.Activate(SkinType.Truck, SkinElementType.None);
        Assert.Equal("""{"Fruit":0}""", Prefs.GetString("BonusLevelData"));
        Assert.StartsWith("""{"Truck":{"None":{"State":2},"Fruit":{"State":1}}""", Prefs.GetString("ShopSkinData"), StringComparison.Ordinal);
    }

    [Fact]
    public void MissingUpgradesStartAtLevelOne()
    {
        using var game = new TestHost();
        // The stored upgrade comes first and keeps its level; the missing ones are appended behind
        // it in their default order.
        Prefs.SetString("ButtonBuyData", $$"""{"Income":{{Level(7)}}}""");
        Assert.Equal(
            [(ShopType.Income, 7), (ShopType.Merge, 1), (ShopType.Add, 1), (ShopType.Upgrade, 1)],
            Load().ButtonBuy.Data.Select(entry => (entry.Key, entry.Value.Value)));
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void DamageCostsOneValueAndOneError(string key, object damage)
    {
        using var game = new TestHost();
        // The full save is stored first and a single key is overwritten afterwards, so whatever
        // else changes must be a side effect of that damage.
        Store(Played);
        Store(new() { [key] = damage });

        var data = Load();

        Assert.Contains($"\"{key}\"", Assert.Single(game.TakeErrors()));
        // The other keys are compared in the preferences, which shows that repairing one value
        // rewrites none of its neighbours.
        Assert.All(Played.Where(entry => entry.Key != key), entry => Assert.Equal(entry.Value, Stored(entry)));
        // Each of the following lines expects the default if its own key was damaged and the
        // played value otherwise, such as 25 in place of 5000000000 for the money.
        Assert.Equal(key != "LongMoney" ? 5_000_000_000 : 25, data.MoneyData.Money.Value);
        Assert.Equal(key == "CollectorData" ? 1 : 12, data.CollectorData.Data.Value);
        Assert.Equal(key == "TimberSpawnLevel" ? 1 : 2, data.TimberSpawnLevel.Value);
        Assert.Equal(key == "ButtonBuyData" ? 1 : 9, data.ButtonBuy.Data[ShopType.Add].Value);
        // True on both sides when another key was damaged and the one task survived, false on both
        // when the task record itself was lost.
        Assert.Equal(key != "DailyTaskActiveData", data.DailyTaskActive.Data.Count == 1);
    }

    /// <summary>
    /// Each row mixes sound entries with bad ones. In the first, levels 31 and 0 and the counts -2
    /// and 2000000000 are dropped, while 2 and 1 stay in their stored order. Surviving upgrades are
    /// written back in full form with HasValue, but the upgrades that are missing are not added to
    /// the text.
    /// </summary>
    [Theory]
    [InlineData("ProgressData", """{"2":3,"31":1,"0":1,"4":-2,"5":2000000000,"1":1}""", """{"2":3,"1":1}""")]
    [InlineData("CityData", """{"Gold":50,"None":1,"99":1,"Fruit":-1}""", """{"Gold":50}""")]
    [InlineData("DailyTaskProgressData", """{"PlayMinutes":-4,"EarnBar":2}""", """{"EarnBar":2}""")]
    [InlineData("ButtonBuyData", """{"Add":{"Value":0},"Merge":null,"Income":{"Value":3}}""", """{"Income":{"Value":3,"HasValue":true}}""")]
    [InlineData("ButtonBuyData", """{"Merge":{"State":99},"Upgrade":{"Value":21},"Income":{"Value":42}}""", """{"Upgrade":{"Value":21,"HasValue":true},"Income":{"Value":42,"HasValue":true}}""")]
    [InlineData("CityData", """{"Gold":1400,"Atlantis":1,"Fruit":3400}""", """{"Gold":1400,"Fruit":3400}""")]
    [InlineData("ShopSkinData", """{"Truck":{"None":{"State":2},"Atlantis":{"State":1},"Fruit":{"State":1},"Sushi":{"State":7}},"Table":{"None":{"State":2}}}""",
        """{"Truck":{"None":{"State":2},"Fruit":{"State":1}},"Table":{"None":{"State":2}}}""")]
    public void EntriesOutOfRangeAreLeftOutOfAMap(string key, string stored, string kept) => AssertKeptWithOneLine(key, stored, kept);

    /// <summary>A record's text that is no JSON any more keeps every entry that the damage did not touch, itself a record or not.</summary>
    [Theory]
    [InlineData("ButtonBuyData", """{"Merge":{"Value":354,"HasValue":true},"Upgrade":{&Value":21,"HasValue":true},"Income":{"Value":42,"HasValue":true}}""",
        """{"Merge":{"Value":354,"HasValue":true},"Upgrade":{"Value":21,"HasValue":true},"Income":{"Value":42,"HasValue":true}}""")]
    [InlineData("ButtonBuyData", """{"Merge":{"Value":354,"HasValue":true},"Upgrade":{"Value":2!,"HasValue":true},"Income":{"Value":42,"HasValue":true}}""",
        """{"Merge":{"Value":354,"HasValue":true},"Income":{"Value":42,"HasValue":true}}""")]
    [InlineData("CityData", """{"Gold":1400-"Fruit":3400,"Sushi":6000}""", """{"Gold":1400,"Fruit":3400,"Sushi":6000}""")]
    [InlineData("CityData", """{"Gold":1400,"Fruit":34%0,"Sushi":6000,"Gem":110""", """{"Gold":1400,"Sushi":6000}""")]
    [InlineData("ProgressData", """{"9":2,"10":1x,"11":1,"8":9]""", """{"9":2,"11":1,"8":9}""")]
    [InlineData("ProgressData", """{"9":2,"10":1,"9":9}""", """{"9":2,"10":1}""")]
    [InlineData("ShopSkinData", """{"Truck":{"None":{"State":2},"Fruit":{"State":1}|,"Table":{"None":{"State":2}},"Environment":{"None":{"State":2}}}""",
        """{"Truck":{"None":{"State":2},"Fruit":{"State":1}},"Table":{"None":{"State":2}},"Environment":{"None":{"State":2}}}""")]
    [InlineData("ShopSkinData", """{"Truck":{"None":{"State":2},"Fruit":{"State":1}},"Table"{"None":{"State":2}},"Environment":{"None":{"Stbte":2}}}""",
        """{"Truck":{"None":{"State":2},"Fruit":{"State":1}},"Table":{"None":{"State":2}}}""")]
    [InlineData("DailyTaskActiveData", $$"""{"SawTimbers":{{Task}},"AddTimbers":{"Text":"Add timbers","Reward":3%}""", $$"""{"SawTimbers":{{Task}}}""")]
    public void ADamagedTextCostsTheRecordOnlyTheEntriesThatItTouches(string key, string stored, string kept) => AssertKeptWithOneLine(key, stored, kept);

    /// <summary>A launch on the stored text keeps what it should and names the key in one line.</summary>
    private static void AssertKeptWithOneLine(string key, string stored, string kept)
    {
        using var game = new TestHost();
        // The text has to be in place before Load, which reads it once.
        Prefs.SetString(key, stored);
        Load();
        // One line covers the whole key, however many of its entries were dropped.
        Assert.Contains(key, Assert.Single(game.TakeErrors()));
        // The repaired text is already stored after Load, without a Save. In a broken text an
        // entry counts if its value is complete: 1400 before a stray minus is kept, 34%0 is lost,
        // and so is a number at the very end with nothing after it, since digits may be missing.
        // Of two entries with the same key the first wins.
        Assert.Equal(kept, Prefs.GetString(key));
    }

    /// <summary>
    /// The save before owes a level's reward; the save after has paid it, so that nothing is owed and the key is gone, and
    /// has built with bars. When the save after is damaged, the game goes on from the save before, whole: the reward is
    /// owed once, over the money before it, and the bars are those before.
    /// </summary>
    [Theory]
    [InlineData("cut before what is owed")]
    [InlineData("a value out of range")]
    [InlineData("a key that every save keeps lost")]
    public void ADamagedSaveAfterAPaymentGivesWayToTheSaveBeforeWhole(string damage)
    {
        using var folder = new TempFolder();
        var owed = new Dictionary<RewardSource, OwedReward> { [RewardSource.Level] = new(366_000, Level: 12) }.ToSerialize();
        // The save before holds 2531 and still owes 366000 for level 12; its other values,
        // including 77 bars, are those of Played.
        File.WriteAllText(folder["prefs.previous.json"], JsonSerializer.Serialize(new Dictionary<string, object>(Played) { ["LongMoney"] = "2531", [OwedRewards.Key] = owed }));
        // The save after has been paid, 2531 + 366000 = 368531, and has 80 bars. It has no entry
        // for what is owed, so the loss of that key must not be mistaken for a debt already
        // settled when the text is damaged.
        var after = JsonSerializer.Serialize(new Dictionary<string, object>(Played) { ["LongMoney"] = "368531", ["Bar"] = 80 });
        // The replacements rely on JSON written without spaces. The value out of range and the
        // lost key leave valid JSON, while the last arm cuts the text in the middle, dropping
        // everything from RateUsClicked onwards, Bar included.
        File.WriteAllText(folder["prefs.json"], damage switch
        {
            "a value out of range" => after.Replace("\"Bar\":80", "\"Bar\":-5"),
            "a key that every save keeps lost" => after.Replace("\"SoundEnabled\":0,", ""),
            _ => after[..after.IndexOf("\"RateUsClicked\"")],
        });
        using var game = new TestHost(new HostOptions { DataFolder = folder.Path });
        // A lost key can be told from one that was never written only against a list of keys, so
        // the list is declared before Load.
        Prefs.Declare(SavedKeys.All);

        var data = Load();

        // All three values must come from the same save. Money from the later one together with
        // the debt from the earlier one would pay the 366000 twice.
        Assert.Equal((2531, 366_000, 77), (data.MoneyData.Money.Value, data.Owed.Get(RewardSource.Level)?.Money, data.Bar.Value));
        Assert.EndsWith("was kept as prefs.damaged-1.json; loaded the save before it", Assert.Single(game.ErrorLines));
    }

    /// <summary>Where the save holds the balance under its new key, damaged, it is lost: the old key holds an older balance.</summary>
    [Theory]
    [InlineData("\"LongMoney\": \"five\"")]
    [InlineData("\"LongMoney\": \"5000")]
    public void ADamagedBalanceTakesItsDefaultAndNotTheOldOne(string entry)
    {
        using var folder = new TempFolder();
        // The first row is valid JSON with a word for a number. The second never closes its
        // string, so the file as a whole cannot be parsed. Both have to end in the same default
        // and the same message.
        File.WriteAllText(folder["prefs.json"], $"{{\n  {entry},\n  \"Money\": 900\n}}\n");
        using var game = new TestHost(new HostOptions { DataFolder = folder.Path });

        // The 900 under the old key is used only where LongMoney is absent; here the key is
        // present, though unreadable.
        Assert.Equal(MoneyData.DefaultValue, Load().MoneyData.Money.Value);
        Assert.Equal("The saved value \"LongMoney\" is damaged; using its default.", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void ADamagedSaveIsSetAsideOnceAndTheNextLaunchIsQuiet()
    {
        using var folder = new TempFolder();
        // Two values are damaged, a map cut to a single brace and a word in the place of a number,
        // so the first launch logs two errors.
        var text = JsonSerializer.Serialize(new Dictionary<string, object>(Played) { ["CityData"] = "{", ["CollectorData"] = "twelve" });
        File.WriteAllText(Path.Combine(folder.Path, "prefs.json"), text);

        // Two launches on the same folder, with two errors expected and then none. The host is
        // disposed at the end of each pass, so the second launch starts from what the first left
        // on disk.
        foreach (var errors in (int[])[2, 0])
        {
            using var game = new TestHost(new HostOptions { DataFolder = folder.Path });
            Load();
            Assert.Equal(errors, game.TakeErrors().Count);
        }

        // Exactly one file was set aside, and it holds the damaged text unchanged, not the
        // repaired one.
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "prefs.damaged-*"))));
    }

    /// <summary>Money is a signed balance and a switch is on for any integer but 0: neither is damage. The cheat stops at zero.</summary>
    [Fact]
    public void ADebtAndASwitchStoredAsAnyNumberAreReadAsTheyStand()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["prefs.json"], """{"LongMoney": "-40", "Money": 900, "Bar": 7, "GiftTimerIsComplete": 7, "SoundEnabled": -1}""");
        using var game = new TestHost(new HostOptions { DataFolder = folder.Path });

        var data = Load();
        // The balance of -40 is taken although an old Money of 900 stands next to it. The switches
        // hold 7 and -1, and both read as on.
        Assert.Equal((-40, 7, true, true), (data.MoneyData.Money.Value, data.Bar.Value, data.GiftTimerIsComplete.Value, data.SoundEnabled.Value));
        Assert.Empty(game.TakeErrors());
        Assert.Empty(Directory.GetFiles(folder.Path, "prefs.damaged-*"));

        data.MoneyData.Money.Value = 50;
        // 50 - 100 would leave -50, but the cheat stores 0.
        CheatLogic.AddMoney("-100");
        Assert.Equal("0", Prefs.GetString("LongMoney"));
    }

    /// <summary>The largest balance that the save can hold is read as it stands, and a sum that would pass it stops there.</summary>
    [Fact]
    public void TheLargestBalanceIsSoundAndASumStopsThere()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["prefs.json"], $$"""{"LongMoney": "{{long.MaxValue}}"}""");
        using var game = new TestHost(new HostOptions { DataFolder = folder.Path });

        var data = Load();
        Assert.Equal(long.MaxValue, data.MoneyData.Money.Value);
        Assert.Empty(game.TakeErrors());

        // Plain addition would overflow here and turn the balance negative; Earn holds it at the
        // maximum, in memory and in the preferences.
        data.MoneyData.Earn(1_000);
        Assert.Equal((long.MaxValue, $"{long.MaxValue}"), (data.MoneyData.Money.Value, Prefs.GetString("LongMoney")));
        Assert.Empty(Directory.GetFiles(folder.Path, "prefs.damaged-*"));
    }

    /// <summary>
    /// The stored form of one upgrade level, used both for input and for expected text, so it must
    /// match the written form exactly.
    /// </summary>
    private static string Level(int level) => $$"""{"Value":{{level}},"HasValue":true}""";

    /// <summary>
    /// Values have to be stored before this call, because the data reads them when it enters the
    /// scene. A later change to the preferences does not show in the object returned.
    /// </summary>
    private static MData Load()
    {
        new SceneObject("MData").With(new MData()).AddToScene();
        return M.Data;
    }

    /// <summary>
    /// Reads a value back with the type it has in the given entry. The fallback of -1 matches none
    /// of the integers in Played, so a missing key cannot pass as equal.
    /// </summary>
    private static object Stored(KeyValuePair<string, object> like) => like.Value is int ? Prefs.GetInt(like.Key, -1) : Prefs.GetString(like.Key);

    /// <summary>
    /// Chooses the setter by the runtime type, which lets a case store a float or a string under a
    /// key that normally holds an integer. Anything other than an int, a float or a string fails at
    /// the cast.
    /// </summary>
    private static void Store(Dictionary<string, object> values)
    {
        foreach (var (key, value) in values)
        {
            if (value is int integer)
                Prefs.SetInt(key, integer);
            else if (value is float number)
                Prefs.SetFloat(key, number);
            else
                Prefs.SetString(key, (string)value);
        }
    }
}
