/*
 * Separates reading an ad event from filling it in: consumers get read-only interfaces, while the
 * code that produces the event holds a writer. The mediation and cross-promotion writers also
 * extend their read-only counterparts, so one object can be filled and then handed on as the
 * event's argument. The base writer does not extend the base reader, so a value typed only as that
 * writer cannot be read back.
 */
namespace HalcyonSDK;

/// <summary>What an ad event is about and how it ended.</summary>
public interface IAdActionParams
{
    AdType AdType { get; }
    AdActionResultType ActionResultType { get; }
    int ErrorCode { get; }
    string? ErrorMessage { get; }
    string? Placement { get; }
    string? CreativeId { get; }
    string AdTypeName { get; }
}

public interface IAdActionParamsWriter
{
    void SetAdType(AdType adType);
    void SetActionResultType(AdActionResultType resultType);
    void SetError(int code, string? message);
    void SetPlacement(string? placement);
    void SetCreativeId(string? creativeId);
}

public interface IMediationAdActionParams : IAdActionParams
{
    string? MediationName { get; }
    string? AdFormatName { get; }
    string? AdNetworkName { get; }
    string? CountryCode { get; }
    double Revenue { get; }

    IDictionary<string, object?> GetImpressionParameters();
}

public interface IMediationAdActionParamsWriter : IAdActionParamsWriter, IMediationAdActionParams
{
    void SetMediationName(string? mediationName);
    void SetAdNetworkName(string? adNetworkName);
    void SetAdFormatName(string? adFormatName);
    void SetCountryCode(string? countryCode);
    void SetRevenue(double revenue);
    void SetImpressionParameter(string key, object? value);
}

public interface ICrossPromoAdActionParams : IAdActionParams
{
    CrossPromoAdType CrossPromoAdType { get; }
    string? MediationName { get; }
    string? CreativeName { get; }
    string? AppName { get; }
    string? CampaignName { get; }
    string? PlatformAppId { get; }
    string? SourceType { get; }
    int Retry { get; }
    int Timeout { get; }
}

public interface ICrossPromoAdActionParamsWriter : IAdActionParamsWriter, ICrossPromoAdActionParams
{
    void SetCrossPromoAdType(CrossPromoAdType adType);
    void SetCreativeName(string? creativeName);
    void SetAppName(string? appName);
    void SetCampaignName(string? campaignName);
    void SetPlatformAppId(string? platformAppId);
    void SetSourceType(string? sourceType);
    /// <summary>
    /// Retry and Timeout have no setters of their own, so a caller that changes one must supply the
    /// other too. Both are ints, so swapped arguments still compile.
    /// </summary>
    void SetTimeoutData(int retry, int timeout);
}
