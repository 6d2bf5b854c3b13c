using Corvid.Modules.UIKit;
using Splinter.Engine.Ui;

namespace Splinter.Game.Tests;

/// <summary>The real application with an empty table, so that nothing is earned but what a test claims.</summary>
public class MetaHost(HostOptions? options = null) : GameHost(options)
{
    /// <summary>A place that none of the dialogs covers.</summary>
    public static readonly Vector2 Backdrop = new(30, 1750);

    private static readonly DateTime FirstDay = new(2027, 1, 4, 10, 0, 0);

    public static long Money => M.Data.MoneyData.Money.Value;
    public static IUIMediator Mediator => M.World.UIMediator;

    /// <summary>A launch on the saves in a folder, some days after the first.</summary>
    public static MetaHost Launch(TempFolder folder, int day = 0, Action? save = null)
    {
        var game = new MetaHost(new HostOptions { DataFolder = folder.Path, Clock = new VirtualClock(FirstDay.AddDays(day)) });
        save?.Invoke();
        game.StartSettled();
        return game;
    }

    public static bool IsOpen<T>() where T : GuiController => M.Gui.TryGet<T>() is not null;

    /// <summary>Starts with no interstitials to come, and waits for the HUD's buttons to slide in.</summary>
    public void StartSettled(Action? configure = null)
    {
        Start(configure);
        M.World.NoAdsService.IsPurchasing.Value = true;
        Seconds(1);
    }

    /// <summary>Taps what opens a dialog, and waits for that to fade in.</summary>
    public T Open<T>(string button) where T : GuiController
    {
        Player.Tap(button);
        Until(IsOpen<T>);
        Seconds(0.5);
        return M.Gui.GetAll<T>().Single();
    }

    public void TapBackdrop()
    {
        Player.Press(Backdrop);
        Seconds(1);
    }

    /// <summary>Clicks twice in quick succession where the control is now, whether or not it would react.</summary>
    public void DoubleClick(Component control)
    {
        var point = UiQuery.CenterOf(control.SceneObject);
        Player.Press(point);
        Player.Press(point);
    }
}
