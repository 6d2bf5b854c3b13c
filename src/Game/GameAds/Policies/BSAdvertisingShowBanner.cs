namespace Corvid.Splinter.Systems.Advertising;

/// <summary>Asks for the bottom banner from its level on, and from then on follows the no-ads flag.</summary>
[RegisterAutomatically]
public sealed class BSAdvertisingShowBanner : BaseSystem
{
    private const string Placement = "gamescreen_bottom";

    protected override async Task OnSystemEnable()
    {
        await Managers.Require<MAdvertising, MConfig, MData, MWorld>();
        var remote = M.Config.RemoteConfig;
        remote.Loaded.SelectMany(_ => M.Data.CollectorData.Data)
            .Where(level => level >= remote.ValuesConfig.BannerStart)
            .Take(1)
            .Where(_ => remote.AdvertisingConfig.IsBannerAvailable)
            .Subscribe(_ =>
            {
                M.Advertising.DisplayBanner(Placement);
                SubscribeOnPurchaseNoAds();
            })
            .AddTo(LifetimeDisposables);
    }

    private void SubscribeOnPurchaseNoAds() => M.World.NoAdsService.IsPurchasing.Subscribe(isAdFree =>
    {
        if (isAdFree)
            M.Advertising.HideBanner();
        else
            M.Advertising.DisplayBanner(Placement);
    }).AddTo(LifetimeDisposables);
}
