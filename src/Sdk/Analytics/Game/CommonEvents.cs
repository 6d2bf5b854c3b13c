/*
 * Static entry points that look up the analytics services and forward to them. Level and screen
 * calls go to the game service, currency and action counts to the heartbeat service, and
 * current-value getters into the table that the heartbeat service reads at each beat.
 */
namespace HalcyonSDK.Analytics;

/// <summary>Where a game reports its progress. With analytics switched off every call does nothing.</summary>
public static class CommonEvents
{
    /// <summary>
    /// Looked up on every call instead of cached, so a service registered later is picked up. Null
    /// makes the callers skip the event, which is not kept for later.
    /// </summary>
    private static IAnalyticsGameService? GameService => Halcyon.ServiceLocator.Resolve<IAnalyticsGameService>();
    private static IHeartbeatService? HeartbeatService => Halcyon.ServiceLocator.Resolve<IHeartbeatService>();

    public static void NotifyLevelStart(int level, string? levelId = null, IDictionary<string, object?>? data = null) =>
        GameService?.NotifyLevelStart(level, levelId, data);

    public static void NotifyLevelContinue(int level, string? levelId = null, IDictionary<string, object?>? data = null) =>
        GameService?.NotifyLevelContinue(level, levelId, data);

    public static void NotifyLevelCompleted(int level, string? levelId, bool completed, IDictionary<string, object?>? data = null) =>
        GameService?.NotifyLevelCompleted(level, levelId, completed, data);

    public static void SendScreenShow(string screenName, int? levelNumber = null, IDictionary<string, object?>? data = null) =>
        GameService?.SendScreenShow(screenName, levelNumber, data);

    public static void SendScreenAction(string screenName, string screenAction, int? levelNumber = null, IDictionary<string, object?>? data = null) =>
        GameService?.SendScreenAction(screenName, screenAction, levelNumber, data);

    /// <summary>Has every heartbeat carry a value, such as a balance. A later getter of the same name replaces the earlier.</summary>
    public static void AddCurrentCurrencyValue(string? name, Func<float>? getter)
    {
        // The getter is only stored here. It runs at each beat, so it must stay callable for as
        // long as beats are sent.
        if (getter is not null && !string.IsNullOrWhiteSpace(name))
            Halcyon.ServiceLocator.Resolve<HeartbeatCurrentValues>()?[name] = getter;
    }

    public static void AddCurrencyIncome(string? name, float value)
    {
        // Zero, negative and NaN amounts are dropped. Spending 50 is therefore reported as an
        // expense of 50, not as an income of -50.
        if (value > 0 && !string.IsNullOrWhiteSpace(name))
            HeartbeatService?.AddCurrencyIncome(name, value);
    }

    public static void AddCurrencyExpense(string? name, float value)
    {
        if (value > 0 && !string.IsNullOrWhiteSpace(name))
            HeartbeatService?.AddCurrencyExpense(name, value);
    }

    public static void SetGameSpecificAction(string? name, int count)
    {
        // Unlike currency amounts, the count is not checked: 3 followed by -1 gives 2.
        if (!string.IsNullOrWhiteSpace(name))
            HeartbeatService?.AddGameSpecificAction(name, count);
    }
}
