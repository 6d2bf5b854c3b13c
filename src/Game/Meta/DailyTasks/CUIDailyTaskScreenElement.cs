/*
 * Holds the widgets of one task row and switches between its three faces by opacity alone.
 * DailyTaskScreen fills the labels, calls ShowFace for a first face and only then publishes the
 * task through DailyTask.
 */
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>One row of the task screen, with a face for each state: in progress, complete (claimable) and done (claimed).</summary>
public sealed class CUIDailyTaskScreenElement : EntityComponent<CUIDailyTaskScreenElement>
{
    public required Label ProgressText { get; init; }
    public required Label CompleteText { get; init; }
    public required Label DoneText { get; init; }
    public required Button GetButton { get; init; }
    public required Image FillProgress { get; init; }
    public required Label ProgressDailyText { get; init; }
    public required Label CompleteDailyText { get; init; }
    public required CanvasGroup ProgressCanvasGroup { get; init; }
    public required CanvasGroup CompleteCanvasGroup { get; init; }
    public required CanvasGroup DoneCanvasGroup { get; init; }
    public required Label ProgressRewardText { get; init; }
    public required Label CompleteRewardText { get; init; }

    /// <summary>
    /// Stays null until the screen assigns a task, so a subscriber must cope with an empty row.
    /// </summary>
    public ReactiveProperty<DailyTask?> DailyTask { get; } = new();

    /// <summary>
    /// Done wins over complete: (true, false) gives alphas 0, 1, 0 and a live button, while (true,
    /// true) gives 0, 0, 1 and a dead one.
    /// </summary>
    public void ShowFace(bool isComplete, bool isDone)
    {
        var canClaim = GetButton.Interactable = isComplete && !isDone;
        ProgressCanvasGroup.Alpha = isComplete || isDone ? 0 : 1;
        CompleteCanvasGroup.Alpha = canClaim ? 1 : 0;
        DoneCanvasGroup.Alpha = isDone ? 1 : 0;
    }
}
