/*
 * Carries the skin shop's commands and availability, and works out whether the player can buy
 * anything by trying the pairs of skin type and element until one passes.
 */
namespace Corvid.Splinter.Utils.Services;

public sealed class ShopSkinService : IShopSkinService
{
    private readonly SkinType[] _types = Enum.GetValues<SkinType>();
    private readonly SkinElementType[] _elements = Enum.GetValues<SkinElementType>();

    public Command<(SkinType Type, SkinElementType Element)> ActivateSkin { get; } = new();
    public Command<(SkinType Type, SkinElementType Element)> BuySkin { get; } = new();
    public ReactiveProperty<bool> IsAvailable { get; } = new();
    public Command ShowShopSkinScreen { get; } = new();
    public Command HideShopSkinScreen { get; } = new();

    public bool CheckCanBuySkin(MData data, MConfig config) => _types.Any(type => _elements.Any(element => CanBuy(type, element, data, config)));

    private static bool CanBuy(SkinType type, SkinElementType element, MData data, MConfig config)
    {
        // The config is asked whether it has the element before GetElement is called, so a pair
        // that the shop does not offer is skipped and never looked up or priced.
        if (data.ShopSkinData.GetSkinState(type, element) != SkinStateType.NotPurchased || !config.ShopSkinConfig.HasElement(type, element))
            return false;

        var skin = config.ShopSkinConfig.GetElement(type, element);
        return data.BonusLevelData.CanBuy(skin.TypeCurrency, skin.Price);
    }
}
