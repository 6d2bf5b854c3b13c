/*
 * Gives the renderers direct access to OpenGL functions and constants next to Raylib's own
 * wrappers. The system's GL library is loaded once, and Find turns names into function pointers
 * held in static fields; the framebuffer copy comes from Raylib's native library instead. The
 * calls act on whatever is bound in the current context, so callers bind textures, framebuffers
 * and vertex arrays first.
 */
using System.Runtime.InteropServices;

namespace Splinter.Desktop.Rendering;

/// <summary>The few OpenGL 1.1 calls that Raylib does not pass on. Every system's GL library exports them.</summary>
internal static unsafe partial class Gl
{
    public const int Triangles = 0x0004;
    public const int DepthBufferBit = 0x0100;
    public const int Texture2D = 0x0DE1;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int Linear = 0x2601;
    /// <summary>
    /// Filters linearly within the one mipmap level whose size fits best, without blending two
    /// levels.
    /// </summary>
    public const int LinearMipmapNearest = 0x2701;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int PolygonOffsetFill = 0x8037;
    /// <summary>
    /// With this mode set to CompareToTexture, sampling a depth texture returns the result of a
    /// depth comparison, not the stored depth.
    /// </summary>
    public const int CompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;

    /// <summary>
    /// Must stay above the function pointers: static fields are initialised in textual order, and
    /// Find needs the handle.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32" : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1");

    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameter = (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");

    /// <summary>
    /// While an index buffer is bound, the last argument is a byte offset into it, not an address.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");

    /// <summary>Clears colour and depth.</summary>
    public static void ClearTo(Color color) =>
        Raylib_cs.Raylib.ClearBackground(new Raylib_cs.Color(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B)));

    // The binding declares this one without its parameters.
    [LibraryImport(Raylib_cs.Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    public static partial void BlitFramebuffer(int fromX, int fromY, int fromWidth, int fromHeight, int toX, int toY, int toWidth, int toHeight, int mask);

    /// <summary>
    /// GetExport throws if the library lacks the name, so no pointer here is ever null.
    /// </summary>
    private static nint Find(string name) => NativeLibrary.GetExport(Library, name);
}
