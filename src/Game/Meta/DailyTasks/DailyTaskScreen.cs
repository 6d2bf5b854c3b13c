/*
 * Builds one row for each active task at start, and rebuilds the whole list after a rewarded
 * video. Init waits for the managers before it reads their data. The rows made here are kept in
 * _elements, so that a refresh or the screen's disposal can destroy them.
 */
using Corvid.Modules.UIKit;
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Gui;

/// <summary>Lists the day's tasks. The rows' own system keeps them current and pays them.</summary>
public sealed class DailyTaskScreen : GuiController
{
    private readonly List<CUIDailyTaskScreenElement> _elements = [];

    public required Button CloseButton { get; init; }
    public required SceneObject RootTasks { get; init; }
    public required CAdvertisingDailyTaskButton AdvertisingDailyTaskButton { get; init; }

    public override void Close()
    {
        base.Close();
        M.World.UIMediator.DailyTask.Show();
    }

    public override void Dispose()
    {
        base.Dispose();
        ClearElements();
    }

    protected override async Task Init()
    {
        await Managers.Require<MWorld, MData, MConfig>();
        SubscribeOnCloseButton();
        AdvertisingDailyTaskButton.OnShowFullRewardVideo.Subscribe(_ => Refresh()).AddTo(LifetimeDisposables);
        CreateElements();
    }

    /// <summary>
    /// A row starts on the in-progress face whatever the task's state; the listeners to the row's
    /// DailyTask correct it.
    /// </summary>
    private static void UpdateElement(CUIDailyTaskScreenElement row, DailyTask task)
    {
        row.ProgressText.Text = row.CompleteText.Text = row.DoneText.Text = task.Text;
        row.ProgressRewardText.Text = row.CompleteRewardText.Text = FormatNumbers.Trim(task.Reward);
        row.ShowFace(isComplete: false, isDone: false);
    }

    private void SubscribeOnCloseButton() => CloseButton.Clicks.OncePerSecond().Subscribe(_ => Close()).AddTo(LifetimeDisposables);

    /// <summary>
    /// The order matters: CreateElements reads the active set right after the command, so the new
    /// tasks must be in place by the time Execute returns.
    /// </summary>
    private void Refresh()
    {
        ClearElements();
        M.World.UIMediator.DailyTask.RefreshDailyTask.Execute();
        CreateElements();
    }

    private void CreateElements()
    {
        foreach (var task in M.Data.DailyTaskActive.Data.Values)
        {
            var row = M.Config.UI.CreateDailyTaskScreenElement(RootTasks);
            _elements.Add(row);
            UpdateElement(row, task);
            // Published last, so that UpdateElement cannot overwrite what a listener shows on the
            // row.
            row.DailyTask.SetForced(task);
        }
    }

    private void ClearElements()
    {
        _elements.ForEach(row => row.SceneObject.Destroy());
        // Emptied as well, so that a later call does not destroy the same rows twice.
        _elements.Clear();
    }
}
