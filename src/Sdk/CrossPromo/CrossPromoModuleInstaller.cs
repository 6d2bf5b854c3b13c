/*
 * Registers the cross-promotion service, its content providers and its ads manager with the
 * service locator, through an installer that Configure adds.
 */
namespace HalcyonSDK.Module.Advertising.CrossPromo;

public static class CrossPromoModuleConfiguration
{
    public static void Configure() => Halcyon.ServiceLocator.AddInstaller(new CrossPromoModuleInstaller());
}

public sealed class CrossPromoModuleInstaller : AbstractServiceInstaller
{
    public override InstallerPriority Priority => InstallerPriority.AdvertisingService;

    protected override void Install()
    {
        // Missing settings fail the pattern too, so they leave cross-promotion unbound just as a
        // disabled flag does.
        if (ServiceLocator.Resolve<AdvertisingSettings>() is not { IsCrossPromoEnabled: true })
            return;

        // The ads manager resolves the service, which requires the content providers, so the three
        // bindings belong together.
        ServiceLocator.Bind<ICrossPromoService>().AsSingleton<CrossPromoService>(lazyInitiate: true);
        ServiceLocator.Bind<IContentProviderManager>().AsSingleton<ContentProviderManager>(lazyInitiate: true);
        ServiceLocator.Bind<ICrossPromoAdsManager>().AsSingleton<CrossPromoAdsManager>(lazyInitiate: true);
    }
}
