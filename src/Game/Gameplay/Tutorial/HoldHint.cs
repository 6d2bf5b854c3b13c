namespace Corvid.Splinter.Systems;

/// <summary>The hint to hold the screen, which the main tutorial gives and the reminder repeats.</summary>
internal static class HoldHint
{
    private static readonly TimeSpan TapInterval = TimeSpan.FromSeconds(0.1);

    /// <summary>Shows the hint until the player has held the screen for about half a second.</summary>
    public static void Show(CTutorial tutorial, Action? done = null)
    {
        tutorial.ShowText(TutorStage.AccelerateSaw);
        var hand = tutorial.HoldFinger(tutorial.StartPosition);
        tutorial.IsShowTutorial = true;
        Managers.Get<MInput>().OnInputHold.ThrottleFirst(TapInterval).Skip(TutorConst.COUNT_TAP).Take(1).Subscribe(_ =>
        {
            tutorial.EndHint(hand);
            done?.Invoke();
        }).AddTo(tutorial.LifetimeDisposables);
    }
}
