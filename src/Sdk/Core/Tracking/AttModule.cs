using System.Collections;

namespace HalcyonSDK;

/// <summary>The request for permission to track. This platform has no such permission, so no hook enters the module.</summary>
public static class AttModuleConfiguration
{
    public static void Configure() => Halcyon.ServiceLocator.AddInstaller(new AttModuleInstaller());
}

internal sealed class AttModuleInstaller : AbstractModuleInstaller
{
    public override ModuleType Module => ModuleType.Att;

    public override IEnumerator Initialize()
    {
        if (ServiceLocator.Resolve<IAttService>() is { } service)
            yield return service.RequestAttAuthorization();
        IsInitialized = true;
    }

    protected override bool IsModuleNeedToBeInstalled() => false;

    protected override void InstallModule() => ServiceLocator.Bind<IAttService>().AsSingleton<AttService>();
}

internal sealed class AttService : IAttService
{
    public bool IsTrackingEnabled => true;

    public IEnumerator RequestAttAuthorization()
    {
        yield break;
    }
}

/// <summary>Marks the place of the permission's status in the debug panel; on this platform there is none to show.</summary>
public sealed class AttStatusComponent : Component;
