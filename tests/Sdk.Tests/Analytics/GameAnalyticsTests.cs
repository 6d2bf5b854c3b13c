/*
 * Checks what the SDK reports to Metrion, Firebase and AppsFlyer when the game raises
 * CommonEvents, when time passes and when the app leaves and returns. SdkHost supplies the
 * settings, a simulated player, a clock that the tests move, and a record of the calls made to
 * each provider. A test changes Settings or Services first, then starts the SDK, acts, and reads
 * the record back through CallsTo (single calls with their arguments) or Events (an event's data
 * as JSON text). Where whole JSON strings are compared, key order and number format are part of
 * the check.
 */
using HalcyonSDK;
using HalcyonSDK.Analytics;
using HalcyonSDK.Plugins;

namespace Splinter.Sdk.Tests;

public sealed class GameAnalyticsTests : SdkHost
{
    /// <summary>
    /// xUnit builds a new instance for each case, so this runs before the test body and therefore
    /// before any Start.
    /// </summary>
    public GameAnalyticsTests() => Settings.CoreSettings.IsAdvertisingEnabled = false;

    /// <summary>
    /// In the first case 4 and 6 are not multiples of five and the second 5 is no longer news,
    /// which leaves 5 and 10. The legacy system repeats the 5. In the last case 25 lies above
    /// twenty, and after 20 neither the lower 15 nor another 20 counts.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 4, 5, 5, 6, 10 }, new[] { 5, 10 })]
    [InlineData(true, new[] { 5, 5 }, new[] { 5, 5 })]
    [InlineData(false, new[] { 25, 20, 15, 20 }, new[] { 20 })]
    public void EveryFifthLevelUpToTwentyIsAMilestoneOnceWhileMetrionHearsOfAll(bool isLegacy, int[] completed, int[] milestones)
    {
        Settings.AnalyticsSettings.UseLegacyEventSystem = isLegacy;
        Start();

        foreach (var level in completed)
        {
            CommonEvents.NotifyLevelStart(level);
            // The failed attempt must not earn a milestone: if it did, the legacy case would send
            // four names for its two completions of level 5.
            CommonEvents.NotifyLevelCompleted(level, "", completed: false);
            CommonEvents.NotifyLevelCompleted(level, "", completed: true);
        }

        var names = milestones.Select(level => $"af_level_achieved{level}").ToList();
        Assert.Equal(names, CallsTo("Firebase", "LogEvent").Select(call => call["name"]));
        Assert.Equal(names, CallsTo("AppsFlyer", "sendEvent").Select(call => call["name"]));
        // Metrion gets one event of each kind per entry, repeats included. The empty id passed
        // above comes out as the level number in text, so level 5 has "level_id":"5".
        Assert.All(
            ["game_start_level", "game_fail_level", "game_complete_level"],
            name => Assert.Equal(completed.Select(level => $$"""{"level_number":{{level}},"level_id":"{{level}}"}"""), Events("Metrion", name)));
    }

    [Fact]
    public void EachProviderGetsTheGamesDataInItsOwnTypes()
    {
        Start();

        // Holds one value of each type, plus a null under level_id, a key that Metrion's event
        // fills by itself.
        CommonEvents.NotifyLevelCompleted(5, "five", true, new EventProperties { ["i"] = 1, ["d"] = 0.5, ["f"] = 0.5f, ["b"] = true, ["level_id"] = null });

        // Firebase keeps int and double as numbers but gets float and bool as text, while
        // AppsFlyer gets text throughout. For both, null becomes an empty string.
        Assert.Equal(["""{"i":1,"d":0.5,"f":"0.5","b":"True","level_id":""}"""], Events("Firebase", "af_level_achieved5"));
        Assert.Equal(["""{"i":"1","d":"0.5","f":"0.5","b":"True","level_id":""}"""], Events("AppsFlyer", "af_level_achieved5"));
        // Metrion keeps every type. On the clash over level_id the method's own "five" stays, the
        // game's null is dropped and one error is logged.
        Assert.Equal(["""{"level_number":5,"level_id":"five","i":1,"d":0.5,"f":0.5,"b":true}"""], Events("Metrion", "game_complete_level"));
        Assert.Equal(["Halcyon:E: MetrionGame already contain key level_id"], TakeErrors());
    }

