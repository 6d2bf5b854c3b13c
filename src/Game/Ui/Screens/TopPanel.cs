using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;

namespace Corvid.Splinter;

/// <summary>The strip of counters and buttons that stays at the top. It also fades the tutorial out while a dialog is open.</summary>
public sealed class TopPanel : GuiController
{
    /// <summary>Dialogs that the panel's buttons would compete with.</summary>
    private static readonly Type[] ButtonHidingDialogs = [typeof(SettingsScreen), typeof(RateUsScreen), typeof(RouletteScreen)];

    /// <summary>A corner button fades out as a dialog over it opens, and in again, rather than vanishing in a frame.</summary>
    private const float ButtonFadeSeconds = 0.2f;

    private static readonly Type[] TutorialDimmingDialogs =
        [.. ButtonHidingDialogs, typeof(PopUpMainScreen), typeof(PopUpBonusScreen), typeof(PopUpGiftTimerScreen), typeof(DailyTaskScreen)];

    public required Button SettingsButton { get; init; }
    public required Button RouletteButton { get; init; }
    public required CUIMoneyUpdate Money { get; init; }

    /// <summary>Where the coins of a burst fly to.</summary>
    public SceneObject MoneyTransform => Money.To;

    private static IRouletteService Roulette => M.World.RouletteService;
    private static List<GuiControllerBase> OpenDialogs => M.Gui.GetStack(DisplayMode.DialogAddFront);

    protected override async Task Init()
    {
        await Managers.Require<MGui, MWorld>();
        var gui = M.Gui;
        gui.OnGuiStackChanged += OnStackChanged;
        Disposable.Create(() => gui.OnGuiStackChanged -= OnStackChanged).AddTo(LifetimeDisposables);

        DisableButtons();
        SettingsButton.Clicks.Subscribe(_ => ShowSettingsScreen()).AddTo(LifetimeDisposables);
        RouletteButton.Clicks.Subscribe(_ => ShowRouletteScreen()).AddTo(LifetimeDisposables);
        SubscribeOnActivateRoulette();
    }

    private static void ShowSettingsScreen() => M.Gui.Show<SettingsScreen>(DisplayMode.DialogAddFront);

    private static void ShowRouletteScreen() => Roulette.ShowScreen.Execute();

    private static bool IsShowDialogAddFrontScreen() => OpenDialogs.Exists(HidesButtons);

    private static bool HidesButtons(GuiControllerBase gui) => ButtonHidingDialogs.Contains(gui.GetType());

    private static bool DimsTutorial(GuiControllerBase gui) => gui is InfoPopup || TutorialDimmingDialogs.Contains(gui.GetType());

    private static void SetTutorialAlpha(float alpha)
    {
        M.World.UIMediator.Tutorial.SetTutorialAlpha(alpha);
        M.World.UIMediator.Fader.SetFaderAlpha(alpha);
    }

    private void DisableButtons() => RouletteButton.SceneObject.SetActive(false);

    private void SubscribeOnActivateRoulette() =>
        Roulette.IsAvailable.FirstTrue().Subscribe(_ => DisplayRouletteButton(IsShowDialogAddFrontScreen())).AddTo(LifetimeDisposables);

    private void OnStackChanged(GuiControllerBase gui, bool isOpened)
    {
        if (HidesButtons(gui))
            DisplayButtons(isOpened);

        // Whichever dialog closes last brings the tutorial back, also one that does not dim it.
        if (isOpened && DimsTutorial(gui))
            SetTutorialAlpha(0);
        else if (!isOpened && OpenDialogs.Count == 0)
            SetTutorialAlpha(1);
    }

    private void DisplayButtons(bool isOpened)
    {
        Display(SettingsButton, !isOpened);
        DisplayRouletteButton(isOpened);
    }

    private void DisplayRouletteButton(bool isOpened) => Display(RouletteButton, Roulette.IsAvailable.Value && !isOpened);

    /// <summary>Takes or refuses presses at once; only the picture fades.</summary>
    private static void Display(Button button, bool isShown)
    {
        var face = button.SceneObject;
        var group = face.Find<CanvasGroup>() ?? face.Add(new CanvasGroup());
        if (isShown == (face.ActiveSelf && group.CatchesPointer))
            return;

        Tween.KillAll(group);
        group.CatchesPointer = isShown;
        if (isShown)
        {
            if (!face.ActiveSelf)
                group.Alpha = 0;
            face.SetActive(true);
            group.TweenFade(1, ButtonFadeSeconds).SetEase(Ease.OutSine);
        }
        else
        {
            group.TweenFade(0, ButtonFadeSeconds * group.Alpha).SetEase(Ease.InSine).OnComplete(() => face.SetActive(false));
        }
    }
}
