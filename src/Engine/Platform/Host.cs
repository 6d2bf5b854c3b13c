using System.Globalization;
using Splinter.Engine.Reactive;

namespace Splinter.Engine;

/// <summary>Everything that differs between one run and another. The defaults give a repeatable game that keeps nothing.</summary>
public sealed record HostOptions
{
    /// <summary>Holds the preferences and logs; null keeps the preferences in memory.</summary>
    public string? DataFolder { get; init; }

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");
    public bool IsDebug { get; init; }
    public int Seed { get; init; } = 1;

    /// <summary>The wall clock; null for a <see cref="VirtualClock"/> that starts on a fixed day.</summary>
    public TimeProvider? Clock { get; init; }

    /// <summary>The player's language and region, such as "de-DE"; empty for none.</summary>
    public string Locale { get; init; } = "";

    public TextWriter ErrorOutput { get; init; } = Console.Error;

    /// <summary>Hears the log from the very first line.</summary>
    public Action<LogEntry>? LogListener { get; init; }
}

/// <summary>The game cannot start, for a reason that the message gives in one line meant for the player.</summary>
public sealed class StartupException(string message) : Exception(message);

/// <summary>
/// One run of a game, without a window. Whoever owns it feeds <see cref="Input"/> and calls <see cref="Step"/> for each
/// frame: the desktop program by the real clock, tests as fast as they like. A process holds one host at a time.
/// </summary>
public sealed class Host : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private static Host? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly CultureInfo _outerCulture = CultureInfo.CurrentCulture;
    private readonly DataFolder? _dataFolder;

    /// <exception cref="StartupException">The data folder is unusable or in use.</exception>
    public Host(HostOptions? options = null)
    {
        if (_current is not null)
            throw new InvalidOperationException("A game is already running in this process.");

        Options = options ?? new HostOptions();
        Clock = Options.Clock ?? new VirtualClock(new DateTime(2027, 1, 4, 10, 0, 0));
        Random = new Random(Options.Seed);
        CosmeticRandom = new Random(~Options.Seed);
        _dataFolder = Options.DataFolder is null ? null : new DataFolder(Options.DataFolder);

        StaticState.Reset();
        _current = this;
        Log.Written += Options.LogListener;
        _dataFolder?.StartLog();
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        Streams.Install();
        try
        {
            Prefs.Open(Options.DataFolder);
        }
        catch (StartupException)
        {
            Release();
            throw;
        }
    }

    public static Host Current => _current ?? throw new InvalidOperationException("No game is running.");

    public HostOptions Options { get; }
    public TimeProvider Clock { get; }
    public bool IsFocused { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public bool IsOnline { get; set; } = true;
    public bool IsQuitting { get; private set; }
    public int TargetFrameRate { get; set; } = 60;
    public int QualityLevel { get; set; } = 1;

    /// <summary>Set once the game has asked to end.</summary>
    public int? ExitCode { get; private set; }

    internal Random Random { get; }
    internal Random CosmeticRandom { get; }

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last. While paused, only the time passes.</summary>
    public void Step(double seconds = FrameSeconds)
    {
        (Clock as VirtualClock)?.Advance(seconds);
        if (IsPaused)
            Time.Skip(seconds);
        else
            Loop.RunFrame(seconds);
    }

    public void SetFocused(bool focused)
    {
        if (IsFocused == focused)
            return;

        IsFocused = focused;
        Scene.Broadcast(component => component.OnFocusChanged(focused));
        if (!focused)
            Prefs.WriteNow();
    }

    /// <summary>Sends the game to the background or brings it back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Scene.Broadcast(component => component.OnPauseChanged(paused));
        if (paused)
            Prefs.WriteNow();
    }

    /// <summary>Quits in order, as on closing the window, and waits until the preferences are on disk.</summary>
    public void Dispose()
    {
        if (IsQuitting)
            return;

        SetFocused(false);
        IsQuitting = true;
        Scene.Broadcast(component => component.OnQuit());
        Prefs.Close();
        Release();
    }

    internal void RequestExit(int code) => ExitCode = Math.Max(ExitCode ?? 0, code);

    private void Release()
    {
        StaticState.Reset();
        _dataFolder?.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        CultureInfo.CurrentCulture = _outerCulture;
        _current = null;
    }
}
