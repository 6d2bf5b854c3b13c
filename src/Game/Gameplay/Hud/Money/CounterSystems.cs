namespace Corvid.Splinter.Systems;

/// <summary>Keeps a counter of the top panel up to date.</summary>
public abstract class CounterSystem<T> : OnComponentSystem<T> where T : CUICounter
{
    protected abstract Observable<long> Amount { get; }

    protected override Task OnSystemEnable() => Managers.Require<MData>();

    protected override void OnComponentRegistered(T counter) => Amount.Where(_ => IsShownAtOnce(counter)).Subscribe(counter.Display).AddTo(counter.LifetimeDisposables);

    protected virtual bool IsShownAtOnce(T counter) => true;

    protected override void OnComponentUnregistered(T counter) => counter.Tween?.Kill();
}

/// <summary>Follows the money, but while a coin burst flies, as its coins land.</summary>
[RegisterAutomatically]
public sealed class CSUIMoneyUpdate : CounterSystem<CUIMoneyUpdate>
{
    protected override Observable<long> Amount => M.Data.MoneyData.Money;

    protected override void OnComponentRegistered(CUIMoneyUpdate counter)
    {
        base.OnComponentRegistered(counter);
        var money = M.Data.MoneyData.Money;
        var start = 0L;
        counter.Arrival.Skip(1).Subscribe(arrival =>
        {
            if (arrival <= 0)
                start = counter.Shown;
            else
                counter.Display(start + (long)Math.Round((money.Value - start) * (double)arrival));
        }).AddTo(counter.LifetimeDisposables);
    }

    protected override bool IsShownAtOnce(CUIMoneyUpdate counter) => counter.Arrival.Value >= 1;
}

[RegisterAutomatically]
public sealed class CSUIBarUpdate : CounterSystem<CUIBarUpdate>
{
    protected override Observable<long> Amount => M.Data.Bar.Select(bars => (long)bars);
}
