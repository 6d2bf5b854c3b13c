namespace Corvid.Splinter.SavedData;

/// <summary>The currency earned in bonus levels, per city theme, saved on every change, and the bonus level still to be paid.</summary>
public sealed class BonusLevelData : IDisposable
{
    public const string Key = "BonusLevelData";

    private Dictionary<CityType, int> _data = [];
    private IDisposable? _saving;

    public BonusLevelData() => Data = new(_data);

    /// <summary>Notifies with the whole map after each change.</summary>
    public ReactiveProperty<IReadOnlyDictionary<CityType, int>> Data { get; }

    /// <summary>A bonus level that has begun and is not paid yet; null when there is none.</summary>
    public BonusLevelDue? Due => M.Data.Owed.Get(RewardSource.BonusLevel) is { } owed ? new BonusLevelDue(owed.City, owed.Currency) : null;

    public void Load()
    {
        _data = Prefs.Get(SavedKeys.BonusCurrency) ?? [];
        Data.Value = _data;
        _saving = Data.Skip(1).Subscribe(data => SavedValues.Write(SavedKeys.BonusCurrency, new Dictionary<CityType, int>(data)));
    }

    public void AddCurrency(CityType type, int amount)
    {
        _data[type] = GetCurrency(type) + amount;
        Data.ForceNotify();
    }

    /// <summary>A bonus level begins: until its pop-up opens, a restart plays it again.</summary>
    public void Begin(CityType city) => M.Data.Owed.Owe(RewardSource.BonusLevel, new OwedReward(0, City: city));

    /// <summary>The pop-up opens: the pieces are credited, and until the money is claimed a restart offers it again.</summary>
    public void Credit(CityType city, int pieces)
    {
        M.Data.Owed.Owe(RewardSource.BonusLevel, new OwedReward(0, City: city, Currency: pieces));
        AddCurrency(city, pieces);
    }

    /// <summary>Does nothing when there is too little.</summary>
    public void SpendCurrency(CityType type, int amount)
    {
        if (CanBuy(type, amount))
            AddCurrency(type, -amount);
    }

    public int GetCurrency(CityType type) => _data.GetValueOrDefault(type);

    /// <summary>False for a currency never earned, even at a price of 0.</summary>
    public bool CanBuy(CityType type, int price) => _data.TryGetValue(type, out var amount) && amount >= price;

    public void Dispose() => _saving?.Dispose();
}

/// <summary>The form in which saves of earlier versions owed a bonus level.</summary>
/// <param name="Pieces">The pieces that the pop-up credited; null while the bonus level is still being played.</param>
public sealed record BonusLevelDue(CityType City, int? Pieces);
