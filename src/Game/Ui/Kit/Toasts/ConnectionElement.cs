using Splinter.Engine.Ui;

namespace Corvid.Modules.UIKit;

/// <summary>The line that shows while a connection is pending.</summary>
public sealed class ConnectionElement(Label label, ConnectingIcon connectingIcon) : Component
{
    public void Show(bool show, string text)
    {
        label.Text = text;
        if (show == SceneObject.ActiveInHierarchy)
            return;

        connectingIcon.Show(show);
        SceneObject.SetActive(show);
    }
}
