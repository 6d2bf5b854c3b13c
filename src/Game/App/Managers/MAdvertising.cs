using HalcyonSDK;

namespace Corvid.Modules.AppManagers;

/// <summary>The game's door to the ads. A rewarded video's outcome arrives through the events of <see cref="HalcyonAdvertising"/>.</summary>
public sealed class MAdvertising : Manager<MAdvertising>
{
    public bool IsInterstitialAvailable(string placement) => HalcyonAdvertising.IsAdAvailable(AdType.Interstitial, placement);

    public bool IsRewardedVideoAvailable(string placement) => HalcyonAdvertising.IsAdAvailable(AdType.RewardedVideo, placement);

    public bool IsBannerAvailable(string placement) => HalcyonAdvertising.IsAdAvailable(AdType.Banner, placement);

    public void ShowRewardVideo(string placement) => HalcyonAdvertising.ShowRewardVideo(placement, null);

    public void ShowInterstitialVideo(string placement) => HalcyonAdvertising.ShowInterstitialVideo(placement, null);

    public void DisplayBanner(string placement) => HalcyonAdvertising.DisplayBanner(placement, null);

    public void HideBanner() => HalcyonAdvertising.HideBanner(null);
}
