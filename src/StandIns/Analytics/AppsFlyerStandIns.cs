/*
 * Records the calls meant for the attribution and ad revenue services and answers them locally.
 * InitSdk keeps the callbacks and settles whether this is the first launch; StartSdk reports the
 * result through them a frame later, so it needs InitSdk before it. Being offline turns that
 * answer into a failure and keeps the store from opening.
 */
using HalcyonSDK;
using HalcyonSDK.Plugins;

namespace Splinter.StandIns;

/// <summary>Attributes every installation to nobody: it counts as organic.</summary>
internal sealed class AppsFlyerStandIn : IAppsFlyer
{
    private const string Service = "AppsFlyer";

    private IAppsFlyerCallbacks? _callbacks;
    private bool _isFirstLaunch;

    public string Version => Application.Version;

    public void SetIsDebug(bool isDebug) => Traffic.Record(Service, "setIsDebug", ("isDebug", isDebug));

    /// <summary>
    /// The first launch is the one that finds no saved attribution id, so the check has to come
    /// before the id is written. Later runs find the id and keep it.
    /// </summary>
    public void InitSdk(string devKey, string appId, IAppsFlyerCallbacks callbacks)
    {
        Traffic.Record(Service, "initSDK", ("appId", appId));
        (_callbacks, _isFirstLaunch) = (callbacks, !Prefs.HasKey(SavedSdkKeys.AttributionId.Name));
        if (_isFirstLaunch)
            Prefs.Set(SavedSdkKeys.AttributionId, Rng.NewGuid().ToString());
    }

    public void EnableTcfDataCollection(bool isEnabled) => Traffic.Record(Service, "enableTCFDataCollection", ("enabled", isEnabled));

    public void SetConsentForNonGdprUser() => Traffic.Record(Service, "setConsentData", ("isUserSubjectToGDPR", false));

    public void StartSdk()
    {
        Traffic.Record(Service, "startSDK");
        Later.Run(() =>
        {
            // The connection is checked when the answer is due, not when StartSdk was called.
            if (Application.IsOnline)
                _callbacks?.OnConversionDataSuccess($$"""{"af_status":"Organic","is_first_launch":{{(_isFirstLaunch ? "true" : "false")}}}""");
            else
                _callbacks?.OnConversionDataFail("No connection");
        });
    }

    public string GetAppsFlyerId() => Prefs.Get(SavedSdkKeys.AttributionId);

    public void SendEvent(string name, Dictionary<string, string> values) => Traffic.Record(Service, "sendEvent", ("name", name), ("parameters", values));

    public void RecordCrossPromoteImpression(string? appId, string? campaign, Dictionary<string, string> parameters) =>
        Traffic.Record(Service, "recordCrossPromoteImpression", ("appId", appId), ("campaign", campaign), ("parameters", parameters));

    public void AttributeAndOpenStore(string? appId, string? campaign, Dictionary<string, string> parameters, IAppsFlyerCallbacks? callbacks)
    {
        Traffic.Record(Service, "attributeAndOpenStore", ("appId", appId), ("campaign", campaign), ("parameters", parameters));
        // Offline the click is recorded, but the callbacks hear nothing.
        if (!Application.IsOnline)
            return;

        // Escaped to stay one path segment: "a/b" becomes "a%2Fb". A null id leaves the segment
        // empty.
        var link = $"https://store.example/{Uri.EscapeDataString(appId ?? "")}";
        Later.Run(() =>
        {
            // The link is reported before it is opened.
            callbacks?.OnOpenStoreLinkGenerated(link);
            Application.OpenUrl(link);
        });
    }
}

internal sealed class AppsFlyerAdRevenueStandIn : IAppsFlyerAdRevenue
{
    private const string Service = "AppsFlyerAdRevenue";

    public string Version => Application.Version;

    public void SetIsDebug(bool isDebug) => Traffic.Record(Service, "setIsDebug", ("isDebug", isDebug));

    public void Start() => Traffic.Record(Service, "start");

    /// <summary>
    /// The mediation network is recorded as its enum number, not its name.
    /// </summary>
    public void LogAdRevenue(string? monetizationNetwork, AdRevenueMediationNetwork mediationNetwork, double eventRevenue, string revenueCurrency) =>
        Traffic.Record(
            Service, "logAdRevenue", ("monetizationNetwork", monetizationNetwork), ("mediationNetwork", (int)mediationNetwork),
            ("eventRevenue", eventRevenue), ("revenueCurrency", revenueCurrency));
}
