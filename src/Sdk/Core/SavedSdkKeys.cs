namespace HalcyonSDK;

/// <summary>The SDK's own keys in the preferences that have a kind or a range. The game's table lists them with its own.</summary>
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

    public static IReadOnlyList<SavedKey> All { get; } =
        [GdprAccepted, TcfGdprAccepted, ConsentFormNumber, InterstitialsWatched, RewardedVideosWatched, LastNotifiedLevel, ConversionHash];
}
