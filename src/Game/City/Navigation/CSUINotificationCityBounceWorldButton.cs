/*
 * Combines the world button's visibility with the number of bars, and repeats a small punch on the
 * button while it is shown and the bars are at zero or below.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Nudges a player who has run out of bars back to the sawmill.</summary>
[RegisterAutomatically]
public sealed class CSUINotificationCityBounceWorldButton : OnComponentSystem<CUINotificationCity>
{
    private Tween? _worldButtonTween;

    protected override Task OnSystemEnable() => Managers.Require<MData>();

    protected override void OnComponentRegistered(CUINotificationCity buttons) => buttons.IsWorldButtonActive
        .CombineLatest(M.Data.Bar, (isShown, bars) => isShown && bars <= 0)
        .Subscribe(isWanted =>
        {
            // Every change of either source ends the running nudge first, so going from 0 bars to
            // 3 stops it, and no two nudges overlap on the button.
            _worldButtonTween?.Kill();
            if (isWanted)
                StartWorldButtonBounceTween(buttons.NotificationWorldButton.SceneObject);
        })
        .AddTo(buttons.LifetimeDisposables);

    protected override void OnComponentUnregistered(CUINotificationCity buttons) => _worldButtonTween?.Kill();

    /// <summary>
    /// The completion handler restarts the tween to repeat the nudge. A kill can land in the middle
    /// of a punch, so the scale is put back to one there.
    /// </summary>
    private void StartWorldButtonBounceTween(SceneObject button) => _worldButtonTween = button
        .TweenPunchScale(new Vector3(0.25f), 0.25f, vibrato: 1, elasticity: 0.5f)
        .SetEase(Ease.InSine)
        .SetDelay(CityConst.ButtonBounceDelay)
        .OnComplete(() => _worldButtonTween?.Restart())
        .OnKill(() => button.LocalScale = Vector3.One);
}
