namespace Splinter.Engine;

/// <summary>This game's claim on a data folder, and the log that it keeps there.</summary>
internal sealed class DataFolder : IDisposable
{
    private const long MaxLogBytes = 1 << 20;

    private readonly string _path;
    private readonly FileStream _lock;
    private BoundedLogFile? _log;

    public DataFolder(string path)
    {
        _path = path;
        var lockPath = Path.Combine(path, ".lock");
        try
        {
            Directory.CreateDirectory(path);
            DataFile.RemoveUnlessRegular(lockPath);

            // The operating system frees the lock however the process ends.
            _lock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsLockedElsewhere(exception))
        {
            throw new StartupException($"another game is already running on the data folder {path}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot use the data folder {path}: {exception.Message}");
        }
    }

    public void StartLog()
    {
        var log = _log = new BoundedLogFile(Path.Combine(_path, "game.log"), MaxLogBytes);
        Log.Written += entry => log.WriteLine($"{Time.Real,9:F2} {entry.Kind,-9} {entry.Text}");
    }

    public void Dispose()
    {
        _log?.Dispose();
        _lock.Dispose();
    }

    private static bool IsLockedElsewhere(IOException exception) => exception.HResult is LockError.Linux or LockError.MacOs or LockError.Windows;

    /// <summary>What taking a lock that another process holds fails with on each system.</summary>
    private static class LockError
    {
        /// <summary>"Would block".</summary>
        public const int Linux = 11;

        /// <summary>"Would block".</summary>
        public const int MacOs = 35;

        /// <summary>A sharing violation.</summary>
        public const int Windows = unchecked((int)0x80070020);
    }
}
