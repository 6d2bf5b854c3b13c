using System.Runtime.InteropServices;
using Splinter.Engine.Native;

namespace Splinter.Desktop;

internal static class Display
{
    private const string NoOpenGl33 = "cannot open a window: the graphics driver offers no OpenGL 3.3";

    /// <summary>Makes sure that a window can be asked for: without a display, or without OpenGL 3.3, Raylib crashes instead of failing.</summary>
    /// <exception cref="StartupException">There is no display, a library that it takes is missing, or it cannot draw the game.</exception>
    public static void Require()
    {
        if (OperatingSystem.IsWindows())
            RequireOnWindows();
        else if (OperatingSystem.IsLinux())
            RequireOnX11();
    }

    private static void RequireOnX11()
    {
        foreach (var library in (string[])[X11.Xlib, X11.Gl])
        {
            if (!NativeLibrary.TryLoad(library, out _))
                throw new StartupException($"cannot open a window: the system library {library} is missing");
        }

        // The first connection stays open: a server that loses its last client resets, and refuses the next one meanwhile.
        // The probe has one of its own, closed after it, which lets the driver free what it set up for the probe's context.
        if (X11.XOpenDisplay(0) is not 0 && X11.XOpenDisplay(0) is not 0 and var probe)
        {
            var hasVersion33 = OpenGlProbe.HasVersion33OnX11(probe);
            X11.XCloseDisplay(probe);
            if (!hasVersion33)
                throw new StartupException(NoOpenGl33);
            return;
        }

        throw new StartupException(Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } name
            ? $"cannot open a window: the display {name} does not answer"
            : "cannot open a window: there is no display (DISPLAY is not set)");
    }

    private static void RequireOnWindows()
    {
        if (!OpenGlProbe.HasVersion33OnWindows())
            throw new StartupException(NoOpenGl33);
    }
}
