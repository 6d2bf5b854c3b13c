/*
 * Finds a creative and gets its video ready in the background. PrepareAd lets a preparation
 * through, RunPasses repeats the passes, and each pass checks out a creative, opens its video and
 * waits in WaitForVideo until Status turns Ready, which the player's handler sets. Status and the
 * cancellation source are shared with the rest of the class: a cancel ends the run, while a
 * time-out only leads to another pass.
 */
namespace HalcyonSDK.Module.Advertising.CrossPromo;

// Pass after pass takes a creative and gives its video a while to get ready, until one does.
public sealed partial class InGameAdsViewController
{
    private const double PollSeconds = 0.1;
    private const double CreativePollSeconds = 0.25;

    private CancellationTokenSource? _prepareAdCancellationToken;
    /// <summary>
    /// The token of the preparation under way, or null. Comparing it with the current token tells a
    /// repeated call from a restart after a cancel.
    /// </summary>
    private CancellationToken? _runningPreparation;
    private int _timeoutAttempts;

    /// <summary>The seconds that a video gets, by the number of time-outs in a row. The last holds for all further attempts.</summary>
    public int[] Timeouts { get; init; } = [3, 5, 7, 10];

    private void CancelPreparation()
    {
        _prepareAdCancellationToken?.Cancel();
        // Dropping the source makes the next PrepareAd create a fresh one, as a cancelled source
        // cannot be used again.
        _prepareAdCancellationToken = null;
    }

    private async Task PrepareAd()
    {
        var token = (_prepareAdCancellationToken ??= new CancellationTokenSource()).Token;
        if (Status is not (InGameAdsViewStatus.NoAdAvailable or InGameAdsViewStatus.Timeout) || _runningPreparation == token)
            return;

        // A cancelled preparation takes a frame to wind down, and resets the status when it does.
        if (_runningPreparation is not null)
            await Wait.Until(() => _runningPreparation is null, token);

        _runningPreparation = token;
        try
        {
            await RunPasses(token);
        }
        catch (OperationCanceledException cancellation)
        {
            Trace($"InGameAd Prepare ad cancelled with status {Status} {cancellation}");
            Status = InGameAdsViewStatus.NoAdAvailable;
        }
        finally
        {
            _runningPreparation = null;
        }
    }

    private async Task RunPasses(CancellationToken token)
    {
        while (!IsReady && !IsPlaying)
        {
            if (token.IsCancellationRequested)
            {
                Trace($"Exit while loop with status {Status}");
                return;
            }

            Trace($"InGameAd Prepare ad {Status}");
            // The argument is read before the pass resets Status, so it is true only right after a
            // time-out.
            await PrepareAdInternalAsync(isRefresh: Status == InGameAdsViewStatus.Timeout, token);
        }
    }

    private async Task PrepareAdInternalAsync(bool isRefresh, CancellationToken token)
    {
        Status = InGameAdsViewStatus.NoAdAvailable;
        while (AdSource is null)
            await Wait.RealSeconds(PollSeconds, token);

        Status = InGameAdsViewStatus.WaitingForAdAvailable;
        InGameAdsAdContent? content;
        while ((content = AdSource.CheckoutAdContentToShow(null, isRefresh)) is null)
            await Wait.RealSeconds(CreativePollSeconds, token);

        (_adContent, content.Placement, Status) = (content, Placement, InGameAdsViewStatus.PreparingVideoPlayer);
        ChangeVisibility(true);
        // Showing the panel calls listeners, and one that disables it cancels the token; the video
        // must then stay unopened.
        if (token.IsCancellationRequested)
        {
            Trace($"PrepareAdInternalAsync returned cuz cancelled or {content}");
            return;
        }

        VideoPlayer.SceneObject.SetActive(true);
        // A clip wins over an address. With neither, nothing is opened and the wait runs into its
        // time-out.
        if (content.VideoClip is { } clip)
            VideoPlayer.OpenClip(clip);
        else if (content.ContentSourceType == ContentSourceType.Url)
            VideoPlayer.OpenUrl(content.VideoFilePath);

        await WaitForVideo(content, token);
    }

    private async Task WaitForVideo(InGameAdsAdContent content, CancellationToken token)
    {
        // With the default list, 0, 1 and 3 earlier time-outs give 3, 5 and 10 seconds, and 7
        // still give 10. The list needs at least one entry, or the index would be -1.
        var seconds = Timeouts[Math.Min(_timeoutAttempts, Timeouts.Length - 1)];
        using var polling = CancellationTokenSource.CreateLinkedTokenSource(token);
        try
        {
            await PollUntilReady(polling.Token).TaskWithTimeoutAndException(TimeSpan.FromSeconds(seconds), token);
            _timeoutAttempts = 0;
        }
        catch (TimeoutException) when (IsReady || IsPlaying)
        {
            // It got ready between the last poll and the time-out, and is on screen already.
            _timeoutAttempts = 0;
        }
        catch (TimeoutException timeout)
        {
            Halcyon.Logger.LogWarning($"{nameof(InGameAdsViewController)} : {timeout}");
            Status = InGameAdsViewStatus.Timeout;
            // Counted before it is reported: with the default list the first time-out passes 1 and
            // 3 seconds.
            content.InvokeOnAdLoadingTimeout(++_timeoutAttempts, seconds);
        }
        finally
        {
            // Ends a polling loop that the time-out has left behind.
            polling.Cancel();
        }
    }

    private async Task<bool> PollUntilReady(CancellationToken token)
    {
        while (!IsReady && !IsPlaying)
            await Wait.RealSeconds(PollSeconds, token);
        return true;
    }
}
