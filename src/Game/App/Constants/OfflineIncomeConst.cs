namespace Corvid.Splinter.Utils.Const;

public static class OfflineIncomeConst
{
    /// <summary>The preference that holds the UTC time of the last settlement.</summary>
    public const string Key = "OfflineIncomeKey";

    public const string Format = "u";

    /// <summary>The income grows for this many minutes.</summary>
    public const int MaxMinute = 840;

    /// <summary>The first minutes, which pay nothing.</summary>
    public const int StartIncomeAfter = 2;

    /// <summary>What a video multiplies the income by.</summary>
    public const int Multiply = 3;

    public const string GetX1 = "Get X1";
}
