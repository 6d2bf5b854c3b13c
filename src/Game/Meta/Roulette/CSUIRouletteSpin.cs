namespace Corvid.Splinter.Systems;

/// <summary>Winds the wheel up, spins it and lets it come to rest on the chosen sector. Speeds are degrees a frame.</summary>
[RegisterAutomatically]
public sealed class CSUIRouletteSpin : OnComponentSystem<CUIRoulette>
{
    private const float WindUpAngle = -50;
    private const float CreepSpeed = 0.1f;
    private const float StopDistance = 2;
    private const double StepSeconds = 1.0 / 60;

    protected override Task OnSystemEnable() => Managers.Require<MConfig>();

    protected override void OnComponentRegistered(CUIRoulette wheel) =>
        wheel.Spin.Subscribe(sector => Spin(wheel, sector)).AddTo(wheel.LifetimeDisposables);

    /// <summary>The wheel is pooled, and must not come back blocked by a spin that was cut short.</summary>
    protected override void OnComponentUnregistered(CUIRoulette wheel)
    {
        Halt(wheel);
        wheel.IsSpin.Value = false;
    }

    private static void Spin(CUIRoulette wheel, CUIWeightedItem sector)
    {
        wheel.IsSpin.SetForced(true);
        Halt(wheel);
        wheel.SpinTransform.TweenLocalRotate(new Vector3(0, 0, WindUpAngle), 0.4f).SetRelative().SetEase(Ease.OutSine)
            .OnComplete(() => Release(wheel, sector));
    }

    private static void Release(CUIRoulette wheel, CUIWeightedItem sector)
    {
        var config = M.Config.RouletteScreenConfig;
        var target = sector.Angle + Mathematics.GenerateRandomValue(config.OffsetAngle);
        var (elapsed, pending) = (0d, 0d);
        float? brakingDistance = null;

        // One step of the motion: false once the wheel has begun to stop.
        bool Step()
        {
            var distance = MathF.Abs(wheel.Angle - target);
            if (brakingDistance is { } whole)
            {
                Turn(wheel, Maths.Lerp(CreepSpeed, config.MinSpeed, distance / whole));
                if (distance >= StopDistance)
                    return true;

                Stop(wheel, sector);
                return false;
            }

            elapsed += StepSeconds;
            if (!Time.HasPassed(config.MaxTime, elapsed) && wheel.Angle < target)
                brakingDistance = distance;
            Turn(wheel, Maths.Lerp(config.MaxSpeed, config.MinSpeed, (float)(elapsed / config.MaxTime)));
            return true;
        }

        // The speeds are degrees a frame of a game that keeps its 60 frames a second. Frames that come slower, on a busy
        // machine, take as many steps as fit in their time, so that the wheel turns as far and stops as soon as ever,
        // rather than creep towards its prize for half a minute.
        wheel.SpinDisposable = Observable.EveryUpdate().Subscribe(_ =>
        {
            for (pending += Time.Delta; Time.HasPassed(pending, StepSeconds) && Step();)
                pending -= StepSeconds;
        });
    }

    private static void Turn(CUIRoulette wheel, float degrees)
    {
        wheel.SpinTransform.Turned(z: wheel.Angle + degrees);
        wheel.SawTransform.Turned(z: wheel.SawTransform.LocalEulerAngles.Z - degrees);
    }

    private static void Stop(CUIRoulette wheel, CUIWeightedItem sector)
    {
        Halt(wheel);
        wheel.SpinTransform.TweenLocalRotate(new Vector3(0, 0, sector.Angle), 0.5f).SetDelay(0.1f).SetEase(Ease.OutBack)
            .OnComplete(() => wheel.GetReward.Execute(sector));
    }

    private static void Halt(CUIRoulette wheel)
    {
        wheel.SpinDisposable?.Dispose();
        wheel.SpinTransform.KillTweens();
    }
}

[RegisterAutomatically]
public sealed class CSUIRouletteEffect : OnComponentSystem<CUIRoulette>
{
    protected override void OnComponentRegistered(CUIRoulette wheel) => wheel.IsSpin.Subscribe(wheel.FxSpin.SetActive).AddTo(wheel.LifetimeDisposables);
}
