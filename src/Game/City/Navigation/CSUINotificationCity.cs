using Splinter.Engine.Ui;

namespace Corvid.Splinter.Systems;

/// <summary>Turns clicks on the four navigation buttons into the commands that move the view.</summary>
[RegisterAutomatically]
public sealed class CSUINotificationCity : OnComponentSystem<CUINotificationCity>
{
    protected override Task OnSystemEnable() => Managers.Require<MWorld, MData>();

    protected override void OnComponentRegistered(CUINotificationCity buttons)
    {
        Bind(buttons.NotificationMapButton, hud => hud.GoToMap);
        Bind(buttons.NotificationWorldButton, hud => hud.GoToWorld);
        Bind(buttons.NotificationCityButton, hud => hud.GoToCity);
        Bind(buttons.NotificationBackMap, hud => hud.BackToMap);
        ShowMap(buttons);

        void Bind(Button button, Func<IUIMediator, Command> command) =>
            button.Clicks.Where(_ => CanLeave(buttons)).OncePerSecond().Subscribe(_ =>
            {
                button.SceneObject.PunchTransform();
                command(M.World.UIMediator).Execute();
            }).AddTo(buttons.LifetimeDisposables);
    }

    /// <summary>A button can be caught as it slides, while a change of view or a bonus level is still moving the HUD.</summary>
    private static bool CanLeave(CUINotificationCity buttons) => buttons.RunningSequences == 0 && !M.World.BonusLevel.IsStartBonus;

    /// <summary>Until the first city, it is the level-up that brings the map button in.</summary>
    private static void ShowMap(CUINotificationCity buttons)
    {
        if (M.Data.CityData.Data.Count > 0)
            buttons.ShowNotificationMapButton();
    }
}
