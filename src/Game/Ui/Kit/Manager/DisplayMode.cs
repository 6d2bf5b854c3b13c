namespace Corvid.Modules.UIKit;

/// <summary>How a controller joins the GUI stack. Dialogs get a canvas of their own, above the shared backdrop.</summary>
public enum DisplayMode
{
    /// <summary>A panel that stays, in front of the screen.</summary>
    Persistent,

    /// <summary>The one main screen; it closes the one before.</summary>
    Screen,

    /// <summary>Hides the other dialogs until it closes.</summary>
    DialogAddFront,

    DialogCloseOthers,

    /// <summary>Hides the other dialogs, and the screen until the last dialog closes.</summary>
    DialogHideScreen,

    /// <summary>Leaves the other dialogs as they are.</summary>
    Dialog,
}

internal static class DisplayModes
{
    public static bool IsDialog(this DisplayMode mode) => mode is >= DisplayMode.DialogAddFront and <= DisplayMode.Dialog;

    public static bool IsScreen(this DisplayMode mode) => mode == DisplayMode.Screen;
}
