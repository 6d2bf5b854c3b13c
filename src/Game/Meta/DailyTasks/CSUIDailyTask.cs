/*
 * Keeps a pool of task kinds in _allTasks and draws the active set from it: at the start on a new
 * day or when no set is stored, and later whenever RefreshDailyTask fires. Otherwise the stored
 * set is kept. Either way UpdateDailyTask is executed, on which CSUIDailyTaskUpdate starts
 * counting. A draw in GenerateTask must keep its order of withholding kinds, drawing, and putting
 * kinds back, because RepeatableKinds reads whatever set is active at that moment.
 */
using Corvid.Modules.UIKit;
using Corvid.Modules.Utilities;
using Corvid.Splinter.Gui;

namespace Corvid.Splinter.Systems;

/// <summary>Draws the day's tasks and runs their button on the HUD.</summary>
[RegisterAutomatically]
public sealed class CSUIDailyTask : OnComponentSystem<CUIDailyTask>
{
    private const int LastLevelWithoutBonus = 9;

    /// <summary>The kinds left to draw from. One that cannot be repeated leaves it until the next launch.</summary>
    private readonly List<DailyTaskType> _allTasks = [];

    private static IDailyTaskService Service => M.World.DailyTaskService;
    private static DailyTaskActiveData Active => M.Data.DailyTaskActive;
    /// <summary>
    /// Evaluated lazily, so each enumeration reads the set active then: the old one before
    /// CreateNewTasks, the new one after it.
    /// </summary>
    private static IEnumerable<DailyTaskType> RepeatableKinds => Active.Data.Values.Where(task => task.IsRepeat).Select(task => task.DailyTaskType);

    protected override Task OnSystemEnable() => Managers.Require<MData, MWorld, MConfig, MGui>();

    protected override void OnComponentRegistered(CUIDailyTask hud)
    {
        FillAllTasks();
        ActivateDailyTask(hud).Forget();
    }

    /// <summary>
    /// FillAllTasks appends, so without this a second registration would put each kind in the pool
    /// twice.
    /// </summary>
    protected override void OnComponentUnregistered(CUIDailyTask hud) => _allTasks.Clear();

    /// <summary>The kinds that the player could not finish now.</summary>
    private static IEnumerable<DailyTaskType> GenerateUnavailableTask()
    {
        var (tables, cities) = (M.Config.GameConfig, M.Data.CityData.Data);
        if (UpgradeShop.Level(ShopType.Upgrade).Value >= tables.Upgrade.Count)
            yield return DailyTaskType.UpgradeSaw;
        if (UpgradeShop.Level(ShopType.Income).Value >= tables.Income.Count)
            yield return DailyTaskType.UpgradeIncome;
        if (cities.Count == 0)
            yield return DailyTaskType.EarnBar;
        if (cities.Count == 0 || IsLastCityNearlyBuilt())
            yield return DailyTaskType.SpendBar;
        // Level 9 is still barred; level 10 is the first that allows the kind.
        if (M.Data.CollectorData.Data.Value <= LastLevelWithoutBonus)
            yield return DailyTaskType.CompleteBonusLevel;
    }

    /// <summary>The outgoing set sits the draw out too, so that no kind comes twice running.</summary>
    private static List<DailyTaskType> DiscardCurrentTask(IEnumerable<DailyTaskType> unavailableTasks) => [.. unavailableTasks.Union(RepeatableKinds)];

    private static bool IsLastCityNearlyBuilt()
    {
        var (config, cities, last) = (M.Config.City, M.Data.CityData.Data, M.Data.CityData.Latest);
        // A GetMaxBar of 100 and a stored 70 leave 30; with GetCurBar at 40 that is too little, so
        // SpendBar is withheld.
        return cities.Count >= config.GetCityCount() && config.GetMaxBar(last) - cities[last] < config.GetCurBar(last);
    }

    private static void ShowScreen(CUIDailyTask hud)
    {
        hud.Hide();
        M.Gui.Show<DailyTaskScreen>(DisplayMode.DialogAddFront);
        Service.CheckCanRefreshTasks(Active);
    }

    private void FillAllTasks() => _allTasks.AddRange(Enum.GetValues<DailyTaskType>().Where(kind => kind != DailyTaskType.None));

    private async Task ActivateDailyTask(CUIDailyTask hud)
    {
        await hud.Show();
        // The HUD may have gone inactive during the wait; then nothing is drawn or subscribed.
        if (!hud.IsActiveAndEnabled)
            return;

        GenerateNewTask(hud);
        hud.Button.Clicks.OncePerSecond().Subscribe(_ => ShowScreen(hud)).AddTo(hud.LifetimeDisposables);
        hud.RefreshDailyTask.Subscribe(_ => Refresh(hud)).AddTo(hud.LifetimeDisposables);
        Service.IsCanGetReward.Subscribe(hud.Mark.SetActive).AddTo(hud.LifetimeDisposables);
    }

    private void GenerateNewTask(CUIDailyTask hud)
    {
        // Only the dates are compared, so 23:50 and 00:10 the next morning are different days.
        var isNewDay = M.Data.DailyTaskShowDate.Value.Date != WallClock.Today;
        if (isNewDay)
            M.Data.DailyTaskShowDate.SetForced(WallClock.Now);

        if (isNewDay || Active.Data.Count == 0)
        {
            M.Data.DailyTaskRefreshClicked.SetForced(0);
            GenerateTask(hud);
        }
        else
        {
            Service.CheckCanGetReward(Active);
            hud.UpdateDailyTask.Execute();
        }
    }

    private void Refresh(CUIDailyTask hud)
    {
        GenerateTask(hud);
        M.Data.DailyTaskRefreshClicked.Value++;
        // Comes last, so that the check runs against the new set and the raised counter.
        Service.CheckCanRefreshTasks(Active);
    }

    private void GenerateTask(CUIDailyTask hud)
    {
        // Copied into a list before the draw, as RepeatableKinds will mean the new set by the time
        // these kinds are put back.
        var unavailableTasks = DiscardCurrentTask(GenerateUnavailableTask());
        RemoveUnavailableTaskFromAllTask(unavailableTasks);
        CreateNewTasks();
        ReturnDailyTaskToAllTask(unavailableTasks);
        hud.UpdateDailyTask.Execute();
    }

    private void RemoveUnavailableTaskFromAllTask(List<DailyTaskType> unavailableTasks) => _allTasks.RemoveAll(unavailableTasks.Contains);

    private void CreateNewTasks()
    {
        Active.Data.Clear();
        // A pool that runs out first leaves a set smaller than TotalTasks.
        while (Active.Data.Count < DailyTaskConst.TotalTasks && _allTasks.Count > 0)
            Service.CreateTask(_allTasks.GetRandomAndRemove(), M.Data, M.Config);
        Active.Save();
    }

    /// <summary>
    /// RepeatableKinds now reads the new set. If A (repeatable) and B (not repeatable) were drawn
    /// while C was withheld, A and C return to the pool and B stays out.
    /// </summary>
    private void ReturnDailyTaskToAllTask(List<DailyTaskType> unavailableTasks) => _allTasks.AddRange([.. RepeatableKinds, .. unavailableTasks]);
}
