using HalcyonSDK;

namespace Corvid.Modules.AppManagers;

/// <summary>The game's door to the ads. A rewarded video's outcome arrives through the events of <see cref="HalcyonAdvertising"/>.</summary>
public sealed class MAdvertising : Manager<MAdvertising>
{
    public bool IsInterstitialAvailable(string placement) => HalcyonAdvertising.IsAdAvailable(AdType.Interstitial, placement);

    public bool IsRewardedVideoAvailable(string placement) => HalcyonAdvertising.IsAdAvailable(AdType.RewardedVideo, placement);

    public bool IsBannerAvailable(string placement) => HalcyonAdvertising.IsAdAvailable(AdType.Banner, placement);

    /// <param name="onFailed">Called when the video is refused or cannot be shown, so that no close will follow.</param>
    public void ShowRewardVideo(string placement, Action? onFailed = null) => HalcyonAdvertising.ShowRewardVideo(placement, result =>
    {
        if (result is not (AdActionResultType.Success or AdActionResultType.Skip))
            onFailed?.Invoke();
    });

    public void ShowInterstitialVideo(string placement) => HalcyonAdvertising.ShowInterstitialVideo(placement, null);

    public void DisplayBanner(string placement) => HalcyonAdvertising.DisplayBanner(placement, null);

    public void HideBanner() => HalcyonAdvertising.HideBanner(null);
}
