namespace Corvid.Splinter.Utils.Data;

/// <summary>The currency earned in bonus levels, per city theme. Saved on every change.</summary>
public sealed class BonusLevelData : IDisposable
{
    public const string Key = "BonusLevelData";

    private Dictionary<CityType, int> _data = [];
    private IDisposable? _saving;

    public BonusLevelData() => Data = new(_data);

    /// <summary>Notifies with the whole map after each change.</summary>
    public ReactiveProperty<IReadOnlyDictionary<CityType, int>> Data { get; }

    public void Load()
    {
        _data = SavedValues.ReadMap<CityType, int>(Key, SavedValues.IsCityAmount) ?? [];
        Data.Value = _data;
        _saving = Data.Skip(1).Subscribe(data => SavedValues.Write(Key, data));
    }

    public void AddCurrency(CityType type, int amount)
    {
        _data[type] = GetCurrency(type) + amount;
        Data.ForceNotify();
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
