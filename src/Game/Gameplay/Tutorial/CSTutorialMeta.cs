/*
 * Runs two pointing steps in sequence once StartMetaTutorial fires: the map button, then the build
 * button. Each step waits for the spotlight and subscribes to its button only afterwards, so an
 * earlier press does not count. IsShowTutorial stays set from the first step until EndHint in the
 * second, which keeps the purchase stages of CSTutorial waiting in between.
 */
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Systems;

/// <summary>Shows the way into the first city and how to build there, and then releases the saw. It runs once and is not saved.</summary>
[RegisterAutomatically]
public sealed class CSTutorialMeta : OnComponentSystem<CTutorial>
{
    private static IUIMediator Hud => M.World.UIMediator;

    protected override Task OnSystemEnable() => Managers.Require<MWorld>();

    protected override void OnComponentRegistered(CTutorial tutorial) =>
        tutorial.StartMetaTutorial.Take(1).Subscribe(_ => ClickOnMapButton(tutorial).Forget()).AddTo(tutorial.LifetimeDisposables);

    private static async Task ClickOnMapButton(CTutorial tutorial)
    {
        var button = Hud.NotificationCity.NotificationMapButton;
        Hud.ShopMediator.ActivateButtonRaycast(false);
        // Set before the first await, because CSTutorial.PointAtButton looks at it again after its
        // own spotlight and then backs off.
        tutorial.IsShowTutorial = true;
        tutorial.ShowText(TutorStage.None);
        var hand = tutorial.PressFinger(button.SceneObject.Position);
        await Spotlight(button);

        button.Clicks.Take(1).Subscribe(_ =>
        {
            // Kill only hides the hand; EndHint would also clear IsShowTutorial and let a purchase
            // stage in before the build step.
            hand.Kill();
            Hud.Fader.DeactivateFader();
            ClickOnBuildButton(tutorial).Forget();
        }).AddTo(tutorial.LifetimeDisposables);
    }

    private static async Task ClickOnBuildButton(CTutorial tutorial)
    {
        var button = Hud.BuildButton.Button;
        Hud.ShopMediator.ActivateButtonRaycast(true);
        // The button stays deaf through the delay, until Spotlight turns it on again.
        button.Image.CatchesPointer = false;
        await Wait.Seconds(TutorConst.DELAY_TO_BUILD_BUTTON, tutorial.DestroyToken);

        // Both buttons stay disabled until the press below enables them again.
        AllowLeaving(false);
        var hand = tutorial.HoldFinger(button.SceneObject.Position);
        tutorial.ShowText(TutorStage.Build);
        await Spotlight(button);

        button.Presses.Take(1).Subscribe(_ =>
        {
            AllowLeaving(true);
            tutorial.EndHint(hand);
            Hud.Fader.DeactivateFader();
            M.World.Saw.IsPaused = false;
        }).AddTo(tutorial.LifetimeDisposables);
    }

    /// <summary>The button ignores the pointer until the spotlight has closed in on it.</summary>
    private static async Task Spotlight(Button button)
    {
        button.Image.CatchesPointer = false;
        await Hud.Fader.ActivateFader(button.SceneObject.Position, button);
        button.Image.CatchesPointer = true;
    }

    private static void AllowLeaving(bool allowed)
    {
        Hud.NotificationCity.NotificationWorldButton.Interactable = allowed;
        Hud.NotificationCity.NotificationBackMap.Interactable = allowed;
    }
}
