namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>Where a creative's picture or video lives.</summary>
public enum ContentSourceType
{
    None,
    Resources,
    Url,
    Atlas,
}

public static class CrossPromoUtils
{
    public const string ResourcesPrefix = "file://";
    public const string UrlPrefix = "https://";
    public const string AtlasPrefix = "atlas://";

    public static ContentSourceType GetContentTypeForCurrentPath(string? path) => path switch
    {
        null => ContentSourceType.None,
        _ when path.StartsWith(ResourcesPrefix, StringComparison.Ordinal) => ContentSourceType.Resources,
        _ when path.StartsWith(UrlPrefix, StringComparison.Ordinal) => ContentSourceType.Url,
        _ when path.StartsWith(AtlasPrefix, StringComparison.Ordinal) => ContentSourceType.Atlas,
        _ => ContentSourceType.None,
    };

    public static bool IsCreativeForThisApp(string? androidAppId, string? iOSAppId) =>
        androidAppId == Application.Identifier || iOSAppId == Application.Identifier;

    /// <summary>The SDK cannot see which other apps the player has, so none counts as installed.</summary>
    public static bool IsApplicationInstalled(string? androidAppId, string? iOSAppId) => false;

    /// <summary>Remote content cannot be shown while offline.</summary>
    internal static bool IsReachable(this ICrossPromoAdData adData) => adData.SourceType != ContentSourceType.Url || Application.IsOnline;
}
