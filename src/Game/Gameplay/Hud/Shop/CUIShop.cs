using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>One upgrade button. Its own object keeps its place while the button slides.</summary>
public sealed class CUIShop : EntityComponent<CUIShop>
{
    public required ShopType Type { get; init; }
    public required Button Button { get; init; }
    public required Label CostText { get; init; }
    public required Label LevelText { get; init; }
    public required SceneObject CostGO { get; init; }
    public required SceneObject MaxGO { get; init; }

    /// <summary>The button's icon, which at the maximum shows <see cref="MaxIcon"/> instead: an upgrade's arrow promises more.</summary>
    public Image? Icon { get; init; }

    public Sprite? MaxIcon { get; init; }

    /// <summary>What holds the button's place while it is away for a merge that it started.</summary>
    public SceneObject? Waiting { get; init; }

    public long Cost { get; set; }

    private Sprite? SaleIcon => field ??= Icon?.Sprite;

    /// <summary>False while the upgrade is at its maximum.</summary>
    public bool IsCanClick { get; set; } = true;

    public void SetCost(long cost)
    {
        Cost = cost;
        CostText.Text = FormatNumbers.Trim(cost);
    }

    public void EnableButton(long money)
    {
        SetOnSale(true);
        Button.Interactable = money >= Cost;
    }

    public void DisableButton()
    {
        SetOnSale(false);
        Button.Interactable = false;
    }

    protected override void OnComponentCreation()
    {
        LevelText.Text = "";
        SetOnSale(true);
    }

    private void SetOnSale(bool onSale)
    {
        // A maximum is an achievement, not a price out of reach, so it is not drawn grey.
        Button.GreysOut = onSale;
        IsCanClick = onSale;
        CostGO.SetActive(onSale);
        MaxGO.SetActive(!onSale);
        if (Icon is not null && MaxIcon is not null)
            Icon.Sprite = onSale ? SaleIcon : MaxIcon;
    }
}
