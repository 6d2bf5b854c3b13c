using Corvid.Modules.Utilities.Logger;

namespace Corvid.Splinter.Configs;

/// <summary>One entry of the skin shop, priced in the bonus currency of a city.</summary>
public readonly record struct SkinConfig(Template<CUIShopSkinElement>? Template, CityType TypeCurrency, int Price);

public sealed class ShopSkinConfig
{
    /// <summary>The colour of the selected tab.</summary>
    public Color Activate { get; init; }

    /// <summary>The colour of the other tabs.</summary>
    public Color Deactivate { get; init; }

    /// <summary>The bonus currency that a rewarded video in the shop pays.</summary>
    public int AdsCurrency { get; init; } = 50;

    /// <summary>The order in which a tab lists its entries.</summary>
    public SkinElementType[] ElementsOrder { get; init; } = [];

    public Dictionary<SkinType, Dictionary<SkinElementType, SkinConfig>> ShopSkinObjects { get; init; } = [];

    /// <summary>The tab that the shop opens on.</summary>
    public SkinType FirstTab => ShopSkinObjects.Keys.FirstOrDefault();

    public bool HasElement(SkinType type, SkinElementType element) => ShopSkinObjects.TryGetValue(type, out var skins) && skins.ContainsKey(element);

    /// <summary>Logs an error and answers an empty entry for a skin that is not configured.</summary>
    public SkinConfig GetElement(SkinType type, SkinElementType element)
    {
        if (HasElement(type, element))
            return ShopSkinObjects[type][element];

        CrvLog.LogError($"config {type}{element} not found", DebugColor.Red);
        return default;
    }
}
