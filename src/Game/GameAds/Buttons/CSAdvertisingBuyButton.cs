/*
 * Shows a shop's video button when money, remote settings and the shared cool-down all allow it. A
 * click plays the video only if the upgrade would have an effect; a full view raises the level,
 * and both a full and a cancelled view restart the cool-down for all the buttons.
 */
namespace Corvid.Splinter.Systems.Advertising;

/// <summary>Offers a timber or a merge for a video while the player cannot pay for it. All these buttons share one cool-down.</summary>
[RegisterAutomatically]
public sealed class CSAdvertisingBuyButton : RewardedButtonSystem<CAdvertisingBuyButton>
{
    /// <summary>
    /// Starts false, so no button shows until a first cool-down has run out. Its end shows nothing
    /// by itself: visibility is worked out when Money next publishes.
    /// </summary>
    private bool _timerIsFinished;
    private IDisposable? _disposableTimer;

    protected override void OnSystemDisable() => _disposableTimer?.Dispose();

    protected override void OnComponentRegistered(CAdvertisingBuyButton button)
    {
        var lifetime = button.LifetimeDisposables;
        OnClick(button, () =>
        {
            if (UpgradeShop.HasEffect(button.Shop.Type))
                ShowVideo(button);
        });
        button.OnShowFullRewardVideo.Subscribe(_ => Buy(button.Shop)).AddTo(lifetime);
        button.OnCanceledRewardVideo.Subscribe(_ => StartTimer()).AddTo(lifetime);
        M.Data.MoneyData.Money.Subscribe(_ => button.Button.SceneObject.SetActive(CanShowAdButton(button))).AddTo(lifetime);
        Remote.Loaded.Subscribe(_ => StartTimer()).AddTo(lifetime);
    }

    private bool CanShowAdButton(CAdvertisingBuyButton button) =>
        button.Shop.IsCanClick
        && M.Data.MoneyData.Money.Value < button.Shop.Cost
        && _timerIsFinished
        && M.Data.CollectorData.Data.Value >= Remote.ValuesConfig.MinLevelForRewardButtons
        && Remote.AdvertisingConfig.IsAddMergeButtonsReward
        && M.Advertising.IsRewardedVideoAvailable(button.Placement);

    private void Buy(CUIShop shop)
    {
        // Comes first, so that a money change during the purchase finds the cool-down already
        // running.
        StartTimer();
        UpgradeShop.TryRaiseLevel(shop);
    }

    private void StartTimer()
    {
        _timerIsFinished = false;
        DisableButtons();
        // A timer left running would end the new cool-down early: with a delay of 30 seconds and a
        // restart at second 20, it would fire at second 30 instead of 50.
        _disposableTimer?.Dispose();
        _disposableTimer = Observable.Timer(TimeSpan.FromSeconds(Remote.ValuesConfig.DelayRewardButtonsUpgrade)).Subscribe(_ => _timerIsFinished = true);
    }

    private void DisableButtons()
    {
        foreach (var button in AffectedComponents)
            button.Button.SceneObject.SetActive(false);
    }
}
