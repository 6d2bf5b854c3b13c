/*
 * Checks what the debug option adds to the game: the cheat button and the console, their place on
 * the screen and the console's log. Each test creates its own GameHost instead of inheriting from
 * it, so the options can differ by case and the host is disposed when the test ends. Saved state
 * is written between creating the host and starting it.
 */
using Corvid.Splinter.Gui;
using HalcyonSDK;
using Splinter.Engine.Ui;
using Splinter.Playtest;

namespace Splinter.Game.Tests;

public sealed class DebugBuildTests
{
    private static readonly HostOptions Development = new() { IsDebug = true };

    /// <summary>
    /// The count applies to the cheats screen and the console alike, while the SDK's widget and log
    /// must be absent in both builds.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void OnlyTheDevelopmentBuildHasTheGamesToolsAndNoneHasTheSdks(bool isDebug, int count)
    {
        using var game = new GameHost(new HostOptions { IsDebug = isDebug });
        game.Start();

        Assert.Equal((count, count), (Scene.FindAll<CheatsScreen>().Count, Scene.FindAll<DebugConsole>().Count));
        Assert.Empty(Scene.FindAll<DebugWidget>());
        Assert.Empty(HalcyonDebug.LOG);
    }

    [Theory]
    [InlineData("@Settings")]
    [InlineData("@Roulette")]
    [InlineData("@DailyTasks")]
    [InlineData("@SkinShop")]
    [InlineData("@Map")]
    public void TheButtonsCoverNoControl(string screen)
    {
        using var game = new GameHost(Development);
        GameHost.Save(level: 20);
        Prefs.SetString(CityData.Key, """{"Gold":1400,"Fruit":0}""");
        Prefs.SetString(BonusLevelData.Key, """{"Fruit":5}""");
        game.Start();
        game.Player.Tap(screen);
        game.Seconds(3);

        // Splits the controls in two: true holds the two debug buttons, false all others. Controls
        // as wide as the screen are left out below, since they would overlap a button almost
        // anywhere.
        var controls = Scene.FindAll<Control>().ToLookup(control => control.SceneObject.Name is "Cheats" or "Console");
        var covered = controls[false].Where(control => control.IsActiveAndEnabled && control.RectObject.Rect.Width < Screen.Width)
            .Where(control => controls[true].Any(button => Overlap(button.RectObject.WorldRect, control.RectObject.WorldRect)));
        // Without this count the test would pass if the buttons were missing, as nothing would
        // then be covered.
        Assert.Equal(2, controls[true].Count());
        Assert.Empty(covered.Select(control => $"{control.SceneObject}"));

        // The comparisons are strict, so rectangles that only touch do not overlap: 0 to 10 and 10
        // to 20 fail at 10 < 10.
        static bool Overlap(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    [Fact]
    public void TheConsoleCountsUnseenErrorsAndFollowsTheEndOfABoundedLog()
    {
        using var game = new GameHost(Development);
        game.Start();
        var console = Assert.Single(Scene.FindAll<DebugConsole>());
        Write(0, 300);
        Log.Error("broken");
        game.TakeErrors();
        game.Player.Until(console.ErrorBadge);
        Assert.Equal("1", console.ErrorCount.Text);

        game.Player.Tap("@Console");
        game.Player.Until("broken", 0);
        Assert.False(console.ErrorBadge.ActiveSelf);
        Write(300, 50);
        game.Player.Until("line 349", 0.1);
        Assert.Equal(DebugConsole.Capacity, console.Scroll.Content.Children.Count);

        Input.Move(Screen.Size / 2);
        Input.Scroll(5);
        game.Frames(2);
        Write(350, 1);
        game.Frames(2);
        Assert.DoesNotContain("line 350", Player.Texts);

        game.Player.Tap("Clear");
        Assert.Empty(console.Scroll.Content.Children);
        game.Player.Tap("@Close");
        Assert.False(console.Window.ActiveSelf);

        static void Write(int first, int count) => Enumerable.Range(first, count).ToList().ForEach(number => Log.Info($"line {number}"));
    }
}
