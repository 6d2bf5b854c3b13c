/*
 * Collects currency and action totals between beats and sends them with the counter's
 * measurements. Register a listener first, then call StartCollecting, which creates the counter on
 * first use. At each interval the counter raises its event, the handler completes the data, the
 * listeners receive it and the totals start again from nothing.
 */
namespace HalcyonSDK.Analytics;

public interface IAnalyticsHeartbeats
{
    void SendHeartbeat(IHeartbeatData heartbeatData);
}

/// <summary>Sends a periodic summary of play, with whatever the game has counted since the last one.</summary>
public interface IHeartbeatService
{
    /// <summary>Does nothing unless a listener has been registered.</summary>
    void StartCollecting();

    void AddCurrencyIncome(string valueName, float value);
    void AddCurrencyExpense(string valueName, float value);
    void AddGameSpecificAction(string action, int count);
    void RegisterHeartbeatListener(IAnalyticsHeartbeats analyticsHeartbeats);
}

/// <summary>The getters of the values that every beat carries, by name.</summary>
public sealed class HeartbeatCurrentValues : Dictionary<string, Func<float>>;

public sealed class HeartbeatService : IHeartbeatService, IDisposable
{
    private readonly SinkSet<IAnalyticsHeartbeats> _heartbeatListeners = new();
    private readonly Dictionary<string, float> _currencyIncomes = [];
    private readonly Dictionary<string, float> _currencyExpenses = [];
    private readonly Dictionary<string, int> _gameActions = [];
    /// <summary>
    /// The same table that CommonEvents writes getters into, so it must be registered before this
    /// service is constructed.
    /// </summary>
    private readonly HeartbeatCurrentValues _currentValues = Halcyon.ServiceLocator.Require<HeartbeatCurrentValues>();
    private readonly IUserAnalyticsInfo _userInfo = Halcyon.ServiceLocator.Require<IUserAnalyticsInfo>();
    private HeartbeatsCounter? _heartbeatsCounter;

    public void StartCollecting()
    {
        // Returns without remembering the request, so StartCollecting has to be called again once
        // a listener exists.
        if (_heartbeatListeners.Count == 0)
            return;

        if (_heartbeatsCounter is null)
        {
            var settings = Halcyon.ServiceLocator.Require<IAnalyticsManagerSettings>();
            // Created disabled so that SetCollectingEnabled below sees a change; otherwise it
            // would return early, without clearing the totals or logging. The counter is kept, so
            // its event is subscribed only once.
            _heartbeatsCounter = new HeartbeatsCounter { Enabled = false, Interval = settings.HeartbeatsInterval };
            _heartbeatsCounter.OnHeartbeatReady += OnHeartbeatDataReady;
            settings.ParentSceneObject.Child("HeartbeatService", _heartbeatsCounter);
        }

        SetCollectingEnabled(true);
    }

    /// <summary>
    /// A name not seen since the last beat starts at 0: adding 5 and then 2.5 gives 7.5.
    /// </summary>
    public void AddCurrencyIncome(string valueName, float value) => _currencyIncomes[valueName] = _currencyIncomes.GetValueOrDefault(valueName) + value;

    public void AddCurrencyExpense(string valueName, float value) => _currencyExpenses[valueName] = _currencyExpenses.GetValueOrDefault(valueName) + value;

    public void AddGameSpecificAction(string action, int count) => _gameActions[action] = _gameActions.GetValueOrDefault(action) + count;

    public void RegisterHeartbeatListener(IAnalyticsHeartbeats analyticsHeartbeats) => _heartbeatListeners.Add(analyticsHeartbeats);

    public void Dispose()
    {
        _heartbeatsCounter?.OnHeartbeatReady -= OnHeartbeatDataReady;
        SetCollectingEnabled(false);
        // Needed as well as the call above, which returns early when no counter exists or it is
        // already disabled.
        ClearAllStats();
        _heartbeatListeners.Clear();
        _currentValues.Clear();
    }

    /// <summary>
    /// Builds a new dictionary, so clearing the totals after sending does not empty the data a
    /// listener may have kept.
    /// </summary>
    private static Dictionary<string, object?> Table<T>(Dictionary<string, T> values, Func<T, object?> convert) =>
        values.ToDictionary(pair => pair.Key, pair => convert(pair.Value));

    private void SetCollectingEnabled(bool isEnabled)
    {
        // Starting twice leaves the running interval and its totals untouched.
        if (_heartbeatsCounter is null || _heartbeatsCounter.Enabled == isEnabled)
            return;

        // Amounts added before collecting began are discarded, so the first beat covers only its
        // own interval.
        ClearAllStats();
        _heartbeatsCounter.Enabled = isEnabled;
        Halcyon.Logger.LogInfo($"HeartbeatService: Collecting {(isEnabled ? "started" : "stopped")}.");
    }

    private void OnHeartbeatDataReady(HeartbeatData data)
    {
        data.ScreenOrientation = _userInfo.ScreenOrientation.GetName();
        data.BatteryStatus = _userInfo.BatteryStatus.ToString();
        data.BatteryLevel = _userInfo.BatteryLevel.RoundToDecimal(3);
        // The getters run now, so these are values at the moment of the beat, while income and
        // expenses are sums over the interval.
        data.CurrentValues = Table(_currentValues, getter => getter().RoundToDecimal(2));
        data.IncomeValues = Table(_currencyIncomes, income => income.RoundToDecimal(2));
        data.ExpensesValues = Table(_currencyExpenses, expense => expense.RoundToDecimal(2));
        data.GameSpecificActions = Table(_gameActions, count => count);
        _heartbeatListeners.Send(listener => listener.SendHeartbeat(data));
        ClearAllStats();
    }

    /// <summary>
    /// Leaves _currentValues alone: a getter is registered once and serves every later beat.
    /// </summary>
    private void ClearAllStats()
    {
        _heartbeatsCounter?.ResetStats();
        _currencyIncomes.Clear();
        _currencyExpenses.Clear();
        _gameActions.Clear();
    }
}
