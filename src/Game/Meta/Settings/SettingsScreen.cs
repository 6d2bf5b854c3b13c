/*
 * Connects the settings dialog to the player's saved switches and to the privacy and support
 * pages. Init waits for the data, subscribes to the sliders and buttons, and only then moves the
 * sliders to the stored values. From there each slider change is written straight to M.Data. The
 * subscriptions live in LifetimeDisposables and end with the screen.
 */
using System.Text.RegularExpressions;
using Corvid.Modules.UIKit;
using Corvid.Modules.Utilities.Logger;
using HalcyonSDK;
using HalcyonSDK.Plugins;
using Splinter.Engine.Ui;

namespace Corvid.Splinter.Gui;

/// <summary>The switches for music, sound and vibration, which act at once, and the links to the legal pages and to support.</summary>
public sealed partial class SettingsScreen : GuiController
{
    private const string SUPPORT_ANDROID_LINK = "https://support.example/splinter/android/support";

    public required SliderToggle MusicSlider { get; init; }
    public required SliderToggle SoundSlider { get; init; }
    public required SliderToggle VibrationsSlider { get; init; }
    public required Button PrivacyButton { get; init; }
    public required Button TermOfUseButton { get; init; }

    /// <summary>Opens the consent form, where there is one.</summary>
    public required Button CmpButton { get; init; }

    public required Button SupportButton { get; init; }

    public static string GetSupportLink(string deviceModel, string operatingSystem)
    {
        // Device model and versions are escaped because they may hold spaces or characters such as
        // & that would break the query.
        var link = $"{SUPPORT_ANDROID_LINK}?devname={Uri.EscapeDataString(deviceModel)}"
            + $"&osver={Uri.EscapeDataString(NotVersion().Replace(operatingSystem, ""))}"
            + $"&appver={Uri.EscapeDataString(Application.Version)}"
            + $"&noads={(M.World.NoAdsService.IsPurchasing.Value ? "yes" : "no")}";
        CrvLog.Log(link, DebugColor.Green);
        return link;
    }

    protected override async Task Init()
    {
        await Managers.Require<MData>();
        SetActiveCmpButton();
        BindSliders();
        BindButtons();
        // Setting a slider that differs from its default passes through the subscriptions above,
        // which just write the stored value back.
        SetCurrentValues();
    }

    /// <summary>
    /// Matches each run of characters other than digits and dots, so removing the matches turns
    /// "Android 13.1" into "13.1". Digits anywhere else in the text are kept too.
    /// </summary>
    [GeneratedRegex(@"[^\d.]+")]
    private static partial Regex NotVersion();

    private static void OnMusicActivityChanged(bool isOn) => M.Data.MusicEnabled.Value = isOn;

    private static void OnSoundActivityChanged(bool isOn) => M.Data.SoundEnabled.Value = isOn;

    private static void OnVibrationActivityChanged(bool isOn) => M.Data.VibrationEnabled.Value = isOn;

    private static void OnSupportButtonClicked()
    {
        var system = Services.Get<ISystemInfo>();
        Application.OpenUrl(GetSupportLink(system.DeviceModel, system.OperatingSystem));
    }

    private void OnCMPButtonClicked()
    {
        // The dialog is asked to close before the consent form is requested.
        Close();
        HalcyonPrivacyPolicy.ShowUpdateConsentForm();
    }

    /// <summary>
    /// Availability is read once, during Init; a form that becomes available later does not bring
    /// the button up on an open screen.
    /// </summary>
    private void SetActiveCmpButton() => CmpButton.SceneObject.SetActive(HalcyonPrivacyPolicy.IsConsentFormAvailable);

    private void BindSliders()
    {
        // IsOptionActive hands its current value to a new subscriber. Without Skip(1) its initial
        // false would overwrite the stored setting before SetCurrentValues reads it, so music
        // saved as on would be switched off by opening the screen.
        MusicSlider.IsOptionActive.Skip(1).Subscribe(OnMusicActivityChanged).AddTo(LifetimeDisposables);
        SoundSlider.IsOptionActive.Skip(1).Subscribe(OnSoundActivityChanged).AddTo(LifetimeDisposables);
        VibrationsSlider.IsOptionActive.Skip(1).Subscribe(OnVibrationActivityChanged).AddTo(LifetimeDisposables);
    }

    private void BindButtons()
    {
        Bind(PrivacyButton, HalcyonPrivacyPolicy.ShowPrivacyPolicy);
        Bind(SupportButton, OnSupportButtonClicked);
        Bind(TermOfUseButton, HalcyonPrivacyPolicy.ShowTermsOfUse);
        Bind(CmpButton, OnCMPButtonClicked);
    }

    /// <summary>
    /// SetOptionActive also tweens the handle, so a switch may be seen sliding to its stored side
    /// as the screen opens.
    /// </summary>
    private void SetCurrentValues()
    {
        MusicSlider.SetOptionActive(M.Data.MusicEnabled.Value);
        SoundSlider.SetOptionActive(M.Data.SoundEnabled.Value);
        VibrationsSlider.SetOptionActive(M.Data.VibrationEnabled.Value);
    }

    private void Bind(Button button, Action action) => button.Clicks.Subscribe(_ => action()).AddTo(LifetimeDisposables);
}
