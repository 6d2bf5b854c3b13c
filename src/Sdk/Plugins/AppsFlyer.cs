/*
 * Sets out what the SDK can ask of an attribution library and its ad-revenue part, as interfaces
 * without logic of their own; answers come back through the IAppsFlyerCallbacks handed to InitSdk
 * or to a single store call.
 */
namespace HalcyonSDK.Plugins;

/// <summary>
/// The values are set by hand and leave gaps, so give a new member its own number; without one it
/// would take the previous value plus one, such as 13 after CustomMediation.
/// </summary>
public enum AdRevenueMediationNetwork
{
    IronSource = 2,
    ApplovinMax = 3,
    CustomMediation = 12,
}

/// <summary>What the attribution service tells. A listener implements only what it cares about.</summary>
public interface IAppsFlyerCallbacks
{
    void OnConversionDataSuccess(string? conversionData);
    void OnOpenStoreLinkGenerated(string link);
    /// <summary>
    /// The empty default body lets a listener leave this one out; the other two have to be
    /// implemented.
    /// </summary>
    void OnConversionDataFail(string error) { }
}

public interface IAppsFlyer
{
    string Version { get; }

    void SetIsDebug(bool isDebug);
    void InitSdk(string devKey, string appId, IAppsFlyerCallbacks callbacks);
    void EnableTcfDataCollection(bool isEnabled);
    void SetConsentForNonGdprUser();
    void StartSdk();
    string GetAppsFlyerId();
    void SendEvent(string name, Dictionary<string, string> values);
    void RecordCrossPromoteImpression(string? appId, string? campaign, Dictionary<string, string> parameters);

    /// <summary>Records a click and opens the promoted app's store page.</summary>
    void AttributeAndOpenStore(string? appId, string? campaign, Dictionary<string, string> parameters, IAppsFlyerCallbacks? callbacks);
}

public interface IAppsFlyerAdRevenue
{
    string Version { get; }

    void SetIsDebug(bool isDebug);
    void Start();
    void LogAdRevenue(string? monetizationNetwork, AdRevenueMediationNetwork mediationNetwork, double eventRevenue, string revenueCurrency);
}
