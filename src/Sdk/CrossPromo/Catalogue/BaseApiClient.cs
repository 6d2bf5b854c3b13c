/*
 * Drives a catalogue request through the four connection states, raising an event at each move.
 * Connect starts ConnectAsync, which loops in RequestAdSourcesConfigurationAsync until a subclass
 * delivers a configuration and then raises AdSourcesConfigurationReceived. Disconnect cancels that
 * loop. Status changes in TryMove alone, so a request that does not fit the current state changes
 * nothing.
 */
namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>Asks for the catalogue until it comes, waiting twice as long after each failure.</summary>
public abstract class BaseApiClient : IApiClient
{
    private const double FirstRetrySeconds = 1;
    private const double LongestRetrySeconds = 60;

    private CancellationTokenSource? _mainCycleCancellationTokenSource;
    private Task? _mainCycleTask;

    public event Action<IAdSourcesConfigurationContext>? AdSourcesConfigurationReceived;
    public event Action<IApiClient>? Connecting;
    public event Action<IApiClient>? Connected;
    public event Action<IApiClient>? Disconnecting;
    public event Action<IApiClient>? Disconnected;

    public ConnectionStatus Status { get; private set; }
    public bool IsReady => Status == ConnectionStatus.Connected;

    public abstract Task<IAdSourcesConfigurationContext?> GetAdSourcesConfigurationAsync(CancellationToken token);

    public void Connect()
    {
        // A Connecting listener may call Disconnect, so the status is read again before the loop
        // starts.
        if (!TrySetConnectingState() || Status != ConnectionStatus.Connecting)
            return;

        _mainCycleCancellationTokenSource = new CancellationTokenSource();
        _mainCycleTask = ConnectAsync(_mainCycleCancellationTokenSource.Token);
    }

    public void Disconnect()
    {
        TrySetDisconnectingState();
        // A loop that is still running makes this last move itself, when the cancellation reaches
        // its catch block.
        if (_mainCycleTask is null or { IsCompleted: true })
            TrySetDisconnectedState();
    }

    private async Task ConnectAsync(CancellationToken token)
    {
        try
        {
            var configuration = await RequestAdSourcesConfigurationAsync(token);
            TrySetConnectedState();
            AdSourcesConfigurationReceived?.Invoke(configuration);
        }
        catch (Exception exception)
        {
            // Cancellation is a normal end and is not logged. Other failures, such as a throwing
            // listener of AdSourcesConfigurationReceived, are logged and also end the connection.
            if (exception is not OperationCanceledException)
                Halcyon.Logger.LogError(exception.Message);
            TrySetDisconnectingState();
            TrySetDisconnectedState();
        }
    }

    private async Task<IAdSourcesConfigurationContext> RequestAdSourcesConfigurationAsync(CancellationToken token)
    {
        // Attempts have no limit. The waits run 1, 2, 4, 8, 16, 32 and then 60 seconds, since 64
        // exceeds the cap.
        for (var delay = FirstRetrySeconds; ; delay = Math.Min(2 * delay, LongestRetrySeconds))
        {
            try
            {
                if (await GetAdSourcesConfigurationAsync(token) is { } configuration)
                    return configuration;
            }
            catch (Exception exception) when (exception is not OperationCanceledException)
            {
                // Reported and retried below, like an empty answer.
            }

            Halcyon.Logger.LogError("[CrossPromo] Failed to get cross-promo promotion data.");
            await Wait.RealSeconds(delay, token);
        }
    }

    private bool TrySetConnectingState()
    {
        // This adds only a log entry: TryMove refuses the move from any state but Disconnected.
        if (Status == ConnectionStatus.Disconnecting)
            Halcyon.Logger.LogError("Cannot perform connect while disconnecting.");
        return TryMove(ConnectionStatus.Disconnected, ConnectionStatus.Connecting, Connecting);
    }

    private bool TrySetConnectedState() => TryMove(ConnectionStatus.Connecting, ConnectionStatus.Connected, Connected);

    private bool TrySetDisconnectingState()
    {
        if (Status is not (ConnectionStatus.Connecting or ConnectionStatus.Connected))
            return false;

        _mainCycleCancellationTokenSource?.Cancel();
        return TryMove(Status, ConnectionStatus.Disconnecting, Disconnecting);
    }

    private bool TrySetDisconnectedState() => TryMove(ConnectionStatus.Disconnecting, ConnectionStatus.Disconnected, Disconnected);

    /// <summary>
    /// Status is set before the listeners run, so they read the new state. An exception from one is
    /// logged and the move stands, but the listeners after it in that event are not called.
    /// </summary>
    private bool TryMove(ConnectionStatus from, ConnectionStatus to, Action<IApiClient>? listeners)
    {
        if (Status != from)
            return false;

        Status = to;
        try
        {
            listeners?.Invoke(this);
        }
        catch (Exception exception)
        {
            Halcyon.Logger.LogError(exception.Message);
        }

        return true;
    }
}
