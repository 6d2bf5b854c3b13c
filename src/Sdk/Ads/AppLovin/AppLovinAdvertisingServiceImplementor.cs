using HalcyonSDK.Plugins;

namespace HalcyonSDK.Module.Advertising.Mediation;

/// <summary>Configures and starts the mediation plug-in, then its ad modules.</summary>
public sealed class AppLovinAdvertisingServiceImplementor : AbstractInitializable, IAdvertisingService
{
    private bool _isInitialized;

    public override int Priority => 0;
    public bool IsSupportedByCurrentPlatform => true;
    public string ServiceName => HalcyonConstants.AppLovinServiceName;
    public string ServiceVersion => MaxSdk.Version;
    public List<IEventAds> SupportedAdsModules { get; } = [];

    /// <summary>The pre-bid adapters, which bid before a module's first load.</summary>
    public List<IAppLovinCustomAdapter> CustomAdapters { get; } = [];

    internal IMaxSdk MaxSdk => field ??= Services.Get<IMaxSdk>();
    internal AppLovinSdkSettings SdkSettings => field ??= Halcyon.ServiceLocator.Require<AppLovinSdkSettings>();

    public override void Initialize(bool isTrackingEnabled)
    {
        base.Initialize(isTrackingEnabled);
        foreach (var adapter in CustomAdapters)
            adapter.Initialize();

        var locator = Halcyon.ServiceLocator;
        MaxSdk.OnSdkInitializedEvent += MaxSdkCallbacksOnSdkInitializedEvent;

        // Where the consent form applies, the networks read the player's answer from the form's own record.
        MaxSdk.SetHasUserConsent(locator.Resolve<IConsentManager>() is not { IsUserConsentMutable: true });
        MaxSdk.SetIsAgeRestrictedUser(false);
        MaxSdk.SetDoNotSell(false);
        MaxSdk.SetSdkKey(SdkSettings.SdkKey);
        MaxSdk.SetVerboseLogging(locator.Require<LoggingSettings>().IsExternalSdkInfoLogEnabled);
        MaxSdk.SetCreativeDebuggerEnabled(false);

        AdType[] adTypes = [AdType.RewardedVideo, AdType.Interstitial, AdType.Banner];
        string[] adUnits = [.. adTypes.Where(locator.Require<AdvertisingSettings>().IsAdTypeEnabled).Select(GetKeyForCurrentAdType)];
        StartFacebookAdapter(locator.Resolve<IFacebookAdsAdapter>());
        MaxSdk.InitializeSdk(adUnits);

        // Without internet the plug-in stays silent, and the game's start must not wait for it.
        if (!Application.IsOnline)
        {
            _isInitialized = true;
            InvokeOnServiceInitialized(InitializationStatus.Warning);
        }
    }

    public void ValidateIntegration()
    {
        if (_isInitialized)
            MaxSdk.ShowMediationDebugger();
        else
            Halcyon.Logger.LogWarning($"{ServiceName} is not initialized yet.");
    }

    /// <summary>The ad unit of a type; empty when the settings name none, which makes its loads fail.</summary>
    public string GetKeyForCurrentAdType(AdType adType) => SdkSettings.GetAdModuleSettingsForAdType(adType)?.AndroidModuleId ?? "";

    private static void StartFacebookAdapter(IFacebookAdsAdapter? adapter)
    {
        if (adapter is null)
        {
            Halcyon.Logger.LogWarning("Facebook Ads Adapter is missing");
            return;
        }

        adapter.SetDataProcessingOptions();
        adapter.Initialize();
    }

    private void MaxSdkCallbacksOnSdkInitializedEvent(MaxSdkConfiguration sdkConfiguration)
    {
        _isInitialized = sdkConfiguration.IsSuccessfullyInitialized;
        InvokeOnServiceInitialized(_isInitialized ? InitializationStatus.Success : InitializationStatus.Failed);
        if (!_isInitialized)
            return;

        MaxSdk.OnSdkInitializedEvent -= MaxSdkCallbacksOnSdkInitializedEvent;
        foreach (var module in SupportedAdsModules.OfType<IAdsInitializer>())
            module.Initialize();
    }
}
