/*
 * Provides labels for the debug interface that refresh in different ways. AvailabilityLabel polls
 * a check on each update, HalcyonConsole redraws when the log reports a message, and FpsCounter
 * takes a reading at intervals. The version labels are written whenever they are enabled.
 */
using Splinter.Engine.Ui;

namespace HalcyonSDK;

/// <summary>Shows whether something, such as an ad, is ready.</summary>
public sealed class AvailabilityLabel(Image availabilityImage, Label availabilityText) : Component
{
    private Func<bool>? _availabilityCheckerAction;

    public bool AutoUpdatingEnabled { get; set; } = true;

    public void Initialize(Func<bool>? checker, bool autoUpdate)
    {
        (_availabilityCheckerAction, AutoUpdatingEnabled) = (checker, autoUpdate);
        // Without automatic updates the check is not run even once: the label shows "unknown"
        // until AutoUpdatingEnabled is switched on. A null check also shows as "unknown".
        Show(autoUpdate ? checker?.Invoke() : null);
    }

    protected override void OnUpdate()
    {
        if (AutoUpdatingEnabled)
            Show(_availabilityCheckerAction?.Invoke());
    }

    private void Show(bool? status) => (availabilityImage.Color, availabilityText.Text) = status switch
    {
        null => (Color.White, "unknown"),
        true => (Color.Green, "available"),
        false => (Color.Red, "not available"),
    };
}

public sealed class HalcyonConsole(Label console) : Component
{
    public void CleanConsole()
    {
        HalcyonDebug.CleanLog();
        ShowLog();
    }

    protected override void OnEnable()
    {
        // Catches up on messages that were logged while the console was disabled and not
        // subscribed.
        ShowLog();
        HalcyonDebug.OnLogMessage += ShowLog;
    }

    /// <summary>
    /// OnLogMessage is static, so a handler left on it would keep this console alive and go on
    /// writing to its label.
    /// </summary>
    protected override void OnDisable() => HalcyonDebug.OnLogMessage -= ShowLog;

    private void ShowLog() => console.Text = HalcyonDebug.LOG;
}

public sealed class FpsCounter(Label text) : Component
{
    private double _timer;

    /// <summary>Seconds between two readings.</summary>
    public float RefreshRate { get; init; } = 1;

    protected override void OnUpdate()
    {
        // Besides waiting for the next reading, this keeps a zero frame time out of the division
        // below.
        if (Time.Real <= _timer || Time.RealDelta <= 0)
            return;

        // The rate comes from the latest frame alone and is no average; the fraction is cut off,
        // so 0.016 seconds gives 62.
        text.Text = $"{(int)(1 / Time.RealDelta)}";
        _timer = Time.Real + RefreshRate;
    }
}

/// <summary>Writes a caption over a version into the label on its object.</summary>
public abstract class VersionComponent(string caption, string version) : Component
{
    protected override void OnEnable() => SceneObject.Get<Label>().Text = $"{caption}\n{version}";
}

public sealed class AppVersionComponent() : VersionComponent("Version", Application.Version);

public sealed class SdkVersionComponent() : VersionComponent("Halcyon SDK", Halcyon.SDK_VERSION);

/// <summary>The engine is versioned with the application.</summary>
public sealed class EngineVersionComponent() : VersionComponent("Splinter Engine", Application.Version);
