using HalcyonSDK;
using HalcyonSDK.Module.Advertising;
using HalcyonSDK.Module.Advertising.CrossPromo;

namespace Splinter.Sdk.Tests;

/// <summary>The SDK with an ear on the ads facade.</summary>
public class AdsHost : SdkHost
{
    protected const string Max = "AppLovin";
    protected const string BannerPlacement = "gamescreen_bottom";

    public AdsHost(HostOptions? options = null) : base(options)
    {
        HalcyonAdvertising.OnAdLoaded += type => Heard.Add($"loaded {type}");
        HalcyonAdvertising.OnAdTryShow += type => Heard.Add($"try {type}");
        HalcyonAdvertising.OnAdOpened += type => Heard.Add($"opened {type}");
        HalcyonAdvertising.OnAdShowFailed += type => Heard.Add($"failed {type}");
        HalcyonAdvertising.OnAdClicked += type => Heard.Add($"clicked {type}");
        HalcyonAdvertising.OnAdClosed += type => Heard.Add($"closed {type}");
        HalcyonAdvertising.OnRewardedVideoAdRewarded += () => Heard.Add("reward");
    }

    /// <summary>The banners that are up, whether or not something covers them: "promo", "mediation", both or "".</summary>
    public static string Banners =>
        string.Join('+', Scene.Objects.Where(item => item.ActiveInHierarchy).Select(BannerName).OfType<string>().OrderDescending());

    public static IAdvertisingManager Router => Resolve<IAdvertisingManager>();

    /// <summary>The facade's events and the results given to <see cref="Result"/>, in order.</summary>
    public List<string> Heard { get; } = [];

    public void Result(AdActionResultType result) => Heard.Add($"result {result}");

    /// <summary>Starts the SDK, gives the first ads time to load, and forgets what was heard so far.</summary>
    public void StartAndLoad()
    {
        Start();
        Seconds(1);
        Heard.Clear();
    }

    public void Show(AdType type)
    {
        if (type == AdType.RewardedVideo)
            HalcyonAdvertising.ShowRewardVideo("gift", Result);
        else
            HalcyonAdvertising.ShowInterstitialVideo("end_level", Result);
    }

    /// <summary>The whole seconds between one moment and the next.</summary>
    protected static int[] Gaps(IEnumerable<double> times) => [.. times.Zip(times.Skip(1), (earlier, later) => (int)Math.Round(later - earlier))];

    private static string? BannerName(SceneObject item) =>
        item.Find<CrossPromoBannerView>() is not null ? "promo" : item.Parent?.Name == "SampleBanner" ? "mediation" : null;
}
