/*
 * Gathers the settings of a shop entry through chained setters; Build then instantiates the
 * configured template under the root and copies them onto it. The setters can come in any order,
 * but SetConfig with a template must precede Build.
 */
namespace Corvid.Splinter.Utils.ShopSkin;

/// <summary>Creates one entry of the skin shop.</summary>
public sealed class SkinElementBuilder
{
    private SkinType _skinType;
    private SkinElementType _skinElementType;
    private int _adsCurrency;
    private SkinConfig _config;
    private SceneObject? _root;

    public SkinElementBuilder SetSkinType(SkinType skinType)
    {
        _skinType = skinType;
        return this;
    }

    public SkinElementBuilder SetSkinElementType(SkinElementType skinElementType)
    {
        _skinElementType = skinElementType;
        return this;
    }

    public SkinElementBuilder SetConfig(SkinConfig config)
    {
        _config = config;
        return this;
    }

    public SkinElementBuilder SetRoot(SceneObject root)
    {
        _root = root;
        return this;
    }

    public SkinElementBuilder SetAdsCurrency(int adsCurrency)
    {
        _adsCurrency = adsCurrency;
        return this;
    }

    public CUIShopSkinElement Build()
    {
        // ShopSkinConfig.GetElement answers an unconfigured skin with a default entry, whose null
        // Template ends here as an exception.
        var template = _config.Template ?? throw new InvalidOperationException($"The {_skinElementType} {_skinType} skin has no shop entry.");
        var element = template.Instantiate(_root);
        element.SetSkinType(_skinType);
        element.SetSkinElementType(_skinElementType);
        element.SetCurrencyType(_config.TypeCurrency);
        element.SetPrice(_config.Price);
        // The video pays in the currency that the skin costs. Entries without a video button skip
        // both calls.
        element.AdvertisingShopButton?.SetCurrencyType(_config.TypeCurrency);
        element.AdvertisingShopButton?.SetCountCurrency(_adsCurrency);
        return element;
    }
}
