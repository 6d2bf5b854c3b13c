using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Splinter.Engine.Native;

/// <summary>
/// The calls that the game makes to the C library of Linux and macOS. The calls are the same on both, but each system
/// numbers its flags and errors its own way and lays out a file's status differently.
/// </summary>
internal static partial class Posix
{
    private const string C = "libc";

    /// <summary>The bits of a file's mode that give its type, the same on both systems.</summary>
    public const int FileTypeMask = 0xF000;

    /// <summary>The type of a regular file, under <see cref="FileTypeMask"/>.</summary>
    public const int RegularFile = 0x8000;

    /// <summary>Opens an existing file.</summary>
    /// <returns>A descriptor; -1 where it failed, with the error left for <see cref="Marshal.GetLastPInvokeError"/>.</returns>
    [LibraryImport(C, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int Open(string path, int flags);

    public static partial class Linux
    {
        public const int WriteOnly = 0x1;
        public const int Truncate = 0x200;
        public const int NonBlocking = 0x800;
        public const int CloseOnExec = 0x80000;

        /// <summary>The error that opening a link without following it gives.</summary>
        public const int TooManyLinks = 40;

        /// <summary>The error that opening a socket, or the node of a device that is not there, gives.</summary>
        public const int NoSuchDevice = 6;

        private const int EmptyPath = 0x1000;
        private const uint ModeField = 0x2;

        /// <summary>Bytes; the mode is a 16-bit field at <see cref="ModeOffset"/> on every architecture.</summary>
        private const int StatxSize = 256;

        private const int ModeOffset = 28;

        /// <summary>Arm numbers this flag apart from the other architectures.</summary>
        public static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

        /// <summary>Bytes, more than the structure of <c>fstat</c> needs on any architecture.</summary>
        private const int StatSize = 256;

        /// <summary>The mode of an open file; 0 where it cannot be asked.</summary>
        /// <remarks>Some sandboxes refuse <c>statx</c>, which older kernels also lack: then <c>fstat</c> answers.</remarks>
        public static int FileMode(int descriptor)
        {
            var buffer = new byte[Math.Max(StatxSize, StatSize)];
            if (Statx(descriptor, "", EmptyPath, ModeField, buffer) == 0)
                return BinaryPrimitives.ReadUInt16LittleEndian(buffer.AsSpan(ModeOffset));
            return StatModeOffset is { } offset && Stat(descriptor, buffer) == 0 ? (int)BinaryPrimitives.ReadUInt32LittleEndian(buffer.AsSpan(offset)) : 0;
        }

        /// <summary>Where <c>fstat</c> puts the mode: after the device and the inode, and on Intel after the count of links too.</summary>
        private static int? StatModeOffset => RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => 24,
            Architecture.Arm64 or Architecture.RiscV64 or Architecture.LoongArch64 => 16,
            _ => null,
        };

        [LibraryImport(C, EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
        private static partial int Statx(int directory, string path, int flags, uint mask, [Out] byte[] buffer);

        [LibraryImport(C, EntryPoint = "fstat")]
        private static partial int Stat(int descriptor, [Out] byte[] buffer);
    }

    public static partial class MacOs
    {
        public const int WriteOnly = 0x1;
        public const int NonBlocking = 0x4;
        public const int NoFollow = 0x100;
        public const int Truncate = 0x400;
        public const int CloseOnExec = 0x1000000;

        /// <inheritdoc cref="Linux.TooManyLinks"/>
        public const int TooManyLinks = 62;

        /// <summary>The error that opening the node of a device that is not there gives.</summary>
        public const int NoSuchDevice = 6;

        /// <summary>The error that opening a socket gives.</summary>
        public const int NotOnSocket = 102;

        /// <summary>Bytes, more than the structure needs; the mode is a 16-bit field after the 32-bit device.</summary>
        private const int StatSize = 256;

        private const int ModeOffset = 4;

        /// <inheritdoc cref="Linux.FileMode"/>
        public static int FileMode(int descriptor)
        {
            var buffer = new byte[StatSize];
            var result = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? Stat64(descriptor, buffer) : Stat(descriptor, buffer);
            return result == 0 ? BinaryPrimitives.ReadUInt16LittleEndian(buffer.AsSpan(ModeOffset)) : 0;
        }

        [LibraryImport(C, EntryPoint = "fstat")]
        private static partial int Stat(int descriptor, [Out] byte[] buffer);

        /// <summary>On Intel the plain name gives the old layout, with a 32-bit inode before the mode.</summary>
        [LibraryImport(C, EntryPoint = "fstat$INODE64")]
        private static partial int Stat64(int descriptor, [Out] byte[] buffer);
    }
}
