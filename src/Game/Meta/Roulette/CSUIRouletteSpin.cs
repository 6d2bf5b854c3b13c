/*
 * Takes the wheel from the Spin command to the GetReward command, with the winning sector already
 * chosen by the caller. Spin winds the wheel back, Release turns it frame by frame and brakes it
 * near the sector, and Stop settles it on the sector's exact angle. IsSpin goes up at the start
 * and stays up until CSUIRouletteGetReward has paid, or until the wheel is unregistered.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Winds the wheel up, spins it and lets it come to rest on the chosen sector. Speeds are degrees a frame.</summary>
[RegisterAutomatically]
public sealed class CSUIRouletteSpin : OnComponentSystem<CUIRoulette>
{
    private const float WindUpAngle = -50;
    private const float CreepSpeed = 0.1f;
    private const float StopDistance = 2;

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
        // Must come before the new tween, since Halt kills the tweens of the wheel.
        Halt(wheel);
        wheel.SpinTransform.TweenLocalRotate(new Vector3(0, 0, WindUpAngle), 0.4f).SetRelative().SetEase(Ease.OutSine)
            .OnComplete(() => Release(wheel, sector));
    }

    private static void Release(CUIRoulette wheel, CUIWeightedItem sector)
    {
        var config = M.Config.RouletteScreenConfig;
        // The offset varies where braking ends; Stop then eases the wheel to the middle of the
        // sector.
        var target = sector.Angle + Mathematics.GenerateRandomValue(config.OffsetAngle);
        var elapsed = 0d;
        float? brakingDistance = null;

        wheel.SpinDisposable = Observable.EveryUpdate().Subscribe(_ =>
        {
            var distance = MathF.Abs(wheel.Angle - target);
            if (brakingDistance is { } whole)
            {
                // Slows with the share of the way left: with a MinSpeed of 2, half the braking
                // distance gives 0.1 + 1.9 / 2 = 1.05 degrees.
                Turn(wheel, Maths.Lerp(CreepSpeed, config.MinSpeed, distance / whole));
                if (distance < StopDistance)
                    Stop(wheel, sector);
                return;
            }

            elapsed += Time.Delta;
            // Turn only adds degrees, so braking has to start below the target. The strict
            // comparison also keeps the braking distance above zero for the division.
            if (!Time.HasPassed(config.MaxTime, elapsed) && wheel.Angle < target)
                brakingDistance = distance;
            // With the default config, 2 of 4 seconds gives a speed halfway between 30 and 2,
            // which is 16.
            Turn(wheel, Maths.Lerp(config.MaxSpeed, config.MinSpeed, (float)(elapsed / config.MaxTime)));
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
        // The frame loop is not in LifetimeDisposables, so it runs on until it is disposed of
        // here.
        wheel.SpinDisposable?.Dispose();
        wheel.SpinTransform.KillTweens();
    }
}

/// <summary>
/// The effect follows IsSpin, so it also stays on during the reveal of the prize.
/// </summary>
[RegisterAutomatically]
public sealed class CSUIRouletteEffect : OnComponentSystem<CUIRoulette>
{
    protected override void OnComponentRegistered(CUIRoulette wheel) => wheel.IsSpin.Subscribe(wheel.FxSpin.SetActive).AddTo(wheel.LifetimeDisposables);
}
