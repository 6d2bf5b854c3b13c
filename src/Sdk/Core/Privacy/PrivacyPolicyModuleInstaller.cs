/*
 * Binds the privacy service as a singleton when the module is enabled and its settings resolve,
 * and runs that service's consent flow as the module's initialization.
 */
using System.Collections;

namespace HalcyonSDK;

internal static class PrivacyPolicyModuleConfiguration
{
    public static void Configure() => Halcyon.ServiceLocator.AddInstaller(new PrivacyPolicyModuleInstaller());
}

internal sealed class PrivacyPolicyModuleInstaller : AbstractModuleInstaller
{
    public override ModuleType Module => ModuleType.PrivacyPolicy;

    public override IEnumerator Initialize()
    {
        if (ServiceLocator.Resolve<IPrivacyPolicyService>() is { } service)
            yield return service.InitializeGDPR();
        // Reached only after the service's coroutine has ended, which can wait on the player for
        // any length of time; with no service bound it is reached at once.
        IsInitialized = true;
    }

    protected override bool IsModuleNeedToBeInstalled() =>
        CoreSettings is { IsPrivacyPolicyEnabled: true } && ServiceLocator.Resolve<PrivacyPolicySettings>() is not null;

    protected override void InstallModule() => ServiceLocator.Bind<IPrivacyPolicyService>().AsSingleton<PrivacyPolicyService>();
}
