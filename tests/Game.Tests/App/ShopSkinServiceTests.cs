/*
 * Puts a single Sushi table skin on sale and checks the answer of CheckCanBuySkin for each mix of
 * price, held currency and ownership.
 */
using Corvid.Splinter.Utils.Services;
using Splinter.Content;

namespace Splinter.Game.Tests;

public sealed class ShopSkinServiceTests : TestHost
{
    [Theory]
    [InlineData(0, null, false, false)]
    [InlineData(50, 49, false, false)]
    [InlineData(50, 50, false, true)]
    [InlineData(50, 50, true, false)]
    public void ASkinCanBeBoughtWhenItIsUnownedAndItsCurrencySuffices(int price, int? currency, bool isOwned, bool canBuy)
    {
        var (data, config) = (new SceneObject("MData").AddToScene().Add(new MData()), GameConfiguration.Build());
        config.ShopSkinConfig.ShopSkinObjects.Clear();
        config.ShopSkinConfig.ShopSkinObjects[SkinType.Table] = new() { [SkinElementType.Sushi] = new(null, CityType.Sushi, price) };
        // Gold covers every price here, so paying from the wrong city's currency would show in the
        // 49 case.
        data.BonusLevelData.AddCurrency(CityType.Gold, 1000);
        // Null leaves Sushi without any entry, and then even a price of 0 must be refused.
        if (currency is not null)
            data.BonusLevelData.AddCurrency(CityType.Sushi, currency.Value);
        if (isOwned)
            data.ShopSkinData.Buy(SkinType.Table, SkinElementType.Sushi);

        Assert.Equal(canBuy, new ShopSkinService().CheckCanBuySkin(data, config));
    }
}
