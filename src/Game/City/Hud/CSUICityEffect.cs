/*
 * Follows the map service's flag and switches on the weather of the map's current city, or
 * switches all weather off.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Shows a city's weather while that city is in view.</summary>
[RegisterAutomatically]
public sealed class CSUICityEffect : OnComponentSystem<CUICityEffect>
{
    protected override Task OnSystemEnable() => Managers.Require<MWorld>();

    /// <summary>
    /// Skip drops the value replayed on subscribing; the component has already hidden its effects
    /// on creation.
    /// </summary>
    protected override void OnComponentRegistered(CUICityEffect effect) => M.World.MapService.IsShowCityEffect.Skip(1).Subscribe(isShown =>
    {
        if (isShown && M.World.MapService.CityMap?.CurrentCity is { } city)
            effect.EnableEffect(city.CityType);
        else
            effect.DisableEffect();
    }).AddTo(effect.LifetimeDisposables);
}
