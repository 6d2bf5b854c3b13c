namespace Corvid.Splinter.Utils.Const;

public static class OfflineIncomeConst
{
    /// <summary>The preference that holds the time of the last settlement, in UTC.</summary>
    public const string Key = "OfflineIncomeKey";

    public const string Format = "u";

    /// <summary>The income stops growing after this many minutes away.</summary>
    public const int MaxMinute = 840;

    /// <summary>The first minutes away, which pay nothing.</summary>
    public const int StartIncomeAfter = 2;

    /// <summary>What the rewarded button multiplies the income by.</summary>
    public const int Multiply = 3;

    public const string GetX1 = "Get X1";
}
