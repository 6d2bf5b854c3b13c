namespace Corvid.Splinter.Systems;

/// <summary>Marks the way to the city while the player holds bars enough to make the trip worth it.</summary>
[RegisterAutomatically]
public sealed class CSUINotificationCityCheckCanBuild : OnComponentSystem<CUINotificationCity>
{
    protected override Task OnSystemEnable() => Managers.Require<MData, MConfig>();

    // A frame late, because a build step takes the bars before it records them in the city.
    protected override void OnComponentRegistered(CUINotificationCity buttons) =>
        M.Data.Bar.ObserveOn(Streams.Update).Subscribe(bars => buttons.Mark.SetActive(CanBuild(bars))).AddTo(buttons.LifetimeDisposables);

    private static bool CanBuild(int bars) => M.Data.CityData is { Data.Count: > 0, Latest: var city }
        && CityConst.ActivateMarkPercent * M.Config.City.GetCurBar(city) < bars
        && !CityProgress.IsFinished(city);
}
