/*
 * Tests the SDK's helpers one at a time: JSON reading and writing, log levels, timed waits, web
 * requests, screen turns and localization. Tests that need engine time inherit SdkHost and move it
 * on with Seconds or Frames, so waits can be checked to the exact frame. Waits built by
 * EngineRoutinesUtility do nothing by themselves and have to be handed to ICoroutineRunner, which
 * the tests resolve after Start. LocalizationTests makes a host inside the test because the locale
 * is a constructor option.
 */
using System.Globalization;
using HalcyonSDK;
using Splinter.Engine.Ui;

namespace Splinter.Sdk.Tests;

public sealed class JsonTests
{
    /// <summary>
    /// The type of the result matters as much as its value: 12 is an int, 3000000000 exceeds the
    /// int maximum of 2147483647 and becomes a long, 12.5 is a float and 1E+20 a double. Null and
    /// text that breaks off give null, not an exception.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData("12.5", 12.5f)]
    [InlineData("3000000000", 3000000000L)]
    [InlineData("1E+20", 1e20)]
    [InlineData("\"a\\n\\u00e9\\/\"", "a\né/")]
    [InlineData(" true ", true)]
    [InlineData(null, null)]
    [InlineData("{\"a\":", null)]
    [InlineData("[1,", null)]
    [InlineData("\"open", null)]
    public void AValueIsReadAsItsType(string? json, object? expected) => Assert.Equal(expected, JsonUtility.Deserialize(json));

    [Fact]
    public void WhatIsWrittenReadsBack()
    {
        const string json = """{"z":"\"\u00e9\t\\","a":[1,2.5,true,null,{}],"big":1E+20,"kind":"Banner"}""";
        var value = new Dictionary<string, object?>
        {
            ["z"] = "\"é\t\\",
            ["a"] = new object?[] { 1, 2.5f, true, null, new Dictionary<int, int>() },
            ["big"] = 1e20,
            ["kind"] = AdType.Banner,
        };

        Assert.Equal(json, JsonUtility.Serialize(value));
        // Reading turns the enum into the plain string "Banner", which is written the same way, so
        // the text survives the round trip although the types do not.
        Assert.Equal(json, JsonUtility.Serialize(JsonUtility.Deserialize(json)));
    }

    /// <summary>
    /// A parser that recursed once per bracket would overflow the stack, which ends the whole
    /// process and cannot be caught, so the depth has to be limited.
    /// </summary>
    [Fact]
    public void EndlessNestingIsRefused() => Assert.Null(JsonUtility.Deserialize(new string('[', 1_000_000)));
}

public sealed class LoggerTests : SdkHost
{
    /// <summary>
    /// The count is how many of the four messages below are written. Names are read without regard
    /// to case and a defined number is accepted. Empty, unknown, undefined or combined values fall
    /// back to the default, which lets the error and the warning through.
    /// </summary>
    [Theory]
    [InlineData("info", 4)]
    [InlineData("", 2)]
    [InlineData("loud", 2)]
    [InlineData("2", 1)]
    [InlineData("7", 2)]
    [InlineData("Error, Warning", 2)]
    [InlineData("None", 0)]
    public void TheStoredLevelDecidesWhatIsWritten(string stored, int count)
    {
        Prefs.SetString(LoggingConstants.LogLevelPlayerPrefsKey, stored);

        Halcyon.Logger.LogError("e", LogColor.Red);
        Halcyon.Logger.LogWarning("w");
        Halcyon.Logger.LogEvent("S", "full", new Dictionary<string, int> { ["n"] = 1 });
        Halcyon.Logger.LogEvent("S", "empty", new Dictionary<string, int>());

        // Ordered from most to least severe, so a level lets through the first entries of this
        // list. An event without parameters ends after its name, with no empty braces.
        string[] all = ["<color=#FF0000>Halcyon:E: e</color>", "Halcyon:W: w", """Halcyon:I: S: full: {"n":1}""", "Halcyon:I: S: empty"];
        Assert.Equal(all.Take(count), Logged.Select(entry => entry.Text));
        Assert.Equal(Math.Min(count, 1), TakeErrors().Count);
    }
}

