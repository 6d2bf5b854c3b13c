/*
 * Holds the names and limits for reporting to Firebase. Reports are grouped by these texts, so
 * changing one starts a new event or parameter and cuts it off from earlier data.
 */
namespace HalcyonSDK.Analytics;

public static class FirebaseConstants
{
    public const string ServiceName = "Firebase";
    public const int MaxNotifyLevel = 20;
    public const int MaxInterstitialsCount = 15;
    public const int MaxRewardedVideosCount = 10;

    public static class EventNames
    {
        /// <summary>
        /// Google Analytics' own name for an ad impression; the custom name below keeps a second
        /// event apart from it.
        /// </summary>
        public const string AdImpressionEventName = "ad_impression";
        public const string CustomAdImpressionEventName = "custom_ad_impression";

        // The milestones carry the same names as at AppsFlyer.
        public const string LevelAchieved = "af_level_achieved";
        public const string AdInterstitial = "af_ad_interstitial";
        public const string AdReward = "af_ad_reward";
    }

    public static class EventParameters
    {
        public const string AdPlatform = "ad_platform";
        public const string AdFormat = "ad_format";
        public const string AdSource = "ad_source";
        public const string AdUnitName = "ad_unit_name";
        public const string Currency = "currency";
        public const string Value = "value";
    }
}
