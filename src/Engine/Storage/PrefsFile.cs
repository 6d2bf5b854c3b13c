using System.Diagnostics;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Splinter.Engine;

/// <summary>
/// "prefs.json" and the thread that writes it. A write goes to a temporary file, is synced and then renamed, so a
/// crash at any moment leaves either the new file or the one before it.
/// </summary>
internal sealed class PrefsFile(string folder, TextWriter errors) : IDisposable
{
    /// <summary>Damaged copies kept, the newest; enough to go back several launches, few enough that damage at every launch does not fill the disk.</summary>
    public const int KeptCopies = 10;

    private const string CopyPrefix = "prefs.damaged-";

    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);
    private static readonly JsonWriterOptions Layout = new() { Indented = true, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path = Path.Combine(folder, "prefs.json");
    private readonly string _previousPath = Path.Combine(folder, "prefs.previous.json");
    private readonly object _gate = new();

    // Snapshots are copied between two lists that are kept, since the game flushes for every cut piece.
    private readonly List<KeyValuePair<string, object>> _submitted = [];
    private readonly List<KeyValuePair<string, object>> _writing = [];
    private Thread? _writer;
    private long _submissions;
    private long _written;
    private byte[]? _loadedBytes;
    private byte[]? _loadedPreviousBytes;
    private string? _setAsideName;
    private bool _hasCurrent;
    private bool _hasPrevious;
    private bool _isSetAside;
    private bool _isPending;
    private bool _isClosing;
    private bool _isFailing;
    private bool _isHoldingPrevious;
    private bool _isDroppingPrevious;
    private string? _unreportedFault;

    /// <summary>
    /// Reads "prefs.json" and the save before it, "prefs.previous.json", which is one write older. Which of them is the
    /// game's state is for <see cref="Prefs"/> to choose. A save that exists but cannot be opened stops the launch, so
    /// that a new game never starts over it; the save before may, only where the save is not whole.
    /// </summary>
    /// <exception cref="StartupException">The folder's files cannot be opened.</exception>
    public (PrefsReader.Result? Current, PrefsReader.Result? Previous) Load()
    {
        try
        {
            var bytes = ReadBytes(_path);
            var current = bytes is null ? null : PrefsReader.Read(bytes);
            var previousBytes = current is { IsWhole: true } ? TryReadBytes(_previousPath) : ReadBytes(_previousPath);
            (_loadedBytes, _loadedPreviousBytes, _hasCurrent, _hasPrevious) = (bytes, previousBytes, bytes is not null, previousBytes is not null);
            return (current, previousBytes is null ? null : PrefsReader.Read(previousBytes));
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            throw new StartupException($"cannot read the save in {folder}: {exception.Message}");
        }
    }

    /// <summary>
    /// Moves "prefs.json" aside, under a name of its own, as it is not the game's state: the first write then finds no
    /// file to rotate, so that only a whole save ever becomes the save before. Once a run; null when there is none.
    /// </summary>
    public string? SetAside()
    {
        if (!_isSetAside && _hasCurrent)
        {
            _isSetAside = true;
            _loadedBytes = null;
            _setAsideName = Guard(() => SetAside(_path));
            if (_setAsideName is null)
                HoldPrevious();
        }

        return _setAsideName;
    }

    /// <summary>The save before is read as nothing: it goes aside too, so that no later run takes it for a save.</summary>
    public void SetAsidePrevious()
    {
        if (_hasPrevious)
        {
            (_hasPrevious, _loadedPreviousBytes) = (false, null);
            Guard(() => SetAside(_previousPath));
        }
    }

    /// <summary>Writes replace "prefs.json" without keeping it, for the rest of the run.</summary>
    private void HoldPrevious()
    {
        lock (_gate)
            _isHoldingPrevious = true;
    }

    /// <summary>The player has cleared the save: the next write removes the save before it too.</summary>
    public void DropPrevious()
    {
        lock (_gate)
            _isHoldingPrevious = _isDroppingPrevious = true;
    }

    public void KeepCopy() => KeepCopy(ref _loadedBytes);

    /// <summary>
    /// Keeps a copy of the save before as it was at launch, when it too is damaged and the save is salvaged: the writes
    /// that follow rotate it away, and it may hold what the salvage lost. Once a run; null when there is none.
    /// </summary>
    public string? KeepPreviousCopy() => KeepCopy(ref _loadedPreviousBytes);

    private string? KeepCopy(ref byte[]? loaded)
    {
        try
        {
            if (Interlocked.Exchange(ref loaded, null) is not { } bytes)
                return null;

            var name = FreeName();
            using (var copy = DataFile.CreateNew(name))
                copy.Write(bytes);
            DropOldCopies();
            return Path.GetFileName(name);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            Application.Report($"cannot keep a copy of the damaged save: {exception.Message}");
            return null;
        }
    }

    public bool IsFailing => Volatile.Read(ref _isFailing);

    /// <summary>Why writing failed, once for each run of failures; null while it has nothing new to tell.</summary>
    public string? TakeFault() => Interlocked.Exchange(ref _unreportedFault, null);

    /// <summary>Hands a snapshot to the writer, in place of one that it has not reached yet.</summary>
    public void Submit(Dictionary<string, object> values)
    {
        lock (_gate)
        {
            _submitted.Clear();
            _submitted.AddRange(values);
            _isPending = true;
            _submissions++;
            Monitor.PulseAll(_gate);
        }

        if (_writer is null)
        {
            _writer = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
            _writer.Start();
        }
    }

    /// <summary>Waits until the writer has tried the last snapshot handed to it, or until the patience runs out.</summary>
    public void AwaitWritten(TimeSpan patience)
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(patience.TotalSeconds * Stopwatch.Frequency);
        lock (_gate)
        {
            for (var left = patience; _written < _submissions && left > TimeSpan.Zero; left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), deadline))
                Monitor.Wait(_gate, left);
        }
    }

    /// <summary>Waits for the last snapshot to be written.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _isClosing = true;
            Monitor.Pulse(_gate);
        }

        _writer?.Join();
    }

    private static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>A file that cannot be moved aside stays; the writes replace it, which they would not do if it stopped them.</summary>
    private static string? Guard(Func<string> move)
    {
        try
        {
            return move();
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            Application.Report($"cannot set the damaged save aside: {exception.Message}");
            return null;
        }
    }

    /// <summary>A file too large to be a save reads as unreadable bytes, like any other damage.</summary>
    private static byte[]? ReadBytes(string path)
    {
        try
        {
            return DataFile.Exists(path) ? DataFile.ReadAllBytes(path) : null;
        }
        catch (DataFile.TooLargeException)
        {
            return [];
        }
    }

    /// <summary>The save before, when the loaded one does not need it: nothing that stands there can stop the launch.</summary>
    private static byte[]? TryReadBytes(string path)
    {
        try
        {
            return ReadBytes(path);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            return null;
        }
    }

    private string SetAside(string path)
    {
        var name = FreeName();
        File.Move(path, name);
        DropOldCopies();
        return Path.GetFileName(name);
    }

    /// <summary>One number above the newest copy, so that the numbers tell the copies' order even once older ones are gone.</summary>
    private string FreeName() => Path.Combine(folder, $"{CopyPrefix}{Copies().Select(copy => copy.Number).DefaultIfEmpty(0).Max() + 1}.json");

    /// <summary>Of the damaged copies, only the newest <see cref="KeptCopies"/> stay.</summary>
    private void DropOldCopies()
    {
        foreach (var (_, path) in Copies().OrderByDescending(copy => copy.Number).Skip(KeptCopies))
        {
            try
            {
                File.Delete(path);
            }
            catch (Exception exception) when (IsDiskFault(exception))
            {
                errors.WriteLine($"{Application.ProductName}: cannot remove {Path.GetFileName(path)}: {exception.Message}");
            }
        }
    }

    /// <summary>Whatever stands under a copy's name counts for its number, so that no new copy is refused its name.</summary>
    private List<(long Number, string Path)> Copies() =>
    [
        .. Directory.EnumerateFileSystemEntries(folder, $"{CopyPrefix}*.json")
            .Select(path => (Number: long.TryParse(Path.GetFileName(path)[CopyPrefix.Length..^".json".Length], NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0, Path: path))
            .Where(copy => copy.Number > 0),
    ];

    private void WriteUntilClosed()
    {
        for (var (isLast, isHolding, isDropping) = (false, false, false); !isLast;)
        {
            long taken;
            lock (_gate)
            {
                if (!_isPending && !_isClosing)
                    Monitor.Wait(_gate, _isFailing ? RetryDelay : Timeout.InfiniteTimeSpan);

                isLast = _isClosing;
                if (!_isPending && !_isFailing)
                    continue;

                _writing.Clear();
                _writing.AddRange(_submitted);
                _isPending = false;
                (isHolding, isDropping, taken) = (_isHoldingPrevious, _isDroppingPrevious, _submissions);
            }

            if (TryWrite(isHolding) && isDropping)
                DropPreviousFile();
            lock (_gate)
            {
                _written = taken;
                Monitor.PulseAll(_gate);
            }
        }
    }

    private void DropPreviousFile()
    {
        try
        {
            if (DataFile.Exists(_previousPath))
                File.Delete(_previousPath);
            lock (_gate)
                _isDroppingPrevious = false;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            errors.WriteLine($"{Application.ProductName}: cannot remove {Path.GetFileName(_previousPath)}: {exception.Message}");
        }
    }

    /// <returns>False when the write failed.</returns>
    private bool TryWrite(bool isHoldingPrevious)
    {
        try
        {
            var temporary = _path + ".tmp";
            using (var stream = DataFile.Create(temporary))
            {
                WriteJson(stream);
                stream.Flush(flushToDisk: true);
            }

            // A rename replaces whatever stands at the name, a link or a pipe included, without following it.
            if (DataFile.Exists(_path) && !isHoldingPrevious)
                File.Replace(temporary, _path, _previousPath);
            else
                File.Move(temporary, _path, overwrite: true);
            Volatile.Write(ref _isFailing, false);
            return true;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            if (Volatile.Read(ref _isFailing))
                return false;

            Volatile.Write(ref _isFailing, true);
            errors.WriteLine($"{Application.ProductName}: cannot save the game, will keep trying: {exception.Message}");
            Volatile.Write(ref _unreportedFault, exception.Message);
            return false;
        }
    }

    private void WriteJson(Stream stream)
    {
        _writing.Sort(static (a, b) => string.CompareOrdinal(a.Key, b.Key));
        using var json = new Utf8JsonWriter(stream, Layout);
        json.WriteStartObject();
        foreach (var (key, value) in _writing)
        {
            json.WritePropertyName(key);
            switch (value)
            {
                case int integer:
                    json.WriteNumberValue(integer);
                    break;
                case float number:
                    json.WriteRawValue(WithDecimalPoint(number));
                    break;
                case string text:
                    json.WriteStringValue(text);
                    break;
                case JsonElement element:
                    element.WriteTo(json);
                    break;
            }
        }

        json.WriteEndObject();
    }

    /// <summary>The point is what tells a float from an integer in the file.</summary>
    private static string WithDecimalPoint(float number)
    {
        var text = number.ToString("R", CultureInfo.InvariantCulture);
        return text.Contains('.') ? text : text.Insert(text.Contains('E') ? text.IndexOf('E') : text.Length, ".0");
    }
}
