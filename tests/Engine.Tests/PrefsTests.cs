using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Splinter.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    /// <summary>The keys that <see cref="Save"/> writes, for the tests that hold a save to its table.</summary>
    private static readonly SavedKey[] Keys = [SavedKey.Integer("level"), SavedKey.Text("name"), SavedKey.Float("speed")];

    private readonly TempFolder _data = new();
    private readonly TempFolder _outside = new();

    public void Dispose()
    {
        _data.Dispose();
        _outside.Dispose();
    }

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        using (Launch())
        {
            Prefs.SetInt("int", -3);
            Prefs.SetFloat("whole", 2);
            Prefs.SetFloat("huge", 1e20f);
            Prefs.SetString("text", "{\"ё\":1}");
        }

        using var game = Launch();
        Assert.Equal((-3, 2f, 1e20f, "{\"ё\":1}"), (Prefs.GetInt("int"), Prefs.GetFloat("whole"), Prefs.GetFloat("huge"), Prefs.GetString("text")));

        Assert.Equal(7, Prefs.GetInt("text", 7));
        Assert.Contains("\"text\"", Assert.Single(game.TakeErrors()));
        Assert.Equal("{\"ё\":1}", Prefs.GetString("text"));
    }

    /// <summary>
    /// Once the table is declared, a name goes through its key: a read as another kind answers the fallback and leaves the
    /// value; a write of another kind, or of a name that no key has, is refused at the call. The next launch finds no damage.
    /// </summary>
    [Fact]
    public void ANameIsReadAndWrittenThroughItsKey()
    {
        Save(1, "old", 1.5f);
        Save(2, "new", 2.5f);
        using (var game = Launch())
        {
            Prefs.Declare(Keys);
            Assert.Equal((7, 0f), (Prefs.GetInt("name", 7), Prefs.GetFloat("level")));
            Prefs.SetString("level", "3");
            Prefs.SetInt("mystery", 1);
            Prefs.SetInt("level", 3);
            Assert.Equal(
                [
                    "The saved value \"name\" is a text, not an integer; it is not read.", "The saved value \"level\" is an integer, not a float; it is not read.",
                    "The saved value \"level\" is an integer, not a text; it is not saved.", "No key of the game is named \"mystery\"; it is not saved.",
                ],
                game.TakeErrors());
            Assert.Equal((3, "new", false), (Prefs.GetInt("level"), Prefs.GetString("name"), Prefs.HasKey("mystery")));
        }

        using var again = Launch();
        Prefs.Declare(Keys);
        Assert.Equal((3, "new", 2.5f), (Prefs.GetInt("level"), Prefs.GetString("name"), Prefs.GetFloat("speed")));
        Assert.Empty(again.ErrorLines);
    }

    /// <summary>A file larger than any save, 65 MB of a sound text, is as unreadable as any other.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{}")]
    [InlineData("65 MB")]
    public void AnUnreadableFileIsSetAsideAndTheOneBeforeItLoaded(string damaged)
    {
        SaveLevel(1);
        SaveLevel(2);
        if (damaged == "65 MB")
            damaged = $"{{\"level\": 2, \"name\": \"{new string('x', 65 << 20)}\"}}";
        File.WriteAllText(_data["prefs.json"], damaged);

        using var game = Launch();

        Assert.Equal(1, Prefs.GetInt("level"));
        Assert.Contains("prefs.damaged-1.json", Assert.Single(game.ErrorLines));
        Assert.Equal(damaged, File.ReadAllText(_data["prefs.damaged-1.json"]));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileIsReportedOnceAndIsTriedAgain()
    {
        SaveLevel(1);
        var saved = File.ReadAllText(_data["prefs.json"]);
        var obstacle = Directory.CreateDirectory(_data["prefs.json.tmp"]);
        var game = Launch();
        List<string?> told = [];
        Prefs.WriteFailed += told.Add;
        using (game)
        {
            for (var level = 2; level <= 5; level++)
            {
                Prefs.SetInt("level", level);
                Prefs.Flush();
                game.Frames();
                Assert.True(SpinWait.SpinUntil(() => game.ErrorLines.Length > 0, TimeSpan.FromMinutes(1)));
            }

            Assert.Equal(saved, File.ReadAllText(_data["prefs.json"]));
            Assert.Contains("Cannot save", Assert.Single(game.TakeErrors()));
            Assert.Equal([Prefs.WriteFault], told);
            obstacle.Delete();
            Assert.True(SpinWait.SpinUntil(() => Prefs.WriteFault is null, TimeSpan.FromMinutes(1)));
        }

        Assert.Contains("cannot save", Assert.Single(game.ErrorLines));
        Assert.Contains("\"level\": 5", File.ReadAllText(_data["prefs.json"]));
    }

    [Fact]
    public void AFolderThatIsInUseOrCannotExistIsRefusedInOneLine()
    {
        using var otherGame = new FileStream(_data[".lock"], FileMode.Create, FileAccess.ReadWrite, FileShare.None);
        Assert.StartsWith("another game is already running", Assert.Throws<StartupException>(Launch).Message);

        var underAFile = new HostOptions { DataFolder = Path.Combine(_data[".lock"], "data") };
        Assert.StartsWith("cannot use the data folder", Assert.Throws<StartupException>(() => new Host(underAFile)).Message);
    }

    /// <summary>
    /// The save before holds level 1, name "old" and speed 1.5; the save holds 2, "new" and 2.5, as the game writes it, with
    /// <paramref name="find"/> replaced, bytes as Latin-1 chars. Null replaces the whole file. The values are what is read
    /// without the save before. <paramref name="damaged"/> is the key that the log must name then, "" when only the file
    /// is reported, and null when the save is whole. With the save before beside it, a save that is not whole is replaced
    /// by that one, whole.
    /// </summary>
    [Theory]
    [InlineData("\"new\"", "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[1]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]", 2, "", 2.5f, "name")]
    [InlineData("\"new\"", "\"n\u00FFw\"", 2, "", 2.5f, "name")]
    [InlineData("\"new\"", "\"n\\ud800\"", 2, "", 2.5f, "name")]
    [InlineData("\"new\"", "too long", 2, "", 2.5f, "name")]
    [InlineData("2.5\n}", "2.", 2, "new", 0f, "speed")]
    [InlineData("2,", "2x,", 0, "new", 2.5f, "level")]
    [InlineData("\"name\"", "name", 2, "", 2.5f, "name")]
    [InlineData("\"name\"", "&name\"", 2, "", 2.5f, "name")]
    [InlineData("\"name\"", "\"name&", 2, "", 2.5f, "name")]
    [InlineData("\"level\"", "\"level&", 0, "new", 2.5f, "level")]
    [InlineData("\"new\"", "\"new&", 2, "", 2.5f, "name")]
    [InlineData("\"new\"", "&new\"", 2, "", 2.5f, "name")]
    [InlineData(null, "{\"level\": 3, \"mon", 3, "", 0f, "")]
    [InlineData(null, "{\n  \"level\": 3,\n", 3, "", 0f, "")]
    [InlineData("2.5\n}", "2.5,\n  \"speed", 2, "new", 2.5f, "")]
    [InlineData("}", "", 2, "new", 2.5f, "")]
    [InlineData("}", "}\n\"level\": 5\n", 5, "new", 2.5f, "")]
    [InlineData("{", "x", 2, "new", 2.5f, "")]
    [InlineData("2.5\n}", "2.5,\n}", 2, "new", 2.5f, null)]
    [InlineData("2,", "7, // raised by hand\n  /* and this */", 7, "new", 2.5f, null)]
    public void DamageCostsOnlyTheValuesThatItHitsOrTheWriteSinceTheSaveBefore(string? find, string replace, int level, string name, float speed, string? damaged)
    {
        Save(1, "old", 1.5f);
        Save(2, "new", 2.5f);
        var (saved, before) = (Encoding.Latin1.GetString(File.ReadAllBytes(_data["prefs.json"])), File.ReadAllBytes(_data["prefs.previous.json"]));
        var damage = Encoding.Latin1.GetBytes(find is null ? replace : saved.Replace(find, replace == "too long" ? $"\"{new string('x', 20_000)}\"" : replace));
        foreach (var hasPrevious in (bool[])[false, true])
        {
            Array.ForEach(Directory.GetFiles(_data.Path, "prefs*"), File.Delete);
            File.WriteAllBytes(_data["prefs.json"], damage);
            if (hasPrevious)
                File.WriteAllBytes(_data["prefs.previous.json"], before);
            var expected = hasPrevious && damaged is not null ? (1, "old", 1.5f) : (level, name, speed);

            using (var game = Launch())
            {
                Prefs.Declare(Keys);
                Assert.Equal(expected, (Prefs.GetInt("level"), Prefs.GetString("name"), Prefs.GetFloat("speed")));
                Assert.Equal(damaged is null ? null : damage, File.Exists(_data["prefs.damaged-1.json"]) ? File.ReadAllBytes(_data["prefs.damaged-1.json"]) : null);
                var errors = game.TakeErrors();
                Assert.Equal(damaged is null ? 0 : 1, game.ErrorLines.Length);
                if (damaged is null || hasPrevious)
                    Assert.Empty(errors);
                else if (damaged != "")
                    Assert.Equal([$"The saved value \"{damaged}\" is damaged; using its default."], errors);
                else
                    Assert.DoesNotContain(errors, line => line.StartsWith("The saved value", StringComparison.Ordinal));
            }

            // Written at once, as nothing else holds them now.
            using var again = Launch();
            Assert.Equal(expected, (Prefs.GetInt("level"), Prefs.GetString("name"), Prefs.GetFloat("speed")));
            Assert.Empty(again.ErrorLines);
        }
    }

    /// <summary>
    /// The save holds a value of the wrong kind, and the save before is cut: both are kept as they were, before the writes
    /// that follow rotate the save before away, and one line names both.
    /// </summary>
    [Fact]
    public void BothDamagedFilesAreKeptBeforeAnythingIsWritten()
    {
        Save(1, "old", 1.5f);
        Save(2, "new", 2.5f);
        var damaged = Encoding.UTF8.GetBytes(File.ReadAllText(_data["prefs.json"]).Replace("\"level\": 2,", "\"level\": \"x\","));
        var cut = File.ReadAllBytes(_data["prefs.previous.json"])[..20];
        File.WriteAllBytes(_data["prefs.json"], damaged);
        File.WriteAllBytes(_data["prefs.previous.json"], cut);

        using (var game = Launch())
        {
            Prefs.Declare(Keys);
            foreach (var level in (int[])[3, 4])
            {
                Prefs.SetInt("level", level);
                Prefs.Flush();
                game.Frames();
                Assert.True(SpinWait.SpinUntil(() => File.Exists(_data["prefs.json"]) && File.ReadAllText(_data["prefs.json"]).Contains($"\"level\": {level}"), TimeSpan.FromMinutes(1)));
            }

            Assert.Equal(["The saved value \"level\" is damaged; using its default."], game.TakeErrors());
            Assert.Contains("prefs.json holds damaged values and was kept as prefs.damaged-1.json; prefs.previous.json is damaged too and was kept as prefs.damaged-2.json", Assert.Single(game.ErrorLines));
        }

        Assert.Equal([damaged, cut], [File.ReadAllBytes(_data["prefs.damaged-1.json"]), File.ReadAllBytes(_data["prefs.damaged-2.json"])]);
    }

    /// <summary>A damaged file at every launch: the newest ten copies stay, numbered on from the newest even once older ones are gone.</summary>
    [Fact]
    public void OnlyTheNewestTenDamagedCopiesStay()
    {
        for (var launch = 1; launch <= 12; launch++)
        {
            File.WriteAllText(_data["prefs.json"], $"damage {launch}");
            using var game = Launch();
            Assert.Contains($"prefs.damaged-{launch}.json", Assert.Single(game.ErrorLines));
        }

        var copies = Directory.GetFiles(_data.Path, "prefs.damaged-*").Order().Select(File.ReadAllText);
        Assert.Equal(Enumerable.Range(3, 10).Select(launch => $"damage {launch}").Order(), copies.Order());
    }

    /// <summary>
    /// Each launch finds the save cut and writes twice: it goes on from the save before, whole, and that stays one write
    /// old, since only a whole save is ever kept as the save before.
    /// </summary>
    [Fact]
    public void TheSaveBeforeIsTheLastWholeSaveOneWriteOld()
    {
        Save(1, "old", 1.5f);
        Save(2, "new", 2.5f);
        for (var launch = 3; launch <= 5; launch++)
        {
            File.WriteAllText(_data["prefs.json"], File.ReadAllText(_data["prefs.json"])[..^1]);
            using var game = Launch();
            Assert.Equal(launch == 3 ? 1 : launch - 1, Prefs.GetInt("level"));
            foreach (var level in (int[])[launch, launch * 10])
            {
                Prefs.SetInt("level", level);
                Prefs.Flush();
                game.Frames();
                Assert.True(SpinWait.SpinUntil(() => LevelIn("prefs.json") == level, TimeSpan.FromMinutes(1)));
            }

            Assert.Equal(launch, LevelIn("prefs.previous.json"));
        }

        SaveLevel(6);
        Assert.Equal((6, 50), (LevelIn("prefs.json"), LevelIn("prefs.previous.json")));
    }

    /// <summary>A write that must reach the disk before the frame goes on is in the file when the call returns.</summary>
    [Fact]
    public void AWriteThatWaitsIsInTheFileWhenItReturns()
    {
        using var game = Launch();
        foreach (var level in (int[])[3, 4])
        {
            Prefs.SetInt("level", level);
            Prefs.WriteAndWait(TimeSpan.FromMinutes(1));
            Assert.Equal(level, LevelIn("prefs.json"));
        }
    }

    /// <summary>A write out of its key's range is brought within it where the key can, else refused with a line: the next read finds no damage.</summary>
    [Fact]
    public void AWriteOutOfItsRangeIsBoundedOrRefusedAtTheWrite()
    {
        using var game = Launch();
        var (count, money, date, code) = (SavedKey.Count("count", max: 10), SavedKey.Long("money", 0, max: 1_000), SavedKey.LocalDate("date"), SavedKey.Text("code", "", text => text.Length <= 3));
        var noon = new DateTime(2024, 1, 1, 12, 0, 0, DateTimeKind.Utc);

        Prefs.Set(count, 50);
        Prefs.Set(money, long.MaxValue);
        Prefs.Set(date, noon);
        Prefs.Set(code, "abc");
        Prefs.Set(code, "abcd");

        Assert.Equal((10, 1_000L, noon, "abc"), (Prefs.Get(count), Prefs.Get(money), Prefs.Get(date)?.ToUniversalTime(), Prefs.Get(code)));
        Assert.Equal(["The value \"code\" is out of its range and is not saved."], game.TakeErrors());
        Prefs.Set(count, -3);
        Assert.Equal(0, Prefs.Get(count));
    }

    /// <summary>
    /// "lavel" is one bit from "level", and "mystery" no key's name. The save before, whole and sound, is taken whole in
    /// place of such a save; without it, the value is read under its own name and the stranger left out, each with a line.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "old")]
    [InlineData(false, 2, "new")]
    public void ANameThatNoKeyHasIsDamage(bool hasPrevious, int level, string name)
    {
        Save(1, "old", 1.5f);
        Save(2, "new", 2.5f);
        File.WriteAllText(_data["prefs.json"], File.ReadAllText(_data["prefs.json"]).Replace("\"level\"", "\"mystery\": \"x\",\n  \"lavel\""));
        if (!hasPrevious)
            File.Delete(_data["prefs.previous.json"]);

        using var game = Launch();
        Prefs.Declare(Keys);

        Assert.Equal((level, name), (Prefs.GetInt("level"), Prefs.GetString("name")));
        Assert.False(Prefs.HasKey("mystery") || Prefs.HasKey("lavel"));
        Assert.Equal(
            hasPrevious ? [] : ["The saved value \"level\" is damaged; read it under the damaged name \"lavel\".", "The saved value \"mystery\" is damaged; no key of the game has that name, so it is left out."],
            game.TakeErrors());
        Assert.Contains("prefs.damaged-1.json", Assert.Single(game.ErrorLines));
    }

    /// <summary>
    /// Both saves hold the flag "shown_a"; the save holds it renamed by a flipped bit to "shown_c", a name of the same
    /// family, or holds beside it "shown_b", set since. A flag once set stays in every later save, so the first save has
    /// lost one and the save before is taken whole in its place; the second is the game's own write.
    /// </summary>
    [Theory]
    [InlineData("\"shown_c\"", 1)]
    [InlineData("\"shown_a\": 1,\n  \"shown_b\"", 2)]
    public void AFlagOfAKeptFamilyStaysInEveryLaterSave(string replace, int level)
    {
        using (Launch())
        {
            Prefs.SetInt("level", 1);
            Prefs.SetInt("shown_a", 1);
        }

        SaveLevel(2);
        File.WriteAllText(_data["prefs.json"], File.ReadAllText(_data["prefs.json"]).Replace("\"shown_a\"", replace));

        using var game = Launch();
        Prefs.Declare([.. Keys, SavedKey.Flag("shown_").AsFamily().AsKept()]);

        Assert.Equal((level, true), (Prefs.GetInt("level"), Prefs.Get(SavedKey.Flag("shown_a"))));
        Assert.Equal(level == 1, File.Exists(_data["prefs.damaged-1.json"]));
    }

    /// <summary>
    /// Without the save before, the log names each key lost or put right once, by its own name: the kept keys that a cut
    /// removed, never the first letters of a flag that a family would take for a name, and a flag whose name's beginning a
    /// flipped bit changed under its own name, which a family would not know.
    /// </summary>
    [Theory]
    [InlineData("cut at a line", "The saved value \"name\" is damaged; using its default.")]
    [InlineData("cut in a flag's name", "1 damaged entries of the save have no readable name.")]
    [InlineData("a flag's name damaged at its start", "The saved value \"shown_abc\" is damaged; read it under the damaged name \"shoun_abc\".")]
    public void TheLogOfASalvageNamesEachKeyOnceByItsOwnName(string damage, string line)
    {
        using (Launch())
        {
            Prefs.SetInt("level", 2);
            Prefs.SetString("name", "new");
            Prefs.SetFloat("speed", 2.5f);
            Prefs.SetInt("shown_abc", 1);
        }

        var text = File.ReadAllText(_data["prefs.json"]);
        File.WriteAllText(_data["prefs.json"], damage switch
        {
            "cut at a line" => text[..(text.IndexOf("\n  \"name\"", StringComparison.Ordinal) + 1)],
            "cut in a flag's name" => text[..(text.IndexOf("\"shown_abc\"", StringComparison.Ordinal) + 9)],
            _ => text.Replace("\"shown_abc\"", "\"shoun_abc\"", StringComparison.Ordinal),
        });
        File.Delete(_data["prefs.previous.json"]);

        using var game = Launch();
        Prefs.Declare([SavedKey.Integer("level").AsKept(), SavedKey.Text("name").AsKept(), SavedKey.Float("speed"), SavedKey.Flag("shown_").AsFamily().AsKept()]);

        Assert.Equal([line], game.TakeErrors());
        Assert.Equal(damage == "a flag's name damaged at its start", Prefs.Get(SavedKey.Flag("shown_abc")));
    }

    [Fact]
    public void ADamagedValueThatNoSaveBeforeHoldsTakesItsDefault()
    {
        Save(2, "new", 2.5f);
        File.WriteAllText(_data["prefs.json"], File.ReadAllText(_data["prefs.json"]).Replace("\"new\"", "\"new"));

        using var game = Launch();

        Assert.Equal((2, "none"), (Prefs.GetInt("level"), Prefs.GetString("name", "none")));
        Assert.Contains("\"name\" is damaged; using its default", Assert.Single(game.TakeErrors()));
    }

    /// <summary>None of these is a save that the game wrote; starting a new game over it would lose the one that it stands for.</summary>
    [Theory]
    [InlineData("prefs.json", "directory")]
    [InlineData("prefs.json", "pipe")]
    [InlineData("prefs.json", "link")]
    [InlineData("prefs.json", "device")]
    [InlineData("prefs.previous.json", "pipe")]
    public async Task ASaveThatIsNoRegularFileStopsTheLaunchInOneLine(string name, string kind)
    {
        if (name == "prefs.previous.json")
            File.WriteAllText(_data["prefs.json"], "damaged");
        Obstruct(name, kind);

        // A launch that waits on the pipe times out.
        var refusal = await Task.Run(() => Assert.Throws<StartupException>(Launch)).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal($"cannot read the save in {_data.Path}: {name} is not a regular file", refusal.Message);
        Assert.Equal("outside", File.ReadAllText(_outside["target"]));
    }

    [Fact]
    public void AMissingFileIsCalledMissing()
    {
        var refusal = Assert.Throws<FileNotFoundException>(() => DataFile.ReadAllBytes(_data["absent.json"]));
        Assert.Equal("absent.json is missing", refusal.Message);
    }

    /// <summary>A link is replaced, not written through; a pipe is replaced, not waited on; a device is replaced, not written to.</summary>
    [Theory]
    [InlineData("prefs.json.tmp", "link")]
    [InlineData("prefs.json.tmp", "dangling link")]
    [InlineData("prefs.json.tmp", "pipe")]
    [InlineData("prefs.json.tmp", "device")]
    [InlineData("game.log", "link")]
    [InlineData("game.log", "dangling link")]
    [InlineData("game.log", "pipe")]
    [InlineData("game.log", "device")]
    [InlineData(".lock", "link")]
    [InlineData(".lock", "dangling link")]
    [InlineData(".lock", "device")]
    public async Task NothingIsWrittenOutsideTheFolder(string name, string kind)
    {
        Save(1, "old", 1.5f);
        Obstruct(name, kind);

        await Task.Run(() =>
        {
            using var game = Launch();
            Prefs.SetInt("level", 2);
            Prefs.SetString("name", "new");
            Prefs.Flush();
            game.Frames();
            Assert.Equal(7, Prefs.GetInt("name", 7));
            game.TakeErrors();
        }).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(["target"], Directory.GetFiles(_outside.Path).Select(Path.GetFileName));
        Assert.Equal("outside", File.ReadAllText(_outside["target"]));
        Assert.Contains("\"level\": 2", File.ReadAllText(_data["prefs.json"]));
        Assert.Empty(_data.NonRegularEntries());
    }

    private void Obstruct(string name, string kind)
    {
        File.WriteAllText(_outside["target"], "outside");
        var path = _data[name];
        File.Delete(path);
        switch (kind)
        {
            case "directory":
                Directory.CreateDirectory(path);
                break;
            case "link":
                File.CreateSymbolicLink(path, _outside["target"]);
                break;
            case "dangling link":
                File.CreateSymbolicLink(path, _outside["missing"]);
                break;
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", path))
                    mkfifo.WaitForExit();
                break;
            case "device":
                // The node of the device that discards what it is given.
                using (var mknod = Process.Start("mknod", [path, "c", "1", "3"]))
                    mknod.WaitForExit();
                break;
        }
    }

    private void Save(int level, string name, float speed)
    {
        using var game = Launch();
        Prefs.SetInt("level", level);
        Prefs.SetString("name", name);
        Prefs.SetFloat("speed", speed);
    }

    private TestHost Launch() => new(new HostOptions { DataFolder = _data.Path });

    /// <summary>The level that a file of the folder holds; null while it is missing. A write renames a whole file into place.</summary>
    private int? LevelIn(string name) =>
        File.Exists(_data[name]) ? JsonDocument.Parse(File.ReadAllBytes(_data[name])).RootElement.GetProperty("level").GetInt32() : null;

    private void SaveLevel(int level)
    {
        using var game = Launch();
        Prefs.SetInt("level", level);
    }
}
