/*
 * Shows and hides a card in timed steps. ShowAnnouncer fades the window in, grows the card and
 * then sets the rays turning; HideAnnouncer shrinks the card and ends in FinishAnimation, the
 * hidden state that the component also starts from. The two tween fields keep what a later hide
 * has to stop.
 */
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The window that announces a new level of timber.</summary>
public sealed class CUITimberUpAnnouncer : EntityComponent<CUITimberUpAnnouncer>
{
    private Tween? _entrance;
    private Tween? _tween;

    public required SceneObject Background { get; init; }
    public required Button ClaimButton { get; init; }
    public required Label TextGift { get; init; }
    public required SceneObject Rays { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>The card's own dim, within <see cref="CanvasGroup"/>.</summary>
    public required CanvasGroup Backdrop { get; init; }

    public void ShowAnnouncer(string text)
    {
        TextGift.Text = text;
        Backdrop.Alpha = 1;
        SetPresent(true);
        CanvasGroup.TweenFade(1, 0.2f).SetDelay(1);
        _entrance = Background.GrowFromNothing().SetDelay(1.5f).OnComplete(() => _tween = Rays.TurnForEver());
    }

    public Tween HideAnnouncer()
    {
        // A hide can come while the entrance still waits or grows; left running, its completion
        // would start the rays on a card that is leaving.
        _entrance?.Kill();
        Backdrop.FadeWithShrink();
        return Background.ShrinkAway().OnComplete(FinishAnimation);
    }

    public void FinishAnimation()
    {
        CanvasGroup.Alpha = 0;
        SetPresent(false);
        _tween?.Kill();
    }

    protected override void OnComponentCreation() => FinishAnimation();

    /// <summary>
    /// ShowAnnouncer calls this before the delayed fade, so the window already catches the pointer
    /// while it is transparent.
    /// </summary>
    private void SetPresent(bool present)
    {
        CanvasGroup.CatchesPointer = present;
        Background.SetActive(present);
        ClaimButton.Interactable = present;
    }
}
