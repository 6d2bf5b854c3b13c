/*
 * Holds the event names, parameter keys and fixed values that the ad analytics classes send,
 * grouped by ad type and purpose. The sinks refer to these constants rather than repeat the text,
 * so changing a value here changes what the analytics providers receive. Being constants, the
 * values are copied into the code that uses them, and other assemblies must be rebuilt after a
 * change.
 */
namespace HalcyonSDK.Analytics;

/// <summary>The names under which ad events are reported.</summary>
public static class AdAnalyticsEvents
{
    public static class AdMediation
    {
        public const string Init = "med_sdk_init";
        public const string InitSuccess = "med_sdk_init_success";
        public const string InitError = "med_sdk_init_error";
    }

    /// <summary>
    /// Each template has one placeholder, which AbstractAnalyticsAdMediations fills with the short
    /// name of the ad type; for a banner, the timeout event becomes
    /// "custom_ad_banner_response_timeout".
    /// </summary>
    public static class CustomAdRequest
    {
        public const string StartTemplate = "custom_ad_{0}_request";
        public const string ResponseTemplate = "custom_ad_{0}_response";
        public const string FailTemplate = "custom_ad_{0}_response_error";
        public const string TimeoutTemplate = "custom_ad_{0}_response_timeout";
    }

    public static class Banner
    {
        public const string Requested = "ad_banner_request";
        public const string ResponseSucceed = "ad_banner_response";
        public const string ResponseFailed = "ad_banner_response_error";
        public const string IlrdReceived = "ad_banner_ilrd";
        /// <summary>
        /// Serves for both showing and hiding; the visible parameter tells which.
        /// </summary>
        public const string VisibilityChanged = "ad_banner_visible";
        public const string Clicked = "ad_banner_click";
    }

    /// <summary>
    /// The words "inter" and "reward" in these names also appear in GetAdEventName, so a change
    /// here needs the same change there to keep the custom adapter events alike.
    /// </summary>
    public static class Inter
    {
        public const string Requested = "ad_inter_request";
        public const string ResponseSucceed = "ad_inter_response";
        public const string ResponseFailed = "ad_inter_response_error";
        public const string Needed = "ad_inter_needed";
        public const string TryShow = "ad_inter_try_show";
        public const string ShowRequested = "ad_inter_show";
        public const string ShowFailed = "ad_inter_show_error";
        public const string IlrdReceived = "ad_inter_ilrd";
        public const string Closed = "ad_inter_close";
        public const string Clicked = "ad_inter_click";
    }

    /// <summary>
    /// Has the same stages as Inter, plus one for an ad watched to the end.
    /// </summary>
    public static class Rewarded
    {
        public const string Requested = "ad_reward_request";
        public const string ResponseSucceed = "ad_reward_response";
        public const string ResponseFailed = "ad_reward_response_error";
        public const string Needed = "ad_reward_needed";
        public const string TryShow = "ad_reward_try_show";
        public const string ShowRequested = "ad_reward_show";
        public const string ShowFailed = "ad_reward_show_error";
        public const string IlrdReceived = "ad_reward_ilrd";
        public const string Closed = "ad_reward_close";
        public const string Clicked = "ad_reward_click";
        public const string FullyWatched = "ad_reward_full";
    }

    /// <summary>
    /// Several of these are case labels in AbstractAnalyticsMediationAdsWithCounters, so they must
    /// remain constants and those values must differ from each other, or the switch no longer
    /// compiles.
    /// </summary>
    public static class Parameters
    {
        public const string Mediation = "med";
        public const string Adapter = "adapter";
        public const string Time = "time";
        public const string Version = "ver";
        public const string Number = "num";
        public const string Retry = "retry";
        public const string ErrorCode = "errcode";
        public const string ErrorMessage = "errtext";
        public const string Visible = "visible";
        public const string IsAdCached = "ad_in_cache";
        public const string Placement = "placement";
        public const string AdNetwork = "ad_network";
        public const string CreativeId = "creative_id";
    }

    /// <summary>
    /// The two values of the visible parameter, sent as text and not as a boolean.
    /// </summary>
    public static class Values
    {
        public const string On = "on";
        public const string Off = "off";
    }
}
