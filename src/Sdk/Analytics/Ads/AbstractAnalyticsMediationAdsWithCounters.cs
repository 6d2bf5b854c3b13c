/*
 * Numbers the ads of one type and counts the failed loads of each, so that the events of one ad
 * can be matched. Derived classes supply the event names and decide, by calling MoveToNextAd, when
 * the next ad begins. Send and SendPlaced build the properties through CreateParameters, which
 * looks up each named parameter in ValueOf. The counters live in the instance, so a sink should
 * serve a single ad type and starts again at 1 in each run.
 */
using static HalcyonSDK.Analytics.AdAnalyticsEvents;

namespace HalcyonSDK.Analytics;

/// <summary>The numbered trace of one ad type in this run.</summary>
public abstract class AbstractAnalyticsMediationAdsWithCounters(IAnalytics analytics) : AbstractAnalyticsMediationAds(analytics)
{
    protected const string MediationParameter = Parameters.Mediation;
    protected const string RetryParameter = Parameters.Retry;
    protected const string NumberParameter = Parameters.Number;
    protected const string ErrorCodeParameter = Parameters.ErrorCode;
    protected const string ErrorMessageParameter = Parameters.ErrorMessage;
    protected const string IsAdCachedParameter = Parameters.IsAdCached;
    protected const string PlacementParameter = Parameters.Placement;
    protected const string CreativeIdParameter = Parameters.CreativeId;
    protected const string AdNetworkParameter = Parameters.AdNetwork;

    /// <summary>
    /// This class sends the other four events itself; the request event is left to derived classes.
    /// </summary>
    protected abstract string RequestedEventName { get; }
    protected abstract string LoadedEventName { get; }
    protected abstract string LoadFailedEventName { get; }
    protected abstract string ImpressionEventName { get; }
    protected abstract string ClickedEventName { get; }

    /// <summary>Which ad of its type the current one is.</summary>
    protected int Number { get; private set; } = 1;

    /// <summary>The number of the ad that an impression belongs to.</summary>
    protected virtual int ImpressionNumber => Number;

    /// <summary>The failed loads of the current ad.</summary>
    private int Retry { get; set; }

    public override void SendAdLoaded(IMediationAdActionParams adParams) =>
        Send(LoadedEventName, adParams, NumberParameter, RetryParameter, AdNetworkParameter, CreativeIdParameter);

    public override void SendAdLoadFailed(IMediationAdActionParams adParams)
    {
        Send(LoadFailedEventName, adParams, NumberParameter, RetryParameter, ErrorCodeParameter, ErrorMessageParameter);
        // Raised after sending, so the first failure reports retry 0 and the second retry 1; a
        // load that then succeeds reports 2.
        Retry++;
    }

    public override void SendAdImpressionReceived(IMediationAdActionParams adParams)
    {
        // The impression's own parameters may replace the mediation name, but the number and
        // creative id are written afterwards and so keep the values chosen here.
        var properties = CommonUtility.Add(CreateParameters(adParams), adParams.GetImpressionParameters(), overwrite: true);
        properties[NumberParameter] = ImpressionNumber;
        properties[CreativeIdParameter] = ValueOf(CreativeIdParameter, adParams);
        Analytics.SendEvent(ImpressionEventName, properties);
    }

    public override void SendAdClicked(IMediationAdActionParams adParams) => SendPlaced(ClickedEventName, adParams);

    /// <summary>
    /// Only NotAvailable counts as not cached; any other result, NoInternet included, is reported
    /// as 1.
    /// </summary>
    protected static bool IsCached(IMediationAdActionParams adParams) => adParams.ActionResultType != AdActionResultType.NotAvailable;

    /// <summary>
    /// Both counters change together, so the next ad never inherits the failed loads of the last
    /// one.
    /// </summary>
    protected void MoveToNextAd() => (Number, Retry) = (Number + 1, 0);

    /// <summary>Sends an event with the mediation's name and then the named parameters, in that order.</summary>
    protected void Send(string eventName, IMediationAdActionParams adParams, params ReadOnlySpan<string> parameters) =>
        Analytics.SendEvent(eventName, CreateParameters(adParams, parameters));

    protected void SendPlaced(string eventName, IMediationAdActionParams adParams) =>
        Send(eventName, adParams, NumberParameter, PlacementParameter, CreativeIdParameter);

    /// <summary>
    /// The mediation name is always present, as an empty string if unknown; without further names
    /// it is the only property.
    /// </summary>
    private EventProperties CreateParameters(IMediationAdActionParams adParams, params ReadOnlySpan<string> parameters)
    {
        var properties = new EventProperties { [MediationParameter] = adParams.MediationName ?? "" };
        foreach (var parameter in parameters)
            properties[parameter] = ValueOf(parameter, adParams);
        return properties;
    }

    /// <summary>
    /// Reads the counters at the moment of sending, so they must be changed after the event that
    /// reports them. Missing texts become empty strings, and a parameter name without a case
    /// throws, so a new parameter needs a case here.
    /// </summary>
    private object ValueOf(string parameter, IMediationAdActionParams adParams) => parameter switch
    {
        NumberParameter => Number,
        RetryParameter => Retry,
        ErrorCodeParameter => adParams.ErrorCode,
        IsAdCachedParameter => IsCached(adParams) ? 1 : 0,
        ErrorMessageParameter => adParams.ErrorMessage ?? "",
        PlacementParameter => adParams.Placement ?? "",
        AdNetworkParameter => adParams.AdNetworkName ?? "",
        CreativeIdParameter => adParams.CreativeId ?? "",
        _ => throw new ArgumentOutOfRangeException(nameof(parameter), parameter, null),
    };
}
