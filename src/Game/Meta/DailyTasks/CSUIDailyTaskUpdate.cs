/*
 * Turns game events into pairs of kind and amount on Service.Update, which AddProgress adds to the
 * matching task. That subscription lasts as long as the HUD, while the event counters live in
 * _taskDisposable and are rebuilt by WatchGame each time UpdateDailyTask fires.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Counts what happens in the game towards the active tasks.</summary>
[RegisterAutomatically]
public sealed class CSUIDailyTaskUpdate : OnComponentSystem<CUIDailyTask>
{
    private readonly CompositeDisposable _taskDisposable = [];

    private static IDailyTaskService Service => M.World.DailyTaskService;

    protected override Task OnSystemEnable() => Managers.Require<MData, MWorld>();

    protected override void OnComponentRegistered(CUIDailyTask hud)
    {
        Service.Update.Subscribe(progress => AddProgress(progress.Type, progress.Amount)).AddTo(hud.LifetimeDisposables);
        hud.UpdateDailyTask.Subscribe(_ => WatchGame()).AddTo(hud.LifetimeDisposables);
    }

    protected override void OnComponentUnregistered(CUIDailyTask hud) => _taskDisposable.Clear();

    private static void AddProgress(DailyTaskType kind, long amount)
    {
        var active = M.Data.DailyTaskActive;
        // Kinds outside the active set are dropped, and a completed task stops counting.
        if (!active.Data.TryGetValue(kind, out var task) || task.IsComplete.Value)
            return;

        task.Score.Value += amount;
        active.Save();
        if (task.Score.Value >= task.MaxScore)
            Service.IsCanGetReward.Value = true;
    }

    private void WatchGame()
    {
        // Without this, each refresh would add another set of counters and one event would count
        // twice.
        _taskDisposable.Clear();
        CountChanges(M.Data.MoneyData.Money, DailyTaskType.EarnMoney, DailyTaskType.SpendMoney);
        Count(UpgradeShop.Purchases(ShopType.Add), DailyTaskType.AddTimbers);
        Count(UpgradeShop.Purchases(ShopType.Upgrade), DailyTaskType.UpgradeSaw);
        Count(UpgradeShop.Purchases(ShopType.Income), DailyTaskType.UpgradeIncome);
        Count(UpgradeShop.Purchases(ShopType.Merge), DailyTaskType.MergeTimbers);
        CountChanges(M.Data.Bar.Select(bars => (long)bars), DailyTaskType.EarnBar, DailyTaskType.SpendBar);
        Count(M.Data.CollectorData.LevelComplete, DailyTaskType.FillTruck);
        // Only true values pass, so the saw cooling down again adds nothing.
        Count(M.World.Saw.IsOverheated.Where(isOverheated => isOverheated), DailyTaskType.OverheatSaw);
        Count(M.World.Truck.UpdateProgress, DailyTaskType.SawTimbers);
        Count(M.World.Saw.IsAccelerated.Where(isAccelerated => isAccelerated), DailyTaskType.SpeedUpSaw);
        // The timer restarts with each new set, so the part of a minute already run is lost.
        Count(Observable.Interval(TimeSpan.FromMinutes(1)), DailyTaskType.PlayMinutes);
        Service.Update.Execute((DailyTaskType.EnterGame, 1));
    }

    private void Count<T>(Observable<T> events, DailyTaskType kind) => events.Subscribe(_ => Service.Update.Execute((kind, 1))).AddTo(_taskDisposable);

    /// <summary>
    /// Pairwise gives nothing for the first value, so the opening balance is no gain. Going from
    /// 100 to 130 earns 30, and from 130 to 90 spends 40.
    /// </summary>
    private void CountChanges(Observable<long> balance, DailyTaskType earn, DailyTaskType spend) => balance.Pairwise()
        .Select(pair => pair.Current - pair.Previous)
        .Subscribe(gain => Service.Update.Execute(gain > 0 ? (earn, gain) : (spend, -gain)))
        .AddTo(_taskDisposable);
}
