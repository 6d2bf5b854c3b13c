/*
 * Owns the background task that keeps one source loaded, together with the token source that ends
 * it. StartLoadingCycle starts nothing while a cycle still runs; ShutdownLoadingCycle cancels it,
 * waits until it has left, and then clears both fields.
 */
namespace HalcyonSDK.Module.Advertising.CrossPromo;

/// <summary>Starts and stops the loading cycle of one source.</summary>
public sealed class AdSourceManager(IAdSource adSource)
{
    private Task? _loadingCycleTask;
    private CancellationTokenSource? _loadingCycleCancellationTokenSource;
    private bool _isShuttingDown;

    public IAdSource AdSource => adSource;

    public void StartLoadingCycle()
    {
        if (_loadingCycleTask is { IsCompleted: false })
        {
            if (_isShuttingDown)
                Halcyon.Logger.LogError("Cannot start loading cycle because it's shutting down.");
            return;
        }

        // A cycle may have ended by itself on an empty queue; its token source is still held and
        // has to be disposed before the field is overwritten.
        Release();
        Halcyon.Logger.LogInfo($"[CrossPromo] [{AdSource.Identifier} Manager] Start loading cycle.");
        _loadingCycleCancellationTokenSource = new CancellationTokenSource();
        _loadingCycleTask = LogExceptions(AdSource.RunLoadingCycleAsync(_loadingCycleCancellationTokenSource.Token));
    }

    public async Task ShutdownLoadingCycle()
    {
        if (_loadingCycleTask is null)
            return;

        _isShuttingDown = true;
        _loadingCycleCancellationTokenSource?.Cancel();
        // Does not throw what the cycle threw, since LogExceptions has caught it, so Release and
        // the flag reset below are still reached.
        await _loadingCycleTask;
        Halcyon.Logger.LogInfo($"[CrossPromo] [{AdSource.Identifier} Manager] Shutdown loading cycle.");
        Release();
        _isShuttingDown = false;
    }

    private static async Task LogExceptions(Task cycle)
    {
        try
        {
            await cycle;
        }
        catch (Exception exception)
        {
            Halcyon.Logger.LogError($"[CrossPromo] Task exception: {exception}");
        }
    }

    private void Release()
    {
        _loadingCycleCancellationTokenSource?.Dispose();
        (_loadingCycleCancellationTokenSource, _loadingCycleTask) = (null, null);
    }
}
