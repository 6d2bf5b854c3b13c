using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>One skin in the shop's list.</summary>
public sealed class CUIShopSkinElement : EntityComponent<CUIShopSkinElement>
{
    public required Button Button { get; init; }

    /// <summary>Offers the skin's currency for a video, where the skin has a price.</summary>
    public CAdvertisingShopButton? AdvertisingShopButton { get; init; }

    public required Label PriceText { get; init; }
    public required IReadOnlyDictionary<SkinStateType, SceneObject[]> ButtonStates { get; init; }

    public SkinType SkinType { get; private set; }
    public SkinElementType SkinElementType { get; private set; }

    /// <summary>The city whose currency pays for the skin.</summary>
    public CityType CurrencyType { get; private set; }

    public int Price { get; private set; }
    public ReactiveProperty<SkinStateType> SkinState { get; } = new();
    public bool IsAdvertisingButton => AdvertisingShopButton is not null;
    public bool HasPrice => SkinElementType is SkinElementType.Fruit or SkinElementType.Sushi;

    public void SetSkinType(SkinType type) => SkinType = type;

    public void SetSkinElementType(SkinElementType type) => SkinElementType = type;

    public void SetCurrencyType(CityType city) => CurrencyType = city;

    public void SetPrice(int price) => Price = price;

    public void SetActiveAdvertisingButton(bool isActive) => AdvertisingShopButton?.SceneObject.SetActive(isActive);
}
