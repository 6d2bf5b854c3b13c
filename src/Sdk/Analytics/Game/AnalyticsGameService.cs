/*
 * Passes each game event to every registered sink and remembers the last completed level in the
 * preferences. Sinks read that level back through LastNotifiedLevelCompleteValue to tell new
 * completions from replays, so the order of sending and storing matters. Heartbeat calls are
 * handed to the heartbeat service, which is present only once ResolveDependencies has run.
 */
namespace HalcyonSDK.Analytics;

public interface IAnalyticsGame
{
    void NotifyLevelStart(int level, string? levelId, IDictionary<string, object?>? data);
    void NotifyLevelContinue(int level, string? levelId, IDictionary<string, object?>? data);
    void NotifyLevelCompleted(int level, string? levelId, bool completed, IDictionary<string, object?>? data);
    void SendScreenShow(string screenName, int? levelNumber, IDictionary<string, object?>? data);
    void SendScreenAction(string screenName, string screenActionName, int? levelNumber, IDictionary<string, object?>? data);
}

/// <summary>Fans the game's events out to the sinks that were added.</summary>
public interface IAnalyticsGameService : IAnalyticsGame
{
    /// <summary>Raised after every level event, whether or not a sink sent it on.</summary>
    event Action? OnAnyEventSent;

    IHeartbeatService? HeartbeatService { get; }
    bool IsLegacyEventSystemEnabled { get; }

    /// <summary>The level that was last reported as completed, on this run or an earlier one.</summary>
    int LastNotifiedLevelCompleteValue { get; }

    void AddAnalyticsGame(IAnalyticsGame sink);
    void AddAnalyticsHeartbeat(IAnalyticsHeartbeats sink);
    void StartHeartbeatsCollecting();
}

public sealed class AnalyticsGameService : IAnalyticsGameService, IResolvable
{
    private readonly SinkSet<IAnalyticsGame> _analyticsGame = new();

    public event Action? OnAnyEventSent;

    public IHeartbeatService? HeartbeatService { get; private set; }
    /// <summary>
    /// Resolved anew on each read, so a sink sees the current settings; missing settings count as
    /// false.
    /// </summary>
    public bool IsLegacyEventSystemEnabled => Halcyon.ServiceLocator.Resolve<IAnalyticsManagerSettings>() is { UseLegacyEventSystem: true };
    public int LastNotifiedLevelCompleteValue => Prefs.Get(SavedSdkKeys.LastNotifiedLevel);

    public void ResolveDependencies(IServiceLocator locator) => HeartbeatService = locator.Resolve<IHeartbeatService>();

    public void AddAnalyticsGame(IAnalyticsGame sink)
    {
        // This service is itself an IAnalyticsGame, so adding it to its own set would make every
        // event call itself without end. Such a sink is ignored silently.
        if (sink is not IAnalyticsGameService)
            _analyticsGame.Add(sink);
    }

    /// <summary>
    /// Before ResolveDependencies has found a service, the sink is dropped rather than queued, so
    /// register listeners after it.
    /// </summary>
    public void AddAnalyticsHeartbeat(IAnalyticsHeartbeats sink) => HeartbeatService?.RegisterHeartbeatListener(sink);

    public void StartHeartbeatsCollecting() => HeartbeatService?.StartCollecting();

    public void NotifyLevelStart(int level, string? levelId, IDictionary<string, object?>? data)
    {
        _analyticsGame.Send(sink => sink.NotifyLevelStart(level, levelId, data));
        OnAnyEventSent?.Invoke();
    }

    public void NotifyLevelContinue(int level, string? levelId, IDictionary<string, object?>? data)
    {
        _analyticsGame.Send(sink => sink.NotifyLevelContinue(level, levelId, data));
        OnAnyEventSent?.Invoke();
    }

    public void NotifyLevelCompleted(int level, string? levelId, bool completed, IDictionary<string, object?>? data)
    {
        // Stored only afterwards, since each sink compares the level with the one before.
        _analyticsGame.Send(sink => sink.NotifyLevelCompleted(level, levelId, completed, data));
        // A failure leaves the stored level alone. With 4 stored, failing level 5 and then
        // completing it still counts as new, because 5 is compared with 4.
        if (completed)
            Prefs.Set(SavedSdkKeys.LastNotifiedLevel, level);
        OnAnyEventSent?.Invoke();
    }

    /// <summary>
    /// Screen events do not raise OnAnyEventSent; only the three level methods do.
    /// </summary>
    public void SendScreenShow(string screenName, int? levelNumber, IDictionary<string, object?>? data) =>
        _analyticsGame.Send(sink => sink.SendScreenShow(screenName, levelNumber, data));

    public void SendScreenAction(string screenName, string screenActionName, int? levelNumber, IDictionary<string, object?>? data) =>
        _analyticsGame.Send(sink => sink.SendScreenAction(screenName, screenActionName, levelNumber, data));
}
