using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>What the factory of floating amounts hands out.</summary>
public abstract class MoneyBase : EntityComponent<MoneyBase>;

/// <summary>A pooled label that rises from a piece of timber and says what it paid.</summary>
public sealed class CUIMoney : MoneyBase
{
    public required Label Text { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required RectObject RectTransform { get; init; }
}

/// <summary>The layer of the floating amounts.</summary>
public sealed class CUIMoneyManagement(RectObject rootTransform) : EntityComponent<CUIMoneyManagement>
{
    public RectObject RootTransform => rootTransform;
}
