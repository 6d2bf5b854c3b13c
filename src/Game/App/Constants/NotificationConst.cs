/*
 * Identifiers, texts and timing of two notifications, one sent once and one cyclic.
 */
namespace Corvid.Splinter.Utils.Const;

public static class NotificationConst
{
    public const string IdentifierH14 = "h_14";
    public const string NotificationTitleH14 = "So much money, and it's all yours!🤑";
    public const string NotificationTextH14 = "Collect all your money you've earned income!";
    /// <summary>
    /// 840 minutes are 14 hours, the same span after which OfflineIncomeConst.MaxMinute stops the
    /// income.
    /// </summary>
    public const int MinutesH14 = 840;
    public const bool IsCyclicH14 = false;

    public const string IdentifierH24 = "h_24";
    public const string NotificationTitleH24 = "Gotta cut it all!🪵";
    public const string NotificationTextH24 = "Come back and become the best lumberjack";
    public const int HoursH24 = 18;
    /// <summary>
    /// Goes with HoursH24, whereas MinutesH14 is a total.
    /// </summary>
    public const int MinutesH24 = 50;
    public const bool IsCyclicH24 = true;
}
