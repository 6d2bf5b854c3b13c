/*
 * Presents a promotion model together with one artwork as read-only data. The common base answers
 * the shared properties, and the banner and in-game classes give each ad kind a type of its own;
 * missing texts come out as empty strings, so readers need no null checks for them.
 */
namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>A creative with the one artwork that was chosen for it. Creatives compare by identity.</summary>
public interface ICrossPromoAdData
{
    string CreativeName { get; }
    string CreativeId { get; }
    string AppName { get; }
    string CampaignName { get; }
    string AndroidAppId { get; }
    string IOSAppId { get; }
    string StoreId { get; }
    string ContentPath { get; }
    ContentSourceType SourceType { get; }
}

public interface IBannerAdData : ICrossPromoAdData
{
    string BackgroundPath { get; }
    string DownloadButtonPath { get; }
    Color BackgroundColor { get; }
}

public interface IInGameAdsAdData : ICrossPromoAdData;

public abstract class CrossPromoAdData(PromotionModel promotion, ArtInfoModel art) : ICrossPromoAdData
{
    /// <summary>
    /// This and the properties below read the models on each access, so a later change to a model
    /// shows through.
    /// </summary>
    public string CreativeName => promotion.CreativeName ?? "";
    public string CreativeId => promotion.CreativeId ?? "";
    public string AppName => promotion.AppName ?? "";
    public string CampaignName => promotion.CampaignName ?? "";
    public string AndroidAppId => promotion.AndroidAppId ?? "";
    public string IOSAppId => promotion.IOSAppId ?? "";
    public string StoreId => promotion.StoreId ?? "";
    public string ContentPath => art.ContentPath ?? "";
    /// <summary>
    /// Derived from the path; without one, the empty text is what gets classified.
    /// </summary>
    public ContentSourceType SourceType => CrossPromoUtils.GetContentTypeForCurrentPath(ContentPath);
}

public sealed class BannerAdData(PromotionModel promotion, ArtInfoModel art) : CrossPromoAdData(promotion, art), IBannerAdData
{
    /// <summary>
    /// Copied once at construction, unlike the properties of the base class.
    /// </summary>
    public string BackgroundPath { get; } = art.BackgroundPath ?? "";
    public string DownloadButtonPath { get; } = art.DownloadButtonPath ?? "";
    public Color BackgroundColor { get; } = art.BackgroundColorStruct;
}

public sealed class InGameAdsAdData(PromotionModel promotion, ArtInfoModel art) : CrossPromoAdData(promotion, art), IInGameAdsAdData;
