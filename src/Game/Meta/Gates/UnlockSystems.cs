/*
 * Connects two services to their screens: each system marks its service available once a condition
 * is first met, and shows the screen whenever the service's command fires. The two paths are
 * independent, and nothing here turns availability off again.
 */
using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;

namespace Corvid.Splinter.Systems;

/// <summary>Unlocks the roulette at its remotely configured level, and opens it on request.</summary>
[RegisterAutomatically]
public sealed class BSRouletteScreenLogic : BaseSystem
{
    protected override async Task OnSystemEnable()
    {
        await Managers.Require<MWorld, MConfig, MData, MGui>();
        SubscribeOnLoadRemoteConfig();
        SubscribeOnShowScreen();
    }

    /// <summary>
    /// The level is watched only after the remote config has loaded, because the threshold is read
    /// from it.
    /// </summary>
    private void SubscribeOnLoadRemoteConfig() => M.Config.RemoteConfig.Loaded.Subscribe(_ => SubscribeOnActivateRoulette()).AddTo(LifetimeDisposables);

    /// <summary>
    /// The comparison also lets in a player who is already past the threshold: with a threshold of
    /// 5, a player at level 8 qualifies. Take(1) then ends the watch.
    /// </summary>
    private void SubscribeOnActivateRoulette() => M.Data.CollectorData.Data
        .Where(level => level >= M.Config.RemoteConfig.RouletteFirebaseConfig.ActivateLevelRoulette)
        .Take(1)
        .Subscribe(_ => M.World.RouletteService.IsAvailable.Value = true)
        .AddTo(LifetimeDisposables);

    private void SubscribeOnShowScreen() =>
        M.World.RouletteService.ShowScreen.Subscribe(_ => M.Gui.Show<RouletteScreen>(DisplayMode.DialogAddFront)).AddTo(LifetimeDisposables);
}

/// <summary>Unlocks the skin shop with the first bonus currency, and opens it on request.</summary>
[RegisterAutomatically]
public sealed class BSShopSkinScreenLogic : BaseSystem
{
    protected override async Task OnSystemEnable()
    {
        await Managers.Require<MWorld, MGui, MData>();
        var shop = M.World.ShopSkinService;
        shop.ShowShopSkinScreen.Subscribe(_ => M.Gui.Show<ShopSkinScreen>(DisplayMode.DialogAddFront)).AddTo(LifetimeDisposables);
        // Looks at the number of entries, not at the amounts they hold.
        M.Data.BonusLevelData.Data.Where(currencies => currencies.Count > 0).Take(1)
            .Subscribe(_ => shop.IsAvailable.Value = true)
            .AddTo(LifetimeDisposables);
    }
}
