/*
 * Constants for the sawmill's table, truck, timbers and interface, grouped by the part they tune;
 * the one piece of logic is the level label built in UIConst.
 */
namespace Corvid.Splinter.Utils.Const;

// Delays and durations are in seconds.

public static class TableConst
{
    public const float DelayUntilNextSpawn = 0.25f;
    public const float DelayUntilChangeLayer = 0.1f;
}

public static class TruckConst
{
    public const float MOVE_TO_DURATION = 0.5f;
    public const float MOVE_OUT_DURATION = 0.5f;
    public const string TRUCK_PROGRESS = "TruckProgress";
    public const int MIN_LEVEL_FOR_TRUCK_REPLACEMENT = 60;
    public const int HOW_MANY_BARS_TO_CHANGE = 55;
    /// <summary>
    /// On a scale of 100, so 20 is a fifth.
    /// </summary>
    public const float REMINDER_PERCENT = 20f;
}

public static class SlicedConst
{
    public const int MAX_MERGE_LEVEL = 30;
}

public static class UIConst
{
    public const string LEVEL = "Level";
    /// <summary>
    /// Far from the shown position, which is 0.
    /// </summary>
    public const float HIDE_MERGE_BUTTON_DISTANCE = -1000f;
    public const float SHOW_MERGE_BUTTON_DISTANCE = 0f;
    public const float MERGE_BUTTON_DURATION = 0.25f;

    /// <summary>
    /// Joins the word and the number with one blank, so level 7 gives "Level 7".
    /// </summary>
    public static string LevelText(int level) => $"{LEVEL} {level}";
}
