namespace Corvid.Splinter.Systems;

/// <summary>Restores a city's saved progress, and pours bars into it in growing portions while the build button is held.</summary>
[RegisterAutomatically]
public sealed class CSCityBuilding : OnComponentSystem<CCity>
{
    /// <summary>The latest portion. One that was cut short is what the next grows from, in the next building too.</summary>
    private int _count;

    private static IUIMediator Hud => M.World.UIMediator;

    protected override Task OnSystemEnable() => Managers.Require<MWorld, MData>();

    protected override void OnComponentRegistered(CCity city)
    {
        LoadProgress(city);
        UpdateUIProgress(city);
        SubscribeOnPressBuildButton(city);
    }

    private static void LoadProgress(CCity city)
    {
        var left = M.Data.CityData.Data[city.CityType];
        foreach (var building in city.CityBuildings.TakeWhile(_ => left > 0))
        {
            left -= building.CurrentBar = Math.Min(building.MaxBar, left);
            building.IsRestoredFinished = building.CurrentBar == building.MaxBar;
            UpdateCityBuilding(building);
        }

        city.IsCityBuilt = FirstUnfinished(city) is null;
    }

    private static void UpdateCityBuilding(CCityBuilding building)
    {
        building.UpdateProgress();
        building.SetBlendShape();
        building.CheckIsBuildFinished();
        building.UpdateVisual();
    }

    private static void UpdateUIProgress(CCity city) => Hud.ProgressCity.UpdateProgress.Execute(city);

    private static void CreateBarOnUI(CCityBuilding building) => Hud.BarManagement.Create.Execute(building.To.Position);

    private static void CheckForFullCityBuilt(CCity city)
    {
        city.IsCityBuilt = FirstUnfinished(city) is null;
        if (city.IsCityBuilt)
            M.World.MapService.CityMap?.UnlockCity.Execute();
    }

    private static CCityBuilding? FirstUnfinished(CCity city) => Array.Find(city.CityBuildings, static building => !building.IsBuildFinished.Value);

    private void SubscribeOnPressBuildButton(CCity city)
    {
        var isPressed = false;

        // The button can still be caught as it slides away. A city finished then would open the map over the sawmill.
        Observable.EveryUpdate()
            .Where(_ => isPressed && M.World.MapService.IsShowCityEffect.Value)
            .ThrottleFirst(TimeSpan.FromSeconds(CityConst.DelayToNextBuild))
            .Subscribe(_ => PressBuildButton(city))
            .AddTo(city.LifetimeDisposables);
        Hud.BuildButton.Button.Presses.Subscribe(_ => (isPressed, _count) = (true, 0)).AddTo(city.LifetimeDisposables);
        Hud.BuildButton.Button.Releases.Subscribe(_ => (isPressed, _count) = (false, 0)).AddTo(city.LifetimeDisposables);
    }

    private void PressBuildButton(CCity city)
    {
        if (M.Data.Bar.Value <= 0 || FirstUnfinished(city) is not { } building)
            return;

        CalculateCountBar(city, building);
        BuildAction(city, building);
    }

    private void CalculateCountBar(CCity city, CCityBuilding building) =>
        _count = Math.Min(_count + city.BuildSpeed, Math.Min(building.MaxBar - building.CurrentBar, M.Data.Bar.Value));

    /// <summary>All that a step saves, the pay and the unlock included, reaches the disk together at the end of its frame.</summary>
    private void BuildAction(CCity city, CCityBuilding building)
    {
        BuildCity(city, building);
        CreateBarOnUI(building);
        UpdateCityBuilding(building);
        UpdateUIProgress(city);
        CheckForFullCityBuilt(city);
    }

    private void BuildCity(CCity city, CCityBuilding building)
    {
        building.CurrentBar += _count;
        M.Data.Bar.Value -= _count;
        M.Data.CityData.Data[city.CityType] += _count;
        M.Data.CityData.Save();
    }
}
