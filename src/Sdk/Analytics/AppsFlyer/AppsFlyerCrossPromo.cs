/*
 * Reports cross-promotion impressions and clicks to AppsFlyer. Both paths build their parameters
 * with CrossPromoParameters, pass them to the plugin and then log the event. The click processor
 * also hands over the listener, so ResolveDependencies has to run before OnClick.
 */
using HalcyonSDK.Module.Advertising.CrossPromo;
using HalcyonSDK.Plugins;
using static HalcyonSDK.Analytics.AppsFlyerConstants;

namespace HalcyonSDK.Analytics;

internal sealed class AppsFlyerAnalyticsCrossPromoAds : AbstractAnalyticsCrossPromoAds
{
    public override void SendAdImpressionReceived(ICrossPromoAdActionParams adParams)
    {
        // The campaign is a separate argument of the call below, so it is left out here and added
        // back for the log.
        var parameters = CrossPromoParameters.Of(adParams, withCampaign: false);
        Services.Get<IAppsFlyer>().RecordCrossPromoteImpression(adParams.PlatformAppId, adParams.CampaignName, parameters);

        var logged = new Dictionary<string, string>
        {
            [Parameters.PromotedApp] = adParams.PlatformAppId ?? "",
            [Parameters.AdCampaign] = adParams.CampaignName ?? "",
        };
        // Keys already present win, so the app and campaign stay as set above.
        Halcyon.Logger.LogEvent(ServiceName, EventNames.CrossPromotionImpression, CommonUtility.Add(logged, parameters, overwrite: false));
    }
}

/// <summary>Attributes a click on a promoted app and opens its store page.</summary>
internal sealed class AppsFlyerCrossPromoClickProcessor : ICrossPromoClickProcessor, IResolvable
{
    /// <summary>
    /// Null until resolved, or if no listener is bound; the plugin is then called without one.
    /// </summary>
    private AppsFlyerListener? _appsFlyerListener;

    public void ResolveDependencies(IServiceLocator locator)
    {
        _appsFlyerListener = locator.Resolve<AppsFlyerListener>();
        _appsFlyerListener?.OnCrossPromoLinkGenerated += link => Halcyon.Logger.LogInfo($"CrossPromo link: {link}");
    }

    public void OnClick(ICrossPromoAdActionParams adData)
    {
        var parameters = CrossPromoParameters.Of(adData, withCampaign: true);
        Services.Get<IAppsFlyer>().AttributeAndOpenStore(adData.PlatformAppId, adData.CampaignName, parameters, _appsFlyerListener);
        // Offline, the link is also put together here and opened directly. Values are escaped so
        // that they can't break up the query: "Top & Up" becomes "Top%20%26%20Up".
        if (!Application.IsOnline)
        {
            var query = string.Join('&', parameters.Select(pair => $"{pair.Key}={Uri.EscapeDataString(pair.Value)}"));
            Application.OpenUrl($"{Halcyon.Settings.AppsFlyerSettings.AppLinkBaseAddress}{Uri.EscapeDataString(adData.PlatformAppId ?? "")}?{query}");
        }

        Halcyon.Logger.LogEvent(ServiceName, EventNames.CrossPromotionClick, parameters);
    }
}

file static class CrossPromoParameters
{
    /// <summary>
    /// A missing creative name, id or campaign becomes an empty text, so its key is still present.
    /// The ad source is this game's own name, as this game shows the ad.
    /// </summary>
    public static Dictionary<string, string> Of(ICrossPromoAdActionParams adParams, bool withCampaign)
    {
        var parameters = new Dictionary<string, string>
        {
            [Parameters.AdType] = adParams.AdTypeName,
            [Parameters.AdName] = adParams.CreativeName ?? "",
            [Parameters.AdId] = adParams.CreativeId ?? "",
        };
        if (withCampaign)
            parameters[Parameters.AdCampaign] = adParams.CampaignName ?? "";
        parameters[Parameters.AdSource] = Application.ProductName;
        return parameters;
    }
}
