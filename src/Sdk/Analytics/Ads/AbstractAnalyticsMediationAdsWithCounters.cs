using static HalcyonSDK.Analytics.AdAnalyticsEvents.Parameters;

namespace HalcyonSDK.Analytics;

/// <summary>The numbered trace of one ad type in this run.</summary>
public abstract class AbstractAnalyticsMediationAdsWithCounters(IAnalytics analytics) : AbstractAnalyticsMediationAds(analytics)
{
    protected abstract string LoadedEventName { get; }
    protected abstract string LoadFailedEventName { get; }
    protected abstract string ImpressionEventName { get; }
    protected abstract string ClickedEventName { get; }

    /// <summary>Which ad of its type the current one is.</summary>
    protected int AdNumber { get; private set; } = 1;

    /// <summary>The number of the ad that an impression belongs to.</summary>
    protected virtual int ImpressionNumber => AdNumber;

    /// <summary>The failed loads of the current ad.</summary>
    private int Retries { get; set; }

    public override void SendAdLoaded(IMediationAdActionParams adParams) => Send(LoadedEventName, adParams, Mediation, Number, Retry, AdNetwork, CreativeId);

    public override void SendAdLoadFailed(IMediationAdActionParams adParams)
    {
        Send(LoadFailedEventName, adParams, Mediation, Number, Retry, ErrorCode, ErrorMessage);
        Retries++;
    }

    public override void SendAdImpressionReceived(IMediationAdActionParams adParams)
    {
        var properties = CommonUtility.Add(CreateParameters(adParams, Mediation), adParams.GetImpressionParameters(), overwrite: true);
        properties[Number] = ImpressionNumber;
        properties[CreativeId] = ValueOf(CreativeId, adParams);
        Analytics.SendEvent(ImpressionEventName, properties);
    }

    public override void SendAdClicked(IMediationAdActionParams adParams) => Send(ClickedEventName, adParams, Mediation, Number, Placement, CreativeId);

    protected static bool IsCached(IMediationAdActionParams adParams) => adParams.ActionResultType != AdActionResultType.NotAvailable;

    protected void MoveToNextAd() => (AdNumber, Retries) = (AdNumber + 1, 0);

    /// <summary>Sends an event with the named parameters, in that order.</summary>
    protected void Send(string eventName, IMediationAdActionParams adParams, params ReadOnlySpan<string> parameters) =>
        Analytics.SendEvent(eventName, CreateParameters(adParams, parameters));

    private EventProperties CreateParameters(IMediationAdActionParams adParams, params ReadOnlySpan<string> parameters)
    {
        var properties = new EventProperties();
        foreach (var parameter in parameters)
            properties[parameter] = ValueOf(parameter, adParams);
        return properties;
    }

    private object ValueOf(string parameter, IMediationAdActionParams adParams) => parameter switch
    {
        Number => AdNumber,
        Retry => Retries,
        ErrorCode => adParams.ErrorCode,
        IsAdCached => IsCached(adParams) ? 1 : 0,
        Mediation => adParams.MediationName ?? "",
        ErrorMessage => adParams.ErrorMessage ?? "",
        Placement => adParams.Placement ?? "",
        AdNetwork => adParams.AdNetworkName ?? "",
        CreativeId => adParams.CreativeId ?? "",
        _ => throw new ArgumentOutOfRangeException(nameof(parameter), parameter, null),
    };
}
