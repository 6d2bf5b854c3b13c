using Splinter.Engine.Physics;

namespace Corvid.Splinter.Systems;

[RegisterAutomatically]
public sealed class CSTimberCut : TimberCutSystem<CTimber>
{
    protected override void Load(ITruck truck, ObjectInTruck piece) => truck.UpdateProgress.Execute(piece);
}

[RegisterAutomatically]
public sealed class CSTimberBonusCut : TimberCutSystem<CTimberBonus>
{
    protected override void Load(ITruck truck, ObjectInTruck piece) => truck.UpdateBonusProgress.Execute(piece with { Level = 1 });
}

/// <summary>Slices a timber when the saw touches it, and throws the piece into the truck once the saw is through.</summary>
public abstract class TimberCutSystem<T> : OnComponentSystem<T> where T : SliceBase
{
    protected override Task OnSystemEnable() => Managers.Require<MWorld>();

    protected override void OnComponentRegistered(T timber) => timber.Cut.Subscribe(saw => TimberCut(timber, saw)).AddTo(timber.LifetimeDisposables);

    protected override void OnComponentUnregistered(T timber) => timber.CuttingDisposable?.Dispose();

    protected abstract void Load(ITruck truck, ObjectInTruck piece);

    private static float RandomForce() => Rng.Range(1f, 4f);

    private static float CalculateCutTorqueForce() => Rng.Range(5f, 50f);

    /// <summary>Throws a piece up and towards the middle of the bed.</summary>
    private static void AddStrengthCutTimber(T timber, RigidBody piece)
    {
        var towardsMiddle = timber.Position.Z >= 0 ? -1 : 1;
        piece.AddLocalTorqueImpulse(SliceBase.FullSpin);
        piece.AddImpulse(new Vector3(0, RandomForce(), RandomForce() * towardsMiddle));
    }

    private void TimberCut(T timber, ISaw saw)
    {
        if (timber.SliceObject.Slice(new Plane(Vector3.UnitX, MathF.Abs(saw.Position.X))) is not var (piece, rest))
            return;

        timber.CuttingDisposable?.Dispose();
        saw.CuttingObjects.Add(timber);
        timber.SetSliceObject(rest.Get<SliceObject>());
        timber.Rigidbody.AddLocalTorqueImpulse(Vector3.UnitX * CalculateCutTorqueForce());
        timber.CuttingDisposable = Observable.EveryUpdate().Subscribe(_ => Track(timber, saw, piece));
    }

    private void Track(T timber, ISaw saw, SceneObject piece)
    {
        var distance = CSSawCollision.Distance(saw, timber);
        var (reach, isInContact) = (saw.SlicedRadius + timber.Radius, saw.CuttingObjects.Contains(timber));
        if (timber.IsMerged)
        {
            CutComplete(timber, saw, piece);
        }
        else if (distance < saw.SlicedRadius)
        {
            CutComplete(timber, saw, piece);
            timber.CountCuts.Value++;
        }
        // The cut's spin rolls a log along the belt, so it can hover at the edge of the reach, faster than the saw cuts
        // and slower than it travels free; one threshold both ways would then let go and take hold frame after frame,
        // and each letting go spins it on. It is let go only once it is clear by its own radius.
        else if (isInContact && distance > reach + timber.Radius)
        {
            saw.CuttingObjects.Remove(timber);
            timber.Rigidbody.AddTorqueImpulse(SliceBase.FullSpin);
        }
        else if (!isInContact && distance < reach)
        {
            saw.CuttingObjects.Add(timber);
        }
    }

    private void CutComplete(T timber, ISaw saw, SceneObject piece)
    {
        timber.CuttingDisposable?.Dispose();
        saw.CuttingObjects.Remove(timber);
        BehaviourCutTimber(timber, piece);
    }

    private void BehaviourCutTimber(T timber, SceneObject piece)
    {
        piece.SetParent(M.World.Truck.BaseTransform);
        var body = piece.Get<SliceObject>().BreakOff();
        AddStrengthCutTimber(timber, body);
        Load(M.World.Truck, new ObjectInTruck(piece, body, timber.Level));
    }
}