    [Fact]
    public void AProviderHearsNothingOfWhatCameBeforeItStarted()
    {
        // Without the check against the stored level, so that nothing but the late start keeps Firebase silent.
        Settings.AnalyticsSettings.UseLegacyEventSystem = true;
        // Launch is used instead of Start because the event has to fall between Metrion's init and
        // Firebase's start. The Assert.Empty below proves that this gap was really hit.
        Launch();
        Until(() => CallsTo("Metrion", "init").Count > 0);
        Assert.Empty(CallsTo("Firebase", "DefaultInstance"));

        CommonEvents.NotifyLevelCompleted(5, "", completed: true);
        Until(() => Halcyon.IsInitialized);
        // Leaves time for a late delivery, so that the empty Firebase record at the end means the
        // event was dropped and not merely delayed.
        Seconds(1);

        Assert.Single(Events("Metrion", "game_complete_level"));
        Assert.Single(Events("AppsFlyer", "af_level_achieved5"));
        Assert.Empty(CallsTo("Firebase", "LogEvent"));
    }

    [Fact]
    public void AScreenKeepsItsNameAndAGivenLevelWins()
    {
        Start();
        // Both keys collide with what the methods write themselves. "win" replaces "other" in both
        // events, 9 is used only while the level argument is null, and 4 beats it.
        var data = new EventProperties { ["screen"] = "other", ["level_number"] = 9 };

        CommonEvents.SendScreenShow("win", null, data);
        CommonEvents.SendScreenAction("win", ScreenActionPresets.Claim, 4, data);

        Assert.Equal(["""{"screen":"win","level_number":9}"""], Events("Metrion", "screen_show"));
        Assert.Equal(["""{"screen":"win","action":"claim","level_number":4}"""], Events("Metrion", "screen_action"));
        // Only the call without a level argument logs this, even though the data did supply a
        // level.
        Assert.Equal("SendScreenShow: Please pass level argument for win screen!", Assert.Single(Lines, line => line.Contains("Please pass")));
    }

    [Fact]
    public void AHeartbeatSumsUpThirtySecondsOfForegroundPlay()
    {
        Start();
        // Two incomes of 0.004 make 0.008, reported as 0.01; rounding each one first would give 0.
        // The expense of 0 leaves no entry in the event at all.
        CommonEvents.AddCurrencyIncome("coins", 0.004f);
        CommonEvents.AddCurrencyIncome("coins", 0.004f);
        CommonEvents.AddCurrencyExpense("coins", 0);
        CommonEvents.AddCurrentCurrencyValue("coins", () => 12.345f);
        CommonEvents.SetGameSpecificAction("merge", 2);
        // The drag covers 540 of the screen's 1080 pixels in two seconds, which gives d 0.5, tt 2
        // and tc 1.
        Player.Drag(new Vector2(270, 900), new Vector2(810, 900), 2);
        Host.SetPaused(true);
        Seconds(20);
        Host.SetPaused(false);

        // 2 seconds of dragging and 27 more make 29, so the 20 paused seconds must not count
        // towards the thirty or a beat would already be here. The next 32 bring the total to 61,
        // enough for two beats.
        Seconds(27);
        Assert.Empty(Events("Metrion", "heartbeat"));
        Seconds(32);

        const string device = "\"so\":\"Portrait\",\"bl\":-1,\"bs\":\"Unknown\",\"vc\":{\"coins\":12.35}";
        // In the first beat 2 + 28 is the thirty seconds of play, and the pause of 20 lifts ta to
        // 50. The second beat shows that sums start again from zero and that vg and va vanish when
        // empty, while vc is still there because its value comes from a callback.
        Assert.Collection(
            Events("Metrion", "heartbeat"),
            first => Assert.Equal($$$"""{"d":0.5,"tt":2,"tnt":28,"tog":20,"ta":50,"tc":1,{{{device}}},"vg":{"coins":0.01},"va":{"merge":2}}""", first),
            second => Assert.Equal($$"""{"d":0,"tt":0,"tnt":30,"tog":0,"ta":30,"tc":0,{{device}}}""", second));
    }

    [Theory]
    [InlineData(60)]
    [InlineData(50)]
    public void BeatsComeEveryThirtySecondsToTheFrame(int frameRate)
    {
        Start();
        // 95 seconds hold beats near 30, 60 and 90, hence three times and two gaps between them.
        for (var frame = 0; frame < 95 * frameRate; frame++)
            Host.Step(1.0 / frameRate);

        var times = CallsTo("Metrion").Where(call => "heartbeat".Equals(call.Args.GetValueOrDefault("name"))).Select(call => call.Time).ToList();
        // Each time is paired with the next and the gap turned into frames, 1800 at 60 and 1500 at
        // 50. Rounding only absorbs floating-point error, so a beat that drifts by one frame
        // fails.
        Assert.Equal([30 * frameRate, 30 * frameRate], times.Zip(times.Skip(1), (earlier, later) => (int)Math.Round((later - earlier) * frameRate)));
    }

