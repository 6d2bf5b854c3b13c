/*
 * Gives ad kinds single bits, so that several fit in one value, and numbers the outcomes of an ad
 * action.
 */
namespace HalcyonSDK;

[Flags]
public enum AdType
{
    None = 0,
    RewardedVideo = 1,
    Interstitial = 2,
    Banner = 4,
    InGameAds = 8,
}

/// <summary>Has the same bits as <see cref="AdType"/>.</summary>
[Flags]
public enum CrossPromoAdType
{
    None = 0,
    Banner = 4,
    InGameAds = 8,
}

/// <summary>
/// An unset value reads as Error, which is 0; Unknown must be assigned explicitly.
/// </summary>
public enum AdActionResultType
{
    Unknown = -1,
    Error = 0,
    Success = 1,
    Skip = 2,
    NoInternet = 3,
    NotAvailable = 4,
}
