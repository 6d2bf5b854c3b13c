using System.Runtime.InteropServices;
using Raylib_cs;
using Splinter.Engine.Native;

namespace Splinter.Desktop;

/// <summary>
/// Hears every press and release of the left button through a local event monitor of AppKit, which sees each event that
/// the application dispatches, for <see cref="ButtonEvents"/>. A tap on the trackpad arrives as the same two events.
/// </summary>
internal static unsafe class CocoaButtons
{
    private const nuint LeftMouseDown = 1;
    private const nuint LeftMouseUp = 2;

    // Block flags of the compiler's block layout: a global block is never copied or freed, and it carries its type.
    private const int BlockIsGlobal = 1 << 28;
    private const int BlockHasSignature = 1 << 30;

    private static bool _isListening;

    /// <summary>Adds the monitor, once for the process: it hears the window of the moment.</summary>
    /// <returns>False on other systems.</returns>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsMacOS())
            return false;
        if (_isListening)
            return true;

        var pool = Apple.objc_autoreleasePoolPush();
        try
        {
            // The monitor keeps the block for the life of the process, so it lives in memory that is never freed.
            var descriptor = (BlockDescriptor*)NativeMemory.AllocZeroed((nuint)sizeof(BlockDescriptor));
            descriptor->Size = (nuint)sizeof(BlockLiteral);
            descriptor->Signature = (byte*)Marshal.StringToCoTaskMemUTF8("@16@?0@8");
            var block = (BlockLiteral*)NativeMemory.AllocZeroed((nuint)sizeof(BlockLiteral));
            block->Isa = Apple.GlobalBlockClass;
            block->Flags = BlockIsGlobal | BlockHasSignature;
            block->Invoke = &Hear;
            block->Descriptor = descriptor;

            // The masks are 1 shifted by the event types.
            var monitor = ((delegate* unmanaged<nint, nint, ulong, BlockLiteral*, nint>)Apple.MessageSend)(
                Apple.objc_getClass("NSEvent"), Apple.sel_registerName("addLocalMonitorForEventsMatchingMask:handler:"),
                (1UL << (int)LeftMouseDown) | (1UL << (int)LeftMouseUp), block);
            _isListening = monitor != 0;
            return _isListening;
        }
        finally
        {
            Apple.objc_autoreleasePoolPop(pool);
        }
    }

    /// <summary>Notes the event and hands it on unchanged.</summary>
    [UnmanagedCallersOnly]
    private static nint Hear(BlockLiteral* block, nint nsEvent)
    {
        var send = Apple.MessageSend;
        var type = ((delegate* unmanaged<nint, nint, nuint>)send)(nsEvent, Selectors.Type);
        var window = ((delegate* unmanaged<nint, nint, nint>)send)(nsEvent, Selectors.Window);
        if (window != 0 && type is LeftMouseDown or LeftMouseUp)
        {
            // In points from the bottom left of the content, as the window library counts the pointer before it turns it over.
            var point = ((delegate* unmanaged<nint, nint, Point>)send)(nsEvent, Selectors.LocationInWindow);
            ButtonEvents.Queue.Enqueue((type == LeftMouseDown, new Vector2((float)point.X, (float)(Raylib.GetScreenHeight() - point.Y))));
        }

        return nsEvent;
    }

    private static class Selectors
    {
        public static readonly nint Type = Apple.sel_registerName("type");
        public static readonly nint Window = Apple.sel_registerName("window");
        public static readonly nint LocationInWindow = Apple.sel_registerName("locationInWindow");
    }

    private readonly record struct Point(double X, double Y);

    /// <summary>A block as compilers lay it out for 64-bit systems, the only ones that macOS runs.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 32)]
    private struct BlockLiteral
    {
        [FieldOffset(0)] public nint Isa;
        [FieldOffset(8)] public int Flags;
        [FieldOffset(16)] public delegate* unmanaged<BlockLiteral*, nint, nint> Invoke;
        [FieldOffset(24)] public BlockDescriptor* Descriptor;
    }

    [StructLayout(LayoutKind.Explicit, Size = 24)]
    private struct BlockDescriptor
    {
        [FieldOffset(8)] public nuint Size;
        [FieldOffset(16)] public byte* Signature;
    }
}
