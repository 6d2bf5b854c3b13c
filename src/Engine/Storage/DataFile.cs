using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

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
                throw new IOException($"{Path.GetFileName(path)} is larger than {MaxReadBytes >> 20} MB");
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
        if (Flags(write: true) is { } flags && !new FileInfo(path).Attributes.HasFlag(FileAttributes.Directory) && Open(path, flags) is var descriptor and >= 0)
        {
            var stream = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Write, bufferSize: 0);
            if (stream.CanSeek)
                return stream;
            stream.Dispose();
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
        var info = new FileInfo(path);
        if (info.LinkTarget is not null || info.Attributes.HasFlag(FileAttributes.Directory))
            throw new NotRegularException(path);
        if (Flags(write: false) is not { } flags)
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

        var descriptor = Open(path, flags);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw error == (OperatingSystem.IsMacOS() ? 62 : 40)
                ? new NotRegularException(path)
                : new IOException($"cannot open {Path.GetFileName(path)}: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        var stream = new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);

        // Pipes, sockets and terminals cannot seek; a regular file always can.
        if (stream.CanSeek)
            return stream;

        stream.Dispose();
        throw new NotRegularException(path);
    }

    /// <summary>
    /// Reading, or writing an existing file from its start, without waiting on a pipe, without following a link, and not
    /// inherited by child processes. Null where the values are not known.
    /// </summary>
    private static int? Flags(bool write)
    {
        if (OperatingSystem.IsLinux())
            return (write ? 0x1 | 0x200 : 0) | 0x800 | 0x80000 | (RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000);
        if (OperatingSystem.IsMacOS())
            return (write ? 0x1 | 0x400 : 0) | 0x4 | 0x100 | 0x1000000;
        return null;
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    /// <summary>The path holds a link, a directory, a pipe or a device, which the game never keeps in its folder.</summary>
    public sealed class NotRegularException(string path) : IOException($"{Path.GetFileName(path)} is not a regular file");
}
