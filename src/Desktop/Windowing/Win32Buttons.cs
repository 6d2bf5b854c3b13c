using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Splinter.Desktop;

/// <summary>
/// Hears every press and release of the left button in the window's own message procedure, which sees them one by one
/// before Raylib keeps only the latest state, for <see cref="ButtonEvents"/>. Windows turns taps on a touch screen or a
/// touchpad into the same messages.
/// </summary>
internal static unsafe partial class Win32Buttons
{
    private const int WindowProcedure = -4;
    private const uint KillFocus = 0x0008;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonUp = 0x0202;

    private static nint _original;
    private static Vector2 _lastPixel;

    /// <summary>Puts itself in front of the procedure of the open window.</summary>
    /// <returns>False on other systems.</returns>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsWindows() || (nint)Raylib.GetWindowHandle() is not (not 0 and var window))
            return false;

        // A window that already has this procedure keeps the one that it had before.
        delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint> hear = &Hear;
        var previous = nint.Size == 8
            ? SetWindowLongPtr(window, WindowProcedure, (nint)hear)
            : SetWindowLong(window, WindowProcedure, (int)(nint)hear);
        if (previous != (nint)hear)
            _original = previous;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint Hear(nint window, uint message, nint wParam, nint lParam)
    {
        if (message is LeftButtonDown or LeftButtonUp)
        {
            // The client coordinates are signed 16-bit numbers: left of or above the window while the button is held.
            _lastPixel = new Vector2((short)lParam, (short)(lParam >> 16));
            ButtonEvents.Queue.Enqueue((message == LeftButtonDown, _lastPixel));
        }
        else if (message == KillFocus)
        {
            // A button held while another window takes over is never released here; the window library lets go of it too.
            ButtonEvents.Queue.Enqueue((false, _lastPixel));
        }

        return CallWindowProc(_original, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll", EntryPoint = "SetWindowLongPtrW")]
    private static partial nint SetWindowLongPtr(nint window, int index, nint value);

    [LibraryImport("user32.dll", EntryPoint = "SetWindowLongW")]
    private static partial int SetWindowLong(nint window, int index, int value);

    [LibraryImport("user32.dll", EntryPoint = "CallWindowProcW")]
    private static partial nint CallWindowProc(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
