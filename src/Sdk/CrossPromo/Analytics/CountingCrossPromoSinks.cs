/*
 * Builds analytics events from cross-promotion ad records, with a running number that ties clicks
 * and errors to the latest show. The base sends visibility, shows and play errors under names that
 * subclasses supply; the banner and in-game classes supply default names and add clicks, plus
 * closing for banners and loading timeouts for in-game ads. Everything but the banner's closing
 * passes through Send, which makes the parameters a dictionary.
 */
using static HalcyonSDK.Module.Advertising.CrossPromo.CrossPromoEvents;

namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>Turns records into named events and numbers the shows of this run.</summary>
public abstract class AbstractAnalyticsCrossPromoAdsWithCounters(IAnalytics analytics) : AbstractAnalyticsCrossPromoAds
{
    protected IAnalytics Analytics => analytics;
    /// <summary>
    /// Starts at 0 and is kept per instance, so each sink counts on its own.
    /// </summary>
    protected int Number { get; set; }

    protected abstract string OnVisibilityEvent { get; }
    protected abstract string OnShowEvent { get; }
    protected abstract string OnClickedEvent { get; }
    protected abstract string OnPlayErrorEvent { get; }

    public override void SendAdVisibilityChanged(ICrossPromoAdActionParams ad, bool isVisible) =>
        Send(OnVisibilityEvent, ("visible", isVisible ? "on" : "off"), ("placement", ad.Placement));

    public override void SendAdShow(ICrossPromoAdActionParams ad)
    {
        // Raised before sending: the first show carries 1, and so does a click or play error that
        // follows it.
        Number++;
        Send(OnShowEvent, Creative(ad));
    }

    public override void SendAdPlayError(ICrossPromoAdActionParams ad) => Send(OnPlayErrorEvent, [.. Creative(ad), (Parameters.Error, ad.ErrorMessage)]);

    protected (string, object?)[] Creative(ICrossPromoAdActionParams ad) =>
        [("num", Number), (Parameters.CreativeId, ad.CreativeId), (Parameters.Source, ad.SourceType)];

    protected (string, object?)[] Click(ICrossPromoAdActionParams ad) =>
        [("num", Number), (Parameters.CreativeId, ad.CreativeId), ("placement", ad.Placement)];

    /// <summary>
    /// Names within one event must differ, as ToDictionary throws on a repeated key.
    /// </summary>
    protected void Send(string eventName, params (string, object?)[] parameters) => Analytics.SendEvent(eventName, parameters.ToDictionary());
}

public abstract class AbstractAnalyticsCrossPromoBannerAdsWithCounters(IAnalytics analytics) : AbstractAnalyticsCrossPromoAdsWithCounters(analytics)
{
    protected override string OnVisibilityEvent => "ad_banner_visible";
    protected override string OnShowEvent => Banner.Showed;
    protected override string OnClickedEvent => "ad_banner_click";
    protected override string OnPlayErrorEvent => Banner.PlayError;
    protected virtual string OnClosedEvent => Banner.Closed;

    /// <summary>
    /// Adds the mediation's name to the common click parameters; in-game clicks go without it.
    /// </summary>
    public override void SendAdClicked(ICrossPromoAdActionParams ad) => Send(OnClickedEvent, [("med", ad.MediationName), .. Click(ad)]);

    /// <summary>
    /// Closing carries no parameters, not even the number.
    /// </summary>
    public override void SendAdClosed(ICrossPromoAdActionParams ad) => Analytics.SendEvent(OnClosedEvent, null);
}

public abstract class AbstractAnalyticsCrossPromoInGameAdsWithCounters(IAnalytics analytics) : AbstractAnalyticsCrossPromoAdsWithCounters(analytics)
{
    protected override string OnVisibilityEvent => InGame.VisibilityChanged;
    protected override string OnShowEvent => InGame.Showed;
    protected override string OnClickedEvent => InGame.Clicked;
    protected override string OnPlayErrorEvent => InGame.PlayError;
    protected virtual string OnTimeoutEvent => InGame.Timeout;

    public override void SendAdClicked(ICrossPromoAdActionParams ad) => Send(OnClickedEvent, Click(ad));

    public override void SendAdLoadingTimeout(ICrossPromoAdActionParams ad)
    {
        // A timeout takes a number of its own: show, timeout, show gives 1, 2, 3.
        Number++;
        Send(OnTimeoutEvent, [.. Creative(ad), (Parameters.Retry, ad.Retry), (Parameters.Timeout, ad.Timeout)]);
    }
}
