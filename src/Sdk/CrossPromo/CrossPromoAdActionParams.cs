/*
 * Carries the details of one ad event from CrossPromoService to its listeners. The service creates
 * a new record for each event and fills it through the setters before raising the event. Values
 * that do not apply keep their defaults, such as the retry and time-out numbers outside a time-out
 * event.
 */
namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>The record of one cross-promotion event.</summary>
public sealed class CrossPromoAdActionParams : ICrossPromoAdActionParamsWriter
{
    public const string NetworkName = "CrossPromo";

    public AdType AdType { get; private set; }
    public AdActionResultType ActionResultType { get; private set; }
    public int ErrorCode { get; private set; }
    /// <summary>
    /// Text starts as "", but the setter takes null, so a reader must handle both.
    /// </summary>
    public string? ErrorMessage { get; private set; } = "";
    public string? Placement { get; private set; } = "";
    public string AdTypeName { get; private set; } = "";
    public CrossPromoAdType CrossPromoAdType { get; private set; }
    public string MediationName => NetworkName;
    public string? CreativeName { get; private set; } = "";
    public string? CreativeId { get; private set; } = "";
    public string? AppName { get; private set; } = "";
    public string? CampaignName { get; private set; } = "";
    /// <summary>
    /// The service puts the creative's Android app id here.
    /// </summary>
    public string? PlatformAppId { get; private set; } = "";

    /// <summary>"local", "remote" or "unknown".</summary>
    public string? SourceType { get; private set; } = "";

    /// <summary>In a time-out event, the attempt that timed out, counted from 1.</summary>
    public int Retry { get; private set; }

    /// <summary>In a time-out event, the seconds that the attempt was given.</summary>
    public int Timeout { get; private set; }

    public void SetAdType(AdType adType) => AdType = adType;

    public void SetActionResultType(AdActionResultType result) => ActionResultType = result;

    /// <summary>
    /// A playback error arrives as code -1 with its message; in the service's other records the
    /// code stays 0 and the message empty.
    /// </summary>
    public void SetError(int code, string? message) => (ErrorCode, ErrorMessage) = (code, message);

    public void SetPlacement(string? placement) => Placement = placement;

    /// <summary>
    /// Sets the reporting name along with the type. An unlisted type leaves the name as it was,
    /// which is "" in a new record.
    /// </summary>
    public void SetCrossPromoAdType(CrossPromoAdType adType)
    {
        CrossPromoAdType = adType;
        AdTypeName = adType switch
        {
            CrossPromoAdType.Banner => "BannerAds",
            CrossPromoAdType.InGameAds => "InGameAds",
            _ => AdTypeName,
        };
    }

    public void SetCreativeName(string? name) => CreativeName = name;

    public void SetCreativeId(string? creativeId) => CreativeId = creativeId;

    public void SetAppName(string? name) => AppName = name;

    public void SetCampaignName(string? name) => CampaignName = name;

    public void SetPlatformAppId(string? appId) => PlatformAppId = appId;

    public void SetSourceType(string? sourceType) => SourceType = sourceType;

    public void SetTimeoutData(int retry, int timeout) => (Retry, Timeout) = (retry, timeout);
}
