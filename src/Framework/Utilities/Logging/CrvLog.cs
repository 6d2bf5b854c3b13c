using System.Globalization;
using PlatformLog = Splinter.Engine.Log;

namespace Corvid.Modules.Utilities.Logger;

/// <summary>
/// The studio's colour-tagged log. Information and warnings are written in the development build only. A context object
/// says whom a line is about and does not change its text.
/// </summary>
public sealed class CrvLog : Component
{
    /// <summary>Puts the logger's marker object in the scene. The application calls it before the first scene loads.</summary>
    public static void Init() => new SceneObject("CrvLog [Created in runtime]").With(new CrvLog()).AddToScene().KeepAcrossScenes();

    public static void Log(object? message, DebugColor color = DebugColor.Gray) => CheckLog(() => PlatformLog.Info(Colored(message, color)));

    public static void Log(string? message, object? context, DebugColor color = DebugColor.Gray) => Log(message, color);

    public static void Log(string? message, DebugColor color = DebugColor.Gray) => Log((object?)message, color);

    public static void LogWarning(string? message, DebugColor color = DebugColor.Gray) => CheckLog(() => PlatformLog.Warning(Colored(message, color)));

    public static void LogWarning(string? message, object? context, DebugColor color = DebugColor.Gray) => LogWarning(message, color);

    public static void LogError(string? message, DebugColor color = DebugColor.Gray) => PlatformLog.Error(Colored(message, color));

    public static void LogError(string? message, object? context, DebugColor color = DebugColor.Gray) => LogError(message, color);

    public static void LogFormat(string format, params object?[] args) => CheckLog(() => PlatformLog.Info(Formatted(format, args)));

    public static void LogWarningFormat(string format, params object?[] args) => CheckLog(() => PlatformLog.Warning(Formatted(format, args)));

    public static void LogErrorFormat(string format, params object?[] args) => PlatformLog.Error(Formatted(format, args));

    public static void LogException(Exception exception) => PlatformLog.Exception(exception);

    /// <summary>Takes a writer, so that the text of a dropped line is never put together.</summary>
    private static void CheckLog(Action writer)
    {
        if (Application.IsDebug)
            writer();
    }

    private static string Colored(object? message, DebugColor color) => $"<color=#{ColorDictionary.Colors[color]}>{message}</color>";

    private static string Formatted(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
