/*
 * Keeps a log of calls that would have gone to outside services. Record copies the arguments,
 * stamps the call with real time, writes it as one line of JSON if a file is open, and then raises
 * Recorded for listeners in the process. Open sets the file up when there is a data folder. The
 * file and the listeners are static state that the reset hook drops, so Open and any subscription
 * must come again after a reset.
 */
using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Splinter.StandIns;

/// <summary>A call that would have left the machine, at so many seconds of real time since launch.</summary>
public sealed record TrafficCall(double Time, string Service, string Call, IReadOnlyDictionary<string, object?> Args)
{
    /// <summary>
    /// Throws KeyNotFoundException for an argument that the call did not carry.
    /// </summary>
    public object? this[string argument] => Args[argument];
}

/// <summary>The record of what would have left the machine: "traffic.jsonl" in the data folder, one call a line.</summary>
public static class Traffic
{
    /// <summary>
    /// 8 × 1,048,576 = 8,388,608 bytes.
    /// </summary>
    private const long MaxBytes = 8 << 20;

    private static BoundedLogFile? _file;

    static Traffic() => StaticState.OnReset(() =>
    {
        _file?.Dispose();
        (_file, Recorded) = (null, null);
    });

    public static event Action<TrafficCall>? Recorded;

    /// <summary>Never pass a key or a secret.</summary>
    public static void Record(string service, string call, params ReadOnlySpan<(string Name, object? Value)> args)
    {
        // With neither file nor listener the call is dropped before any copying, and a later Open
        // does not bring it back.
        if (_file is null && Recorded is null)
            return;

        var values = new Dictionary<string, object?>();
        // The indexer lets a name given twice keep its last value, where Add would throw.
        foreach (var (name, value) in args)
            values[name] = Snapshot(value);

        var entry = new TrafficCall(Math.Round(Time.Real, 3), service, call, values);
        // The line is written before the listeners run, so one that throws does not cost it.
        _file?.WriteLine(ToJson(entry));
        Recorded?.Invoke(entry);
    }

    internal static void Open()
    {
        // A second call keeps the file that is already open.
        if (Application.DataFolder is { } folder)
            _file ??= new BoundedLogFile(Path.Combine(folder, "traffic.jsonl"), MaxBytes);
    }

    /// <summary>Senders go on changing their maps after the call.</summary>
    private static object? Snapshot(object? value) =>
        value is IDictionary map ? map.Keys.Cast<object>().ToDictionary(key => $"{key}", key => Snapshot(map[key])) : value;

    private static string ToJson(TrafficCall entry)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            Write(json, new Dictionary<string, object?> { ["time"] = entry.Time, ["service"] = entry.Service, ["call"] = entry.Call, ["args"] = entry.Args });
        // Leaving the using statement disposed the writer, which flushed its last bytes into the
        // buffer; read any earlier, the line could be cut short.
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void Write(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case int or long:
                json.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                break;
            case float or double when double.IsFinite(Convert.ToDouble(value, CultureInfo.InvariantCulture)):
                // A whole real number keeps its point, so that the line tells it from an integer.
                var digits = string.Create(CultureInfo.InvariantCulture, $"{value}");
                // 2 becomes "2.0" and 0.5 stays, while 1E+20 must stay too, since "1E+20.0" is not
                // JSON.
                json.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : $"{digits}.0");
                break;
            // Must precede the IEnumerable case, which a dictionary also matches and which would
            // write it as an array. Snapshot turns other maps into this type.
            case Dictionary<string, object?> map:
                json.WriteStartObject();
                foreach (var (name, item) in map)
                {
                    json.WritePropertyName(name);
                    Write(json, item);
                }

                json.WriteEndObject();
                break;
            // Snapshot does not look inside lists, so maps among the items are converted here,
            // just before they are written.
            case IEnumerable items and not string:
                json.WriteStartArray();
                foreach (var item in items)
                    Write(json, Snapshot(item));
                json.WriteEndArray();
                break;
            // NaN and the infinities fall through to here, since JSON has no numbers for them, and
            // come out as texts such as "NaN".
            default:
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
