/*
 * Holds the privacy window's template name, the policy and terms links per platform, and the
 * choice of the AdMob consent form. These values come from the settings asset, whereas the text
 * overrides are kept out of JSON and are set at run time through SetPrivacyPolicyTexts.
 */
using System.Text.Json.Serialization;

namespace HalcyonSDK;

public sealed class PrivacyPolicySettings
{
    static PrivacyPolicySettings() => StaticState.OnReset(() => OnAdMobAvailabilityStatusChanged = null);

    public static event Action<bool>? OnAdMobAvailabilityStatusChanged;

    /// <summary>The resource name of the window's template.</summary>
    public string PrivacyPolicyPrefab { get; set; } = "";

    [SettingsProperty(Platform.Ios)] public string IosPrivacyPolicyLink { get; set; } = "";
    [SettingsProperty(Platform.Ios)] public string IosTermsLink { get; set; } = "";
    [SettingsProperty(Platform.Android)] public string AndroidPrivacyPolicyLink { get; set; } = "";
    [SettingsProperty(Platform.Android)] public string AndroidTermsLink { get; set; } = "";

    [SettingsToggleProperty(typeof(AdMobSettings))]
    public bool UseAdMobConsentForm { get; set => Settings.Change(ref field, value, OnAdMobAvailabilityStatusChanged); }

    /// <summary>
    /// Null until SetPrivacyPolicyTexts has received an object.
    /// </summary>
    [JsonIgnore]
    public PrivacyPolicyTexts? PrivacyPolicyTexts { get; private set; }

    public AdMobSettings AdMobPrivacyPolicySettings => Halcyon.Settings.AdMobSettings;

    /// <summary>
    /// A null argument is logged and leaves the earlier texts in place, so overrides cannot be
    /// removed this way.
    /// </summary>
    public void SetPrivacyPolicyTexts(PrivacyPolicyTexts? texts)
    {
        if (texts is null)
            Halcyon.Logger.LogError("Texts overrides object is null!");
        else
            PrivacyPolicyTexts = texts;
    }
}
