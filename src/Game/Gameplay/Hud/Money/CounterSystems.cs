/*
 * Feeds saved amounts to the counters of the top panel. A subclass names its source through
 * Amount, and the base class passes the values to Display until the counter's lifetime ends, then
 * kills the bounce that may still be running.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Keeps a counter of the top panel up to date.</summary>
public abstract class CounterSystem<T> : OnComponentSystem<T> where T : CUICounter
{
    protected abstract Observable<long> Amount { get; }

    protected override Task OnSystemEnable() => Managers.Require<MData>();

    protected override void OnComponentRegistered(T counter) => Amount.Subscribe(counter.Display).AddTo(counter.LifetimeDisposables);

    protected override void OnComponentUnregistered(T counter) => counter.Tween?.Kill();
}

[RegisterAutomatically]
public sealed class CSUIMoneyUpdate : CounterSystem<CUIMoneyUpdate>
{
    protected override Observable<long> Amount => M.Data.MoneyData.Money;

    protected override void OnComponentUnregistered(CUIMoneyUpdate counter)
    {
        // The base kills only the bounce; the coin icon's nudge is a second tween and has to be
        // killed separately.
        base.OnComponentUnregistered(counter);
        counter.CatchTween?.Kill();
    }
}

[RegisterAutomatically]
public sealed class CSUIBarUpdate : CounterSystem<CUIBarUpdate>
{
    protected override Observable<long> Amount => M.Data.Bar.Select(bars => (long)bars);
}
