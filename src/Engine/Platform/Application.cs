namespace Splinter.Engine;

/// <summary>Opens web addresses outside the game.</summary>
public interface IUrlOpener
{
    void Open(string url);
}

/// <summary>Who the running program is and what state the platform holds it in.</summary>
public static class Application
{
    public const string ProductName = "Splinter";
    public const string Identifier = "com.corvid.splinter";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    /// <summary>True in the development build.</summary>
    public static bool IsDebug => Host.Current.Options.IsDebug;

    /// <summary>Where saves and logs go; null when the game keeps nothing.</summary>
    public static string? DataFolder => Host.Current.Options.DataFolder;

    /// <summary>The player's language and region. Formatting and parsing always use the invariant culture.</summary>
    public static string Locale => Host.Current.Options.Locale;

    public static bool IsFocused => Host.Current.IsFocused;

    /// <summary>True while the window is minimised.</summary>
    public static bool IsPaused => Host.Current.IsPaused;

    public static bool IsOnline => Host.Current.IsOnline;

    public static bool IsQuitting => Host.Current.IsQuitting;

    /// <summary>At 0, the lowest, decorative animations are left out.</summary>
    public static int QualityLevel => Host.Current.QualityLevel;

    public static int TargetFrameRate
    {
        get => Host.Current.TargetFrameRate;
        set => Host.Current.TargetFrameRate = value;
    }

    public static void OpenUrl(string url) => Services.Get<IUrlOpener>().Open(url);

    /// <summary>Ends the game in order after this frame.</summary>
    public static void Quit() => Host.Current.RequestExit(0);

    /// <summary>Tells the player, in one line on standard error, of trouble that the game survives.</summary>
    public static void Report(string line)
    {
        Log.Warning(line);
        Host.Current.Options.ErrorOutput.WriteLine($"{ProductName}: {line}");
    }

    /// <summary>Reports why the game cannot go on and ends it after this frame with a failing exit code.</summary>
    public static void Fail(string line)
    {
        if (Host.Current.ExitCode is > 0)
            return;

        Report(line);
        Host.Current.RequestExit(1);
    }
}

/// <summary>The screen as the game sees it, whatever the size of the window: y up, origin bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Dpi = 480;

    public static Vector2 Size => new(Width, Height);
    public static Rect SafeArea => new(0, 0, Width, Height);
}
