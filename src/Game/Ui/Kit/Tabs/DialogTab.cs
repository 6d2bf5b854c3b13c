using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>One tab of a dialog, with a view for each of its two states.</summary>
public class DialogTab : Component
{
    public required string Id { get; init; }

    /// <summary>The selected tab's button is not interactable, so it never greys out by itself.</summary>
    public required Button Button
    {
        get;
        init => (field, value.GreysOut) = (value, false);
    }

    public required SceneObject SelectedView { get; init; }
    public required SceneObject DeselectedView { get; init; }

    public virtual bool Selected
    {
        get;
        set
        {
            field = value;
            SelectedView.SetActive(value);
            DeselectedView.SetActive(!value);
        }
    }

    /// <summary>Whether the tab can be chosen; one that cannot is deselected and desaturated.</summary>
    public new virtual bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                Selected = false;
            GuiEffect.DesaturateEnable(!value, DeselectedView, this, desaturateTextColor: true);
            Button.Interactable = value;
        }
    } = true;
}
