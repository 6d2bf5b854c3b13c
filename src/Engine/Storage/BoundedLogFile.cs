namespace Splinter.Engine;

/// <summary>A file of lines that starts anew at each launch. When full, it moves aside as "name.1" and starts again.</summary>
public sealed class BoundedLogFile : IDisposable
{
    private readonly string _path;
    private readonly long _maxBytes;
    private StreamWriter? _writer;

    public BoundedLogFile(string path, long maxBytes)
    {
        (_path, _maxBytes) = (path, maxBytes);
        Attempt(() =>
        {
            File.Delete(_path + ".1");
            Open();
        });
    }

    public void WriteLine(string line) => Attempt(() =>
    {
        if (_writer?.BaseStream.Position > _maxBytes)
        {
            _writer.Dispose();
            File.Move(_path, _path + ".1", overwrite: true);
            Open();
        }

        _writer?.WriteLine(line);
    });

    public void Dispose()
    {
        Attempt(() => _writer?.Dispose());
        _writer = null;
    }

    private void Open() =>
        _writer = new StreamWriter(DataFile.Create(_path, FileShare.ReadWrite)) { AutoFlush = true, NewLine = "\n" };

    private void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A log is not worth ending the game for: go on without it.
            _writer = null;
        }
    }
}
