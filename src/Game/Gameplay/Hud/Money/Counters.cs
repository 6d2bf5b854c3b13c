using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>A number on the top panel that bounces when it changes.</summary>
public abstract class CUICounter(Label text) : EntityComponent<CUICounter>
{
    public required SceneObject Background { get; init; }

    /// <summary>The running bounce.</summary>
    public Tween? Tween { get; set; }

    protected Label Label => text;

    public void Display(long amount)
    {
        text.Text = FormatNumbers.Trim(amount);
        PlayBounceAnimation();
    }

    private void PlayBounceAnimation()
    {
        if (Tween is not { IsActive: true })
            Tween = Background.TweenPunchScale(new Vector3(0.25f), 0.25f, vibrato: 1, elasticity: 0.5f).SetEase(Ease.InSine);
    }
}

public sealed class CUIMoneyUpdate(Label moneyText) : CUICounter(moneyText)
{
    public Label MoneyText => Label;

    /// <summary>Where the coins of a burst fly to.</summary>
    public required SceneObject To { get; init; }

    /// <summary>The running nudge of the coin icon as the coins of a burst land.</summary>
    public Tween? CatchTween { get; set; }

    /// <summary>Nudges the coin icon as a coin of a burst lands on it; the number has shown the money since it came.</summary>
    public void CatchCoin()
    {
        if (CatchTween is not { IsActive: true })
            CatchTween = To.TweenPunchScale(new Vector3(0.3f), 0.2f, vibrato: 1, elasticity: 0.5f);
    }
}

public sealed class CUIBarUpdate(Label barText) : CUICounter(barText)
{
    public Label BarText => Label;
}
