using Splinter.Engine.Native;

namespace Splinter.Desktop;

/// <summary>Hears every press and release of the left button as Xlib reads it from the server, for <see cref="ButtonEvents"/>.</summary>
internal static unsafe class X11Buttons
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static delegate* unmanaged<nint, nint, X11.WireEvent*, int> _convert;

    /// <summary>Starts listening on the connection of the open window.</summary>
    /// <returns>False on other window systems.</returns>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsLinux() || X11.glXGetCurrentDisplay() is not (not 0 and var display))
            return false;

        // Xlib converts both kinds with the same function.
        _convert = X11.XESetWireToEvent(display, ButtonPress, &Hear);
        X11.XESetWireToEvent(display, ButtonRelease, &Hear);
        return true;
    }

    [System.Runtime.InteropServices.UnmanagedCallersOnly]
    private static int Hear(nint display, nint converted, X11.WireEvent* wire)
    {
        if (wire->Button == LeftButton)
            ButtonEvents.Queue.Enqueue(((wire->Type & 0x7F) == ButtonPress, new Vector2(wire->X, wire->Y)));
        return _convert(display, converted, wire);
    }
}
