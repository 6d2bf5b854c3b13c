/*
 * Fills sections of the debug settings page from the live settings and services. Each panel's
 * Initialize copies the current values into labels and switches and can be called again to refresh
 * them: the logging panel does so after each step, the consent panel when the form's availability
 * changes. The privacy panel contains the consent panel and fills it only while it is shown.
 */
using Splinter.Engine.Ui;

namespace HalcyonSDK;

/// <summary>Shows the log level, in green while it is overridden, and steps through the levels.</summary>
public sealed class LoggingSettingsDebugPanel(Label logLevelText, Button nextLevelButton) : AbstractDebugSettingsPanel
{
    /// <summary>
    /// Read at construction, before Initialize can paint the label green, so that the colour can be
    /// restored when no override is set.
    /// </summary>
    private readonly Color _defaultColor = logLevelText.Color;

    private static LoggingSettings Logging => Halcyon.Settings.LoggingSettings;

    public override void Initialize()
    {
        logLevelText.Text = $"{Logging.CurrentLogLevel}";
        logLevelText.Color = Logging.OverridenLogLevel is null ? _defaultColor : Color.Green;
    }

    protected override void OnCreate() => nextLevelButton.Clicked += SetNextLevel;

    private void SetNextLevel()
    {
        var levels = Enum.GetValues<LogLevel>();
        // Wraps round at the end: with five levels, index 4 gives (4 + 1) % 5 = 0. A current level
        // that is no defined member has index -1 and so leads to the first one.
        Logging.OverridenLogLevel = levels[(Array.IndexOf(levels, Logging.CurrentLogLevel) + 1) % levels.Length];
        Halcyon.Logger.LogWarning("Overriding LogLevel. For fully applying please restart the app.");
        Initialize();
    }
}

public sealed class PrivacyPolicyDebugPanel : AbstractDebugSettingsPanel
{
    public required BoolData PrivacyPolicyData { get; init; }
    public required SceneObject AndroidPanel { get; init; }
    public required Label AndroidLinkText { get; init; }
    public required BoolData UseAdMobConsentForn { get; init; }
    public required ConsentManagerDebugPanel ConsentManagerPanel { get; init; }

    public override void Initialize()
    {
        var isOn = Halcyon.Settings.CoreSettings.IsPrivacyPolicyEnabled;
        var settings = Halcyon.Settings.PrivacyPolicySettings;
        PrivacyPolicyData.Initialize(isOn);
        AndroidPanel.SetActive(isOn);
        AndroidLinkText.Text = settings.AndroidPrivacyPolicyLink;
        UseAdMobConsentForn.SceneObject.SetActive(isOn);
        UseAdMobConsentForn.Initialize(settings.UseAdMobConsentForm);

        ConsentManagerPanel.SceneObject.SetActive(isOn && settings.UseAdMobConsentForm);
        if (ConsentManagerPanel.SceneObject.ActiveSelf)
            ConsentManagerPanel.Initialize();
    }
}

public sealed class ConsentManagerDebugPanel : AbstractDebugSettingsPanel
{
    public required BoolData ConsentMutableData { get; init; }
    public required BoolData FormAvailableData { get; init; }
    public required Label PluginVersionText { get; init; }

    /// <summary>
    /// Kept once found. While Resolve gives null nothing is kept, so the next read asks again and
    /// can find a manager that was bound later.
    /// </summary>
    private IConsentManager? ConsentManager => field ??= Halcyon.ServiceLocator.Resolve<IConsentManager>();
    private bool IsFormAvailable => ConsentManager?.IsConsentFormAvailable ?? false;

    public override void Initialize()
    {
        ConsentMutableData.Initialize(ConsentManager?.IsUserConsentMutable ?? false);
        FormAvailableData.Initialize(IsFormAvailable);
        PluginVersionText.Text = ConsentManager?.PluginVersion ?? "";
    }

    protected override void OnUpdate()
    {
        // The switch itself remembers what was last shown, so the section is refilled only when
        // availability flips and not on every update.
        if (FormAvailableData.IsActive != IsFormAvailable)
            Initialize();
    }
}
