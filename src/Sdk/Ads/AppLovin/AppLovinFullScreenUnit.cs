/*
 * Runs the load cycle of one ad unit: Load starts a routine that waits for the pre-bids, reports
 * the request and calls the module's load function. The plug-in answers through the callbacks
 * hooked up in ListenTo: a success marks the ad as loaded and resets the retry counter, a failure
 * schedules another Load after a growing delay.
 */
using System.Collections;
using HalcyonSDK.Plugins;

namespace HalcyonSDK.Module.Advertising.Mediation;

/// <summary>Keeps the ad unit of a full-screen module loaded, and reports what interstitials and rewarded videos have in common.</summary>
internal sealed class AppLovinFullScreenUnit(EventAdsImplementor module, string id, Action<string> requestLoad)
{
    /// <summary>Failed loads are retried after 2, 4, 8, 16, 32 and then always 64 seconds of game time.</summary>
    private const int MaxRetryExponent = 6;

    private int _retryAttempt;
    private bool _isLoadRunning;
    private Routine? _pendingReload;

    public string Id => id;
    public bool IsLoaded { get; set; }
    public PreBidRequests PreBids { get; } = new();

    public void ListenTo(IMaxAdCallbacks callbacks)
    {
        callbacks.OnAdLoadedEvent += OnLoaded;
        callbacks.OnAdLoadFailedEvent += OnLoadFailed;
        callbacks.OnAdDisplayedEvent += info => module.Invoke_OnAdShow(module.Record(info, AdActionResultType.Success));
        callbacks.OnAdDisplayFailedEvent += OnDisplayFailed;
        callbacks.OnAdClickedEvent += info => module.Invoke_OnAdClick(module.Record(info));
        callbacks.OnAdRevenuePaidEvent += module.ReportRevenue;
    }

    public void Load()
    {
        // A call during the wait for bids is dropped, as the running load will serve it too.
        if (!_isLoadRunning)
            module.CoroutineRunner.Run(RunLoad());
    }

    private IEnumerator RunLoad()
    {
        (_isLoadRunning, IsLoaded) = (true, false);
        yield return PreBids.Run(module.CoroutineRunner, id);
        module.Invoke_OnAdRequested(module.Record());
        requestLoad(id);
        // The flag covers the bids and the request, not the plug-in's answer.
        _isLoadRunning = false;
    }

    private IEnumerator LoadAfter(float seconds)
    {
        yield return Yield.Seconds(seconds);
        Load();
    }

    private void OnLoaded(MaxAdInfo info)
    {
        (IsLoaded, _retryAttempt) = (true, 0);
        module.Invoke_OnAdRespond(module.Record(info, AdActionResultType.Success));
    }

    private void OnLoadFailed(MaxErrorInfo error)
    {
        IsLoaded = false;
        // Stopping the earlier retry keeps a single one pending.
        module.CoroutineRunner.Stop(_pendingReload);
        // The third failure in a row raises the counter to 3 and waits 1 << 3 = 8 seconds; from
        // the sixth on, the exponent stays at 6.
        _pendingReload = module.CoroutineRunner.Run(LoadAfter(1 << Math.Min(++_retryAttempt, MaxRetryExponent)));
        module.ReportLoadFailure(error);
    }

    private void OnDisplayFailed(MaxErrorInfo error, MaxAdInfo info)
    {
        module.Invoke_OnAdShow(module.Record(info, AdActionResultType.Error).SetError(error));
        Load();
    }
}
