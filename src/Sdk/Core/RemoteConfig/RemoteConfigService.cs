using HalcyonSDK.Analytics;
using HalcyonSDK.Plugins;

namespace HalcyonSDK;

/// <summary>
/// Fetches the remote values, once a run, as soon as the Firebase provider is ready. It is no module and holds up nothing:
/// its answer may come before or after the SDK's own, and without that provider it never comes.
/// </summary>
public static class RemoteConfigService
{
    public const string RemoteConfigLabel = "[RemoteConfig] ";

    static RemoteConfigService() => StaticState.OnReset(() => OnInitialized = null);

    /// <summary>True when fetched values are in force, false when only the defaults are. A later subscriber hears nothing.</summary>
    public static event Action<bool>? OnInitialized;

    private static IFirebaseRemoteConfig RemoteConfig => Services.Get<IFirebaseRemoteConfig>();

    public static bool GetBool(string key) => RemoteConfig.GetValue(key).BooleanValue;

    public static double GetDouble(string key) => RemoteConfig.GetValue(key).DoubleValue;

    public static long GetLong(string key) => RemoteConfig.GetValue(key).LongValue;

    public static string GetString(string key) => RemoteConfig.GetValue(key).StringValue;

    public static IEnumerable<byte> GetBytes(string key) => RemoteConfig.GetValue(key).ByteArrayValue;

    public static void LogAllValues() => Halcyon.Logger.LogInfo(
        $"{RemoteConfigLabel}Current values:\n{string.Concat(RemoteConfig.AllValues.Select(pair => $"{pair.Key}: {pair.Value.StringValue}\n"))}");

    internal static void BeforeSceneLoaded() => FirebaseAnalyticsService.OnFirebaseDependenciesReady += Initialize;

    private static void Initialize()
    {
        FirebaseAnalyticsService.OnFirebaseDependenciesReady -= Initialize;
        Initialize(RemoteConfigDefaults.Instance.GetDefaults()).Forget();
    }

    private static async Task Initialize(Dictionary<string, object> defaults)
    {
        Halcyon.Logger.LogInfo("Initialize Firebase RemoteConfig");
        await RemoteConfig.SetDefaultsAsync(defaults);
        Halcyon.Logger.LogInfo($"{RemoteConfigLabel}Defaults are setted");
        await FetchConfig();
    }

    private static async Task FetchConfig()
    {
        await RemoteConfig.FetchAsync(TimeSpan.Zero);
        var info = RemoteConfig.Info;
        if (info.LastFetchStatus == LastFetchStatus.Success)
        {
            Halcyon.Logger.LogInfo($"{RemoteConfigLabel}Fetching is completed");
            await ActivateFetch();
        }
        else
        {
            Halcyon.Logger.LogError($"{RemoteConfigLabel}Fetching failed ({info.LastFetchStatus}) reason: {info.LastFetchFailureReason}");
            OnInitialized?.Invoke(false);
        }
    }

    private static async Task ActivateFetch()
    {
        await RemoteConfig.ActivateAsync();
        var fetchTime = TimeZoneInfo.ConvertTimeFromUtc(RemoteConfig.Info.FetchTimeUtc, WallClock.Zone);
        Halcyon.Logger.LogInfo($"{RemoteConfigLabel}Remote data loaded and ready for use. Last fetch time {fetchTime}.");
        OnInitialized?.Invoke(true);
        LogAllValues();
    }
}
