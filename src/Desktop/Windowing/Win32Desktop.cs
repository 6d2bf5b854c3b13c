using Splinter.Engine.Native;

namespace Splinter.Desktop;

/// <summary>What Windows says about the room for a window, in the pixels of a process that is aware of each monitor's scale.</summary>
internal static class Win32Desktop
{
    private const uint DefaultToNearest = 2;

    /// <summary>The work area of the window's monitor, without the taskbar, and the frame that the window has at that monitor's scale.</summary>
    /// <returns>Null on other systems, or where Windows cannot tell.</returns>
    public static unsafe (PixelRect Free, WindowFrame Frame)? Measure(nint window)
    {
        if (!OperatingSystem.IsWindows())
            return null;

        var monitor = new Win32.MonitorInfo { Size = sizeof(Win32.MonitorInfo) };
        var client = default(Win32.Rect);
        var content = default(Win32.Point);
        if (!Win32.GetMonitorInfo(Win32.MonitorFromWindow(window, DefaultToNearest), ref monitor) || !Win32.GetWindowRect(window, out var outer)
            || !Win32.GetClientRect(window, out client) || !Win32.ClientToScreen(window, ref content))
            return null;

        var work = monitor.Work;
        return (new PixelRect(work.Left, work.Top, work.Right - work.Left, work.Bottom - work.Top),
            new WindowFrame(content.X - outer.Left, content.Y - outer.Top, outer.Right - content.X - client.Right, outer.Bottom - content.Y - client.Bottom));
    }
}
