/*
 * Holds what a video offer pays, a city's currency and an amount, both given through setters,
 * together with the colours for the button's enabled and disabled looks.
 */
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>Gives some of a city's currency for a video.</summary>
public sealed class CAdvertisingShopButton : BaseAdvertisingButton
{
    public static readonly Color FrontDisableColor = Color.Hex(0xC1C1C1);
    public static readonly Color BackDisableColor = Color.Hex(0xA2A2A2);

    public required Label Text { get; init; }
    public required Image FrontImage { get; init; }
    public required Image BackImage { get; init; }
    public override AdvertisingButtonType AdvertisingButtonType => AdvertisingButtonType.ShopSkin;

    public CityType CurrencyType { get; private set; }
    public int CountCurrency { get; private set; }
    public Color FrontEnableColor { get; private set; }
    public Color BackEnableColor { get; private set; }

    public void SetCurrencyType(CityType city) => CurrencyType = city;

    public void SetCountCurrency(int count) => CountCurrency = count;

    protected override void OnComponentCreation()
    {
        Placement = "shop_skin_reward";
        // The enabled colours are taken from the images as they were built, so this has to happen
        // before anything tints them grey, or the grey would be kept as the enabled look.
        FrontEnableColor = FrontImage.Color;
        BackEnableColor = BackImage.Color;
    }
}
