/*
 * Plays a burst of coins each time FlightMoneyAnimation is executed. Every coin gets its own
 * sequence, kept on the component so that a new burst or the component's removal can kill it and
 * put the coin back.
 */
using Corvid.Modules.UIKit;

namespace Corvid.Splinter.Systems;

/// <summary>Plays the coin burst: rings of coins spring out and then fly to the money counter.</summary>
[RegisterAutomatically]
public sealed class CSUIFlightMoneysAnimation : OnComponentSystem<CUIFlightMoneys>
{
    protected override Task OnSystemEnable() => Managers.Require<MGui>();

    protected override void OnComponentRegistered(CUIFlightMoneys burst) =>
        burst.FlightMoneyAnimation.Subscribe(_ => FlightMoneyAnimation(burst)).AddTo(burst.LifetimeDisposables);

    protected override void OnComponentUnregistered(CUIFlightMoneys burst) => KillFlightMoneySequences(burst);

    private static void FlightMoneyAnimation(CUIFlightMoneys burst)
    {
        // Resets the coins of a burst still in flight, as the new one uses the same objects.
        KillFlightMoneySequences(burst);
        if (M.Gui.TryGet<TopPanel>() is not { } panel)
            return;

        var target = panel.MoneyTransform.Position;
        var count = burst.Moneys.Count;
        var counter = panel.Money;
        for (var i = 0; i < count; i++)
        {
            // A ring's last coin comes full circle to its first.
            var (ringsInside, index) = Math.DivRem(i, burst.CountCycles + 1);
            var ring = ringsInside + 1;
            // Outer rings spread wider: 75 to 125 units for the first, 150 to 250 for the second.
            var offset = Mathematics.GenerateExactPointAroundObject(index, burst.CountCycles, Rng.Cosmetic.Range(75f, 125f) * ring);
            var coin = burst.Moneys[i];
            // Each ring springs out 0.1 seconds after the one inside it. Within a ring, a higher
            // index waits less, by 0.01 seconds a step, so the coins leave for the counter one
            // after another.
            burst.FlightMoneySequences.Add(new Sequence()
                .AppendInterval(ring * 0.1f)
                .AppendCallback(() => coin.SetActive(true))
                .Append(coin.TweenLocalMove(new Vector3(offset, 0), 0.75f).SetEase(Ease.OutBack))
                .AppendInterval((count - index) * 0.01f)
                .Append(coin.TweenMove(target, 0.5f).SetEase(Ease.InSine))
                .AppendCallback(counter.CatchCoin)
                .OnKill(() => SetDefaultState(coin)));
        }
    }

    private static void KillFlightMoneySequences(CUIFlightMoneys burst)
    {
        foreach (var flight in burst.FlightMoneySequences)
            flight.Kill();
        burst.FlightMoneySequences.Clear();
    }

    /// <summary>
    /// Hides the coin and returns it to its parent's origin, from where the next burst springs.
    /// </summary>
    private static void SetDefaultState(SceneObject coin)
    {
        coin.SetActive(false);
        coin.LocalPosition = Vector3.Zero;
    }
}
