using System.Text.Json.Serialization;

namespace HalcyonSDK;

public static class LoggingConstants
{
    public const string LogLevelPlayerPrefsKey = "HalcyonSDK.Logging.LogLevel";
}

public sealed class LoggingSettings
{
    public LogLevel EditorLogLevel { get; set; } = LogLevel.Info;
    public LogLevel DebugBuildLogLevel { get; set; } = LogLevel.Info;
    public LogLevel ReleaseBuildLogLevel { get; set; } = LogLevel.Warning;
    public bool IsIosDebugBuildLogsInConsoleEnabled { get; set; } = true;

    /// <summary>The release level, whatever the build.</summary>
    public LogLevel EnvironmentLogLevel => ReleaseBuildLogLevel;

    /// <summary>
    /// Kept in the preferences, by name or number. The logger reads it once, at launch. A number that is no level, or a list
    /// of names, would parse as a combination that is above every line, errors included: such a text counts as absent.
    /// </summary>
    [JsonIgnore]
    public LogLevel? OverridenLogLevel
    {
        get => Enum.TryParse<LogLevel>(Prefs.Get(SavedSdkKeys.LoggingLevel), ignoreCase: true, out var level)
            && Enum.IsDefined(level) ? level : null;
        set
        {
            if (value is { } level && level != EnvironmentLogLevel)
                Prefs.Set(SavedSdkKeys.LoggingLevel, level.ToString());
            else
                Prefs.DeleteKey(LoggingConstants.LogLevelPlayerPrefsKey);
        }
    }

    public LogLevel CurrentLogLevel => OverridenLogLevel ?? EnvironmentLogLevel;

    /// <summary>Whether outside libraries should log verbosely too.</summary>
    public bool IsExternalSdkInfoLogEnabled => CurrentLogLevel == LogLevel.Info;
}
