/*
 * Runs the debug panel: OnStart reads the advertising settings, hides the controls of ad types
 * that are not enabled and connects the others to HalcyonAdvertising. The availability labels
 * query the same class by themselves, and one toggle switches that polling for all of them. The
 * choice is static, so it outlives the panel, which is destroyed on closing, and lasts until
 * StaticState resets it. In-game ads use a fixed placement, the other ad types one built from the
 * saved level.
 */
using Splinter.Engine.Ui;

namespace HalcyonSDK;

/// <summary>The debug panel: it turns its pages, and tries out the ad types that the settings support.</summary>
public sealed class HalcyonDebugPanel : Component
{
    public const string InGameAdsPlacement = "Debug_HalcyonSDK";

    private static bool _autoUpdateAdsStatus = true;

    /// <summary>
    /// The view is created beside the panel, not under it, so closing the panel does not destroy it
    /// along with the panel. A newly opened panel starts with null here and does not know of an
    /// earlier view.
    /// </summary>
    private SceneObject? _inGameAd;

    static HalcyonDebugPanel() => StaticState.OnReset(() => _autoUpdateAdsStatus = true);

    public string LevelPlayerPrefsKey { get; init; } = "Halcyon.Level";
    public required IReadOnlyList<SceneObject> Panels { get; init; }
    public required IReadOnlyDictionary<AdType, AvailabilityLabel> AvailabilityLabelsByType { get; init; }
    public required ToggleButton AdsStatusAutoUpdateToggle { get; init; }
    public required Button DisplayInterButton { get; init; }
    public required Button DisplayRewardedButton { get; init; }
    public required Button DisplayBannerButton { get; init; }
    public required Button HideBannerButton { get; init; }
    public required Button DisplayInGameAdsButton { get; init; }
    public required Button ValidateAdsButton { get; init; }
    public Template? InGameAdsPrefab { get; init; }

    /// <summary>
    /// Built on each read, so it follows the level saved at that moment. With no level saved it is
    /// debug_panel_1.
    /// </summary>
    public string Placement => $"debug_panel_{Prefs.GetInt(LevelPlayerPrefsKey, 1)}";

    public static void ResetSaves()
    {
        // At the end of this last frame, so that what the game still saves in it goes too.
        Scene.Defer(Prefs.DeleteAll);
        Prefs.Flush();
        Application.Quit();
    }

    public static void ForceCrash() => Halcyon.ServiceLocator.Require<AppUtility>().ForceCrash("HalcyonSDK Test Crash");

    public void OpenView(int index)
    {
        // Exactly the page at the index is shown; an index outside the list hides them all.
        for (var i = 0; i < Panels.Count; i++)
            Panels[i].SetActive(i == index);
    }

    public void ClosePanel() => SceneObject.Destroy();

    public void ToggleAdsStatusAutoUpdate(bool value)
    {
        if (value == _autoUpdateAdsStatus)
            return;

        _autoUpdateAdsStatus = value;
        // This sets only the flag, so a label that stops updating keeps the last status it showed.
        foreach (var label in AvailabilityLabelsByType.Values)
            label.AutoUpdatingEnabled = value;
    }

    public void DisplayInGameAds()
    {
        if (InGameAdsPrefab is null || !HalcyonAdvertising.IsAdAvailable(AdType.InGameAds, InGameAdsPlacement))
            return;

        // The view can be destroyed while this reference remains, so a null check would not be
        // enough; a dead view is replaced by a new one.
        if (_inGameAd is { IsAlive: true })
        {
            // The view asks for a new clip each time it is enabled.
            _inGameAd.SetActive(false);
            _inGameAd.SetActive(true);
        }
        else
        {
            _inGameAd = InGameAdsPrefab.Instantiate(SceneObject.Parent);
        }
    }

    protected override void OnStart()
    {
        var settings = Halcyon.Settings.AdvertisingSettings;
        AdsStatusAutoUpdateToggle.SceneObject.SetActive(settings.IsAnyAdModuleSupported);
        // Assigned before the handler is added, so that carrying the stored choice over does not
        // count as a toggle.
        AdsStatusAutoUpdateToggle.IsEnabled = _autoUpdateAdsStatus;
        AdsStatusAutoUpdateToggle.OnToggled += ToggleAdsStatusAutoUpdate;
        foreach (var (adType, label) in AvailabilityLabelsByType)
        {
            // The check reads Placement each time it runs, so a label follows level changes while
            // the panel is open.
            if (settings.IsAdTypeEnabled(adType))
                label.Initialize(() => HalcyonAdvertising.IsAdAvailable(adType, Placement), _autoUpdateAdsStatus);
            else
                label.SceneObject.SetActive(false);
        }

        Offer(ValidateAdsButton, settings.IsAnyMediationAdsEnabled, HalcyonAdvertising.ValidateIntegration);
        Offer(DisplayInterButton, settings.IsAdTypeEnabled(AdType.Interstitial), () => HalcyonAdvertising.ShowInterstitialVideo(Placement));
        Offer(DisplayRewardedButton, settings.IsAdTypeEnabled(AdType.RewardedVideo), () => HalcyonAdvertising.ShowRewardVideo(Placement));
        Offer(DisplayBannerButton, settings.IsAdTypeEnabled(AdType.Banner), () => HalcyonAdvertising.DisplayBanner(Placement));
        Offer(HideBannerButton, settings.IsAdTypeEnabled(AdType.Banner), () => HalcyonAdvertising.HideBanner());
        Offer(DisplayInGameAdsButton, settings.IsAdTypeEnabled(AdType.InGameAds), DisplayInGameAds);
    }

    /// <summary>
    /// Shows and connects a button, or hides it and leaves it without a handler. It adds a handler
    /// on each call, so it must run once per button, as it does from OnStart.
    /// </summary>
    private static void Offer(Button button, bool isSupported, Action action)
    {
        button.SceneObject.SetActive(isSupported);
        if (isSupported)
            button.Clicked += action;
    }
}
