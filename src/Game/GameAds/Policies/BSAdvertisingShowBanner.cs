/*
 * Shows the bottom banner from the first collector level that reaches BannerStart, if the remote
 * switch allows it, and afterwards hides or shows it as the no-ads flag changes.
 */
namespace Corvid.Splinter.Systems.Advertising;

/// <summary>Asks for the bottom banner from its level on, and from then on follows the no-ads flag.</summary>
[RegisterAutomatically]
public sealed class BSAdvertisingShowBanner : BaseSystem
{
    private const string Placement = "gamescreen_bottom";

    private static RemoteConfig Remote => M.Config.RemoteConfig;

    protected override async Task OnSystemEnable()
    {
        await Managers.Require<MAdvertising, MConfig, MData, MWorld>();
        Remote.Loaded.Subscribe(_ => SubscribeOnShowBanner()).AddTo(LifetimeDisposables);
    }

    /// <summary>
    /// Take comes before the switch is tested, so the decision falls once: with BannerStart 5 it is
    /// made at the first level of 5 or more, and a switch that is off then means no later try.
    /// </summary>
    private void SubscribeOnShowBanner() => M.Data.CollectorData.Data
        .Where(level => level >= Remote.ValuesConfig.BannerStart)
        .Take(1)
        .Where(_ => Remote.AdvertisingConfig.IsBannerAvailable)
        .Subscribe(_ =>
        {
            M.Advertising.DisplayBanner(Placement);
            SubscribeOnPurchaseNoAds();
        })
        .AddTo(LifetimeDisposables);

    private void SubscribeOnPurchaseNoAds() => M.World.NoAdsService.IsPurchasing.Subscribe(isAdFree =>
    {
        if (isAdFree)
            M.Advertising.HideBanner();
        else
            M.Advertising.DisplayBanner(Placement);
    }).AddTo(LifetimeDisposables);
}
