/*
 * Binds the Xlib and GLX calls for opening a display, finding framebuffer configurations and
 * hooking into errors and event decoding. Displays, contexts and returned arrays are raw pointers
 * that the caller must release with the matching call.
 */
using System.Runtime.InteropServices;

namespace Splinter.Engine.Native;

/// <summary>The calls that the game makes to Xlib and to GLX, the X server's door to OpenGL.</summary>
internal static unsafe partial class X11
{
    public const string Xlib = "libX11.so.6";
    public const string Gl = "libGL.so.1";

    [LibraryImport(Xlib)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    public static partial int XDefaultScreen(nint display);

    /// <summary>
    /// The handler serves the whole process, and the previous one is returned so that it can be put
    /// back. Errors arrive late, so call XSync before restoring it.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Xlib)]
    public static partial int XSync(nint display, int discard);

    [LibraryImport(Xlib)]
    public static partial int XFree(nint data);

    [LibraryImport(Xlib)]
    public static partial delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, nint, WireEvent*, int> convert);

    [LibraryImport(Gl)]
    public static partial nint glXGetCurrentDisplay();

    /// <summary>
    /// The attribute list must end with a 0. The returned array is freed with XFree.
    /// </summary>
    [LibraryImport(Gl)]
    public static partial nint glXChooseFBConfig(nint display, int screen, int[] attributes, out int count);

    /// <summary>
    /// A pointer other than 0 does not prove support; the extensions string does.
    /// </summary>
    [LibraryImport(Gl, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint glXGetProcAddressARB(string name);

    [LibraryImport(Gl)]
    public static partial void glXDestroyContext(nint display, nint context);

    [LibraryImport(Gl)]
    public static partial nint glXQueryExtensionsString(nint display, int screen);

    /// <summary>A button event as the X protocol lays it out.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public readonly struct WireEvent
    {
        [FieldOffset(0)] public readonly byte Type;
        [FieldOffset(1)] public readonly byte Button;
        /// <summary>
        /// Relative to the event's window; the root coordinates lie just before, at 20 and 22.
        /// </summary>
        [FieldOffset(24)] public readonly short X;
        [FieldOffset(26)] public readonly short Y;
    }
}
