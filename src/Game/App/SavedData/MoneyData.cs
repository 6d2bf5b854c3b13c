namespace Corvid.Splinter.Utils.Data;

/// <summary>The player's money, saved on every change.</summary>
public sealed class MoneyData : IDisposable
{
    public const string LongKey = "LongMoney";

    /// <summary>Where saves kept the money while it fitted 32 bits. It is only read.</summary>
    public const string IntKey = "Money";

    public const int DefaultValue = 25;

    /// <summary>More would soon wrap round to a debt.</summary>
    private const long MaxValue = 9_000_000_000_000_000_000;

    private IDisposable? _saving;

    public ReactiveProperty<long> Money { get; } = new();

    public void Load()
    {
        Money.SetForced(ReadMoney());
        _saving = Money.Subscribe(Save);
    }

    public void Save(long money) => SavedValues.Write(LongKey, money);

    public void Dispose() => _saving?.Dispose();

    private static long ReadMoney()
    {
        if (SavedValues.Read<long?>(LongKey, money => money <= MaxValue) is not { } money)
            return ReadOldKey();
        if (money >= 0)
            return money;

        // A debt is no damage to the rest of the save: the stored form allows it, and the nearest sound amount is none.
        Log.Error($"The saved value \"{LongKey}\" is below zero; taking 0.");
        return 0;
    }

    private static int ReadOldKey()
    {
        SavedValues.DiscardOutside(IntKey, 0, int.MaxValue);
        return Prefs.GetInt(IntKey, DefaultValue);
    }
}
