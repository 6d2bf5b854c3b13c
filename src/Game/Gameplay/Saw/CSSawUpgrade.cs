namespace Corvid.Splinter.Systems;

/// <summary>Keeps the saw's level and blade at the level of the Upgrade button.</summary>
[RegisterAutomatically]
public sealed class CSSawUpgrade : OnComponentSystem<CSaw>
{
    protected override Task OnSystemEnable() => Managers.Require<MData>();

    protected override void OnComponentRegistered(CSaw saw) =>
        M.Data.ButtonBuy.Data[ShopType.Upgrade].Subscribe(level => UpgradeSaw(saw, level)).AddTo(saw.LifetimeDisposables);

    private static void UpgradeSaw(CSaw saw, int level)
    {
        saw.SetLevel(level);
        saw.SetCurrentModel(level);
    }
}
