/*
 * Keeps a shop entry's look and its click in step with the saved skins and currency. One system
 * derives SkinState from the skin data and redraws the pieces, button, price and video offer. The
 * other reads that state on a click and changes the data, which flows back through the first
 * system's subscriptions. Neither calls the other; they meet in SkinState and the saved data.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Shows whether a skin is for sale, owned or in use, and how much of its price the player has.</summary>
[RegisterAutomatically]
public sealed class CSUIShopSkinElementUpdateState : OnComponentSystem<CUIShopSkinElement>
{
    protected override Task OnSystemEnable() => Managers.Require<MData>();

    protected override void OnComponentRegistered(CUIShopSkinElement element)
    {
        // This system subscribes to nothing for a ComingSoon entry, so it leaves the pieces and
        // the button as the template made them.
        if (element.SkinElementType == SkinElementType.ComingSoon)
            return;

        var skins = M.Data.ShopSkinData;
        skins.Data.Subscribe(_ => element.SkinState.SetForced(skins.GetSkinState(element.SkinType, element.SkinElementType)))
            .AddTo(element.LifetimeDisposables);
        element.SkinState.Subscribe(state => ShowState(element, state)).AddTo(element.LifetimeDisposables);
        M.Data.BonusLevelData.Data.Subscribe(_ => ShowOffer(element)).AddTo(element.LifetimeDisposables);
    }

    private static void ShowState(CUIShopSkinElement element, SkinStateType state)
    {
        var shown = element.ButtonStates.GetValueOrDefault(state, []);
        // A piece may be listed under several states, so each is tested against the current
        // state's list. A state without a list hides them all.
        foreach (var piece in element.ButtonStates.Values.SelectMany(pieces => pieces))
            piece.SetActive(shown.Contains(piece));
        ShowOffer(element);
    }

    private static void ShowOffer(CUIShopSkinElement element)
    {
        var (wallet, state) = (M.Data.BonusLevelData, element.SkinState.Value);
        // Only an unbought skin with a price can be too dear: if CanBuy refuses a price of 100,
        // the button goes dead and the video offer appears. Once the skin is owned, the wallet no
        // longer matters.
        var isTooDear = element.HasPrice && state == SkinStateType.NotPurchased && !wallet.CanBuy(element.CurrencyType, element.Price);
        element.Button.Interactable = state != SkinStateType.Used && !isTooDear;
        element.SetActiveAdvertisingButton(isTooDear);
        if (element.HasPrice)
            element.PriceText.Text = FormatNumbers.OutOf(wallet.GetCurrency(element.CurrencyType), element.Price);
    }
}

/// <summary>Buys a skin or puts it on. The roulette's skin leads to the roulette until it is won.</summary>
[RegisterAutomatically]
public sealed class CSUIShopSkinElementClickButton : OnComponentSystem<CUIShopSkinElement>
{
    protected override Task OnSystemEnable() => Managers.Require<MData, MWorld>();

    protected override void OnComponentRegistered(CUIShopSkinElement element) =>
        element.Button.Clicks.Subscribe(_ => OnClick(element)).AddTo(element.LifetimeDisposables);

    private static void OnClick(CUIShopSkinElement element)
    {
        switch (element.SkinState.Value)
        {
            // In this state the skin is already owned, so a click only puts it on. A Used skin
            // matches no case.
            case SkinStateType.Buy:
                Use(element);
                break;
            case SkinStateType.NotPurchased when element.HasPrice:
                Buy(element);
                break;
            case SkinStateType.NotPurchased when element.SkinElementType == SkinElementType.RouletteSpecial:
                M.World.RouletteService.ShowScreen.Execute();
                break;
        }
    }

    private static void Buy(CUIShopSkinElement element)
    {
        // Relies on ShowOffer having disabled the button of a skin that is too dear. BuySkin
        // follows both data changes, so its listeners run after the purchase is recorded.
        M.Data.BonusLevelData.SpendCurrency(element.CurrencyType, element.Price);
        M.Data.ShopSkinData.Buy(element.SkinType, element.SkinElementType);
        M.World.ShopSkinService.BuySkin.Execute((element.SkinType, element.SkinElementType));
        Use(element);
    }

    private static void Use(CUIShopSkinElement element)
    {
        M.Data.ShopSkinData.Activate(element.SkinType, element.SkinElementType);
        M.World.ShopSkinService.ActivateSkin.Execute((element.SkinType, element.SkinElementType));
    }
}
