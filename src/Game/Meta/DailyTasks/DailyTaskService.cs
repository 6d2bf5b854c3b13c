/*
 * Creates daily tasks and works out whether a reward or a new set is available. CreateTask prices
 * the next timber, takes text, reward factor and target from Describe, and adds the built task to
 * the active set in memory, without saving it. The two checks compute their flags from the set
 * they are given and do not watch it, so they must be called again after a change.
 */
namespace Corvid.Splinter.Utils.Services;

public sealed class DailyTaskService : IDailyTaskService
{
    private const int TimbersPerStage = 15;
    /// <summary>
    /// Caps the sawing target: stage 1 asks for 15 timbers, stage 2 for 30, and stage 35 or later
    /// for 525.
    /// </summary>
    private const int LastTimbersStage = 35;

    /// <summary>The minutes to play, by stage; later stages ask for the last.</summary>
    private static readonly int[] Minutes = [0, 1, 3, 5, 7, 9, 11, 13, 15];

    public Command<(DailyTaskType Type, long Amount)> Update { get; } = new();
    public ReactiveProperty<bool> IsCanRefresh { get; } = new();
    public ReactiveProperty<bool> IsCanGetReward { get; } = new();

    // Only an open task screen marks a task complete, so one that reached its target unseen counts by its score.
    public void CheckCanGetReward(DailyTaskActiveData active) =>
        IsCanGetReward.Value = active.Data.Values.Any(task => !task.IsDone.Value && (task.IsComplete.Value || task.Score.Value >= task.MaxScore));

    /// <summary>
    /// An empty set passes too, because All is true when there is nothing to test.
    /// </summary>
    public void CheckCanRefreshTasks(DailyTaskActiveData active) => IsCanRefresh.Value = active.Data.Values.All(task => task.IsDone.Value);

    /// <summary>
    /// The kind must not be in the active set yet, since Add throws on a duplicate key.
    /// </summary>
    public void CreateTask(DailyTaskType type, MData data, MConfig config)
    {
        var price = ReadGameDataConfig.GetCostFormula(config.GameConfig.Add, data.ButtonBuy.Data[ShopType.Add].Value);
        var bars = Scale(config.City.GetCurBar(data.CityData.Latest), 0.6f);
        // A kind without a case in Describe, such as None, gives null and adds no task.
        if (Describe(type, data.DailyTaskProgress.Get(type), price, bars) is not var (text, factor, target))
            return;

        var task = new DailyTaskBuilder()
            .SetText(text)
            .SetReward(Scale(price, factor))
            .SetMaxScore(target)
            .SetCanRepeat(type is not (DailyTaskType.UpgradeSaw or DailyTaskType.UpgradeIncome or DailyTaskType.EnterGame))
            .SetTaskType(type)
            .SetScore(0)
            .Build();
        data.DailyTaskActive.Data.Add(type, task);
    }

    /// <summary>A task's reward is its factor times the price of the next timber.</summary>
    private static (string Text, float Factor, long Target)? Describe(DailyTaskType type, int stage, long price, long bars)
    {
        // Stages count from 1, so the zero at the head of Minutes is only a filler. Stage 3 asks
        // for 5 minutes at factor 3.5; stage 8 and later ask for 15 minutes at factor 4.75.
        var minutesStage = Math.Min(stage, Minutes.Length - 1);
        return type switch
        {
            DailyTaskType.AddTimbers => (DailyTaskConst.AddTimbersText, 3, 15),
            DailyTaskType.UpgradeSaw => (DailyTaskConst.UpgradeSawText, 6, 1),
            DailyTaskType.UpgradeIncome => (DailyTaskConst.UpgradeIncomeText, 6, 1),
            DailyTaskType.UpLevel => (DailyTaskConst.UpLevelText, 3, 5),
            DailyTaskType.FillTruck => (DailyTaskConst.FillTruckText, 2.5f, 5),
            DailyTaskType.EarnMoney => (DailyTaskConst.EarnMoneyText, 4, Scale(price, 10)),
            DailyTaskType.SpeedUpSaw => (DailyTaskConst.SpeedUpSawText, 3, 7),
            DailyTaskType.OverheatSaw => (DailyTaskConst.OverheatSawText, 4, 5),
            DailyTaskType.SpendMoney => (DailyTaskConst.SpendMoneyText, 4, Scale(price, 12)),
            DailyTaskType.SpendBar => (DailyTaskConst.SpendBarText, 5, bars),
            DailyTaskType.PlayMinutes => (DailyTaskConst.PlayMinutesText, 3 + 0.25f * (minutesStage - 1), Minutes[minutesStage]),
            DailyTaskType.MergeTimbers => (DailyTaskConst.MergeTimbersText, 3.5f, 15),
            DailyTaskType.EarnBar => (DailyTaskConst.EarnBarText, 4, bars),
            DailyTaskType.CompleteBonusLevel => (DailyTaskConst.CompleteBonusLevelText, 5, 3),
            DailyTaskType.EnterGame => (DailyTaskConst.EnterGameText, 2, 1),
            DailyTaskType.SawTimbers => (DailyTaskConst.SawTimbersText, 3.5f, TimbersPerStage * Math.Min(stage, LastTimbersStage)),
            _ => null,
        };
    }

    /// <summary>
    /// The product is a float, so large amounts keep only about seven significant digits. Halves
    /// round to the even number: 101 times 2.5 is 252.5 and gives 252.
    /// </summary>
    private static long Scale(long amount, float factor) => (long)MathF.Round(amount * factor);
}
