namespace Splinter.Desktop;

/// <summary>
/// Every press and release of the left button, in order, as the window system reports them. Raylib keeps only the
/// button's latest state, so on its own it loses a click that begins and ends between two frames, as a touchpad's tap does.
/// </summary>
internal static class ButtonEvents
{
    /// <summary>In pixels of the window's content, counted from its top left.</summary>
    public static Queue<(bool IsPress, Vector2 Pixel)> Queue { get; } = new();

    /// <summary>Starts listening to the open window.</summary>
    /// <returns>False where no way to listen is known, and only the button's state at each frame counts.</returns>
    public static bool TryListen()
    {
        Queue.Clear();
        return X11Buttons.TryListen() || Win32Messages.TryListen() || CocoaButtons.TryListen();
    }
}
