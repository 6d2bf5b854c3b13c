/*
 * Checks what the SDK does while it starts: the order of its steps, trouble with outside services,
 * remote values over defaults, disabled modules and unusable settings. StartTests inherits its
 * host, so a test first sets Script, Host, Settings or Resources and attaches listeners, then
 * calls Start, lets time pass with Seconds and reads events, lines and errors. BrokenSettingsTests
 * makes a host in the test body instead, because the asset folder must be filled before a host is
 * built on it.
 */
using HalcyonSDK;
using HalcyonSDK.Plugins;
using Splinter.Content;
using Splinter.StandIns;

namespace Splinter.Sdk.Tests;

public sealed class StartTests : SdkHost
{
    [Fact]
    public void ModulesAndProvidersStartInOrderAndTheGameHearsOnce()
    {
        var heard = new List<string>();
        // The handlers are attached before Start, since a start event raised earlier would be
        // missed. The last one reads IsInitialized while the event runs, so "initialized True"
        // proves that the flag is set before listeners are told.
        Halcyon.OnInstanceCreated += () => heard.Add("created");
        Halcyon.OnInitializationStarted += () => heard.Add("started");
        Halcyon.OnInitialized += () => heard.Add($"initialized {Halcyon.IsInitialized}");

        Start();
        Seconds(1);

        Assert.Equal(["created", "started", "initialized True"], heard);
        // The providers' lines stand between the first and the closing line of their module, so
        // this also pins which module starts which provider.
        AssertLinesInOrder(
            "Start HalcyonSDK initialization", "PreInitialize AppsFlyer",
            "PrivacyPolicyModule Initialization", "admob_consent_init_time time in PrivacyPolicyModule (+", "PrivacyPolicyModule Initialization time: (+",
            "AnalyticsModule Initialization", "Initialize AppsFlyer (StartSdk)", "Initialize Metrion", "Initialize Firebase", "Initialize GameAnalytics",
            "Initialize Facebook", "Initialize Firebase RemoteConfig", "Metrion: application_start: {",
            "HeartbeatService: Collecting started.", "Firebase time in AnalyticsModule", "AnalyticsModule Initialization time",
            "AdvertisingModule Initialization", "AppLovin time in AdvertisingModule", "AdvertisingModule Initialization time",
            "WebPresenterModule Initialization", "HalcyonSDK initialization time ", "Metrion: hc_sdk_init");
        // A service that is not registered resolves to null instead of throwing.
        Assert.Null(Halcyon.ServiceLocator.Resolve<IAttService>());
    }

