/*
 * Gathers every settings record into one object, read from a JSON asset and cached in a static
 * field. Load and Instance share that cache: Load throws if the asset cannot be read, while
 * Instance returns null. Whichever succeeds first fixes the object for both until StaticState
 * resets it. Change is the common setter path by which the records store a value and raise their
 * events.
 */
namespace HalcyonSDK;

public static class HalcyonConstants
{
    public const string ResourcesFolder = "Halcyon";
    public const string ResourcesPath = "Resources/Halcyon";
    public const string IronSourceServiceName = "IronSource";
    public const string AppLovinServiceName = "AppLovin";
    public const string EditorServiceName = "Editor";
}

/// <summary>Everything about the SDK that is decided when the game is built: one record for each module and outside service.</summary>
public sealed class Settings
{
    public const string SettingsAssetName = "HalcyonSDKSettings";

    /// <summary>
    /// Without an extension, since JsonAsset.Read appends ".json".
    /// </summary>
    private const string AssetPath = $"{HalcyonConstants.ResourcesFolder}/{SettingsAssetName}";

    /// <summary>
    /// Stays null after a failed read, so the next access to Instance or Load reads the asset
    /// again.
    /// </summary>
    private static Settings? _instance;

    static Settings() => StaticState.OnReset(() => _instance = null);

    /// <summary>Null while the asset cannot be loaded: it has no built-in default.</summary>
    public static Settings? Instance => _instance ??= JsonAsset.Read<Settings>(AssetPath, out _);

    /// <summary>The sprite that the privacy window shows; empty for the window's own.</summary>
    public string AppIconTexture { get; set; } = "";

    /// <summary>
    /// Each record starts as a default object, so a section absent from the asset keeps its
    /// defaults. Deserialising runs the records' setters, so a value that differs from its default
    /// is announced if someone already listens.
    /// </summary>
    [SettingsContainer(SettingsLevel.Core)] public CoreSettings CoreSettings { get; init; } = new();
    [SettingsContainer(SettingsLevel.Module)] public PrivacyPolicySettings PrivacyPolicySettings { get; init; } = new();
    [SettingsContainer(SettingsLevel.Core)] public LoggingSettings LoggingSettings { get; init; } = new();
    [SettingsContainer(SettingsLevel.Module)] public AnalyticsSettings AnalyticsSettings { get; init; } = new();
    [SettingsContainer(SettingsLevel.Service)] public FacebookSDKSettings FacebookSDKSettings { get; init; } = new();
    [SettingsContainer(SettingsLevel.Service)] public GameAnalyticsSettings GameAnalyticsSettings { get; init; } = new();
    [SettingsContainer(SettingsLevel.Service)] public AppMetricaSettings AppMetricaSettings { get; init; } = new();
    [SettingsContainer(SettingsLevel.Service)] public FirebaseSettings FirebaseSettings { get; init; } = new();
    [SettingsContainer(SettingsLevel.Service)] public AppsFlyerSettings AppsFlyerSettings { get; init; } = new();
    [SettingsContainer(SettingsLevel.Service)] public MetrionSettings MetrionSettings { get; init; } = new();
    [SettingsContainer(SettingsLevel.Module)] public AdvertisingSettings AdvertisingSettings { get; init; } = new();
    [SettingsContainer(SettingsLevel.Service)] public IronSourceSettings IronSourceSettings { get; init; } = new();
    [SettingsContainer(SettingsLevel.Service)] public AppLovinSdkSettings AppLovinSdkSettings { get; init; } = new();
    [SettingsContainer(SettingsLevel.Service)] public CrossPromoSettings CrossPromoSettings { get; init; } = new();
    [SettingsContainer(SettingsLevel.Service)] public AdMobSettings AdMobSettings { get; init; } = new();

    [SettingsContainer(SettingsLevel.Service), SettingsDependency(typeof(AppLovinSdkSettings))]
    public AmazonSettings AmazonSettings { get; init; } = new();

    /// <exception cref="StartupException">The asset is missing or malformed.</exception>
    internal static Settings Load() => _instance ??= JsonAsset.Read<Settings>(AssetPath, out var fault)
        ?? throw new StartupException($"cannot load the settings asset \"{AssetPath}\": {fault ?? "the file is missing"}");

    /// <summary>Stores a switch and announces it if it changed.</summary>
    internal static void Change<T>(ref T field, T value, Action<T>? changed)
    {
        // Compares before storing, so setting the same value twice raises one event at most.
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        // Stored before the event, so a listener that reads the property sees the new value.
        field = value;
        // The delegate was read when the setter made the call; a listener added by another
        // listener hears only the next change.
        changed?.Invoke(value);
    }
}
