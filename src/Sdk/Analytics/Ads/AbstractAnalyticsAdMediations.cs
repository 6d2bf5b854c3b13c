using System.Globalization;
using static HalcyonSDK.Analytics.AdAnalyticsEvents;

namespace HalcyonSDK.Analytics;

/// <summary>Reports the start of ad networks and the requests of their custom adapters.</summary>
public abstract class AbstractAnalyticsAdMediations(IAnalytics analytics) : IAnalyticsAdMediationsWithCustomAdapters
{
    public void SendMediationInit(string mediationName, string version) =>
        analytics.SendEvent(AdMediation.Init, new EventProperties { [Parameters.Mediation] = mediationName, [Parameters.Version] = version });

    public void SendMediationInitSuccess(string mediationName) =>
        analytics.SendEvent(AdMediation.InitSuccess, new EventProperties { [Parameters.Mediation] = mediationName });

    public void SendMediationInitFail(string mediationName) =>
        analytics.SendEvent(AdMediation.InitError, new EventProperties { [Parameters.Mediation] = mediationName });

    public void SendCustomAdapterAdRequestStart(ICustomAdapterRequestAdData request) => Send(CustomAdRequest.StartTemplate, request, hasEnded: false);

    public void SendCustomAdapterAdRequestSuccess(ICustomAdapterRequestAdData request) => Send(CustomAdRequest.ResponseTemplate, request);

    public void SendCustomAdapterAdRequestFail(ICustomAdapterRequestAdData request) => Send(CustomAdRequest.FailTemplate, request, hasFailed: true);

    public void SendCustomAdapterAdRequestTimeout(ICustomAdapterRequestAdData request) => Send(CustomAdRequest.TimeoutTemplate, request);

    private static string GetAdEventName(string template, AdType adType) => string.Format(CultureInfo.InvariantCulture, template, adType switch
    {
        AdType.RewardedVideo => "reward",
        AdType.Interstitial => "inter",
        AdType.Banner => "banner",
        AdType.InGameAds => "ingameads",
        _ => "unknown",
    });

    private void Send(string template, ICustomAdapterRequestAdData request, bool hasEnded = true, bool hasFailed = false)
    {
        var properties = new EventProperties { [Parameters.Mediation] = request.Mediation, [Parameters.Adapter] = request.Adapter };
        if (hasFailed)
            (properties[Parameters.ErrorCode], properties[Parameters.ErrorMessage]) = (request.ErrorCode, request.ErrorMessage);
        if (hasEnded)
            properties[Parameters.Time] = request.Time.ToStringInvariant(3, round: true);
        analytics.SendEvent(GetAdEventName(template, request.AdType), CommonUtility.Add(properties, request.Data, overwrite: false));
    }
}
