/*
 * Turns level and screen notifications into Metrion events with properties. Starts and completions
 * add the level's properties and then go through the base class, whose filter is opened fully
 * here; continues and screens bypass it and are sent directly. Properties are always gathered in a
 * new dictionary, so the caller's data is not changed.
 */
using static HalcyonSDK.Analytics.CommonEventsConstants;
using static HalcyonSDK.Analytics.MetrionConstants;

namespace HalcyonSDK.Analytics;

/// <summary>Reports every level, however often it is played, and the screens.</summary>
internal sealed class MetrionGame(IAnalyticsGameService gameService, IAnalytics analytics) : AbstractAnalyticsGame(gameService, analytics)
{
    /// <summary>
    /// Skips the comparison with the stored level, so replays are reported as well.
    /// </summary>
    protected override bool IgnoreLastNotifiedLevelCompleteValue => true;
    protected override bool IsSendFailedLevelEventsEnabled => true;
    protected override string LevelStartEventName => EventName.LevelStart;
    protected override string LevelCompleteEventName => EventName.LevelFinish;
    protected override string LevelFailEventName => EventName.LevelFail;
    /// <summary>
    /// Together with the maximum below this lets every level through: any number modulo 1 is 0, and
    /// no int exceeds int.MaxValue.
    /// </summary>
    protected override int NotifyEveryNEvent => 1;
    protected override int MaxNotifyLevel => int.MaxValue;

    public override void NotifyLevelStart(int level, string? levelId, IDictionary<string, object?>? data) =>
        base.NotifyLevelStart(level, levelId, CreateLevelProperties(level, levelId, data));

    /// <summary>
    /// The base method is empty, so this sends the event itself.
    /// </summary>
    public override void NotifyLevelContinue(int level, string? levelId, IDictionary<string, object?>? data) =>
        Analytics.SendEvent(EventName.LevelContinue, CreateLevelProperties(level, levelId, data));

    public override void NotifyLevelCompleted(int level, string? levelId, bool completed, IDictionary<string, object?>? data) =>
        base.NotifyLevelCompleted(level, levelId, completed, CreateLevelProperties(level, levelId, data));

    public override void SendScreenShow(string screenName, int? levelNumber, IDictionary<string, object?>? data) =>
        Analytics.SendEvent(Events.ScreenShow, CreateScreenProperties(nameof(SendScreenShow), screenName, null, levelNumber, data));

    public override void SendScreenAction(string screenName, string screenActionName, int? levelNumber, IDictionary<string, object?>? data) =>
        Analytics.SendEvent(Events.ScreenAction, CreateScreenProperties(nameof(SendScreenAction), screenName, screenActionName, levelNumber, data));

    private static EventProperties CreateLevelProperties(int level, string? levelId, IDictionary<string, object?>? data)
    {
        // A blank id falls back to the number: level 7 without an id is sent with the id "7".
        var properties = new EventProperties
        {
            [ParameterName.LevelNumber] = level,
            [ParameterName.LevelId] = string.IsNullOrWhiteSpace(levelId) ? $"{level}" : levelId,
        };
        foreach (var (key, value) in data ?? new EventProperties())
        {
            // The level's own entries win. If the data for level 7 also holds the LevelNumber key
            // with 99, 7 is sent and the clash is logged; the other entries still go through.
            if (!properties.TryAdd(key, value))
                Halcyon.Logger.LogError($"MetrionGame already contain key {key}");
        }

        return properties;
    }

    private static EventProperties CreateScreenProperties(
        string methodName, string screenName, string? action, int? levelNumber, IDictionary<string, object?>? data)
    {
        var properties = new EventProperties { [Parameters.Screen] = screenName };
        if (action is not null)
            properties[Parameters.Action] = action;
        // Screen and action are already in place and are not overwritten by the game's data.
        CommonUtility.Add(properties, data, overwrite: false);

        // Written after the data, so the argument replaces a level found there. When the argument
        // is null, a level in the data stays.
        if (levelNumber is not null)
            properties[Parameters.Level] = levelNumber;
        else
            LogWarningForLevelParameter(methodName, screenName);
        return properties;
    }

    private static void LogWarningForLevelParameter(string methodName, string screenName)
    {
        // Only these three exact, lower-case names warn; other screens may omit the level. The
        // event is sent either way.
        if (screenName is "game" or "win" or "lose")
            Halcyon.Logger.LogWarning($"{methodName}: Please pass level argument for {screenName} screen!");
    }
}
