/*
 * Settings for the gifts of GiftTimerType, whose waits of 300, 600 and 900 seconds make 5, 10 and
 * 15 minutes.
 */
namespace Corvid.Splinter.Utils.Const;

/// <summary>Delays are in seconds.</summary>
public static class GiftTimerConst
{
    public const int FiveMinTimerDelay = 300;
    public const int TenMinTimerDelay = 600;
    public const int FifteenMinTimerDelay = 900;
    public const int ImpressionLevel = 5;
    public const float BounceDelay = 2.5f;
    public const string GetText = "Get";
}
