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
        if (M.Data.CityData.Data.Count > 0)
            buttons.ShowNotificationMapButton();

        void Bind(Button button, Func<IUIMediator, Command> command) =>
            button.Clicks.Where(_ => buttons.RunningSequences == 0).OncePerSecond().Subscribe(_ =>
            {
                button.SceneObject.PunchTransform();
                command(M.World.UIMediator).Execute();
            }).AddTo(buttons.LifetimeDisposables);
    }
}
