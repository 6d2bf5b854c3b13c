using System.Text.Json;

namespace HalcyonSDK.Module.Advertising.CrossPromo;

public interface IAdSourcesConfigurationContext
{
    /// <summary>The kinds for which the catalogue has a usable creative.</summary>
    CrossPromoAdType[] AffectedAdTypes { get; }
}

/// <summary>The catalogue, read and filtered. A malformed one is logged and configures nothing; an empty one is no catalogue at all.</summary>
public sealed class AdSourcesConfiguration : IAdSourcesConfigurationContext
{
    /// <exception cref="InvalidDataException">There is no text. White space alone is text, and malformed like any other.</exception>
    public AdSourcesConfiguration(string? json, CrossPromoSettings crossPromoSettings)
    {
        if (string.IsNullOrEmpty(json))
            throw new InvalidDataException("The creative catalogue is empty.");

        var model = Parse(json);
        var banners = Usable(model?.CrossPromoBanner, ArtInfoModel.Image, (promotion, art) => new BannerAdData(promotion, art));
        if (banners.Count > 0)
        {
            Banner = new BannerAdSourceConfiguration(banners, crossPromoSettings.BannerSettings);
            AffectedAdTypes = [Banner.AdType];
        }

        var videos = Usable(model?.CrossPromoInGameAds, ArtInfoModel.Video, (promotion, art) => new InGameAdsAdData(promotion, art));
        if (videos.Count > 0)
        {
            InGameAds = new InGameAdsAdSourceConfiguration(videos, crossPromoSettings.InGameAdsSettings);
            AffectedAdTypes = [.. AffectedAdTypes, InGameAds.AdType];
        }
    }

    public CrossPromoAdType[] AffectedAdTypes { get; } = [];
    public IBannerAdSourceConfiguration? Banner { get; }
    public IInGameAdsAdSourceConfiguration? InGameAds { get; }

    private static AdSourcesConfigurationModel? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<AdSourcesConfigurationModel>(json);
        }
        catch (JsonException exception)
        {
            Halcyon.Logger.LogError(exception.Message);
            return null;
        }
    }

    /// <summary>The valid creatives that have an artwork of the preferred type or, failing that, a video.</summary>
    private static List<T> Usable<T>(PromotionModel?[]? promotions, string preferredArt, Func<PromotionModel, ArtInfoModel, T> create)
    {
        List<T> creatives = [];
        foreach (var promotion in promotions ?? [])
        {
            if (promotion is { IsValid: true } && (promotion.FindArt(preferredArt) ?? promotion.FindArt(ArtInfoModel.Video)) is { } art)
                creatives.Add(create(promotion, art));
        }

        return creatives;
    }
}
