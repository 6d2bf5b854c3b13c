/*
 * Numbers for the city map and its buildings, fixed at compile time.
 */
namespace Corvid.Splinter.Utils.Const;

/// <summary>Delays are in seconds.</summary>
public static class CityConst
{
    public const int UnlockMapLevel = 9;
    public const float DelayToNextBuild = 0.1f;
    public const float DelayToUnlockNewCity = 1.5f;
    public const float BuildFxOffset = 2f;
    public const float ButtonBounceDelay = 7f;
    /// <summary>
    /// Written as a fraction below 1, unlike TruckConst.REMINDER_PERCENT, which is 20.
    /// </summary>
    public const float ActivateMarkPercent = 0.3f;
}
