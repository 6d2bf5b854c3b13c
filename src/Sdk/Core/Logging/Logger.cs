/*
 * Writes SDK log lines to the engine's log, filtered by a threshold that can change while running.
 * The level methods and the LogEvent overloads end in Log, which checks the level, adds the label
 * and level letter, colours the line and picks the engine method. LoggerInstaller binds the logger
 * and its settings in the service locator.
 */
using System.Collections;
using System.Globalization;

namespace HalcyonSDK;

public sealed class Logger(LogLevel logLevel) : ILogger
{
    private const string ColorizedLogFormat = "<color={0}>{1}</color>";
    private const string Label = "Halcyon";
    private const LogLevel EventsLogLevel = LogLevel.Info;

    public LogLevel LogLevel { get; private set; } = logLevel;

    public void SetLogLevel(LogLevel level) => LogLevel = level;

    public void Log(LogLevel level, string? text, string? colorHex = null)
    {
        // With the threshold at Warning (1), Info (0) is dropped and Error (2) passes. None serves
        // as a threshold, not as a level to log at.
        if (LogLevel > level || level == LogLevel.None)
            return;

        var line = $"{Label}:{LetterOf(level)}: {text}";
        // The finished line goes in as an argument, so braces in the text are not read as
        // placeholders.
        if (!string.IsNullOrEmpty(colorHex))
            line = string.Format(CultureInfo.InvariantCulture, ColorizedLogFormat, colorHex, line);

        if (level == LogLevel.Info)
            Splinter.Engine.Log.Info(line);
        else if (level == LogLevel.Warning)
            Splinter.Engine.Log.Warning(line);
        else
            Splinter.Engine.Log.Error(level == LogLevel.Error ? line : $"Unsupported {nameof(LogKind)}, {line}");
    }

    public void LogInfo(string? text, string? colorHex = null) => Log(LogLevel.Info, text, colorHex);

    public void LogWarning(string? text, string? colorHex = null) => Log(LogLevel.Warning, text, colorHex);

    public void LogError(string? text, string? colorHex = null) => Log(LogLevel.Error, text, colorHex);

    public void LogEvent(string serviceName, string eventName, string? jsonProperties = null)
    {
        // Checked here as well as in Log, so that a dropped event costs no string building.
        if (LogLevel <= EventsLogLevel)
            Log(EventsLogLevel, string.IsNullOrWhiteSpace(jsonProperties) ? $"{serviceName}: {eventName}" : $"{serviceName}: {eventName}: {jsonProperties}");
    }

    public void LogEvent(string serviceName, string eventName, IDictionary? properties)
    {
        if (LogLevel <= EventsLogLevel)
            LogEvent(serviceName, eventName, properties is { Count: > 0 } ? JsonUtility.Serialize(properties) : "");
    }

    /// <summary>
    /// The ?? expression has the static type IDictionary, so the non-generic overload is called and
    /// not this one again. Other sequences are copied, and ToDictionary throws on a repeated key.
    /// </summary>
    public void LogEvent<T>(string serviceName, string eventName, IEnumerable<KeyValuePair<string, T>>? properties) =>
        LogEvent(serviceName, eventName, properties as IDictionary ?? properties?.ToDictionary());

    private string LetterOf(LogLevel level)
    {
        if (level is LogLevel.Info or LogLevel.Warning or LogLevel.Error)
            return level.ToString()[..1];

        // Comes back through Log and LetterOf at Error, which has a letter, so the recursion ends
        // there.
        LogError($"Unsupported {nameof(LogLevel)}");
        return "";
    }
}

internal sealed class LoggerInstaller(LoggingSettings loggingSettings, ILogger logger) : AbstractServiceInstaller
{
    /// <summary>
    /// Makes ServiceLocator.AddInstaller bind the logger at once instead of at ProcessInstallers.
    /// </summary>
    public override InstallerPriority Priority => InstallerPriority.Instant;

    protected override void Install()
    {
        ServiceLocator.Bind<LoggingSettings>().FromInstance(loggingSettings);
        ServiceLocator.Bind<ILogger>().FromInstance(logger);
    }
}
