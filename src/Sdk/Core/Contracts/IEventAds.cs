/*
 * Lets listeners follow a module's ads through events, while other code raises them through the
 * Invoke_ methods, since C# lets only the declaring type raise an event. The Invoke_ methods take
 * the writer type and handlers get the read-only one, so listeners are not offered the setters.
 */
namespace HalcyonSDK;

/// <summary>The events of one ad module of a network.</summary>
public interface IEventAds
{
    event Action<IMediationAdActionParams>? OnImpressionDataReceive;
    event Action<IMediationAdActionParams>? OnAdRequested;
    event Action<IMediationAdActionParams>? OnAdRespond;
    event Action<IMediationAdActionParams>? OnAdTryShow;
    event Action<IMediationAdActionParams>? OnAdOpened;
    event Action<IMediationAdActionParams>? OnAdClosed;
    event Action<IMediationAdActionParams>? OnAdClick;
    event Action<IMediationAdActionParams>? OnAdFullyWatch;
    event Action<IMediationAdActionParams>? OnAdNeeded;

    void Invoke_OnImpressionDataReceive(IMediationAdActionParamsWriter adParams);
    void Invoke_OnAdRequested(IMediationAdActionParamsWriter adParams);
    void Invoke_OnAdRespond(IMediationAdActionParamsWriter adParams);
    void Invoke_OnAdTryShow(IMediationAdActionParamsWriter adParams);
    /// <summary>
    /// No event is called OnAdShow or OnAdHide: the counterparts of these two calls are OnAdOpened
    /// and OnAdClosed.
    /// </summary>
    void Invoke_OnAdShow(IMediationAdActionParamsWriter adParams);
    void Invoke_OnAdHide(IMediationAdActionParamsWriter adParams);
    void Invoke_OnAdClick(IMediationAdActionParamsWriter adParams);
    void Invoke_OnAdFullyWatch(IMediationAdActionParamsWriter adParams);
    void Invoke_OnAdNeeded(IMediationAdActionParamsWriter adParams);
}
