/*
 * Pairs the creatives of one ad kind with its settings, so that a source can take both from one
 * object. The interfaces fix the creative and settings types for banners and in-game ads; the
 * classes hand out the given settings as they are and build an AdsWaterfall over the given list on
 * demand.
 */
namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>What the source of one ad kind needs: its creatives and its settings.</summary>
public interface IAdSourceConfiguration<T, out TSettings> where T : ICrossPromoAdData
{
    CrossPromoAdType AdType { get; }
    TSettings AdsSettings { get; }

    /// <summary>A new queue each time, which starts at the first creative.</summary>
    IAdsQueue CreateAdsQueue();
}

public interface IBannerAdSourceConfiguration : IAdSourceConfiguration<IBannerAdData, CrossPromoAdBannerSettings>;

public interface IInGameAdsAdSourceConfiguration : IAdSourceConfiguration<IInGameAdsAdData, CrossPromoInGameAdsSettings>;

public sealed class BannerAdSourceConfiguration(IReadOnlyList<IBannerAdData> adData, CrossPromoAdBannerSettings settings) : IBannerAdSourceConfiguration
{
    public CrossPromoAdType AdType => CrossPromoAdType.Banner;
    public CrossPromoAdBannerSettings AdsSettings => settings;

    /// <summary>
    /// Each queue is a separate object, but all are built from the same list.
    /// </summary>
    public IAdsQueue CreateAdsQueue() => new AdsWaterfall(adData);
}

public sealed class InGameAdsAdSourceConfiguration(IReadOnlyList<IInGameAdsAdData> adData, CrossPromoInGameAdsSettings settings)
    : IInGameAdsAdSourceConfiguration
{
    public CrossPromoAdType AdType => CrossPromoAdType.InGameAds;
    public CrossPromoInGameAdsSettings AdsSettings => settings;

    public IAdsQueue CreateAdsQueue() => new AdsWaterfall(adData);
}
