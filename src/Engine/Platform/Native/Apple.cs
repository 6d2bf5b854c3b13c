using System.Runtime.InteropServices;

namespace Splinter.Engine.Native;

/// <summary>The calls that the game makes to macOS: the Objective-C runtime, through which AppKit is reached, and CoreFoundation.</summary>
internal static partial class Apple
{
    private const string ObjectiveC = "/usr/lib/libobjc.A.dylib";
    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    private const string System = "/usr/lib/libSystem.B.dylib";

    /// <summary>The one function that sends every message; cast it to the signature of the message sent.</summary>
    public static nint MessageSend { get; } = OperatingSystem.IsMacOS() ? NativeLibrary.GetExport(NativeLibrary.Load(ObjectiveC), "objc_msgSend") : 0;

    /// <summary>The class of blocks that live for the whole process.</summary>
    public static nint GlobalBlockClass => NativeLibrary.GetExport(NativeLibrary.Load(System), "_NSConcreteGlobalBlock");

    [LibraryImport(ObjectiveC, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint objc_getClass(string name);

    [LibraryImport(ObjectiveC, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint sel_registerName(string name);

    [LibraryImport(ObjectiveC)]
    public static partial nint objc_autoreleasePoolPush();

    [LibraryImport(ObjectiveC)]
    public static partial void objc_autoreleasePoolPop(nint pool);

    [LibraryImport(CoreFoundation)]
    public static partial nint CFLocaleCopyPreferredLanguages();

    [LibraryImport(CoreFoundation)]
    public static partial nint CFArrayGetCount(nint array);

    [LibraryImport(CoreFoundation)]
    public static partial nint CFArrayGetValueAtIndex(nint array, nint index);

    [LibraryImport(CoreFoundation)]
    [return: MarshalAs(UnmanagedType.U1)]
    public static partial bool CFStringGetCString(nint text, byte[] buffer, nint size, uint encoding);

    [LibraryImport(CoreFoundation)]
    public static partial void CFRelease(nint item);
}
