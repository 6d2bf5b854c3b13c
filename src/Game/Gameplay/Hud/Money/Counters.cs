using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>A number on the top panel that bounces when it changes.</summary>
public abstract class CUICounter(Label text) : EntityComponent<CUICounter>
{
    public required SceneObject Background { get; init; }

    /// <summary>The running bounce.</summary>
    public Tween? Tween { get; set; }

    protected Label Label => text;

    /// <summary>The amount on the label.</summary>
    public long Shown { get; private set; }

    public void Display(long amount)
    {
        Shown = amount;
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

    /// <summary>
    /// The share of a coin burst's coins that have reached the counter: 0 while they are awaited and as they set off, 1 once
    /// the last is in and while none flies. Money that comes meanwhile is counted up as they land.
    /// </summary>
    public ReactiveProperty<float> Arrival { get; } = new(1);

    /// <summary>Keeps the amount on the label for a coin burst to count in, with the money that comes from now on.</summary>
    public void AwaitCoins() => Arrival.SetForced(0);
}

public sealed class CUIBarUpdate(Label barText) : CUICounter(barText)
{
    public Label BarText => Label;
}
