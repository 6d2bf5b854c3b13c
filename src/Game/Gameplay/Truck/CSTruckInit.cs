/*
 * Passes each truck to the world manager as it registers, once that manager is available.
 */
namespace Corvid.Splinter.Systems;

[RegisterAutomatically]
public sealed class CSTruckInit : OnComponentSystem<CTruck>
{
    protected override Task OnSystemEnable() => Managers.Require<MWorld>();

    protected override void OnComponentRegistered(CTruck truck) => M.World.SetTrack(truck);
}
