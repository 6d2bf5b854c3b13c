/*
 * Implements the sink interface with empty virtual bodies, so a derived class writes only the
 * events that it reports. An event added here with an empty body leaves existing subclasses
 * compiling and silent about it.
 */
namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>A sink that ignores every event but those that it overrides.</summary>
public abstract class AbstractAnalyticsCrossPromoAds : IAnalyticsCrossPromoAds
{
    public virtual void SendAdVisibilityChanged(ICrossPromoAdActionParams ad, bool isVisible) { }

    public virtual void SendAdClicked(ICrossPromoAdActionParams ad) { }

    public virtual void SendAdShow(ICrossPromoAdActionParams ad) { }

    public virtual void SendAdImpressionReceived(ICrossPromoAdActionParams ad) { }

    public virtual void SendAdClosed(ICrossPromoAdActionParams ad) { }

    public virtual void SendAdPlayError(ICrossPromoAdActionParams ad) { }

    public virtual void SendAdLoadingTimeout(ICrossPromoAdActionParams ad) { }
}
