/*
 * Runs the shop's tabs with two systems on one mediator. The tab changer turns a click into
 * colours, a rewind and the BuildElements command, and the builder answers that command by
 * replacing the list. Both start from the config's FirstTab, so the coloured tab and the first
 * list agree before a click. Elements holds what the builder created, and is what it destroys on a
 * tab change or when the shop is unregistered.
 */
using Corvid.Splinter.Utils.ShopSkin;

namespace Corvid.Splinter.Systems;

/// <summary>Fills the shop's list with the skins of a tab.</summary>
[RegisterAutomatically]
public sealed class CSUIShopSkinElementBuilder : OnComponentSystem<CUIShopSkinMediator>
{
    private static ShopSkinConfig Config => M.Config.ShopSkinConfig;

    protected override Task OnSystemEnable() => Managers.Require<MConfig, MWorld>();

    protected override void OnComponentRegistered(CUIShopSkinMediator shop)
    {
        CreateElements(shop, Config.FirstTab);
        shop.BuildElements.Subscribe(type => CreateElements(shop, type)).AddTo(shop.LifetimeDisposables);
    }

    protected override void OnComponentUnregistered(CUIShopSkinMediator shop) => DestroyElements(shop);

    private static void CreateElements(CUIShopSkinMediator shop, SkinType type)
    {
        DestroyElements(shop);
        // The list follows ElementsOrder, not the dictionary: with the order A, B, C and only C
        // and A configured, it shows A, then C.
        shop.Elements.AddRange(Config.ElementsOrder.Where(element => CanCreateElement(type, element)).Select(element => new SkinElementBuilder()
            .SetSkinType(type)
            .SetSkinElementType(element)
            .SetConfig(Config.GetElement(type, element))
            .SetRoot(shop.Content)
            .SetAdsCurrency(Config.AdsCurrency)
            .Build()));
    }

    /// <summary>
    /// HasElement comes first, so GetElement is not asked for a missing skin and logs no error. The
    /// roulette's availability is read here, so a later change shows only at the next build.
    /// </summary>
    private static bool CanCreateElement(SkinType type, SkinElementType element) =>
        Config.HasElement(type, element) && (element != SkinElementType.RouletteSpecial || M.World.RouletteService.IsAvailable.Value);

    private static void DestroyElements(CUIShopSkinMediator shop)
    {
        shop.Elements.ForEach(element => element.SceneObject.Destroy());
        shop.Elements.Clear();
    }
}

[RegisterAutomatically]
public sealed class CSUIShopSkinTabChanger : OnComponentSystem<CUIShopSkinMediator>
{
    private static ShopSkinConfig Config => M.Config.ShopSkinConfig;

    protected override Task OnSystemEnable() => Managers.Require<MConfig>();

    protected override void OnComponentRegistered(CUIShopSkinMediator shop)
    {
        ColorTabs(shop, Config.FirstTab);
        foreach (var tab in shop.TabButtons)
            tab.Click.Subscribe(_ => ChangeTab(shop, tab.SkinType)).AddTo(shop.LifetimeDisposables);
    }

    protected override void OnComponentUnregistered(CUIShopSkinMediator shop) => Rewind(shop);

    private static void ChangeTab(CUIShopSkinMediator shop, SkinType type)
    {
        ColorTabs(shop, type);
        Rewind(shop);
        shop.BuildElements.Execute(type);
    }

    private static void ColorTabs(CUIShopSkinMediator shop, SkinType shown)
    {
        foreach (var tab in shop.TabButtons)
            tab.Image.Color = tab.SkinType == shown ? Config.Activate : Config.Deactivate;
    }

    /// <summary>
    /// Only X returns to 0, while the current Y is kept. Stopping the movement keeps leftover
    /// scrolling from carrying the list away again.
    /// </summary>
    private static void Rewind(CUIShopSkinMediator shop)
    {
        shop.Content.AnchoredPosition = shop.InitialAnchoredPosition;
        shop.ScrollRect.StopMovement();
    }
}
