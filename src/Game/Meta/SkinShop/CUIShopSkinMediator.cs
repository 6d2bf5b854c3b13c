using Corvid.Splinter.Gui;
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The tabs and the list of the skin shop.</summary>
public sealed class CUIShopSkinMediator : EntityComponent<CUIShopSkinMediator>
{
    public required RectObject Content { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required IReadOnlyList<ShopSkinTabButton> TabButtons { get; init; }

    public List<CUIShopSkinElement> Elements { get; } = [];

    /// <summary>Replaces the elements with those of a tab.</summary>
    public Command<SkinType> BuildElements { get; } = new();

    /// <summary>The list scrolled back to its start.</summary>
    public Vector2 InitialAnchoredPosition => new(0, Content.AnchoredPosition.Y);
}
