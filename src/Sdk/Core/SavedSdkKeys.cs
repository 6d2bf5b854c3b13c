using HalcyonSDK.Module.Advertising.CrossPromo;

namespace HalcyonSDK;

/// <summary>
/// The SDK's keys in the preferences, with their kinds and ranges, and those that the outside services keep there: the
/// device's consent platform, which the SDK reads, and the attribution service's stand-in. The game's table lists them with its own.
/// </summary>
public static class SavedSdkKeys
{
    public static readonly SavedKey<bool> GdprAccepted = SavedKey.Flag(PrivacyPolicyConstants.GdprKey);
    public static readonly SavedKey<bool> TcfGdprAccepted = SavedKey.Flag(PrivacyPolicyConstants.TcfGdprKey);

    /// <summary>The consent form's number, from 1.</summary>
    public static readonly SavedKey<int> ConsentFormNumber = SavedKey.Count("Halcyon.Cmp.FormNum", fallback: 1, min: 1);

    public static readonly SavedKey<int> InterstitialsWatched = SavedKey.Count("Halcyon.InterstitialVideoCount");
    public static readonly SavedKey<int> RewardedVideosWatched = SavedKey.Count("Halcyon.RewardedVideoCount");
    public static readonly SavedKey<int> LastNotifiedLevel = SavedKey.Count("CurrentNotifiedLevelCompleteKey");

    /// <summary>A hash, so any integer.</summary>
    public static readonly SavedKey<int> ConversionHash = SavedKey.Integer("HalcyonSDK.AppsFlyer.ConversionHash");

    /// <summary>The name of a <see cref="LogLevel"/>.</summary>
    public static readonly SavedKey<string> LoggingLevel = SavedKey.Text(LoggingConstants.LogLevelPlayerPrefsKey);

    /// <summary>Where the debug widget was left, in the canvas's units.</summary>
    public static readonly SavedKey<float> DebugWidgetX = SavedKey.Float(DebugWidget.POSITION_X);

    /// <inheritdoc cref="DebugWidgetX"/>
    public static readonly SavedKey<float> DebugWidgetY = SavedKey.Float(DebugWidget.POSITION_Y);

    /// <summary>The level that the debug panel names its placement after; the SDK only reads it.</summary>
    public static readonly SavedKey<int> DebugLevel = SavedKey.Integer("Halcyon.Level", fallback: 1);

    /// <summary>Whether a cross-promotion creative has been shown, one flag for each, named after the creative; a flag once set is never removed.</summary>
    public static readonly SavedKey<bool> CrossPromoShown = SavedKey.Flag(AdsWaterfall.CrossPromoShowKey).AsFamily().AsKept();

    /// <summary>The consent platform's answer whether the player is where consent is asked: 1 or 0, any integer being stored as it came.</summary>
    public static readonly SavedKey<int> ConsentApplies = SavedKey.Integer("IABTCF_gdprApplies");

    /// <summary>The consent platform's texts, which have no form that the SDK checks.</summary>
    public static readonly SavedKey<string> ConsentString = SavedKey.Text("IABTCF_TCString");

    /// <inheritdoc cref="ConsentString"/>
    public static readonly SavedKey<string> AdditionalConsent = SavedKey.Text("IABTCF_AddtlConsent");

    /// <summary>The installation's identifier with the attribution service, where a stand-in of that service keeps it.</summary>
    public static readonly SavedKey<string> AttributionId = SavedKey.Text("StandIn.AppsFlyer.Id");

    public static IReadOnlyList<SavedKey> All { get; } =
    [
        GdprAccepted, TcfGdprAccepted, ConsentFormNumber, InterstitialsWatched, RewardedVideosWatched, LastNotifiedLevel, ConversionHash, LoggingLevel,
        DebugWidgetX, DebugWidgetY, DebugLevel, CrossPromoShown, ConsentApplies, ConsentString, AdditionalConsent, AttributionId,
    ];
}
