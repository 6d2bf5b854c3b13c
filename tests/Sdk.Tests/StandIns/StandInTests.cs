/*
 * Checks what the game exchanges with the outside: the files in its data folder and the addresses
 * it hands to the browser. The data folder tests put a file in place first and only then open a
 * host on the folder, because services.json has taken effect, or been refused, by the time the
 * constructor returns. The address tests replace the browser's start with a capture and compare
 * the command, the text on screen and the recorded calls.
 */
using System.Diagnostics;
using System.Text.Json;
using HalcyonSDK;
using Splinter.Playtest;
using Splinter.StandIns;

namespace Splinter.Sdk.Tests;

public sealed class DataFolderFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    /// <summary>
    /// Runs after the test body, when the host opened there has already been disposed and no longer
    /// needs the folder.
    /// </summary>
    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TrafficStartsAnewShowsTypesAsSentAndHoldsNoKey()
    {
        File.WriteAllText(_folder["traffic.jsonl"], "an earlier run\n");
        string[] keys;
        using (var sdk = Open())
        {
            // Recorded before the SDK starts, so that it is the first line, at time 0.0. The
            // values cover what JSON could blur: 2 and 2.0 stay apart, the text "2" keeps its
            // quotes, and NaN, which JSON has no number for, becomes text.
            Traffic.Record("S", "c", ("whole", 2), ("real", 2.0), ("text", "2"), ("bad", double.NaN), ("map", new Dictionary<string, bool> { ["a"] = true }));
            sdk.Start();
            sdk.Seconds(40);
            // Read while the host is still open, as the keys come from the running SDK's services.
            // Empty ones are dropped, since any text contains them and the last check would fail.
            keys = [.. Halcyon.ServiceLocator.ResolveMany<object>().SelectMany(KeysOf).Where(key => key != "")];
        }

        var lines = File.ReadAllLines(_folder["traffic.jsonl"]);
        Assert.Equal("""{"time":0.0,"service":"S","call":"c","args":{"whole":2,"real":2.0,"text":"2","bad":"NaN","map":{"a":true}}}""", lines[0]);
        Assert.Superset(
            new HashSet<string?> { "Metrion", "Firebase", "AppsFlyer", "GameAnalytics", "Facebook" },
            lines.Select(line => JsonElement.Parse(line).GetProperty("service").GetString()).ToHashSet());
        var written = string.Concat(lines) + File.ReadAllText(_folder["game.log"]);
        // Without this, a search that found no keys would let the next check pass on nothing.
        Assert.NotEmpty(keys);
        Assert.DoesNotContain(keys, written.Contains);
    }

    [Fact]
    public void ServicesFileOverridesTheShippedBehaviour()
    {
        File.WriteAllText(
            _folder["services.json"],
            """{ "online": false, "fetch": "Throttled", "ads": "NoFill", "remote": { "A": 7, "B": "x", "C": true } }""");
        using var sdk = Open();

        Assert.Equal((false, FetchOutcome.Throttled, AdsOutcome.NoFill), (Application.IsOnline, SdkHost.Script.Fetch, SdkHost.Script.Ads));
        // Remote values are kept as text whatever their JSON type: 7 becomes "7" and true becomes
        // "true".
        Assert.Equal("""{"A":"7","B":"x","C":"true"}""", JsonUtility.Serialize(SdkHost.Script.Remote));
        Assert.Empty(sdk.ErrorLines);
    }

    /// <summary>
    /// Most rows also hold a valid "online": false. The game must still be online afterwards, which
    /// proves that nothing of a faulty file is applied. The second argument is used as a regular
    /// expression on the one error line.
    /// </summary>
    [Theory]
    [InlineData("""{ "online": false, """, "LineNumber")]
    [InlineData("[]", "must be a JSON object")]
    [InlineData("""{ "online": false, "adds": "Fill" }""", "unknown key \"adds\"")]
    [InlineData("""{ "online": false, "ads": 1 }""", "\"ads\" must be one of Fill, NoFill, FailToShow")]
    [InlineData("""{ "online": "no" }""", "\"online\" must be true or false")]
    [InlineData("""{ "online": false, "remote": 3 }""", "\"remote\" must be a JSON object")]
    [InlineData("""{ "online": false, "ads": "\ud800" }""", "")]
    public void ABadServicesFileIsIgnoredWholeWithOneLine(string content, string fault)
    {
        File.WriteAllText(_folder["services.json"], content);
        using var sdk = Open();

        Assert.Matches($"services.json.*{fault}", Assert.Single(sdk.ErrorLines));
        Assert.True(Application.IsOnline);
    }

    /// <summary>Opening a pipe would wait for a writer before the first frame, where no signal could end the game.</summary>
    [Fact]
    public async Task AServicesPipeIsIgnoredWithOneLine()
    {
        using (var mkfifo = Process.Start("mkfifo", _folder["services.json"]))
            await mkfifo.WaitForExitAsync();

        // Opens the host on another thread, since a blocked open could not be interrupted here;
        // the wait then fails the test after 20 s instead of hanging the run.
        var lines = await Task.Run(() =>
        {
            using var sdk = Open();
            return sdk.ErrorLines;
        }).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal("Splinter: ignoring services.json: services.json is not a regular file", Assert.Single(lines));
    }

    private static IEnumerable<string> KeysOf(object record) => record.GetType().GetProperties()
        .Where(property => property.IsDefined(typeof(SettingsKeyAttribute), inherit: false))
        .Select(property => $"{property.GetValue(record)}");

    private SdkHost Open() => new(new HostOptions { DataFolder = _folder.Path });
}

public sealed class UrlOpenerTests : SdkHost
{
    /// <summary>
    /// An address ends in one of three ways: a note on screen with host and path but no query, a
    /// browser start, or nothing. Only the first two record a call.
    /// </summary>
    [Theory]
    [InlineData("https://help.example/a?b=c", "help.example/a", null)]
    [InlineData("https://example.org/a b;$(c)", null, "https://example.org/a%20b;$(c)")]
    [InlineData("http://example.org", null, null)]
    [InlineData("file:///etc/passwd", null, null)]
    [InlineData("--help", null, null)]
    public void OnlyARealHttpsAddressReachesTheBrowser(string url, string? note, string? opened)
    {
        ProcessStartInfo? command = null;
        // Captures the command in place of starting a browser; it stays null when nothing is
        // opened.
        Script.StartBrowser = started => command = started;

        Application.OpenUrl(url);
        Frames();

        Assert.Equal(note, Player.Texts.LastOrDefault());
        // The address is the last argument by itself. As no shell may be used, the characters
        // ;$(c) stay plain text, and only the space is escaped.
        Assert.Equal(opened, command?.ArgumentList[^1]);
        Assert.NotEqual(true, command?.UseShellExecute);
        Assert.Equal((note ?? opened) is null ? 0 : 1, Calls.Count);
        Seconds(4);
        Assert.Empty(Player.Texts);
    }
}
