using System.Runtime.InteropServices;

namespace Splinter.Desktop;

/// <summary>Hears every press and release of the left button as Xlib reads it from the server, for <see cref="ButtonEvents"/>.</summary>
internal static unsafe class X11Buttons
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static delegate* unmanaged<nint, nint, WireEvent*, int> _convert;

    /// <summary>Starts listening on the connection of the open window.</summary>
    /// <returns>False on other window systems.</returns>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return false;

        // Xlib converts both kinds with the same function.
        _convert = XESetWireToEvent(display, ButtonPress, &Hear);
        XESetWireToEvent(display, ButtonRelease, &Hear);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Hear(nint display, nint converted, WireEvent* wire)
    {
        if (wire->Button == LeftButton)
            ButtonEvents.Queue.Enqueue(((wire->Type & 0x7F) == ButtonPress, new Vector2(wire->X, wire->Y)));
        return _convert(display, converted, wire);
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, nint, WireEvent*, int> convert);

    /// <summary>A button event as the X protocol lays it out.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct WireEvent
    {
        [FieldOffset(0)] public readonly byte Type;
        [FieldOffset(1)] public readonly byte Button;
        [FieldOffset(24)] public readonly short X;
        [FieldOffset(26)] public readonly short Y;
    }
}
