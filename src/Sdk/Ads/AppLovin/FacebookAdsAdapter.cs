/*
 * Binds and starts the Audience Network adapter for the mediation services. The installer binds it
 * lazily when IronSource or AppLovin is enabled, and the AppLovin service resolves it just before
 * starting its own plug-in. That service calls SetDataProcessingOptions ahead of Initialize, so
 * the options are in place when the network starts.
 */
using HalcyonSDK.Plugins;

namespace HalcyonSDK.Module.Advertising.Mediation;

public static class FacebookAdsAdapterConfiguration
{
    public static void Configure() => Halcyon.ServiceLocator.AddInstaller(new FacebookAdsAdapterInstaller());
}

public sealed class FacebookAdsAdapterInstaller : AbstractServiceInstaller
{
    public override InstallerPriority Priority => InstallerPriority.AdvertisingService;

    /// <summary>
    /// Settings that can't be resolved match neither pattern, so nothing is bound.
    /// </summary>
    private bool IsNeeded => ServiceLocator.Resolve<AdvertisingSettings>() is { IsIronSourceEnabled: true } or { IsAppLovinEnabled: true };

    protected override void Install()
    {
        if (IsNeeded)
            ServiceLocator.Bind<IFacebookAdsAdapter>().AsSingleton<FacebookAdsAdapter>(lazyInitiate: true);
    }
}

public sealed class FacebookAdsAdapter : IFacebookAdsAdapter
{
    private bool _isInitialized;

    private static IAudienceNetwork AudienceNetwork => Services.Get<IAudienceNetwork>();

    public void Initialize()
    {
        if (_isInitialized)
            return;

        Halcyon.Logger.LogInfo($"Initializing Facebook Ads Adapter: {AudienceNetwork.Build}");
        AudienceNetwork.Initialize();
        // Set after the call, so if the network throws, a later Initialize tries again.
        _isInitialized = true;
    }

    /// <summary>Turns on limited data use; country and state 0 leave it to the network to locate the player.</summary>
    public void SetDataProcessingOptions()
    {
        Halcyon.Logger.LogInfo("Enable Facebook Audience Network LDU");
        AudienceNetwork.SetDataProcessingOptions(["LDU"], country: 0, state: 0);
    }
}
