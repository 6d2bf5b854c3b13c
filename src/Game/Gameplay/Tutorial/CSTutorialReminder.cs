namespace Corvid.Splinter.Systems;

/// <summary>Repeats the hint to hold the screen when the first harder timbers arrive. It runs only where the scene carries it.</summary>
public sealed class CSTutorialReminder : OnComponentSystem<CTutorial>
{
    /// <summary>The timber level that brings the next reminder.</summary>
    private int _reminderStage;

    private bool ReminderReachMaxStage => _reminderStage > TutorConst.MAX_REMINDER_STAGE;

    protected override async Task OnSystemEnable()
    {
        await Managers.Require<MInput, MWorld>();
        _reminderStage = Prefs.Get(SavedKeys.TutorialReminder);
    }

    protected override void OnComponentRegistered(CTutorial tutorial) => M.World.Table.CreateSlicedObject
        .Where(level => level == _reminderStage && !ReminderReachMaxStage)
        .Where(_ => tutorial is { MainTutorialIsComplete: true, IsShowTutorial: false } && !M.World.Saw.IsOverheated.Value)
        .Subscribe(_ => ReminderAccelerateSaw(tutorial))
        .AddTo(tutorial.LifetimeDisposables);

    private void ReminderAccelerateSaw(CTutorial tutorial)
    {
        Prefs.Set(SavedKeys.TutorialReminder, ++_reminderStage);
        HoldHint.Show(tutorial);
    }
}
