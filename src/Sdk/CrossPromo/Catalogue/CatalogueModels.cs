namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>The creative catalogue as it is written in JSON. Both lists are in showing order.</summary>
public sealed record AdSourcesConfigurationModel(PromotionModel?[]? CrossPromoBanner, PromotionModel?[]? CrossPromoInGameAds);

/// <summary>One creative of the catalogue, with its alternative artworks.</summary>
public sealed record PromotionModel(
    string? CreativeName,
    string? CreativeId,
    string? AppName,
    string? CampaignName,
    string? AndroidAppId,
    string? IOSAppId,
    string? StoreId,
    ArtInfoModel?[]? ArtInfoModels)
{
    public bool IsValid =>
        !CrossPromoUtils.IsCreativeForThisApp(AndroidAppId, IOSAppId) && !string.IsNullOrWhiteSpace(AndroidAppId) && ArtInfoModels is [_, ..];

    public ArtInfoModel? FindArt(string contentType) => ArtInfoModels?.FirstOrDefault(art => art?.ContentType == contentType);
}

/// <summary>One artwork. <paramref name="BackgroundColor"/> is an HTML colour without the "#".</summary>
public sealed record ArtInfoModel(string? ContentType, string? ContentPath, string? BackgroundPath, string? DownloadButtonPath, string? BackgroundColor)
{
    public const string Image = "IMAGE";
    public const string Video = "VIDEO";

    public Color BackgroundColorStruct => Color.TryParse($"#{BackgroundColor}", out var color) ? color : Color.Clear;
}