public sealed class WaitingTests : SdkHost
{
    [Theory]
    [InlineData("answer", typeof(int))]
    [InlineData("silence", typeof(TimeoutException))]
    [InlineData("cancel", typeof(OperationCanceledException))]
    public void OnlyTheElapsedTimeIsATimeOut(string ending, Type outcome)
    {
        using var cancellation = new CancellationTokenSource();
        var work = new TaskCompletionSource<int>();
        var task = work.Task.TaskWithTimeoutAndException(TimeSpan.FromSeconds(2), cancellation.Token);
        // 1.9 of the 2 seconds pass, so the task must still be open whatever the ending. With
        // "silence" nothing is done below and the rest of the time runs out inside Await.
        Seconds(1.9);
        Assert.False(task.IsCompleted);

        if (ending == "answer")
            work.SetResult(7);
        if (ending == "cancel")
            cancellation.Cancel();

        // An exception, if there is one, is the outcome. Otherwise the finished task is awaited
        // again for its int. IsType demands the exact type, so a subclass such as
        // TaskCanceledException would fail.
        Assert.IsType(outcome, Record.Exception(() => Await(task)) ?? (object)Await(task));
    }

    /// <summary>
    /// Contrary to its name, the wait stops as soon as the condition is true. A true condition ends
    /// it at once, a false one after the timeout of 2 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void WaitWhileEndsWhenItsConditionIsTrueOrTheTimeIsUp(bool condition, double seconds)
    {
        Start();
        // NaN makes the comparison fail if the callback does not run.
        var (start, end) = (Time.Real, double.NaN);

        Resolve<ICoroutineRunner>().Run(EngineRoutinesUtility.WaitWhile(2, () => condition, () => end = Time.Real));
        Seconds(3);

        Assert.Equal(seconds, end - start, precision: 1);
    }

    /// <param name="startFrame">The frame the wait starts in: the sum of frame lengths since it falls short of the timeout by a rounding error.</param>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    [InlineData(15, 900)]
    public void WaitWhileTimesOutInTheFrameItsTimeIsUp(int timeout, int startFrame)
    {
        // Moves the clock on before the wait starts, which changes how the frame lengths add up.
        Frames(startFrame);
        Start();
        var (start, end) = (Time.Frame, 0);

        Resolve<ICoroutineRunner>().Run(EngineRoutinesUtility.WaitWhile(timeout, () => false, () => end = Time.Frame));
        Seconds(timeout + 1);

        // At 60 frames a second, 2 seconds must take 120 frames and 15 seconds 900. The extra
        // second above lets a late end show up as a wrong number.
        Assert.Equal(timeout * 60, end - start);
    }

    [Fact]
    public void TimeInTheBackgroundOrWithoutFocusDoesNotCount()
    {
        Start();
        var counted = 0d;
        // The callback gets the time counted in each step. Of the 73 seconds up to the first
        // check, the 60 paused and the 10 without focus are left out, which leaves 3.
        var wait = Resolve<ICoroutineRunner>().Run(EngineRoutinesUtility.WaitWithoutBackgroundTime(5, tick => counted += tick));

        Seconds(2);
        Host.SetPaused(true);
        Seconds(60);
        Host.SetPaused(false);
        Seconds(1);
        Host.SetFocused(false);
        Seconds(10);
        Host.SetFocused(true);
        Assert.InRange(counted, 2.9, 3.01);

        // 3 and 2.2 seconds make 5.2, past the wanted 5.
        Seconds(2.2);
        Assert.False(wait.IsRunning);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(30)]
    public void AForegroundWaitEndsInTheFrameThatCompletesIt(int seconds)
    {
        Start();
        var wait = Resolve<ICoroutineRunner>().Run(EngineRoutinesUtility.WaitWithoutBackgroundTime(seconds));

        // With 60 frames a second, 15 seconds are 900 frames: the wait runs through 899 and ends
        // in the next. Rounding comes before the cast because a quotient just below 900 would be
        // cut to 899.
        Frames((int)Math.Round(seconds / Host.FrameSeconds) - 1);
        Assert.True(wait.IsRunning);
        Frames(1);
        Assert.False(wait.IsRunning);
    }