    /// <summary>
    /// The value of fetched is what OnInitialized reports: true for fetched values, false for a
    /// failed fetch, and null when the event is not raised at all.
    /// </summary>
    [Theory]
    [InlineData("offline", false, "Fetching failed (Failure) reason: Error")]
    [InlineData("failed fetch", false, "[RemoteConfig] Fetching failed (Failure) reason: Error")]
    [InlineData("throttled", false, "Fetching failed (Failure) reason: Throttled")]
    [InlineData(
        "no dependencies", null, "Could not resolve all Firebase dependencies: UnavailableOther", "FirebaseAnalyticsService initialized with status Failed")]
    [InlineData("no Facebook", true, "Facebook SDK is not initialized", "FacebookAnalyticsService initialized with status Failed")]
    public void TroubleOutsideNeverHoldsTheStart(string trouble, bool? fetched, params string[] errors)
    {
        // Each case disturbs one setting and gives the others their working value. "throttled",
        // for example, stays online with dependencies available and changes just the fetch
        // outcome.
        Host.IsOnline = trouble != "offline";
        Script.Fetch = trouble switch { "failed fetch" => FetchOutcome.Failure, "throttled" => FetchOutcome.Throttled, _ => FetchOutcome.Success };
        Script.FirebaseDependencies = trouble == "no dependencies" ? DependencyStatus.UnavailableOther : DependencyStatus.Available;
        Script.FacebookFailsToStart = trouble == "no Facebook";
        bool? answer = null;
        RemoteConfigService.OnInitialized += isFetched => answer = isFetched;

        Start();
        Seconds(1);

        Assert.Equal(fetched, answer);
        // The default of 45 is readable after a good or a failed fetch, but without the Firebase
        // dependencies the answer is 0. The flag below is true just after a successful fetch.
        Assert.Equal(fetched is null ? 0 : 45, RemoteConfigService.GetLong("DelayBetweenInterstitials"));
        Assert.Equal(fetched is true, RemoteConfigService.GetBool("IsBonusSoftReward"));
        Assert.Single(Events("Metrion", "application_start"));
        // The comparer checks line endings, but the number and order of errors must match too, so
        // an extra error fails the case.
        Assert.Equal(errors, TakeErrors(), (expected, logged) => logged.EndsWith(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void FetchedValuesLieOverTheDefaultsOfWhichADoubledKeyKeepsItsFirst()
    {
        // Defaults are registered before Start, which reads them. A keeps its first value 1, B
        // goes from 3 to the fetched 4.5, and C, which is in neither set, reads as an empty
        // string.
        Resources.Register(nameof(RemoteConfigDefaults), () => new RemoteConfigDefaults { Pairs = [new("A", "1"), new("A", "2"), new("B", "3")] });
        Script.Remote = new() { ["B"] = "4.5" };

        Start();
        Seconds(1);

        Assert.Equal((1, 4.5, ""), (RemoteConfigService.GetLong("A"), RemoteConfigService.GetDouble("B"), RemoteConfigService.GetString("C")));
        Assert.Single(Logged, entry => entry.Kind == LogKind.Warning && entry.Text.Contains("\"A\" is listed twice"));
        Assert.Contains("[RemoteConfig] Current values:\nA: 1\nB: 4.5\n", Lines);

        // The event is not replayed: a listener added after initialization hears nothing.
        var heardLate = false;
        RemoteConfigService.OnInitialized += _ => heardLate = true;
        Seconds(1);
        Assert.False(heardLate);
    }

    [Fact]
    public void WithEveryModuleOffTheStartCompletesAndNothingLeaves()
    {
        var core = Settings.CoreSettings;
        core.IsPrivacyPolicyEnabled = core.IsAnalyticsEnabled = core.IsAdvertisingEnabled = core.UseInAppWebPresenter = false;

        // Calls made after a start without modules must neither throw nor reach an outside
        // service.
        Start();
        HalcyonSDK.Analytics.CommonEvents.NotifyLevelStart(1);
        HalcyonPrivacyPolicy.ShowPrivacyPolicy();
        Seconds(1);

        Assert.Empty(Calls);
        Assert.IsType<NativeWebPresenter>(Halcyon.WebPresenter);
    }
}

public sealed class BrokenSettingsTests
{
    /// <summary>
    /// In order: no file at all, JSON that breaks off, a valid null, a null section, a misspelled
    /// section name and an unknown enum name. The second value is a piece of text the error must
    /// contain.
    /// </summary>
    [Theory]
    [InlineData(null, "missing")]
    [InlineData("{ \"CoreSettings\": ", "LineNumber")]
    [InlineData("null", "no object")]
    [InlineData("{ \"CoreSettings\": null }", "CoreSettings")]
    [InlineData("{ \"CoreSetings\": {} }", "CoreSetings")]
    [InlineData("{ \"LoggingSettings\": { \"ReleaseBuildLogLevel\": \"Loud\" } }", "ReleaseBuildLogLevel")]
    public void UnusableSettingsEndTheGameWithOneLine(string? content, string fault)
    {
        using var assets = new TempFolder();
        // The folder exists in every case, so the null case lacks just the file.
        Directory.CreateDirectory(assets["Halcyon"]);
        if (content is not null)
            File.WriteAllText(assets["Halcyon/HalcyonSDKSettings.json"], content);
        using var sdk = new SdkHost(new HostOptions { AssetFolder = assets.Path });

        SdkHost.Launch();
        sdk.Frames(3);

        Assert.Equal(1, sdk.Host.ExitCode);
        // A dot in the pattern does not match a line break, so the settings path and the fault
        // must stand in the same line.
        Assert.Matches($"Halcyon/HalcyonSDKSettings.*{fault}", Assert.Single(sdk.ErrorLines));
    }

    [Fact]
    public void TheWholeGameEndsAtItsLoader()
    {
        // Starts from a full set of assets and removes one file, so nothing else can be the cause
        // of the exit.
        using var assets = TempFolder.WithAssets();
        File.Delete(assets["Halcyon/HalcyonSDKSettings.json"]);
        using var game = new TestHost(new HostOptions { AssetFolder = assets.Path });
        // Set before the launch so that awaits begun on this thread continue through the main
        // thread's context.
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);

        GameApplication.Launch();
        game.Until(() => game.Host.ExitCode is not null, seconds: 5);

        Assert.Equal(1, game.Host.ExitCode);
        Assert.Matches("Halcyon/HalcyonSDKSettings.*missing", Assert.Single(game.ErrorLines));
    }
}
