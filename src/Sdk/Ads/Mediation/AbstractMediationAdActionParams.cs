/*
 * Carries the values of one ad event, which a network module fills in and listeners then read. The
 * Set methods only pass their arguments on to the properties, so the rules sit there: revenue is
 * clamped, the impression dictionary is made on demand, and the type name is worked out at each
 * read. The dictionary is handed out as it is, not as a copy, so what one holder writes into it
 * the others see.
 */
namespace HalcyonSDK.Module.Advertising;

/// <summary>The record of one mediation event. The same object travels from the network module up to analytics and the facade.</summary>
public abstract class AbstractMediationAdActionParams : IMediationAdActionParamsWriter
{
    public const string RewardedVideoAdTypeName = "video";
    public const string InterstitialAdTypeName = "interstitial";
    public const string BannerAdTypeName = "banner";

    // Made on first use: buttons ask for availability every frame, and each such question makes a record.
    public IDictionary<string, object?> ImpressionParameters => field ??= new Dictionary<string, object?>();

    public string? MediationName { get; set; }
    public AdType AdType { get; set; }
    public AdActionResultType ActionResultType { get; set; }
    public int ErrorCode { get; set; }
    public string? ErrorMessage { get; set; } = "";
    public string? AdNetworkName { get; set; }
    public string? AdFormatName { get; set; }
    public string? CountryCode { get; set; }
    /// <summary>
    /// Only positive amounts are kept: 0.02 stays 0.02, while -1 becomes 0, and so does NaN,
    /// because NaN &gt; 0 is false.
    /// </summary>
    public double Revenue { get; set => field = value > 0 ? value : 0; }
    public string? Placement { get; set; }
    public string? CreativeId { get; set; }

    /// <summary>
    /// A value outside the enum reads as the name of None and logs an error at each read, since the
    /// name is not stored.
    /// </summary>
    public string AdTypeName => AdType switch
    {
        AdType.RewardedVideo => RewardedVideoAdTypeName,
        AdType.Interstitial => InterstitialAdTypeName,
        AdType.Banner => BannerAdTypeName,
        AdType.None => nameof(AdType.None),
        _ => ReportUnsupportedType(),
    };

    public IDictionary<string, object?> GetImpressionParameters() => ImpressionParameters;

    public void SetAdType(AdType adType) => AdType = adType;

    public void SetActionResultType(AdActionResultType result) => ActionResultType = result;

    public void SetError(int code, string? message) => (ErrorCode, ErrorMessage) = (code, message);

    public void SetPlacement(string? placement) => Placement = placement;

    public void SetCreativeId(string? creativeId) => CreativeId = creativeId;

    public void SetMediationName(string? name) => MediationName = name;

    public void SetAdNetworkName(string? name) => AdNetworkName = name;

    public void SetAdFormatName(string? name) => AdFormatName = name;

    public void SetCountryCode(string? code) => CountryCode = code;

    public void SetRevenue(double revenue) => Revenue = revenue;

    /// <summary>
    /// Writing a key again replaces its value. The value may be null, the key may not.
    /// </summary>
    public void SetImpressionParameter(string key, object? value) => ImpressionParameters[key] = value;

    private string ReportUnsupportedType()
    {
        Halcyon.Logger.LogError($"Unsupported AdType: {AdType}");
        return nameof(AdType.None);
    }
}