    /// <summary>
    /// Codes from 400 up fail, and so does 0. When offline neither callback runs. Appending to the
    /// answer would also reveal a callback that ran twice.
    /// </summary>
    [Theory]
    [InlineData(true, 399, "success")]
    [InlineData(true, 400, "fail")]
    [InlineData(true, 0, "fail")]
    [InlineData(false, 200, "")]
    public void AWebRequestAnswersByItsCode(bool online, int code, string expected)
    {
        Start();
        Seconds(1);
        (Host.IsOnline, Script.WebResponseCode) = (online, code);
        var answer = "";

        WebRequestUtility.SendWebRequest("https://a.example", () => answer += "success", () => answer += "fail");
        Seconds(1);

        Assert.Equal(expected, answer);
    }

    [Fact]
    public void TurningTheScreenIsAnnouncedOnce()
    {
        var (size, heard) = (new Vector2(1080, 1920), new List<object>());
        // The service gets a function, not a value, so assigning to the captured variable is
        // enough to turn the screen. Two frames at the unchanged size must stay silent.
        var service = new SceneObject("Screen").AddToScene().Add(new ScreenOrientationService(() => size));
        service.OnOrientationChanged += orientation => heard.Add(orientation);
        service.OnScreenSizeChanged += newSize => heard.Add(newSize);

        Frames(2);
        size = new Vector2(1920, 1080);
        Frames(3);

        Assert.Equal([ScreenOrientation.LandscapeLeft, size], heard);
    }
}

public sealed class LocalizationTests
{
    /// <summary>
    /// Texts are matched to Languages by position. The table is untidy on purpose of the cases: a
    /// repeated key whose first entry counts, a surplus text, blank texts and a language the SDK
    /// does not support.
    /// </summary>
    private const string Table = """
        { "Languages": ["en", "de", "RU"], "Entries": [
          { "Key": "both", "Texts": ["Play", "Spielen", "unsupported", "surplus"] },
          { "Key": "both", "Texts": ["later"] },
          { "Key": "english", "Texts": ["Only", " "] },
          { "Key": "german", "Texts": ["", "Nur"] } ] }
        """;

    /// <summary>
    /// One warning is for a language that is not available and one for a missing text. So "ru"
    /// gives one although it finds "Play", and "fi" with a key that has no English text gives two.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "both", "Spielen", 0)]
    [InlineData("de-AT", "english", "Only", 1)]
    [InlineData("ru", "both", "Play", 1)]
    [InlineData("en-US", "german", "", 1)]
    [InlineData("fi", "german", "", 2)]
    public void TheDevicesLanguageFallsBackToEnglish(string culture, string key, string expected, int warnings)
    {
        using var sdk = new SdkHost(new HostOptions { Locale = culture });
        var texts = SdkHost.Resolve<ILocalizationManager>();

        texts.AddTranslations(LocalizationJsonParser.Parse(Table));

        Assert.Equal(expected, texts.Translate(key));
        Assert.Equal(warnings, sdk.Logged.Count(entry => entry.Kind == LogKind.Warning));
    }

    [Fact]
    public void ALabelFollowsTheLanguageAndKeepsItsTextWithoutATranslation()
    {
        using var sdk = new SdkHost();
        var texts = SdkHost.Resolve<ILocalizationManager>();
        texts.AddTranslations(LocalizationJsonParser.Parse(Table));
        // The broken table logs one error, and the translations added before it stay usable.
        texts.AddTranslations(LocalizationJsonParser.Parse("{"));
        var label = new Label("Authored");

        // The key has German text only, so the label first keeps what it was authored with.
        // Changing the language then updates it without a further call on the label.
        new RectObject("Label").With(label, new TextLocalizer("german")).AddToScene();
        Assert.Equal("Authored", label.Text);
        texts.SetLanguage(SystemLanguage.German);

        Assert.Equal("Nur", label.Text);
        Assert.StartsWith("Halcyon:E: Failed to parse JSON: ", Assert.Single(sdk.TakeErrors()));
    }
}
