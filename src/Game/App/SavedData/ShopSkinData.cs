namespace Corvid.Splinter.SavedData;

public sealed class SkinState(SkinStateType state)
{
    public SkinStateType State { get; set; } = state;
}

/// <summary>The skins that the player owns and wears. It loads when constructed and is saved on every change.</summary>
public sealed class ShopSkinData : IDisposable
{
    public const string Key = "ShopSkinData";

    private readonly Dictionary<SkinType, Dictionary<SkinElementType, SkinState>> _data;
    private readonly IDisposable _saving;

    public ShopSkinData()
    {
        _data = Prefs.Get(SavedKeys.Skins) ?? [];
        foreach (var type in Enum.GetValues<SkinType>())
            OwnBuiltInSkin(type);
        Data = new(_data);
        _saving = Data.Skip(1).Subscribe(data => SavedValues.Write(SavedKeys.Skins, new Dictionary<SkinType, Dictionary<SkinElementType, SkinState>>(data)));
    }

    /// <summary>Notifies with the whole map after each change.</summary>
    public ReactiveProperty<IReadOnlyDictionary<SkinType, Dictionary<SkinElementType, SkinState>>> Data { get; }

    public void Buy(SkinType type, SkinElementType element)
    {
        if (_data[type].TryAdd(element, new SkinState(SkinStateType.Buy)))
            Data.ForceNotify();
    }

    /// <summary>Wears an owned skin in place of the others of its type.</summary>
    public void Activate(SkinType type, SkinElementType element)
    {
        if (!HasSkin(type, element))
            return;

        foreach (var (owned, skin) in _data[type])
            skin.State = owned == element ? SkinStateType.Used : SkinStateType.Buy;
        Data.ForceNotify();
    }

    public bool HasSkin(SkinType type, SkinElementType element) => Find(type, element) is not null;

    public SkinStateType GetSkinState(SkinType type, SkinElementType element) => Find(type, element)?.State ?? SkinStateType.NotPurchased;

    public void Dispose() => _saving.Dispose();

    internal static bool IsSound(SkinType type, Dictionary<SkinElementType, SkinState> skins) =>
        Enum.IsDefined(type) && skins.All(skin => IsSound(type, skin.Key, skin.Value));

    /// <summary>The skins of a type that are sound.</summary>
    internal static Dictionary<SkinElementType, SkinState> Mend(SkinType type, Dictionary<SkinElementType, SkinState> skins) =>
        skins.Where(skin => IsSound(type, skin.Key, skin.Value)).ToDictionary();

    /// <summary>The skins of a type as far as they can be read, each on its own.</summary>
    internal static Dictionary<SkinElementType, SkinState>? Read(string text) => SavedValues.Entries<SkinElementType, SkinState>(text, SavedValues.Parse<SkinState>);

    private static bool IsSound(SkinType type, SkinElementType element, SkinState? skin) => skin?.State switch
    {
        SkinStateType.NotPurchased => Enum.IsDefined(element),
        SkinStateType.Buy or SkinStateType.Used => CanWear(type, element),
        _ => false,
    };

    private static bool CanWear(SkinType type, SkinElementType element) =>
        element is SkinElementType.None or SkinElementType.Fruit or SkinElementType.Sushi
        || (type, element) is (SkinType.Truck, SkinElementType.RouletteSpecial);

    /// <summary>The shop does not sell it, so a save that lacked it could never go back to it.</summary>
    private void OwnBuiltInSkin(SkinType type)
    {
        _data.TryAdd(type, []);
        var isDressed = _data[type].Values.Any(skin => skin.State == SkinStateType.Used);
        _data[type].TryAdd(SkinElementType.None, new SkinState(isDressed ? SkinStateType.Buy : SkinStateType.Used));
    }

    private SkinState? Find(SkinType type, SkinElementType element) => _data.GetValueOrDefault(type)?.GetValueOrDefault(element);
}
