/*
 * Turns the start of ad networks and the progress of custom adapter requests into analytics
 * events. The three initialization methods send fixed event names directly. The four adapter
 * methods share Send, which fills the ad type into a name template and adds error and time details
 * according to the outcome.
 */
using System.Globalization;
using static HalcyonSDK.Analytics.AdAnalyticsEvents;

namespace HalcyonSDK.Analytics;

/// <summary>Reports the start of ad networks and the requests of their custom adapters.</summary>
public abstract class AbstractAnalyticsAdMediations(IAnalytics analytics) : IAnalyticsAdMediationsWithCustomAdapters
{
    private const string InitEventName = AdMediation.Init;
    private const string InitSuccessEventName = AdMediation.InitSuccess;
    private const string InitFailEventName = AdMediation.InitError;
    private const string MediationParameter = Parameters.Mediation;
    private const string AdapterParameter = Parameters.Adapter;
    private const string TimeParameter = Parameters.Time;
    private const string ErrorCodeParameter = Parameters.ErrorCode;
    private const string ErrorMessageParameter = Parameters.ErrorMessage;
    private const string VersionParameter = Parameters.Version;

    public void SendMediationInit(string mediationName, string version) =>
        analytics.SendEvent(InitEventName, new EventProperties { [MediationParameter] = mediationName, [VersionParameter] = version });

    public void SendMediationInitSuccess(string mediationName) =>
        analytics.SendEvent(InitSuccessEventName, new EventProperties { [MediationParameter] = mediationName });

    public void SendMediationInitFail(string mediationName) =>
        analytics.SendEvent(InitFailEventName, new EventProperties { [MediationParameter] = mediationName });

    /// <summary>
    /// A request that has just started has no duration yet, so its event goes out without the time
    /// parameter.
    /// </summary>
    public void SendCustomAdapterAdRequestStart(ICustomAdapterRequestAdData request) => Send(CustomAdRequest.StartTemplate, request, hasEnded: false);

    public void SendCustomAdapterAdRequestSuccess(ICustomAdapterRequestAdData request) => Send(CustomAdRequest.ResponseTemplate, request);

    public void SendCustomAdapterAdRequestFail(ICustomAdapterRequestAdData request) => Send(CustomAdRequest.FailTemplate, request, hasFailed: true);

    public void SendCustomAdapterAdRequestTimeout(ICustomAdapterRequestAdData request) => Send(CustomAdRequest.TimeoutTemplate, request);

    /// <summary>
    /// Puts the short name of the ad type into the template: "custom_ad_{0}_request" with
    /// Interstitial becomes "custom_ad_inter_request". A type without a case is reported as
    /// "unknown" instead of throwing.
    /// </summary>
    private static string GetAdEventName(string template, AdType adType) => string.Format(CultureInfo.InvariantCulture, template, adType switch
    {
        AdType.RewardedVideo => "reward",
        AdType.Interstitial => "inter",
        AdType.Banner => "banner",
        AdType.InGameAds => "ingameads",
        _ => "unknown",
    });

    /// <summary>
    /// By default the request has ended without an error: success and timeout carry the time alone,
    /// failure carries the time, error code and error text.
    /// </summary>
    private void Send(string template, ICustomAdapterRequestAdData request, bool hasEnded = true, bool hasFailed = false)
    {
        var properties = new EventProperties { [MediationParameter] = request.Mediation, [AdapterParameter] = request.Adapter };
        if (hasFailed)
            (properties[ErrorCodeParameter], properties[ErrorMessageParameter]) = (request.ErrorCode, request.ErrorMessage);
        if (hasEnded)
            properties[TimeParameter] = request.Time.ToStringInvariant(3, round: true);
        // The request's own data are added last with overwrite off, so that the parameters set
        // above take precedence when a key occurs in both.
        analytics.SendEvent(GetAdEventName(template, request.AdType), CommonUtility.Add(properties, request.Data, overwrite: false));
    }
}
