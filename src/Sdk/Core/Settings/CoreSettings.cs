/*
 * Holds the top-level switches for privacy policy, tracking consent, analytics, advertising and
 * the web presenter, all on by default. Setters announce real changes through Settings.Change and
 * the static events. SettingsInstaller combines the analytics and advertising switches with those
 * of the single services, so switching a module off here outweighs every service switch beneath
 * it.
 */
namespace HalcyonSDK;

/// <summary>The module switches. They are read once, when the locator is made.</summary>
public sealed class CoreSettings
{
    static CoreSettings() => StaticState.OnReset(() =>
    {
        OnPrivacyPolicyAvailabilityStatusChanged = null;
        OnAttAvailabilityStatusChanged = null;
        OnAnalyticsModuleAvailabilityStatusChanged = null;
        OnAdvertisingModuleAvailabilityStatusChanged = null;
        OnUseInAppWebPresenterStatusChanged = null;
    });

    public static event Action<bool>? OnPrivacyPolicyAvailabilityStatusChanged;
    public static event Action<bool>? OnAttAvailabilityStatusChanged;
    public static event Action<bool>? OnAnalyticsModuleAvailabilityStatusChanged;
    public static event Action<bool>? OnAdvertisingModuleAvailabilityStatusChanged;
    public static event Action<bool>? OnUseInAppWebPresenterStatusChanged;

    [SettingsToggleProperty(typeof(PrivacyPolicySettings))]
    public bool IsPrivacyPolicyEnabled { get; set => Settings.Change(ref field, value, OnPrivacyPolicyAvailabilityStatusChanged); } = true;

    /// <summary>
    /// The initial true goes straight to the backing field without running the setter, so creating
    /// the record raises no event. Assigning true again is silent too; assigning false announces
    /// false.
    /// </summary>
    public bool IsAttEnabled { get; set => Settings.Change(ref field, value, OnAttAvailabilityStatusChanged); } = true;

    [SettingsToggleProperty(typeof(AnalyticsSettings))]
    public bool IsAnalyticsEnabled { get; set => Settings.Change(ref field, value, OnAnalyticsModuleAvailabilityStatusChanged); } = true;

    [SettingsToggleProperty(typeof(AdvertisingSettings))]
    public bool IsAdvertisingEnabled { get; set => Settings.Change(ref field, value, OnAdvertisingModuleAvailabilityStatusChanged); } = true;

    public bool UseInAppWebPresenter { get; set => Settings.Change(ref field, value, OnUseInAppWebPresenterStatusChanged); } = true;
}
