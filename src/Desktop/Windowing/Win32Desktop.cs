using System.Runtime.InteropServices;

namespace Splinter.Desktop;

/// <summary>What Windows says about the room for a window, in the pixels of a process that is aware of each monitor's scale.</summary>
internal static partial class Win32Desktop
{
    private const uint DefaultToNearest = 2;

    /// <summary>The work area of the window's monitor, without the taskbar, and the frame that the window has at that monitor's scale.</summary>
    /// <returns>Null on other systems, or where Windows cannot tell.</returns>
    public static unsafe (PixelRect Free, WindowFrame Frame)? Measure(nint window)
    {
        if (!OperatingSystem.IsWindows())
            return null;

        var monitor = new MonitorInfo { Size = sizeof(MonitorInfo) };
        var client = default(Rect);
        var content = default(Point);
        if (!GetMonitorInfo(MonitorFromWindow(window, DefaultToNearest), ref monitor) || !GetWindowRect(window, out var outer)
            || !GetClientRect(window, out client) || !ClientToScreen(window, ref content))
            return null;

        var work = monitor.Work;
        return (new PixelRect(work.Left, work.Top, work.Right - work.Left, work.Bottom - work.Top),
            new WindowFrame(content.X - outer.Left, content.Y - outer.Top, outer.Right - content.X - client.Right, outer.Bottom - content.Y - client.Bottom));
    }

    private struct Rect
    {
        public int Left;
        public int Top;
        public int Right;
        public int Bottom;
    }

    private struct Point
    {
        public int X;
        public int Y;
    }

    private struct MonitorInfo
    {
        public int Size;
        public Rect Monitor;
        public Rect Work;
        public uint Flags;
    }

    [LibraryImport("user32.dll")]
    private static partial nint MonitorFromWindow(nint window, uint flags);

    [LibraryImport("user32.dll", EntryPoint = "GetMonitorInfoW")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetMonitorInfo(nint monitor, ref MonitorInfo info);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetWindowRect(nint window, out Rect rect);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetClientRect(nint window, out Rect rect);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool ClientToScreen(nint window, ref Point point);
}
