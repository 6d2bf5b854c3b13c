/*
 * Turns the plug-in's callback data into the records that the ad modules pass to their listeners.
 * The Record extensions create a record through the module and, given ad info, fill it with
 * SetBaseParameters; the Report extensions also raise the matching module event. The setters
 * return the record itself so that calls can be chained.
 */
using HalcyonSDK.Plugins;

namespace HalcyonSDK.Module.Advertising.Mediation;

public sealed class AppLovinMediationAdActionParams : AbstractMediationAdActionParams
{
    private static string Country => Services.Get<IMaxSdk>().GetSdkConfiguration().CountryCode;

    public AppLovinMediationAdActionParams SetBaseParameters(MaxAdInfo info)
    {
        // A callback without a placement must not wipe the one the record already has.
        if (!string.IsNullOrWhiteSpace(info.Placement))
            Placement = info.Placement;
        AdNetworkName = info.NetworkName;
        AdFormatName = info.AdFormat;
        CountryCode = Country;
        Revenue = info.Revenue;
        CreativeId = info.CreativeIdentifier;
        return this;
    }

    public AppLovinMediationAdActionParams SetImpressionParameters(MaxAdInfo info)
    {
        SetImpressionParameter("adUnitId", info.AdUnitIdentifier);
        SetImpressionParameter("adFormat", info.AdFormat);
        SetImpressionParameter("networkName", info.NetworkName);
        SetImpressionParameter("placement", info.Placement);
        // A negative revenue such as -1 is sent as 0 here, while SetBaseParameters keeps the value
        // as it came.
        SetImpressionParameter("revenue", Math.Max(info.Revenue, 0));
        SetImpressionParameter("countryCode", Country);
        SetImpressionParameter("networkPlacement", info.NetworkPlacement);
        return this;
    }

    public AppLovinMediationAdActionParams SetError(MaxErrorInfo error)
    {
        SetError(error.Code, error.ToString());
        return this;
    }
}

/// <summary>The records that the three modules make of the plug-in's callbacks.</summary>
internal static class AppLovinRecords
{
    /// <summary>
    /// The result stays Unknown for events that have no outcome of their own, such as a request or
    /// a hide.
    /// </summary>
    public static AppLovinMediationAdActionParams Record(this EventAdsImplementor module, AdActionResultType result = AdActionResultType.Unknown) =>
        module.CreateAdActionParameters<AppLovinMediationAdActionParams>(result);

    public static AppLovinMediationAdActionParams Record(
        this EventAdsImplementor module, MaxAdInfo info, AdActionResultType result = AdActionResultType.Unknown) =>
        module.Record(result).SetBaseParameters(info);

    /// <summary>
    /// Passes the caller's placement on, because no ad info exists yet to supply one.
    /// </summary>
    public static void ReportNeed(this EventAdsImplementor module, string? placement) =>
        module.Invoke_OnAdNeeded(module.CreateAdActionParameters<AppLovinMediationAdActionParams>(placement, AdActionResultType.Unknown));

    /// <summary>
    /// A failed load goes out through the same event as a successful one, so listeners must check
    /// the result.
    /// </summary>
    public static void ReportLoadFailure(this EventAdsImplementor module, MaxErrorInfo error) =>
        module.Invoke_OnAdRespond(module.Record(AdActionResultType.Error).SetError(error));

    public static void ReportRevenue(this EventAdsImplementor module, MaxAdInfo info) =>
        module.Invoke_OnImpressionDataReceive(module.Record(info).SetImpressionParameters(info));
}
