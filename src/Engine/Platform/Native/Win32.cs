/*
 * Binds window, monitor, pixel format and OpenGL context calls of Windows straight to its system
 * libraries. Handles travel as nint, with 0 for none, and nothing here owns or releases them. To
 * draw, a caller makes a window, takes its device with GetDC, chooses and sets a pixel format,
 * then creates a context and makes it current. The structs are passed by address, so their field
 * order and sizes are part of the contract.
 */
using System.Runtime.InteropServices;

namespace Splinter.Engine.Native;

/// <summary>The calls that the game makes to Windows itself, and the layouts that they take.</summary>
internal static unsafe partial class Win32
{
    private const string User = "user32.dll";
    private const string Gdi = "gdi32.dll";
    private const string Kernel = "kernel32.dll";
    private const string OpenGl = "opengl32.dll";

    [LibraryImport(User, EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    public static partial int MessageBox(nint owner, string text, string caption, uint type);

    [LibraryImport(Kernel)]
    public static partial nint GetStdHandle(int which);

    /// <summary>
    /// Returns 0 on failure. The class name must be one that Windows already knows when the call is
    /// made.
    /// </summary>
    [LibraryImport(User, EntryPoint = "CreateWindowExW", StringMarshalling = StringMarshalling.Utf16)]
    public static partial nint CreateWindowEx(
        uint extendedStyle, string className, string title, uint style, int x, int y, int width, int height, nint parent, nint menu, nint instance, nint parameter);

    [LibraryImport(User)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool DestroyWindow(nint window);

    /// <summary>Puts a window procedure in place.</summary>
    /// <returns>The procedure that it replaces; 0 where it failed.</returns>
    public static nint SetWindowProcedure(nint window, nint procedure) =>
        nint.Size == 8 ? SetWindowLongPtr(window, WindowProcedureIndex, procedure) : SetWindowLong(window, WindowProcedureIndex, (int)procedure);

    /// <summary>
    /// The procedure that SetWindowProcedure returned must be called through this, because Windows
    /// may hand out a special handle instead of a plain address.
    /// </summary>
    [LibraryImport(User, EntryPoint = "CallWindowProcW")]
    public static partial nint CallWindowProc(nint procedure, nint window, uint message, nint wParam, nint lParam);

    [LibraryImport(User)]
    public static partial nint MonitorFromWindow(nint window, uint flags);

    /// <summary>
    /// Fails unless info.Size holds the struct's size before the call.
    /// </summary>
    [LibraryImport(User, EntryPoint = "GetMonitorInfoW")]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool GetMonitorInfo(nint monitor, ref MonitorInfo info);

    [LibraryImport(User)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool GetWindowRect(nint window, out Rect rect);

    /// <summary>
    /// Left and Top come back as 0, so Right and Bottom are the width and height; ClientToScreen
    /// gives the position.
    /// </summary>
    [LibraryImport(User)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool GetClientRect(nint window, out Rect rect);

    [LibraryImport(User)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool ClientToScreen(nint window, ref Point point);

    [LibraryImport(User)]
    public static partial nint GetDC(nint window);

    [LibraryImport(User)]
    public static partial int ReleaseDC(nint window, nint device);

    /// <summary>
    /// Returns an index counted from 1, or 0 on failure. It is the closest match, not necessarily
    /// an exact one.
    /// </summary>
    [LibraryImport(Gdi)]
    public static partial int ChoosePixelFormat(nint device, PixelFormat* format);

    /// <summary>
    /// A window's pixel format can be set only once, and must be set before wglCreateContext.
    /// </summary>
    [LibraryImport(Gdi)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool SetPixelFormat(nint device, int format, PixelFormat* descriptor);

    [LibraryImport(OpenGl)]
    public static partial nint wglCreateContext(nint device);

    /// <summary>
    /// A context of 0 releases the thread's current one.
    /// </summary>
    [LibraryImport(OpenGl)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool wglMakeCurrent(nint device, nint context);

    [LibraryImport(OpenGl)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool wglDeleteContext(nint context);

    /// <summary>
    /// Needs a current context, and gives 0 for the functions of OpenGL 1.1, which opengl32.dll
    /// exports itself.
    /// </summary>
    [LibraryImport(OpenGl, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint wglGetProcAddress(string name);

    private const int WindowProcedureIndex = -4;

    /// <summary>
    /// Only the 64-bit user32.dll exports this name, hence the test of nint.Size. Imports are bound
    /// at their first call, so a 32-bit process never looks for it.
    /// </summary>
    [LibraryImport(User, EntryPoint = "SetWindowLongPtrW")]
    private static partial nint SetWindowLongPtr(nint window, int index, nint value);

    [LibraryImport(User, EntryPoint = "SetWindowLongW")]
    private static partial int SetWindowLong(nint window, int index, int value);

    public struct Rect
    {
        public int Left;
        public int Top;
        public int Right;
        public int Bottom;
    }

    public struct Point
    {
        public int X;
        public int Y;
    }

    /// <summary>
    /// Size must be 40: 4 for itself, 16 for each Rect and 4 for Flags.
    /// </summary>
    public struct MonitorInfo
    {
        public int Size;
        public Rect Monitor;
        public Rect Work;
        public uint Flags;
    }

    /// <summary>The layout of a PIXELFORMATDESCRIPTOR, 40 bytes.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 40)]
    public struct PixelFormat
    {
        [FieldOffset(0)] public ushort Size;
        [FieldOffset(2)] public ushort Version;
        [FieldOffset(4)] public uint Flags;
        /// <summary>
        /// Offset 8, the pixel type, has no field; it stays 0, which means RGBA, if the struct
        /// starts zeroed.
        /// </summary>
        [FieldOffset(9)] public byte ColorBits;
        [FieldOffset(23)] public byte DepthBits;
    }
}
