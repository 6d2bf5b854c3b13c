/*
 * Defines the logging contract, its levels and ready-made colours for a line. Levels compare by
 * number, which lets one threshold filter them.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace HalcyonSDK;

public enum LogLevel
{
    Info = 0,
    Warning = 1,
    Error = 2,
    /// <summary>
    /// Above the other levels, so as a threshold it silences them all; Logger drops a line logged
    /// at it.
    /// </summary>
    None = 255,
}

public interface ILogger
{
    /// <summary>Lines below this level are dropped.</summary>
    LogLevel LogLevel { get; }

    void SetLogLevel(LogLevel level);
    void Log(LogLevel level, string? text, string? colorHex = null);
    void LogInfo(string? text, string? colorHex = null);
    void LogWarning(string? text, string? colorHex = null);
    void LogError(string? text, string? colorHex = null);
    void LogEvent(string serviceName, string eventName, string? jsonProperties = null);
    void LogEvent(string serviceName, string eventName, IDictionary? properties);

    /// <summary>
    /// A Dictionary&lt;string, T&gt; fits both this overload and the IDictionary one, with neither
    /// better, so without the priority such a call would be ambiguous.
    /// </summary>
    [OverloadResolutionPriority(1)]
    void LogEvent<T>(string serviceName, string eventName, IEnumerable<KeyValuePair<string, T>>? properties);
}

public static class LogColor
{
    public const string Red = "#FF0000";
    public const string Black = "#000000";
    public const string Blue = "#0000FF";
    public const string Green = "#00FF00";
    public const string Cyan = "#00FFFF";
    public const string Gray = "#808080";
    public const string Magenta = "#FF00FF";
    public const string White = "#FFFFFF";
    public const string Yellow = "#FFEB04";

    /// <summary>
    /// Keeps six digits: FF8800CC becomes #FF8800. A shorter ToHex result would make the range
    /// throw.
    /// </summary>
    public static string ColorToHex(Color color) => $"#{color.ToHex()[..6]}";
}
