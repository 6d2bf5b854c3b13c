/*
 * Filters level events before they reach one analytics provider. Subclasses supply the event
 * names, step and limit; the Notify methods test each level against them and send what passes
 * through the shared IAnalytics. Continue and screen events are dropped unless a subclass
 * overrides them.
 */
namespace HalcyonSDK.Analytics;

/// <summary>Decides which levels a provider hears of: every Nth up to a maximum, failures if wanted, each completion once.</summary>
public abstract class AbstractAnalyticsGame(IAnalyticsGameService gameService, IAnalytics analytics) : IAnalyticsGame
{
    protected IAnalytics Analytics => analytics;
    protected virtual bool IgnoreLastNotifiedLevelCompleteValue => gameService.IsLegacyEventSystemEnabled;
    protected abstract bool IsSendFailedLevelEventsEnabled { get; }
    protected abstract string LevelStartEventName { get; }
    protected abstract string LevelCompleteEventName { get; }
    protected abstract string LevelFailEventName { get; }

    /// <summary>At least 1.</summary>
    protected abstract int NotifyEveryNEvent { get; }

    protected abstract int MaxNotifyLevel { get; }

    public virtual void NotifyLevelStart(int level, string? levelId, IDictionary<string, object?>? data)
    {
        if (Qualifies(level))
            analytics.SendEvent(GetLevelStartEventName(level), data);
    }

    public virtual void NotifyLevelCompleted(int level, string? levelId, bool completed, IDictionary<string, object?>? data)
    {
        // With 10 stored, a replay of level 10 is old and level 11 is new. The test covers
        // failures too, so failing an already completed level is not sent, while starts skip it
        // altogether.
        var isNew = IgnoreLastNotifiedLevelCompleteValue || level > gameService.LastNotifiedLevelCompleteValue;
        if (Qualifies(level) && (completed || IsSendFailedLevelEventsEnabled) && isNew)
            analytics.SendEvent(GetLevelCompleteEventName(level, completed), data);
    }

    public virtual void NotifyLevelContinue(int level, string? levelId, IDictionary<string, object?>? data) { }

    public virtual void SendScreenShow(string screenName, int? levelNumber, IDictionary<string, object?>? data) { }

    public virtual void SendScreenAction(string screenName, string screenActionName, int? levelNumber, IDictionary<string, object?>? data) { }

    protected virtual string GetLevelStartEventName(int level) => LevelStartEventName;

    protected virtual string GetLevelCompleteEventName(int level, bool completed) => completed ? LevelCompleteEventName : LevelFailEventName;

    /// <summary>
    /// With a step of 5 and a maximum of 20, levels 5, 10, 15 and 20 pass, while 7 and 25 do not. A
    /// step of 0 would throw on the remainder.
    /// </summary>
    private bool Qualifies(int level) => level % NotifyEveryNEvent == 0 && level <= MaxNotifyLevel;
}
