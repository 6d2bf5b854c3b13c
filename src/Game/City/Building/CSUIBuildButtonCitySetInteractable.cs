namespace Corvid.Splinter.Systems;

/// <summary>Greys the build button while there are no bars, and takes it away when nothing is left to build.</summary>
[RegisterAutomatically]
public sealed class CSUIBuildButtonCitySetInteractable : OnComponentSystem<CUIBuildButtonCity>
{
    protected override Task OnSystemEnable() => Managers.Require<MData, MConfig>();

    protected override void OnComponentRegistered(CUIBuildButtonCity build)
    {
        M.Data.Bar.Subscribe(bars => build.Button.Interactable = bars > 0).AddTo(build.LifetimeDisposables);

        // The wait lets a change of view prepare its city first.
        build.CheckSetActiveButton.Delay(TimeSpan.FromSeconds(CityConst.DelayToUnlockNewCity))
            .Where(_ => M.Data.CityData.Data.Count > 0)
            .Subscribe(_ => build.Button.SceneObject.SetActive(!CityProgress.IsFinished(M.Data.CityData.Latest)))
            .AddTo(build.LifetimeDisposables);
    }
}
