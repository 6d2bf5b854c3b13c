/*
 * Holds fixed names that the counting sinks send, grouped by ad kind, with parameter keys in a
 * group of their own. A changed value changes what the receiving service sees, and as these are
 * constants, an assembly that uses them must be rebuilt to pick it up.
 */
namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>Event and parameter names as the analytics services receive them.</summary>
public static class CrossPromoEvents
{
    public static class Banner
    {
        public const string Showed = "ad_banner_show_cp";
        public const string Closed = "ad_banner_hide_cp";
        public const string PlayError = "ad_banner_show_error_cp";
    }

    public static class InGame
    {
        public const string VisibilityChanged = "ad_ingameads_visible";
        public const string Showed = "ad_ingameads_show_cp";
        public const string Clicked = "ad_ingameads_click";
        public const string PlayError = "ad_ingameads_show_error_cp";
        public const string Timeout = "ad_ingameads_timeout_cp";
    }

    /// <summary>
    /// Other keys, such as num and placement, stand as literals in the sinks.
    /// </summary>
    public static class Parameters
    {
        public const string CreativeId = "creative_id";
        public const string Source = "source";
        public const string Error = "error";
        public const string Retry = "retry";
        public const string Timeout = "timeout";
    }
}
