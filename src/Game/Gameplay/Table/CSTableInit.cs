/*
 * Hands each registering table to M.World, through which other systems reach the table.
 */
namespace Corvid.Splinter.Systems;

[RegisterAutomatically]
public sealed class CSTableInit : OnComponentSystem<CTable>
{
    protected override Task OnSystemEnable() => Managers.Require<MWorld>();

    protected override void OnComponentRegistered(CTable table) => M.World.SetTable(table);
}
