/*
 * Holds the strings that name screen events, their parameters, and common currencies and actions.
 * They are compile-time constants, so an assembly that uses them keeps the old text until it is
 * rebuilt.
 */
namespace HalcyonSDK.Analytics;

public static class CommonEventsConstants
{
    public static class Events
    {
        public const string ScreenShow = "screen_show";
        public const string ScreenAction = "screen_action";
    }

    public static class Parameters
    {
        public const string Screen = "screen";
        public const string Action = "action";
        /// <summary>
        /// MetrionGame writes this key after the game's own data, so a level passed as an argument
        /// replaces one found there.
        /// </summary>
        public const string Level = "level_number";
    }
}

/// <summary>Suggested currency names, so that the publisher's games can be compared.</summary>
public static class CurrencyNamePresets
{
    /// <summary>
    /// Nothing checks names against these presets. Heartbeat totals are kept per exact string, so
    /// "Coins" and "coins" would be counted as two currencies.
    /// </summary>
    public const string Coins = "coins";
    public const string Dollars = "dollars";
    public const string Diamonds = "diamonds";
    public const string Banknotes = "banknotes";
    public const string Stars = "stars";
    public const string Hammers = "hammers";
}

/// <summary>Suggested names of screen actions.</summary>
public static class ScreenActionPresets
{
    public const string Close = "close";
    public const string Store = "store";
    public const string Meta = "meta";
    public const string Settings = "settings";
    public const string NoAds = "no_ads";
    public const string Claim = "claim";
    public const string Continue = "continue";
    public const string GetMoney = "get_money";
    public const string GetRewarded = "get_rewarded";
    public const string LoseIt = "lose_it";
    public const string Open = "open";
    public const string OpenZone = "open_zone";
    public const string ScrollPages = "scroll_pages";
    public const string SelectWeapon = "select_weapon";
    public const string TryAgain = "try_again";
    public const string VibrationOn = "vibration_on";
    public const string VibrationOff = "vibration_off";
}
