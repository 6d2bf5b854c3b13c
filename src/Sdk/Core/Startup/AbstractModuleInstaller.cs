using System.Collections;

namespace HalcyonSDK;

/// <summary>The order in which modules start.</summary>
public enum ModuleType
{
    PrivacyPolicy = 0,
    Att = 1,
    Analytics = 2,
    Advertising = 4,
    WebPresenter = 5,
}

public interface IModuleInitializer
{
    bool IsInitialized { get; }
    ModuleType Module { get; }

    /// <summary>The module's start. The SDK, and with it the game, waits until it ends.</summary>
    IEnumerator Initialize();
}

/// <summary>Binds a module's services and enters it for the ordered start, if the module is wanted.</summary>
public abstract class AbstractModuleInstaller : AbstractServiceInstaller, IModuleInitializer
{
    public sealed override InstallerPriority Priority => InstallerPriority.Module;
    public bool IsInitialized { get; protected set; }
    public abstract ModuleType Module { get; }

    protected CoreSettings? CoreSettings => field ??= ServiceLocator.Resolve<CoreSettings>();

    public abstract IEnumerator Initialize();

    protected abstract bool IsModuleNeedToBeInstalled();

    protected abstract void InstallModule();

    protected sealed override void Install()
    {
        if (!IsModuleNeedToBeInstalled())
            return;

        InstallModule();
        ServiceLocator.ModulesInitializer()?.AddInitializer(this);
    }
}
