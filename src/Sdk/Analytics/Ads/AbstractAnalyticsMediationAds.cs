/*
 * Supplies an empty virtual handler for each mediation ad event, so a derived sink overrides only
 * the events it reports and sends them through the shared Analytics property.
 */
namespace HalcyonSDK.Analytics;

/// <summary>A sink of mediation ad events that ignores every event which it does not override.</summary>
public abstract class AbstractAnalyticsMediationAds(IAnalytics analytics) : IAnalyticsMediationAds
{
    /// <summary>
    /// Derived classes should read the provider here; using their own constructor parameter in a
    /// member would store a second reference to it.
    /// </summary>
    protected IAnalytics Analytics => analytics;

    public virtual void SendAdRequested(IMediationAdActionParams adParams) { }

    public virtual void SendAdLoaded(IMediationAdActionParams adParams) { }

    public virtual void SendAdLoadFailed(IMediationAdActionParams adParams) { }

    public virtual void SendAdTryShow(IMediationAdActionParams adParams) { }

    public virtual void SendAdShow(IMediationAdActionParams adParams) { }

    public virtual void SendAdShowFailed(IMediationAdActionParams adParams) { }

    public virtual void SendAdNeeded(IMediationAdActionParams adParams) { }

    public virtual void SendAdFullyWatched(IMediationAdActionParams adParams) { }

    public virtual void SendAdClosed(IMediationAdActionParams adParams) { }

    public virtual void SendAdClicked(IMediationAdActionParams adParams) { }

    public virtual void SendAdImpressionReceived(IMediationAdActionParams adParams) { }
}
