namespace Corvid.Splinter.SavedData;

/// <summary>The level of each upgrade button. A buyer raises one and then saves.</summary>
public sealed class ButtonBuyData
{
    public const string Key = "ButtonBuyData";

    private static readonly ShopType[] Types = [ShopType.Merge, ShopType.Add, ShopType.Upgrade, ShopType.Income];

    /// <summary>Holds all four buttons once loaded.</summary>
    public Dictionary<ShopType, ReactiveProperty<int>> Data { get; private set; } = [];

    public void Load()
    {
        Data = Prefs.Get(SavedKeys.ButtonBuy) ?? [];
        foreach (var type in Types)
            Data.TryAdd(type, new ReactiveProperty<int>(1));
    }

    public void Save() => SavedValues.Write(SavedKeys.ButtonBuy, Data);
}
