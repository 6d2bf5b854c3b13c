using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Splinter.Soak;

/// <summary>Real X events for the game's window. Each call answers whether there was such a window.</summary>
public static partial class Xdotool
{
    private const int ClientMessage = 33;

    /// <summary>Clicks a point of the game's screen.</summary>
    public static bool Click(Vector2 point, int windowHeight)
    {
        var pixel = point * windowHeight / Screen.Height;
        return OnWindow($"mousemove --window %1 {(int)pixel.X} {windowHeight - (int)pixel.Y} click 1");
    }

    public static bool OnWindow(string commands)
    {
        using var process = Process.Start("xdotool", $"search --name ^Splinter$ {commands}");
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <summary>Asks the window to close, as a window manager does for its close button.</summary>
    public static bool Close()
    {
        using var search = Process.Start(new ProcessStartInfo("xdotool", "search --name ^Splinter$") { RedirectStandardOutput = true })
            ?? throw new InvalidOperationException("xdotool did not start.");
        var found = search.StandardOutput.ReadLine();
        search.WaitForExit();
        if (!ulong.TryParse(found, out var window))
            return false;

        var display = XOpenDisplay(null);
        if (display == 0)
            return false;

        try
        {
            var message = new CloseMessage
            {
                Type = ClientMessage,
                Window = window,
                MessageType = XInternAtom(display, "WM_PROTOCOLS", false),
                Format = 32,
                Protocol = XInternAtom(display, "WM_DELETE_WINDOW", false),
            };
            var isSent = XSendEvent(display, window, false, 0, ref message) != 0;
            XFlush(display);
            return isSent;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    private const string Xlib = "libX11.so.6";

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport(Xlib)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(Xlib)]
    private static partial int XSendEvent(nint display, ulong window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long mask, ref CloseMessage message);

    [LibraryImport(Xlib)]
    private static partial int XFlush(nint display);

    /// <summary>A client message of 64-bit Xlib, in the space of a whole event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct CloseMessage
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong MessageType;
        [FieldOffset(48)] public int Format;

        /// <summary>The first word of the data; the second, the time, stays 0 for "now".</summary>
        [FieldOffset(56)] public ulong Protocol;
    }
}
