using Splinter.Engine.Ui;

namespace Corvid.Splinter.Gui.Elements;

/// <param name="activate">The lit star.</param>
public sealed class RateUsStar(SceneObject activate, int score) : Component, IPressHandler
{
    /// <summary>Seconds from one star of the row to the next.</summary>
    public const float Stagger = 0.1f;

    public int Score => score;
    public Command Click { get; } = new();

    /// <summary>The wait until the star lights up again.</summary>
    public Tween? Tween { get; private set; }

    public void OnPointerClick(PointerEvent pointer) => Click.Execute();

    public void SetActiveImage(bool value) => activate.SetActive(value);

    /// <summary>Goes dark, and lights up again in its turn.</summary>
    public void ClickAnimation()
    {
        SetActiveImage(false);
        Tween = Tween.After(Stagger * (score + 1), () =>
        {
            SetActiveImage(true);
            activate.PunchTransform();
        }).InRealTime();
    }
}
