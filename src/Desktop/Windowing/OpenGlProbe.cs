using System.Runtime.InteropServices;
using static Splinter.Engine.Native.Win32;
using static Splinter.Engine.Native.X11;

namespace Splinter.Desktop;

/// <summary>
/// Asks the graphics driver for a context of OpenGL 3.3 with the core profile, as the window library will, and lets it
/// go again. The window library crashes instead of failing where there is none: on virtual machines, remote desktops and
/// old drivers, which may offer only OpenGL 1.1 or 2.1.
/// </summary>
internal static unsafe class OpenGlProbe
{
    private const int MajorVersion = 0x2091;
    private const int MinorVersion = 0x2092;
    private const int ProfileMask = 0x9126;
    private const int CoreProfile = 1;
    private const int GlxDoubleBuffer = 5;
    private const int GlxDrawableType = 0x8010;
    private const int GlxRenderType = 0x8011;
    private const int GlxXRenderable = 0x8012;
    private const int GlxWindowBit = 1;
    private const int GlxRgbaBit = 1;
    private const uint DrawToWindow = 0x4;
    private const uint SupportOpenGl = 0x20;
    private const uint DoubleBuffer = 0x1;

    private static readonly int[] Version33 = [MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0];

    /// <summary>On an X display, through GLX.</summary>
    public static bool HasVersion33OnX11(nint display)
    {
        // A refused context is an X error, which would end the process by default.
        var previous = XSetErrorHandler(&IgnoreError);
        try
        {
            int[] wanted = [GlxXRenderable, 1, GlxDrawableType, GlxWindowBit, GlxRenderType, GlxRgbaBit, GlxDoubleBuffer, 1, 0];
            var configs = glXChooseFBConfig(display, XDefaultScreen(display), wanted, out var count);
            if (configs == 0)
                return false;

            // The library hands out an address for any name, so the extension is looked for first.
            var extensions = Marshal.PtrToStringUTF8(glXQueryExtensionsString(display, XDefaultScreen(display))) ?? "";
            var create = extensions.Split(' ').Contains("GLX_ARB_create_context_profile")
                ? (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB("glXCreateContextAttribsARB")
                : null;
            nint context = 0;
            fixed (int* attributes = Version33)
                context = create is null ? 0 : create(display, *(nint*)configs, 0, 1, attributes);
            XSync(display, 0);
            XFree(configs);
            if (context == 0)
                return false;

            glXDestroyContext(display, context);
            return true;
        }
        finally
        {
            XSync(display, 0);
            XSetErrorHandler(previous);
        }
    }

    /// <summary>On Windows, through WGL on a window of its own that is never shown.</summary>
    public static bool HasVersion33OnWindows()
    {
        var window = CreateWindowEx(0, "STATIC", "", 0, 0, 0, 1, 1, 0, 0, 0, 0);
        if (window == 0)
            return false;

        var device = GetDC(window);
        nint legacy = 0;
        try
        {
            var format = new PixelFormat { Size = (ushort)sizeof(PixelFormat), Version = 1, Flags = DrawToWindow | SupportOpenGl | DoubleBuffer, ColorBits = 32, DepthBits = 24 };
            if (device == 0 || !SetPixelFormat(device, ChoosePixelFormat(device, &format), &format))
                return false;

            // Only a current context of the old kind can hand out the function that makes one of a given version.
            legacy = wglCreateContext(device);
            if (legacy == 0 || !wglMakeCurrent(device, legacy))
                return false;

            // Some drivers answer a small number instead of null for a function that they lack.
            var address = wglGetProcAddress("wglCreateContextAttribsARB");
            var create = address is >= -1 and <= 3 ? null : (delegate* unmanaged[Stdcall]<nint, nint, int*, nint>)address;
            nint context = 0;
            fixed (int* attributes = Version33)
                context = create is null ? 0 : create(device, 0, attributes);
            if (context == 0)
                return false;

            wglDeleteContext(context);
            return true;
        }
        finally
        {
            wglMakeCurrent(0, 0);
            if (legacy != 0)
                wglDeleteContext(legacy);
            if (device != 0)
                ReleaseDC(window, device);
            DestroyWindow(window);
        }
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;
}
