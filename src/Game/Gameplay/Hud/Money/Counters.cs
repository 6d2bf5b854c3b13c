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
}

public sealed class CUIBarUpdate(Label barText) : CUICounter(barText)
{
    public Label BarText => Label;
}
