namespace Corvid.Splinter.Systems;

/// <summary>Replaces a timber that is nearly used up by a whole one, so that timbers never run out.</summary>
[RegisterAutomatically]
public sealed class CSTimberRespawn : OnComponentSystem<CTimber>
{
    public const int CutsPerTimber = 12;

    protected override Task OnSystemEnable() => Managers.Require<MWorld, MConfig>();

    protected override void OnComponentRegistered(CTimber timber) =>
        timber.CountCuts.Where(cuts => cuts >= CutsPerTimber).Subscribe(_ => Respawn(timber)).AddTo(timber.LifetimeDisposables);

    private void Respawn(ISliced old)
    {
        M.World.Sliced.Remove(old);
        if (M.Config.SliceObject.CreateTimber(old.Position, old.SceneObject.Rotation, old.SceneObject.Parent, old.Level) is { } fresh)
            M.World.Sliced.Add(fresh);
        old.SceneObject.Destroy();
    }
}
