namespace Corvid.Splinter.SavedData;

/// <summary>The player's money, saved on every change.</summary>
public sealed class MoneyData : IDisposable
{
    public const string LongKey = "LongMoney";

    /// <summary>Where saves kept the money while it fitted 32 bits. It is only read.</summary>
    public const string IntKey = "Money";

    public const int DefaultValue = 25;

    private IDisposable? _saving;

    public ReactiveProperty<long> Money { get; } = new();

    public void Load()
    {
        Money.SetForced(ReadMoney());
        _saving = Money.Subscribe(Save);
    }

    /// <summary>Adds to the balance; a sum beyond the largest 64-bit integer stops there, rather than wrap round to a debt.</summary>
    public void Earn(long amount) => Money.Value = amount > 0 && Money.Value > long.MaxValue - amount ? long.MaxValue : Money.Value + amount;

    public void Save(long money)
    {
        Prefs.Set(SavedKeys.Money, money);
        Prefs.Flush();
    }

    public void Dispose() => _saving?.Dispose();

    /// <summary>The old key is read only where the save never held the new one: a damaged balance takes its default, as the log says.</summary>
    private static long ReadMoney()
    {
        var money = Prefs.Get(SavedKeys.Money);
        return Prefs.HasKey(LongKey) || Prefs.WasLost(SavedKeys.Money) ? money : Prefs.Get(SavedKeys.OldMoney);
    }
}
