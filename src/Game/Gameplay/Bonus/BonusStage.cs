namespace Corvid.Splinter.Components;

/// <summary>The stages of the bonus level's script, in their order and numbered from 1. Each hands over to the next when it is over.</summary>
public enum BonusStage
{
    NotStarted,
    StartBonusLevel,
    HideInterface,
    HideMainProgress,
    ShowBonusProgress,
    ShowAnnouncer,
    DestroyCurrentTimber,
    CreateBonusTimber,
    HideAnnouncer,
    RunSaw,
    StartTimer,
    AwaitSawCycleComplete,
    StopSaw,
    ShowPopUp,
    DestroyBonusTimber,
    AwaitPressButton,
    CreateGameTimber,
    ShowInterface,
    HideBonusProgress,
    ShowMainProgress,
    RunSawAgain,
    FinishBonusLevel,

    /// <summary>One past the last: the script has run to its end.</summary>
    Ended,
}
