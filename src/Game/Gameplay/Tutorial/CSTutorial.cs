/*
 * Each stage shows a hint, waits for the player's move and ends in NextStage, which stores the
 * next number and runs that stage after a pause. Purchase stages go through PointAtButton, the
 * hold stage through HoldHint. CTutorial.IsShowTutorial is shared with the city tutorial: while it
 * is set, a purchase stage waits for its turn at the hand, the text and the spotlight.
 */
namespace Corvid.Splinter.Systems;

/// <summary>Leads a new player through the first five moves. The stage is saved, so a restart resumes it.</summary>
[RegisterAutomatically]
public sealed class CSTutorial : OnComponentSystem<CTutorial>
{
    private const int FirstStage = 1;

    /// <summary>
    /// Stage n runs entry n - 1, and that number is what gets saved, so reordering the entries
    /// changes where a saved game resumes.
    /// </summary>
    private static readonly Action<CTutorial>[] TutorialActions = [AddTimber, AccelerateSaw, AddTimber, MergeTimber, UpgradeSaw];

    private static IUIMediator Hud => M.World.UIMediator;

    protected override Task OnSystemEnable() => Managers.Require<MData, MInput, MWorld>();

    protected override void OnComponentRegistered(CTutorial tutorial)
    {
        LoadProgress(tutorial);
        RunStage(tutorial);
    }

    protected override void OnComponentUnregistered(CTutorial tutorial) => tutorial.Tween?.Kill();

    private static void LoadProgress(CTutorial tutorial) => tutorial.SetStage(Prefs.Get(SavedKeys.TutorialStage));

    private static void SaveProgress(CTutorial tutorial) => Prefs.Set(SavedKeys.TutorialStage, tutorial.Stage);

    private static void RunStage(CTutorial tutorial)
    {
        // With five entries, stage 5 runs index 4, and stage 6 finds nothing left and marks the
        // tutorial complete.
        if (tutorial.Stage > TutorialActions.Length)
            tutorial.MainTutorialIsComplete = true;
        else
            TutorialActions[tutorial.Stage - FirstStage](tutorial);
    }

    private static void AddTimber(CTutorial tutorial) => PointAtButton(tutorial, ShopType.Add, TutorStage.AddTimber).Forget();

    private static void MergeTimber(CTutorial tutorial) => PointAtButton(tutorial, ShopType.Merge, TutorStage.MergeTimber).Forget();

    private static void UpgradeSaw(CTutorial tutorial) => PointAtButton(tutorial, ShopType.Upgrade, TutorStage.UpgradeSaw).Forget();

    private static void AccelerateSaw(CTutorial tutorial) => HoldHint.Show(tutorial, () => NextStage(tutorial).Forget());

    private static async Task PointAtButton(CTutorial tutorial, ShopType type, TutorStage hint)
    {
        var shop = Hud.ShopMediator.Shops.First(shop => shop.Type == type);

        // The city tutorial can take the overlay while the spotlight closes in; this stage then waits for another turn.
        do
        {
            await Wait.Until(() => CanPointAt(shop, tutorial), tutorial.DestroyToken);
            Hud.ShopMediator.ActivateButtonRaycast(false);
            await Hud.Fader.ActivateFader(shop.SceneObject.Position, shop.Button);
        }
        while (tutorial.IsShowTutorial);

        tutorial.IsShowTutorial = true;
        tutorial.ShowText(hint);
        var hand = tutorial.PressFinger(shop.SceneObject.Position);
        // Reopens just this button, after the call in the loop has shut off the shop's buttons.
        shop.Button.Image.CatchesPointer = true;
        UpgradeShop.Purchases(type).Take(1).Subscribe(_ => EndButtonStage(tutorial, hand)).AddTo(tutorial.LifetimeDisposables);
    }

    /// <summary>The other buttons get blocked, so the purchase must be possible, or the player could never buy anything again.</summary>
    private static bool CanPointAt(CUIShop shop, CTutorial tutorial) =>
        shop.Button.Interactable && UpgradeShop.HasEffect(shop.Type) && !tutorial.IsShowTutorial && !M.World.MapService.IsShowMap.Value;

    private static void EndButtonStage(CTutorial tutorial, Tween hand)
    {
        // When another tutorial has taken the hand, the spotlight and the blocked buttons are left
        // to it, but the stage still advances, since the purchase was made.
        if (tutorial.EndHint(hand))
        {
            Hud.Fader.DeactivateFader();
            Hud.ShopMediator.ActivateButtonRaycast(true);
        }

        NextStage(tutorial).Forget();
    }

    private static async Task NextStage(CTutorial tutorial)
    {
        tutorial.SetStage(tutorial.Stage + 1);
        // Saved before the pause, so a game closed during it resumes at the next stage.
        SaveProgress(tutorial);
        await Wait.Seconds(TutorConst.DELAY_BETWEEN_MAIN_TUTORIAL, tutorial.DestroyToken);
        RunStage(tutorial);
    }
}
