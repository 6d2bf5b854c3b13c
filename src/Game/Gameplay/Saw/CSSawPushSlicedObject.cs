namespace Corvid.Splinter.Systems;

/// <summary>Between two cycles of the saw, feeds the timbers one step and makes them cuttable. This is also where the saw waits.</summary>
[RegisterAutomatically]
public sealed class CSSawPushSlicedObject : OnComponentSystem<CSaw>
{
    public const float PushDistance = 0.8f;
    public const float PushDuration = 0.2f;

    /// <summary>How far above or below the blade's edge a timber's middle may be and still be fed.</summary>
    private const float Reach = 1.25f;

    protected override Task OnSystemEnable() => Managers.Require<MWorld>();

    protected override void OnComponentRegistered(CSaw saw) => saw.CycleCompleted
        .Subscribe(_ =>
        {
            // Read now: a truck that becomes due any later leaves only after the next cycle, so waiting for it would never end.
            var isTruckLeaving = M.World.Truck.IsCanMove;
            MainThread.Post(() => PushSlicedObjectToSaw(saw, isTruckLeaving).Forget());
        })
        .AddTo(saw.LifetimeDisposables);

    private static Task WhileHolds(Func<bool> condition, CSaw saw) => condition() ? Wait.While(condition, saw.DestroyToken) : Task.CompletedTask;

    private static void Push(ISliced timber, CSaw saw)
    {
        timber.MoveTransform.TweenLocalMoveX(-PushDistance, PushDuration)
            .SetRelative()
            .SetEase(saw.AnimationCurve)
            .OnComplete(() => timber.SetCanSlice(true));
        timber.Rigidbody.AddLocalTorqueImpulse(SliceBase.FullSpin);
    }

    private async Task PushSlicedObjectToSaw(CSaw saw, bool isTruckLeaving)
    {
        saw.IsStopped = true;
        await WhileHolds(() => isTruckLeaving && M.World.Truck.IsCanMove, saw);
        await WhileHolds(() => M.World.MapService.IsShowMap.Value, saw);
        await WhileHolds(() => saw.IsPaused, saw);

        M.World.Table.MoveTransporter.Execute();
        foreach (var timber in M.World.Sliced)
        {
            if (MathF.Abs(saw.Position.Y - timber.Position.Y) < saw.Radius + Reach)
                Push(timber, saw);
        }

        await Wait.Seconds(PushDuration, saw.DestroyToken);
        saw.IsStopped = false;
    }
}
