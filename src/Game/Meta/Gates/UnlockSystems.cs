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
        var (roulette, remote) = (M.World.RouletteService, M.Config.RemoteConfig);
        remote.Loaded
            .SelectMany(_ => M.Data.CollectorData.Data)
            .Where(level => level >= remote.RouletteFirebaseConfig.ActivateLevelRoulette)
            .Take(1)
            .Subscribe(_ => roulette.IsAvailable.Value = true)
            .AddTo(LifetimeDisposables);
        roulette.ShowScreen.Subscribe(_ => M.Gui.Show<RouletteScreen>(DisplayMode.DialogAddFront)).AddTo(LifetimeDisposables);
    }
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
        M.Data.BonusLevelData.Data.Where(currencies => currencies.Count > 0).Take(1)
            .Subscribe(_ => shop.IsAvailable.Value = true)
            .AddTo(LifetimeDisposables);
    }
}