    [Fact]
    public void AnHourWithoutFocusIsReportedInFull()
    {
        Start();
        Host.SetFocused(false);
        Seconds(3600);
        Host.SetFocused(true);
        Seconds(31);

        // Single proves that no beat was sent during the hour itself. The comma in the search text
        // ends the number, so 3600.5 would not pass.
        Assert.Contains("\"tog\":3600,", Assert.Single(Events("Metrion", "heartbeat")));
    }

    [Fact]
    public void AReturnIsReportedOnlyAfterALeaving()
    {
        var platform = new ManualAppState();
        // Has to be provided before Start, which is when the SDK hands over its callback. Were
        // none handed over, the calls below would do nothing and the final check would find no
        // event.
        Services.Provide<INativeAppStateListener>(platform);
        Start();

        // A return with no leaving before it, which must send nothing. The later pair lies ten
        // seconds apart and gives the only event.
        platform.Callback?.OnForeground();
        platform.Callback?.OnBackground();
        Seconds(10);
        platform.Callback?.OnForeground();

        Assert.Equal(["""{"time_in_bg":10}"""], Events("Metrion", "app_fg"));
    }

    [Theory]
    [InlineData(true, "\"headphones_plugged\":false,\"is_gdpr_zone\":0,\"splinter_version\"")]
    [InlineData(false, "\"headphones_plugged\":false,\"splinter_version\"")]
    public void TheLaunchIsReportedOnceAfterMetrionIsConfigured(bool usesConsentForm, string tail)
    {
        Settings.PrivacyPolicySettings.UseAdMobConsentForm = usesConsentForm;
        Start();

        // Only the first eight calls are compared, in order: the configuration must be complete
        // before init, and the first event may come only after it.
        Assert.Equal(
            ["setLibraryName", "setServer", "setDebug", "disableCoppaControl", "getLibraryVersion", "init", "enableForegroundTracking", "logEvent"],
            CallsTo("Metrion").Select(call => call.Call).Take(8));
        var launch = Assert.Single(Events("Metrion", "application_start"));
        Assert.Contains("\"dpi\":\"480\",\"screen_width\":\"1080\",\"screen_height\":\"1920\",\"brightness\":\"1.00\"", launch);
        Assert.Contains("\"time\":\"2027-01-04 10:00:00\"", launch);
        // The tail shows that is_gdpr_zone appears only when the consent form is in use, between
        // the same two neighbours.
        Assert.Contains(tail, launch);
        Assert.DoesNotMatch("cpu_info|cpu_frequency", launch);
        Assert.Single(CallsTo("AppsFlyer", usesConsentForm ? "enableTCFDataCollection" : "setConsentData"));
    }

    [Fact]
    public void AttributionIsPassedOnCleanedAndOnlyWhenItChanges()
    {
        Start();
        // The start already delivers one attribution. Clearing the record keeps it out of the
        // comparison below.
        Assert.Single(Events("Metrion", "conversion_info"));
        Calls.Clear();

        // The first entry loses its advertising ids whatever their letter case, and its keys come
        // out sorted. The second differs only in key order and is_first_launch, which is no
        // change. The next four hold nothing usable: an id alone, an array, broken text and a
        // blank. The last two differ only inside a nested object, and that does count.
        Array.ForEach(
            [
                """{"z":1,"IDFA":"x","Advertising_Id":"y","campaign":"a","is_first_launch":true}""",
                """{"campaign":"a","is_first_launch":false,"z":1}""",
                """{"idfa":"x"}""", "[1]", "nonsense", " ",
                """{"campaign":"a","z":{"deep":1}}""",
                """{"campaign":"a","z":{"deep":2}}""",
            ],
            Resolve<AppsFlyerListener>().OnConversionDataSuccess);

        Assert.Equal(
            [
                """{"_service":"AppsFlyer","campaign":"a","is_first_launch":true,"z":1}""",
                """{"_service":"AppsFlyer","campaign":"a","z":{"deep":1}}""",
                """{"_service":"AppsFlyer","campaign":"a","z":{"deep":2}}""",
            ],
            Events("Metrion", "conversion_info"));
        Resolve<AppsFlyerListener>().OnConversionDataSuccess("""{"b":true,"A":1}""");
        // Pins the exact hash for a known input, so any change in how data is cleaned, ordered or
        // hashed shows up here.
        Assert.Equal(2048384868, Prefs.GetInt("HalcyonSDK.AppsFlyer.ConversionHash"));
    }

    private sealed class ManualAppState : INativeAppStateListener
    {
        public IAppStateCallback? Callback { get; private set; }

        public void SetCallback(IAppStateCallback callback) => Callback = callback;
    }
}
