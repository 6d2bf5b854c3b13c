using HalcyonSDK;
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>A button that gives something for a watched video. The ad events name no placement, so it listens only while its own video runs.</summary>
public abstract class RewardedButton : EntityComponent<RewardedButton>
{
    /// <summary>How long the end of a video may wait for the disk: longer than a write takes on a busy machine, and still no hang.</summary>
    private static readonly TimeSpan WritePatience = TimeSpan.FromSeconds(0.5);

    private bool _isShowFull;

    public required Button Button { get; init; }

    /// <summary>The name under which the video is asked for and reported.</summary>
    public string Placement { get; set; } = "";

    /// <summary>Tells that the button's video was watched to its reward and closed.</summary>
    public Command OnShowFullRewardVideo { get; } = new();

    /// <summary>
    /// Tells that the button's video was watched to its end, while it still shows: what the close will pay is owed from this frame,
    /// and on the disk before the frame that shows the ad's Close, so that an end of the game before the close loses nothing.
    /// </summary>
    public Command OnVideoWatched { get; } = new();

    /// <summary>The running wait for a video to become ready.</summary>
    public IDisposable? DisposableRewardedVideoAvailable { get; set; }

    /// <summary>True from the request for a video to its close or failure.</summary>
    public bool IsSubscribed { get; private set; }

    /// <summary>Turns the button off, also against a video that becomes ready later.</summary>
    public void TurnOff()
    {
        Button.Interactable = false;
        DisposableRewardedVideoAvailable?.Dispose();
    }

    public void Subscribe()
    {
        if (IsSubscribed)
            return;

        IsSubscribed = true;
        HalcyonAdvertising.OnAdClosed += AdClosed;
        HalcyonAdvertising.OnRewardedVideoAdRewarded += AdRewarded;
    }

    public void Unsubscribe()
    {
        IsSubscribed = _isShowFull = false;
        HalcyonAdvertising.OnAdClosed -= AdClosed;
        HalcyonAdvertising.OnRewardedVideoAdRewarded -= AdRewarded;
    }

    /// <summary>The video that the button asked for was refused or could not be shown.</summary>
    public void AdFailed()
    {
        if (!IsSubscribed)
            return;

        Unsubscribe();
        OnShowFailed();
    }

    protected virtual void OnClosedWithoutReward() { }

    protected virtual void OnShowFailed() { }

    protected sealed override void OnComponentDisable()
    {
        Unsubscribe();
        DisposableRewardedVideoAvailable?.Dispose();
    }

    private void AdRewarded()
    {
        if (_isShowFull)
            return;

        _isShowFull = true;
        OnVideoWatched.Execute();
        Prefs.WriteAndWait(WritePatience);
    }

    private void AdClosed(AdType type)
    {
        if (type != AdType.RewardedVideo || !IsSubscribed)
            return;

        var isRewarded = _isShowFull;
        Unsubscribe();
        if (isRewarded)
            OnShowFullRewardVideo.Execute();
        else
            OnClosedWithoutReward();
    }
}

/// <summary>The rewarded buttons of the roulette and the skin shop.</summary>
public abstract class BaseAdvertisingButton : RewardedButton
{
    public abstract AdvertisingButtonType AdvertisingButtonType { get; }
    public Command ShowFullRewardVideo => OnShowFullRewardVideo;
}
