using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>A button that gives something for a watched video.</summary>
public abstract class RewardedButton : EntityComponent<RewardedButton>
{
    public required Button Button { get; init; }

    /// <summary>The name under which the video is asked for and reported.</summary>
    public string Placement { get; set; } = "";

    /// <summary>Tells that the button's video was watched to its reward and closed.</summary>
    public Command OnShowFullRewardVideo { get; } = new();

    /// <summary>The running wait for a video to become ready.</summary>
    public IDisposable? DisposableRewardedVideoAvailable { get; set; }

    /// <summary>Turns the button off, also against a video that becomes ready later.</summary>
    public void TurnOff()
    {
        Button.Interactable = false;
        DisposableRewardedVideoAvailable?.Dispose();
    }
}

/// <summary>The rewarded buttons of the roulette and the skin shop.</summary>
public abstract class BaseAdvertisingButton : RewardedButton
{
    public abstract AdvertisingButtonType AdvertisingButtonType { get; }
    public Command ShowFullRewardVideo => OnShowFullRewardVideo;
}
