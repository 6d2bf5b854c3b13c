/*
 * Two systems act on each wheel sector: one picks the city of a currency sector as it registers,
 * the other blinks the sector when CSUIRouletteGetReward asks for it. The city picked here is the
 * one that is later paid and shown in the reveal.
 */
using Corvid.Modules.Utilities;
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Systems;

/// <summary>Gives a currency sector one of the player's cities; before the player has any that counts, the first that would.</summary>
[RegisterAutomatically]
public sealed class CSUIWeightedItemConstruct : OnComponentSystem<CUIWeightedItem>
{
    protected override Task OnSystemEnable() => Managers.Require<MData, MConfig>();

    protected override void OnComponentRegistered(CUIWeightedItem sector)
    {
        // The type is read once, at registration, so it must be set by then.
        if (sector.RouletteRewardType != RouletteRewardType.BonusLevelCurrency)
            return;

        var listed = M.Config.RouletteScreenConfig.BonusLevelCurrencyType;
        var owned = M.Data.CityData.Data.Keys.Intersect(listed).ToList();
        // With cities A and C owned and B and C listed, only C can be drawn.
        sector.SetCityType(owned.Count > 0 ? owned.RandomElement() : listed.FirstOrDefault());
        sector.BonusLevelCurrencySprites.ShowOnly(sector.CityType);
    }
}

/// <summary>Blinks the sector that has won.</summary>
[RegisterAutomatically]
public sealed class CSUIWeightedItemAnimation : OnComponentSystem<CUIWeightedItem>
{
    protected override void OnComponentRegistered(CUIWeightedItem sector) => sector.StartBlinkAnimation.Subscribe(_ =>
    {
        sector.BlinkTween?.Kill();
        // Ten yoyo loops of 0.1 seconds last one second, and the even count ends on the starting
        // colour.
        sector.BlinkTween = sector.Image.TweenColor(Color.White, 0.1f).SetLoops(10, LoopType.Yoyo).SetEase(Ease.Linear);
    }).AddTo(sector.LifetimeDisposables);

    protected override void OnComponentUnregistered(CUIWeightedItem sector) => sector.BlinkTween?.Kill();
}
