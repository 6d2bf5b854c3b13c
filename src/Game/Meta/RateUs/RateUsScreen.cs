/*
 * Runs the rating dialog, from the stars' entrance to the thanks. Init hides the send button and
 * shrinks the stars before it animates them in. A click on a star goes through Choose, which
 * stores the score and reveals the button; ClickRateUsButton then acts on the stored score. The
 * score itself lives only in this screen, as RateUsClicked merely counts good ratings.
 */
using Corvid.Modules.UIKit;
using Corvid.Splinter.Gui.Elements;
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Gui;

/// <summary>Asks for a score. Any score is thanked for; only a good one is remembered and leads to the store.</summary>
public sealed class RateUsScreen(Button backButton, Button rateUsButton, IReadOnlyList<RateUsStar> rateUsStars) : GuiController
{
    private const int MinScoreToGoStore = 4;
    private const string Text = "Thanks for the rating!";

    private int _score;

    /// <summary>
    /// The click tweens belong to the stars and not to LifetimeDisposables, so they are killed
    /// here.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        foreach (var star in rateUsStars)
            star.Tween?.Kill();
    }

    protected override async Task Init()
    {
        await Managers.Require<MData, MGui>();
        backButton.Clicks.OncePerSecond().Subscribe(_ => Close()).AddTo(LifetimeDisposables);
        rateUsButton.Clicks.OncePerSecond().Subscribe(_ => ClickRateUsButton()).AddTo(LifetimeDisposables);
        SetActiveRateUsButton(false);
        InitRateUsStars();
        InitAnimation();
        SubscribeOnStarsClicked();
    }

    private void SetActiveRateUsButton(bool isActive)
    {
        rateUsButton.SceneObject.SetActive(isActive);
        if (isActive)
            rateUsButton.SceneObject.PunchTransform();
    }

    /// <summary>
    /// Must run before InitAnimation, which scales the stars up from this zero.
    /// </summary>
    private void InitRateUsStars()
    {
        foreach (var star in rateUsStars)
        {
            star.SetActiveImage(false);
            star.SceneObject.LocalScale = Vector3.Zero;
        }
    }

    private void InitAnimation()
    {
        // The delay grows with the score, so the stars appear one after another from the lowest
        // up.
        foreach (var star in rateUsStars)
            star.SceneObject.TweenScale(1, 0.5f).SetEase(Ease.OutBack).SetDelay(star.Score * RateUsStar.Stagger);
    }

    private void SubscribeOnStarsClicked()
    {
        foreach (var star in rateUsStars)
            star.Click.Subscribe(_ => Choose(star.Score)).AddTo(LifetimeDisposables);
    }

    /// <summary>
    /// May run many times before sending; the last star clicked wins.
    /// </summary>
    private void Choose(int score)
    {
        _score = score;
        ClickAnimation(score);
        SetActiveRateUsButton(true);
    }

    private void ClickAnimation(int score)
    {
        foreach (var star in rateUsStars)
        {
            // Stops the tween of an earlier click before the star changes state. With a score of
            // 3, stars 1 to 3 play their animation and the higher ones go blank.
            star.Tween?.Kill();
            if (score < star.Score)
                star.SetActiveImage(false);
            else
                star.ClickAnimation();
        }
    }

    private void ClickRateUsButton()
    {
        if (_score >= MinScoreToGoStore)
        {
            // A count above zero keeps BSRateUsLogic from subscribing at a later launch. A lower
            // score leaves the count alone, so the question can come back.
            M.Data.RateUsClicked.Value++;
            Application.OpenUrl(ApplicationConst.AndroidAppUrl);
        }

        Close();
        M.Gui.Show<InfoPopup>(DisplayMode.DialogAddFront)?.SetInfo(Text);
    }
}
