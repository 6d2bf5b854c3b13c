using Splinter.Engine.Ui;

namespace Corvid.Splinter.Components;

/// <summary>The HUD's button to the skin shop.</summary>
public sealed class CUIShopSkinNotification : EntityComponent<CUIShopSkinNotification>
{
    public required Button Button { get; init; }

    /// <summary>Shown while a skin can be bought.</summary>
    public required SceneObject Mark { get; init; }

    public required SceneObject Background { get; init; }

    /// <summary>The running slide.</summary>
    public Tween? ButtonTween { get; set; }

    public Command ShowButton { get; } = new();
    public Command HideButton { get; } = new();
}
