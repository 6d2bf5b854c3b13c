namespace HalcyonSDK.Plugins;

/// <summary>The pre-bid network's plug-in.</summary>
public interface IAmazonSdk
{
    string Version { get; }
    bool IsInitialized { get; }
    bool IsTestMode { get; }
    bool IsLocationEnabled { get; }

    void Initialize(string appId);

    void EnableLogging(bool enabled);

    void UseGeoLocation(bool enabled);

    void SetMRAIDPolicy(string policy);

    /// <summary>Names the mediation network that receives the bids.</summary>
    void SetAdNetworkInfo(string network);

    void SetMRAIDSupportedVersions(string[] versions);

    /// <summary>Asks for a bid. At most one of the two handlers is called, at any later time.</summary>
    void LoadAd(AdRequest request, Action<AdResponse> onSuccess, Action<AdError> onFailedWithError);
}

public abstract record AdRequest(string SlotId);

public sealed record APSBannerAdRequest(int Width, int Height, string SlotId) : AdRequest(SlotId);

public sealed record APSVideoAdRequest(int Width, int Height, string SlotId) : AdRequest(SlotId);

public sealed record APSInterstitialAdRequest(string SlotId) : AdRequest(SlotId);

public sealed record AdResponse(string Bid);

public sealed record AdError(int Code, string Message);
