/*
 * Drives the city's progress bar through three commands that share the Stages list, in which index
 * i stands for building i. PrepareProgress has to fill the list before UpdateProgress can mark a
 * finished building, and ClearProgress has to empty it before another city is prepared, because
 * preparing only appends.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Gives the city's progress bar a stage for each building, and ticks off the finished ones.</summary>
[RegisterAutomatically]
public sealed class CSUIProgressCityCalculate : OnComponentSystem<CUIProgressCity>
{
    private const float StageWidth = 100;
    private const float Padding = 50;

    protected override Task OnSystemEnable() => Managers.Require<MConfig>();

    protected override void OnComponentRegistered(CUIProgressCity bar)
    {
        bar.PrepareProgress.Subscribe(city => PrepareProgress(bar, city)).AddTo(bar.LifetimeDisposables);
        bar.UpdateProgress.Subscribe(city => UpdateProgress(bar, city)).AddTo(bar.LifetimeDisposables);
        bar.ClearProgress.Subscribe(_ => ClearProgress(bar)).AddTo(bar.LifetimeDisposables);
    }

    private static void PrepareProgress(CUIProgressCity bar, ICity city)
    {
        var (factory, count) = (M.Config.UI, city.CityBuildings.Length);
        for (var i = 0; i < count; i++)
        {
            // Four buildings get start, middle, middle, finish. A single building gets only the
            // start stage, as the first test wins.
            bar.Stages.Add(i == 0 ? factory.CreateStartStage(bar.Root)
                : i < count - 1 ? factory.CreateMiddleStage(bar.Root)
                : factory.CreateFinishStage(bar.Root));
        }

        // Four stages make a plate 4 * 100 + 50 = 450 wide.
        bar.Layout.SetWidth(count * StageWidth + Padding);
    }

    private static void UpdateProgress(CUIProgressCity bar, ICity city)
    {
        for (var i = 0; i < city.CityBuildings.Length; i++)
        {
            // This runs after each build step, so the IsActivate test keeps a stage that is
            // already ticked from playing its animation again.
            if (city.CityBuildings[i].IsBuildFinished.Value && !bar.Stages[i].IsActivate)
                bar.Stages[i].Activate();
        }
    }

    private static void ClearProgress(CUIProgressCity bar)
    {
        foreach (var stage in bar.Stages)
            stage.SceneObject.Destroy();
        bar.Stages.Clear();
    }
}
