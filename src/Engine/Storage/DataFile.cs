using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using Splinter.Engine.Native;
using static Splinter.Engine.Native.Posix;

namespace Splinter.Engine;

/// <summary>
/// Opens the files of the data folder. Only regular files are read, so that a pipe cannot hold up the launch, and a
/// file is written where it lies, never through a link to somewhere else.
/// </summary>
public static class DataFile
{
    /// <summary>No file that the game writes comes near this; a larger one is not worth holding in memory.</summary>
    private const int MaxReadBytes = 64 << 20;

    /// <summary>True when the path holds anything, a pipe or a dangling link included.</summary>
    public static bool Exists(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <exception cref="FileNotFoundException">Nothing stands at the path.</exception>
    /// <exception cref="IOException">The path is no regular file, or it cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[] ReadAllBytes(string path)
    {
        using var stream = OpenRead(path);
        using var bytes = new MemoryStream();
        var buffer = new byte[1 << 16];
        for (int count; (count = stream.Read(buffer)) > 0;)
        {
            bytes.Write(buffer, 0, count);
            if (bytes.Length > MaxReadBytes)
                throw new TooLargeException(path);
        }

        return bytes.ToArray();
    }

    /// <inheritdoc cref="ReadAllBytes"/>
    public static string ReadAllText(string path)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path)), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>An empty file in place of whatever the path held. A link is replaced, not followed; a directory stays and fails.</summary>
    public static FileStream Create(string path, FileShare share = FileShare.None)
    {
        if (OperatingSystem.IsWindows())
        {
            // A log that another program is reading cannot be deleted there, only emptied.
            if (new FileInfo(path).LinkTarget is not null)
                File.Delete(path);
            return new FileStream(path, FileMode.Create, FileAccess.Write, share);
        }

        // A regular file is emptied in place, which a folder that only lets its files be written allows.
        if (!new FileInfo(path).Attributes.HasFlag(FileAttributes.Directory) && Descriptor.Open(path, write: true) is { } handle)
        {
            if (Descriptor.IsRegular(handle))
                return new FileStream(handle, FileAccess.Write, bufferSize: 0);
            handle.Dispose();
        }

        // A link, a pipe or a device goes, and a new file takes its place.
        File.Delete(path);
        return CreateNew(path, share);
    }

    /// <summary>A new file. An exclusive creation never follows a link, even a dangling one: it fails on any name in use.</summary>
    public static FileStream CreateNew(string path, FileShare share = FileShare.None) =>
        new(path, FileMode.CreateNew, FileAccess.Write, share, bufferSize: 0);

    /// <summary>Removes whatever the path holds unless it is a regular file, so that opening it cannot block or leave the folder.</summary>
    public static void RemoveUnlessRegular(string path)
    {
        if (!Exists(path))
            return;

        try
        {
            using (OpenRead(path))
                return;
        }
        catch (NotRegularException)
        {
            if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
                throw;
            File.Delete(path);
        }
    }

    private static FileStream OpenRead(string path)
    {
        // The attributes of a missing file have every flag set, that of a directory included.
        if (!Exists(path))
            throw new FileNotFoundException($"{Path.GetFileName(path)} is missing", path);

        var info = new FileInfo(path);
        if (info.LinkTarget is not null || info.Attributes.HasFlag(FileAttributes.Directory))
            throw new NotRegularException(path);
        if (!Descriptor.IsKnown)
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        if (Descriptor.Open(path, write: false) is not { } handle)
        {
            var error = Marshal.GetLastPInvokeError();
            throw Descriptor.IsNotRegular(error)
                ? new NotRegularException(path)
                : new IOException($"cannot open {Path.GetFileName(path)}: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        if (Descriptor.IsRegular(handle))
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);

        handle.Dispose();
        throw new NotRegularException(path);
    }

    /// <summary>The path holds a link, a directory, a pipe or a device, which the game never keeps in its folder.</summary>
    public sealed class NotRegularException(string path) : IOException($"{Path.GetFileName(path)} is not a regular file");

    /// <summary>The file is larger than any that the game writes, which is damage like any other.</summary>
    public sealed class TooLargeException(string path) : IOException($"{Path.GetFileName(path)} is larger than {MaxReadBytes >> 20} MB");

    /// <summary>
    /// Opening without waiting on a pipe, without following a link and without handing the file to child processes, and
    /// asking the opened file's type. Linux and macOS are known; elsewhere nothing is.
    /// </summary>
    private static class Descriptor
    {
        public static bool IsKnown => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

        /// <summary>Reading, or writing an existing file from its start. Null when it fails, with the error left for <see cref="Marshal.GetLastPInvokeError"/>.</summary>
        public static SafeFileHandle? Open(string path, bool write)
        {
            var descriptor = IsKnown ? Posix.Open(path, Flags(write)) : -1;
            return descriptor < 0 ? null : new SafeFileHandle(descriptor, ownsHandle: true);
        }

        /// <summary>The errors that opening gives where the path holds a link, which is not followed, a socket, or the node of a missing device.</summary>
        public static bool IsNotRegular(int error) => OperatingSystem.IsMacOS()
            ? error is MacOs.TooManyLinks or MacOs.NoSuchDevice or MacOs.NotOnSocket
            : error is Linux.TooManyLinks or Linux.NoSuchDevice;

        /// <summary>A regular file, and no pipe, socket, terminal or device.</summary>
        public static bool IsRegular(SafeFileHandle handle) => (FileMode(handle) & FileTypeMask) == RegularFile;

        private static int Flags(bool write) => OperatingSystem.IsMacOS()
            ? (write ? MacOs.WriteOnly | MacOs.Truncate : 0) | MacOs.NonBlocking | MacOs.NoFollow | MacOs.CloseOnExec
            : (write ? Linux.WriteOnly | Linux.Truncate : 0) | Linux.NonBlocking | Linux.NoFollow | Linux.CloseOnExec;

        private static int FileMode(SafeFileHandle handle)
        {
            var descriptor = (int)handle.DangerousGetHandle();
            if (OperatingSystem.IsLinux())
                return Linux.FileMode(descriptor);
            return OperatingSystem.IsMacOS() ? MacOs.FileMode(descriptor) : RegularFile;
        }
    }
}
