/*
 * Answers pre-bid requests from the current service script instead of a real auction, and records
 * each call under one service name. LoadAd is the only method with an outcome: it reads the script
 * and the connection, then schedules at most one of its two callbacks. The setters keep at most a
 * flag that a property hands back, and no request looks at those flags.
 */
using HalcyonSDK.Plugins;

namespace Splinter.StandIns;

/// <summary>A pre-bid network whose bids change nothing about which sample ad is served.</summary>
internal sealed class AmazonStandIn : IAmazonSdk
{
    private const string Service = "Amazon";
    private const double AnswerSeconds = 0.1;

    public string Version => Application.Version;
    public bool IsInitialized { get; private set; }
    public bool IsTestMode => false;
    public bool IsLocationEnabled { get; private set; }

    public void Initialize(string appId)
    {
        // Only the call is recorded, without the app id.
        Traffic.Record(Service, nameof(Initialize));
        IsInitialized = true;
    }

    public void EnableLogging(bool enabled) => Traffic.Record(Service, nameof(EnableLogging), ("value", enabled));

    public void UseGeoLocation(bool enabled)
    {
        Traffic.Record(Service, nameof(UseGeoLocation), ("value", enabled));
        IsLocationEnabled = enabled;
    }

    public void SetMRAIDPolicy(string policy) => Traffic.Record(Service, nameof(SetMRAIDPolicy), ("value", policy));

    public void SetAdNetworkInfo(string network) => Traffic.Record(Service, nameof(SetAdNetworkInfo), ("value", network));

    public void SetMRAIDSupportedVersions(string[] versions) => Traffic.Record(Service, nameof(SetMRAIDSupportedVersions), ("value", versions));

    public void LoadAd(AdRequest request, Action<AdResponse> onSuccess, Action<AdError> onFailedWithError)
    {
        // A banner of 320 by 50 is recorded as "320x50". A request of another type has a null size
        // and is still answered like the rest.
        var size = request switch
        {
            APSBannerAdRequest banner => $"{banner.Width}x{banner.Height}",
            APSVideoAdRequest video => $"{video.Width}x{video.Height}",
            _ => null,
        };
        Traffic.Record(Service, nameof(LoadAd), ("request", request.GetType().Name), ("slot", request.SlotId), ("size", size));

        // Read once per request, so a change of script during the wait does not alter an answer
        // already scheduled.
        var script = ServiceScript.Current;
        if (script.PreBid == PreBidOutcome.Silence)
            return;

        // Silence has been ruled out above, so it wins even offline. Being offline in turn
        // outranks a scripted error or no-fill, and skips the 0.1 second wait.
        if (!Application.IsOnline)
            Later.Run(() => onFailedWithError(new AdError(1, "There is no connection.")));
        else if (script.PreBid == PreBidOutcome.Error || script.Ads == AdsOutcome.NoFill)
            Later.After(AnswerSeconds, () => onFailedWithError(new AdError(2, "Nobody made a bid.")));
        else
            Later.After(AnswerSeconds, () => onSuccess(new AdResponse("sample")));
    }
}
