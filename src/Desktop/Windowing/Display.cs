using System.Runtime.InteropServices;

namespace Splinter.Desktop;

internal static class Display
{
    /// <summary>Makes sure that a window can be asked for: without a display, Raylib crashes instead of failing.</summary>
    /// <exception cref="StartupException">There is no display, or a library that it takes is missing.</exception>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
            return;

        foreach (var library in (string[])["libX11.so.6", "libGL.so.1"])
        {
            if (!NativeLibrary.TryLoad(library, out _))
                throw new StartupException($"cannot open a window: the system library {library} is missing");
        }

        // The connection stays open: a server that loses its last client resets, and refuses the next one meanwhile.
        if (XOpenDisplay(0) != 0)
            return;

        throw new StartupException(Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } name
            ? $"cannot open a window: the display {name} does not answer"
            : "cannot open a window: there is no display (DISPLAY is not set)");
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);
}
