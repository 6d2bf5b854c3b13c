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
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);
    private static readonly JsonWriterOptions Layout = new() { Indented = true, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path = Path.Combine(folder, "prefs.json");
    private readonly string _previousPath = Path.Combine(folder, "prefs.previous.json");
    private readonly object _gate = new();

    // Snapshots are copied between two lists that are kept, since the game flushes for every cut piece.
    private readonly List<KeyValuePair<string, object>> _submitted = [];
    private readonly List<KeyValuePair<string, object>> _writing = [];
    private Thread? _writer;
    private byte[]? _loadedBytes;
    private bool _isPending;
    private bool _isClosing;
    private bool _isFailing;

    /// <exception cref="StartupException">The folder's files cannot be opened or moved.</exception>
    public Dictionary<string, object> Load()
    {
        try
        {
            if (Read(_path) is { } values)
                return values;

            var previous = Read(_previousPath);
            var fallback = previous is null ? "starting a new game" : "loaded the save before it";
            if (File.Exists(_path))
                Application.Report($"prefs.json is unreadable and was kept as {SetAside(_path)}; {fallback}");
            if (previous is null && File.Exists(_previousPath))
                SetAside(_previousPath);
            return previous ?? [];
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            throw new StartupException($"cannot read the save in {folder}: {exception.Message}");
        }
    }

    public void KeepCopy()
    {
        try
        {
            if (Interlocked.Exchange(ref _loadedBytes, null) is { } bytes)
                File.WriteAllBytes(FreeName(), bytes);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            Application.Report($"cannot keep a copy of the damaged save: {exception.Message}");
        }
    }

    /// <summary>Hands a snapshot to the writer, in place of one that it has not reached yet.</summary>
    public void Submit(Dictionary<string, object> values)
    {
        lock (_gate)
        {
            _submitted.Clear();
            _submitted.AddRange(values);
            _isPending = true;
            Monitor.Pulse(_gate);
        }

        if (_writer is null)
        {
            _writer = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
            _writer.Start();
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

    private Dictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            var bytes = File.ReadAllBytes(path);
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            Dictionary<string, object> values = [];
            foreach (var property in document.RootElement.EnumerateObject())
                values[property.Name] = ToValue(property.Value);
            _loadedBytes = bytes;
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>What fits none of the three types is carried along as it is, and reads as mistyped.</summary>
    private static object ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.ToString(),
        JsonValueKind.Number when element.TryGetInt32(out var integer) => integer,
        JsonValueKind.Number when element.GetRawText().Contains('.') && float.IsFinite(element.GetSingle()) => element.GetSingle(),
        _ => element.Clone(),
    };

    private string SetAside(string path)
    {
        var name = FreeName();
        File.Move(path, name);
        return Path.GetFileName(name);
    }

    private string FreeName() =>
        Enumerable.Range(1, int.MaxValue - 1).Select(number => Path.Combine(folder, $"prefs.damaged-{number}.json")).First(name => !Path.Exists(name));

    private void WriteUntilClosed()
    {
        for (var isLast = false; !isLast;)
        {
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
            }

            TryWrite();
        }
    }

    private void TryWrite()
    {
        try
        {
            var temporary = _path + ".tmp";
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                WriteJson(stream);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(_path))
                File.Replace(temporary, _path, _previousPath);
            else
                File.Move(temporary, _path);
            _isFailing = false;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            if (!_isFailing)
                errors.WriteLine($"{Application.ProductName}: cannot save the game, will keep trying: {exception.Message}");
            _isFailing = true;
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
