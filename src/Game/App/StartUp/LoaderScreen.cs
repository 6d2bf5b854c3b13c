using System.Collections;
using Splinter.Engine.Ui;

namespace Corvid.Gui.Loader;

/// <summary>The overlay that covers the start-up.</summary>
public sealed class LoaderScreen : Component
{
    private const double SecondsPerDot = 0.15;

    private static readonly string[] Dots = [".", "..", "..."];

    private Routine? _dots;

    public event Action? OnLoaderHide;

    /// <summary>Seconds of real time from <see cref="Hide"/> to <see cref="OnLoaderHide"/>.</summary>
    public required float FadeDuration { get; init; }

    /// <summary>The seconds of <see cref="FadeDuration"/> for which the overlay first stays whole.</summary>
    public float HoldSeconds { get; init; }

    public required CanvasGroup Overlay { get; init; }

    /// <summary>Leaves ahead of the rest, in these seconds, so that it does not hang over the game's first window.</summary>
    public float LetteringFadeSeconds { get; init; }

    /// <summary>The logo and the loading caption.</summary>
    public CanvasGroup? Lettering { get; init; }
    public required Label LoadingText { get; init; }
    public required Label LoadingTextDots { get; init; }

    public void Show() => _dots = StartRoutine(CycleDots());

    public void Hide()
    {
        if (FadeDuration <= 0)
        {
            OnComplete();
            return;
        }

        // The game takes touches from the moment it begins to show.
        var dissolve = new Sequence().AppendInterval(HoldSeconds).AppendCallback(() => Overlay.CatchesPointer = false)
            .Append(Overlay.TweenFade(0, FadeDuration - HoldSeconds));
        if (Lettering is not null)
            dissolve.Join(Lettering.TweenFade(0, Math.Min(LetteringFadeSeconds, FadeDuration - HoldSeconds)));
        dissolve.InRealTime().OnComplete(OnComplete);
    }

    private IEnumerator CycleDots()
    {
        for (var i = 0; ; i = (i + 1) % Dots.Length)
        {
            yield return Yield.Seconds(SecondsPerDot);
            LoadingTextDots.Text = Dots[i];
        }
    }

    private void OnComplete()
    {
        _dots?.Stop();
        OnLoaderHide?.Invoke();
    }
}
