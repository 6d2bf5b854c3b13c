/*
 * Opens each of five dialogs in a full game, closes it, and tracks how far the alpha of the modal
 * backdrop falls from frame to frame.
 */
using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;

namespace Splinter.Game.Tests;

public sealed class DialogFadeTests : MetaHost
{
    /// <summary>
    /// A missing backdrop and an inactive one both read as 0, so the waits below need no null
    /// check. Two backdrops at once would throw.
    /// </summary>
    private static float Dim => Scene.FindAll<Modal>().SingleOrDefault() is { SceneObject.ActiveInHierarchy: true } backdrop ? backdrop.Group.Alpha : 0;

    /// <summary>The dim clears with the panel's fade, rather than in one frame once the panel has gone.</summary>
    [Theory]
    [InlineData(nameof(DailyTaskScreen), "@DailyTasks", "@Close")]
    [InlineData(nameof(RouletteScreen), "@Roulette", "Close")]
    [InlineData(nameof(ShopSkinScreen), "@SkinShop", "Close")]
    [InlineData(nameof(SettingsScreen), "@Settings", "Close")]
    [InlineData(nameof(RateUsScreen), "", "Later")]
    public void TheDimLeavesWithItsDialog(string dialog, string button, string close)
    {
        Save(level: 17);
        Prefs.SetString(BonusLevelData.Key, """{"Fruit":1}""");
        StartSettled();
        if (button == "")
            M.RateUs.RateUs.Execute();
        else
            Player.Tap(button);
        Until(() => M.Gui.OpenedGui.FirstOrDefault() == dialog && Dim > 0);
        Seconds(1);

        Player.Tap(close);
        var (before, steepest) = (Dim, 0f);
        Until(() =>
        {
            var now = Dim;
            (steepest, before) = (MathF.Max(steepest, before - now), now);
            return now == 0;
        }, seconds: 2);

        // The largest fall must exceed zero, so the sampling saw a change, and may not pass 0.1: a
        // dim of 0.6 needs at least six frames to clear.
        Assert.InRange(steepest, 0.001f, 0.1f);
        Assert.False(M.Gui.HasOpenWindows());
    }
}
