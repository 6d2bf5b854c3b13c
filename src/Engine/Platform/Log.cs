namespace Splinter.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogKind Kind, string Text)
{
    public bool IsFault => Kind >= LogKind.Error;
}

/// <summary>The platform log. Main thread only.</summary>
public static class Log
{
    static Log() => StaticState.OnReset(() =>
    {
        Enabled = true;
        Written = null;
    });

    /// <summary>When false, information and warnings are dropped. Errors and exceptions always get through.</summary>
    public static bool Enabled { get; set; } = true;

    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Write(new LogEntry(LogKind.Info, text));

    public static void Warning(string text) => Write(new LogEntry(LogKind.Warning, text));

    /// <summary>A warning that gets through while the log is off: for what the log of every build must tell.</summary>
    public static void Notice(string text) => Written?.Invoke(new LogEntry(LogKind.Warning, text));

    public static void Error(string text) => Write(new LogEntry(LogKind.Error, text));

    public static void Exception(Exception exception) => Write(new LogEntry(LogKind.Exception, exception.ToString()));

    /// <summary>Runs a callback whose failure must not end the frame.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (Enabled || entry.IsFault)
            Written?.Invoke(entry);
    }
}
