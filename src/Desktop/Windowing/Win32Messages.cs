using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Splinter.Engine.Native;

namespace Splinter.Desktop;

/// <summary>
/// Hears, in the window's own message procedure, what Raylib does not pass on: every press and release of the left
/// button, which it sees one by one before Raylib keeps only the latest state, for <see cref="ButtonEvents"/>, and the end
/// of the session. Windows turns taps on a touch screen or a touchpad into the same button messages.
/// </summary>
internal static unsafe class Win32Messages
{
    private const uint KillFocus = 0x0008;
    private const uint EndSession = 0x0016;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonUp = 0x0202;

    private static nint _original;
    private static Vector2 _lastPixel;

    /// <summary>
    /// Raised when the player signs out or Windows shuts down, which ends the process as soon as the message is answered.
    /// </summary>
    public static event Action? SessionEnding;

    /// <summary>Puts itself in front of the procedure of the open window.</summary>
    /// <returns>False on other systems, or where Windows refuses.</returns>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsWindows() || (nint)Raylib.GetWindowHandle() is not (not 0 and var window))
            return false;

        return TryListen(procedure => Win32.SetWindowProcedure(window, procedure));
    }

    /// <param name="replace">Puts a procedure in place and answers the one that it replaced, or 0 where it failed.</param>
    internal static bool TryListen(Func<nint, nint> replace)
    {
        delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint> hear = &Hear;
        var previous = replace((nint)hear);
        if (previous == 0)
            return false;

        // A window that already has this procedure keeps the one that it had before.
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
        else if (message == EndSession && wParam != 0)
        {
            SessionEnding?.Invoke();
        }

        return Win32.CallWindowProc(_original, window, message, wParam, lParam);
    }
}
