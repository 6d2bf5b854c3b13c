namespace Corvid.Splinter.Utils.Data;

/// <summary>The currency earned in bonus levels, per city theme, and the bonus level still to be paid. Saved on every change.</summary>
public sealed class BonusLevelData : IDisposable
{
    public const string Key = "BonusLevelData";
    public const string DueKey = "BonusLevelDue";

    private Dictionary<CityType, int> _data = [];
    private IDisposable? _saving;

    public BonusLevelData() => Data = new(_data);

    /// <summary>Notifies with the whole map after each change.</summary>
    public ReactiveProperty<IReadOnlyDictionary<CityType, int>> Data { get; }

    /// <summary>A bonus level that has begun and is not paid yet; null when there is none.</summary>
    public BonusLevelDue? Due { get; private set; }

    public void Load()
    {
        Due = Prefs.Get(SavedKeys.BonusLevelDue);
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
    public void Begin(CityType city) => SetDue(new BonusLevelDue(city, Pieces: null));

    /// <summary>The pop-up opens: the pieces are credited, and until the money is claimed a restart offers it again.</summary>
    public void Credit(CityType city, int pieces)
    {
        SetDue(new BonusLevelDue(city, pieces));
        AddCurrency(city, pieces);
    }

    /// <summary>The money is claimed. Call it in the frame that pays, so that both are saved together.</summary>
    public void Settle()
    {
        Due = null;
        Prefs.DeleteKey(DueKey);
        Prefs.Flush();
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

    private void SetDue(BonusLevelDue due)
    {
        Due = due;
        SavedValues.Write(SavedKeys.BonusLevelDue, due);
    }
}

/// <param name="Pieces">The pieces that the pop-up credited; null while the bonus level is still being played.</param>
public sealed record BonusLevelDue(CityType City, int? Pieces);
