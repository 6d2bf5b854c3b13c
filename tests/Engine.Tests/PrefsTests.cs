namespace Splinter.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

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
        Assert.False(Prefs.HasKey("text"));
    }

    [Theory]
    [InlineData("{\"level\": 3, \"mon")]
    [InlineData("")]
    [InlineData("[1]")]
    public void AnUnreadableFileIsSetAsideAndTheOneBeforeItLoaded(string damaged)
    {
        SaveLevel(1);
        SaveLevel(2);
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
            obstacle.Delete();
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

    private TestHost Launch() => new(new HostOptions { DataFolder = _data.Path });

    private void SaveLevel(int level)
    {
        using var game = Launch();
        Prefs.SetInt("level", level);
    }
}
