namespace Corvid.Splinter.Systems;

/// <summary>Marks the arrival of a merged timber, which is any above the level that can be bought.</summary>
[RegisterAutomatically]
public sealed class CSTableEffect : OnComponentSystem<CTable>
{
    protected override Task OnSystemEnable() => Managers.Require<MData, MConfig>();

    protected override void OnComponentRegistered(CTable table) => table.CreateSlicedObject
        .Where(level => level > M.Data.TimberSpawnLevel.Value)
        .Subscribe(_ => M.Config.Effect.SpawnMergeEffect(table.CreatePosition))
        .AddTo(table.LifetimeDisposables);
}
