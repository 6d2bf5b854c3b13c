/*
 * Ties one row to its task for as long as the row lives. Score changes redraw the row through
 * ShowScore, which also marks the task complete at its goal; completing or claiming it then
 * changes the row's face and saves the tasks. A click on the button goes to Claim, which pays the
 * reward.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Keeps a row of the task screen up to date, and pays its reward.</summary>
[RegisterAutomatically]
public sealed class CSUIDailyTaskElement : OnComponentSystem<CUIDailyTaskScreenElement>
{
    protected override Task OnSystemEnable() => Managers.Require<MData, MWorld>();

    protected override void OnComponentRegistered(CUIDailyTaskScreenElement row)
    {
        if (row.DailyTask.Value is not { } task)
            return;

        task.Score.Subscribe(score => ShowScore(row, task, score)).AddTo(row.LifetimeDisposables);
        task.IsComplete.FirstTrue().Merge(task.IsDone.FirstTrue()).Subscribe(_ =>
        {
            row.ShowFace(task.IsComplete.Value, task.IsDone.Value);
            M.Data.DailyTaskActive.Save();
        }).AddTo(row.LifetimeDisposables);
        row.GetButton.Clicks.OncePerSecond().Subscribe(_ => Claim(task)).AddTo(row.LifetimeDisposables);
    }

    private static void ShowScore(CUIDailyTaskScreenElement row, DailyTask task, long score)
    {
        // A score of 15 out of 60 fills a quarter of the bar.
        row.FillProgress.FillAmount = Mathematics.Remap(0, task.MaxScore, 0, 1, score);
        row.ProgressDailyText.Text = row.CompleteDailyText.Text = FormatNumbers.OutOf(score, task.MaxScore);
        if (score >= task.MaxScore)
            task.IsComplete.Value = true;
    }

    private static void Claim(DailyTask task)
    {
        M.Data.Owed.Pay(RewardSource.Task, task.Reward);
        M.Data.DailyTaskProgress.Add(task.DailyTaskType);
        // Comes before the two checks, which work on the set that holds this task, and also sets
        // off the row's save.
        task.IsDone.SetForced(true);
        M.World.DailyTaskService.CheckCanGetReward(M.Data.DailyTaskActive);
        M.World.DailyTaskService.CheckCanRefreshTasks(M.Data.DailyTaskActive);
    }
}
