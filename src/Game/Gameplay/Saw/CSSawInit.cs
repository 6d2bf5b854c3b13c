/*
 * Passes a saw to M.World on registration, so that other systems can reach it there.
 */
namespace Corvid.Splinter.Systems;

[RegisterAutomatically]
public sealed class CSSawInit : OnComponentSystem<CSaw>
{
    protected override Task OnSystemEnable() => Managers.Require<MWorld>();

    protected override void OnComponentRegistered(CSaw saw) => M.World.SetSaw(saw);
}
