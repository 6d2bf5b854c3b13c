namespace Corvid.Splinter.Systems;

/// <summary>Turns each purchase of the Add upgrade into a timber.</summary>
[RegisterAutomatically]
public sealed class CSTableAddSlicedObject : OnComponentSystem<CTable>
{
    protected override Task OnSystemEnable() => Managers.Require<MData>();

    protected override void OnComponentRegistered(CTable table) => UpgradeShop.Purchases(ShopType.Add)
        .Subscribe(_ => table.CreateSlicedObject.Execute(M.Data.TimberSpawnLevel.Value))
        .AddTo(table.LifetimeDisposables);
}
