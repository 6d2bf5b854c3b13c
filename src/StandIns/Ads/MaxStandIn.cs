/*
 * Plays the mediation SDK: it records the calls that change something and hands the ad work to one
 * interstitial, one rewarded and one banner unit. InitializeSdk starts a wait for a connection,
 * after which the configuration is replaced and the initialized event goes out. Loads and shows do
 * not check that this has happened. Results of ad calls come back through the events of the units,
 * which the three callback properties expose.
 */
using System.Runtime.CompilerServices;
using HalcyonSDK;
using HalcyonSDK.Plugins;

namespace Splinter.StandIns;

/// <summary>A mediation network that serves the sample ads.</summary>
internal sealed class MaxStandIn : IMaxSdk
{
    public const string Service = "AppLovin";

    private readonly MaxFullScreenUnit _interstitial;
    private readonly MaxFullScreenUnit _rewarded;
    private readonly MaxBannerUnit _banner = new();
    /// <summary>
    /// Says "not initialized" until StartOnceOnline replaces it, which is what a caller sees who
    /// asks too early.
    /// </summary>
    private MaxSdkConfiguration _configuration = new(IsSuccessfullyInitialized: false, CountryCode: "US");

    public MaxStandIn()
    {
        // Both units must get the same screen: that is how an interstitial's show fails while a
        // rewarded video is up, instead of covering it.
        var screen = new MaxFullScreenUnit.Screen();
        _interstitial = new MaxFullScreenUnit("INTER", revenue: 0.008, screen);
        _rewarded = new MaxFullScreenUnit("REWARDED", revenue: 0.02, screen) { IsRewarded = true };
    }

    public event Action<MaxSdkConfiguration>? OnSdkInitializedEvent;

    public string Version => Application.Version;
    public IMaxAdCallbacks Interstitial => _interstitial;
    public IMaxAdCallbacks Rewarded => _rewarded;
    public IMaxAdCallbacks Banner => _banner;

    public void SetHasUserConsent(bool hasConsent) => Record(("value", hasConsent));

    public void SetIsAgeRestrictedUser(bool isRestricted) => Record(("value", isRestricted));

    public void SetDoNotSell(bool doNotSell) => Record(("value", doNotSell));

    /// <summary>
    /// Leaves the key itself out of the record.
    /// </summary>
    public void SetSdkKey(string sdkKey) => Traffic.Record(Service, nameof(SetSdkKey));

    public void SetVerboseLogging(bool enabled) => Record(("value", enabled));

    public void SetCreativeDebuggerEnabled(bool enabled) => Record(("value", enabled));

    public void InitializeSdk(string[] adUnitIds)
    {
        Record(("adUnits", adUnitIds));
        // Not awaited, so the caller learns the result from the event. Each call starts a wait of
        // its own and so raises the event once more.
        StartOnceOnline().Forget();
    }

    public MaxSdkConfiguration GetSdkConfiguration() => _configuration;

    public void ShowMediationDebugger() => Traffic.Record(Service, nameof(ShowMediationDebugger));

    public void LoadInterstitial(string adUnitId) => _interstitial.Load(Unit(adUnitId));

    /// <summary>
    /// The id plays no part, since there is one interstitial unit: the answer concerns whatever it
    /// loaded last.
    /// </summary>
    public bool IsInterstitialReady(string adUnitId) => _interstitial.IsReady;

    /// <summary>
    /// Placed runs first, as the argument, so the call is on record before the unit acts on it.
    /// </summary>
    public void ShowInterstitial(string adUnitId, string placement) => _interstitial.Show(Placed(adUnitId, placement));

    public void LoadRewardedAd(string adUnitId) => _rewarded.Load(Unit(adUnitId));

    public bool IsRewardedAdReady(string adUnitId) => _rewarded.IsReady;

    public void ShowRewardedAd(string adUnitId, string placement) => _rewarded.Show(Placed(adUnitId, placement));

    public void CreateBanner(string adUnitId, AppLovinBannerPosition position)
    {
        Record(("adUnit", adUnitId), ("position", position));
        _banner.Create(adUnitId, position);
    }

    public void ShowBanner(string adUnitId)
    {
        Record(("adUnit", adUnitId));
        _banner.SetWanted(true);
    }

    public void HideBanner(string adUnitId)
    {
        Record(("adUnit", adUnitId));
        _banner.SetWanted(false);
    }

    /// <summary>
    /// A null placement is recorded and kept as an empty string. The banner reads it anew for each
    /// event, so a change needs no reload.
    /// </summary>
    public void SetBannerPlacement(string adUnitId, string? placement) => _banner.Placement = Placed(adUnitId, placement ?? "");

    public void SetBannerBackgroundColor(string adUnitId, Color color)
    {
        Record(("adUnit", adUnitId), ("color", $"#{color.ToHex()}"));
        _banner.SetBacking(color);
    }

    public void SetBannerLocalExtraParameter(string adUnitId, string key, object? value) => RecordExtra(adUnitId, key, value);

    public void SetInterstitialLocalExtraParameter(string adUnitId, string key, object? value) => RecordExtra(adUnitId, key, value);

    public void SetRewardedAdLocalExtraParameter(string adUnitId, string key, object? value) => RecordExtra(adUnitId, key, value);

    /// <summary>
    /// The compiler fills in the name of the calling method, so the record carries the SDK method's
    /// name without its being spelled out.
    /// </summary>
    private static void Record((string, object?) argument, [CallerMemberName] string call = "") => Traffic.Record(Service, call, argument);

    private static void Record((string, object?) first, (string, object?) second, [CallerMemberName] string call = "") =>
        Traffic.Record(Service, call, first, second);

    private static void RecordExtra(string adUnitId, string key, object? value, [CallerMemberName] string call = "") =>
        Traffic.Record(Service, call, ("adUnit", adUnitId), ("name", key), ("value", value));

    /// <summary>Records a call and answers its ad unit.</summary>
    private static string Unit(string adUnitId, [CallerMemberName] string call = "")
    {
        // The name has to be passed on here, or the record would say "Unit" instead of, for
        // example, "LoadInterstitial".
        Record(("adUnit", adUnitId), call);
        return adUnitId;
    }

    /// <summary>Records a call and answers its placement.</summary>
    private static string Placed(string adUnitId, string placement, [CallerMemberName] string call = "")
    {
        Record(("adUnit", adUnitId), ("placement", placement), call);
        return placement;
    }

    private async Task StartOnceOnline()
    {
        if (!Application.IsOnline)
            await Wait.Until(() => Application.IsOnline);

        // Runs online or not, so the event does not go out inside InitializeSdk and a handler
        // added right after that call still hears it.
        await Wait.NextFrame();
        // The script is read only now and can be changed until this moment. A failed start raises
        // the event as well, with the flag false.
        _configuration = _configuration with { IsSuccessfullyInitialized = !ServiceScript.Current.MediationFailsToStart };
        OnSdkInitializedEvent?.Invoke(_configuration);
    }
}
