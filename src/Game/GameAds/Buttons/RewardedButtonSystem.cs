namespace Corvid.Splinter.Systems.Advertising;

/// <summary>What the systems of all rewarded buttons share: waiting for a video and asking for it.</summary>
public abstract class RewardedButtonSystem<T> : OnComponentSystem<T> where T : RewardedButton
{
    /// <summary>Real seconds by which a window's rewarded button trails the call to show it.</summary>
    private const float RevealDelay = 0.5f;

    protected static RemoteConfig Remote => M.Config.RemoteConfig;

    protected override Task OnSystemEnable() => Managers.Require<MAdvertising, MConfig, MWorld, MData>();

    protected static void OnClick(T button, Action action) =>
        button.Button.Clicks.OncePerSecond().Subscribe(_ => action()).AddTo(button.LifetimeDisposables);

    protected static void Punch(T button) => button.Button.SceneObject.PunchTransform();

    protected static void Reveal(T button, Action show) => Tween.After(RevealDelay, show).InRealTime().SetTarget(button.SceneObject);

    /// <summary>Does nothing while the button's last request is open: a second one would be refused and end the wait for the first.</summary>
    protected static void ShowVideo(T button)
    {
        if (button.IsSubscribed)
            return;

        button.Subscribe();
        M.Advertising.ShowRewardVideo(button.Placement, button.AdFailed);
    }

    /// <summary>Keeps the button off until a video is ready for it.</summary>
    protected static void CheckRewardedVideoIsAvailable(T button, Action? onReady = null)
    {
        button.TurnOff();
        button.DisposableRewardedVideoAvailable = Observable.EveryUpdate()
            .Where(_ => M.Advertising.IsRewardedVideoAvailable(button.Placement))
            .Take(1)
            .Subscribe(_ =>
            {
                button.Button.Interactable = true;
                onReady?.Invoke();
            });
    }
}
