namespace Corvid.Splinter.Systems;

/// <summary>Starts a cut on every cuttable timber that the saw touches.</summary>
[RegisterAutomatically]
public sealed class CSSawCollision : OnComponentSystem<CSaw>
{
    /// <summary>Seen from above: a timber is cut at whatever height it lies.</summary>
    internal static float Distance(IPosition saw, IPosition timber) => Vector3.Distance(saw.Position.ZeroY(), timber.Position.ZeroY());

    protected override Task OnSystemEnable() => Managers.Require<MWorld>();

    protected override void OnComponentRegistered(CSaw saw) => saw.CollisionDisposable = Observable.EveryUpdate().Subscribe(_ => HitTest(saw));

    protected override void OnComponentUnregistered(CSaw saw) => saw.CollisionDisposable?.Dispose();

    private void HitTest(CSaw saw)
    {
        foreach (var timber in M.World.Sliced)
        {
            if (!timber.IsCanSlice || Distance(saw, timber) >= saw.SlicedRadius + timber.Radius)
                continue;

            timber.SetCanSlice(false);
            timber.Cut.Execute(saw);
        }
    }
}
