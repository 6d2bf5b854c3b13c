using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui.Elements;
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Gui;

/// <summary>Asks for a score. Any score is thanked for; only a good one is remembered and leads to the store.</summary>
public sealed class RateUsScreen(Button backButton, Button rateUsButton, IReadOnlyList<RateUsStar> stars) : GuiController
{
    private const int MinScoreToGoStore = 4;
    private const string Text = "Thanks for the rating!";

    private int _score;

    public override void Dispose()
    {
        base.Dispose();
        foreach (var star in stars)
            star.Tween?.Kill();
    }

    protected override async Task Init()
    {
        await Managers.Require<MData, MGui>();
        backButton.Clicks.OncePerSecond().Subscribe(_ => Close()).AddTo(LifetimeDisposables);
        rateUsButton.Clicks.OncePerSecond().Subscribe(_ => ClickRateUsButton()).AddTo(LifetimeDisposables);
        rateUsButton.SceneObject.SetActive(false);
        foreach (var star in stars)
        {
            star.SetActiveImage(false);
            _ = star.SceneObject.Scaled(0).TweenScale(1, 0.5f).SetEase(Ease.OutBack).SetDelay(star.Score * RateUsStar.Stagger);
            star.Click.Subscribe(_ => Choose(star.Score)).AddTo(LifetimeDisposables);
        }
    }

    private void Choose(int score)
    {
        _score = score;
        foreach (var star in stars)
        {
            star.Tween?.Kill();
            if (score < star.Score)
                star.SetActiveImage(false);
            else
                star.ClickAnimation();
        }

        rateUsButton.SceneObject.SetActive(true);
        rateUsButton.SceneObject.PunchTransform();
    }

    private void ClickRateUsButton()
    {
        if (_score >= MinScoreToGoStore)
        {
            M.Data.RateUsClicked.Value++;
            Application.OpenUrl(ApplicationConst.AndroidAppUrl);
        }

        Close();
        M.Gui.Show<InfoPopup>(DisplayMode.DialogAddFront)?.SetInfo(Text);
    }
}
