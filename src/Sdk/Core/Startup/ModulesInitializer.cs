/*
 * Collects the module initializers and runs them in sequence as one coroutine. Module installers
 * add theirs first; InitializeAllModules then waits for each, reports its time to the observer and
 * raises OnModuleInitialized. Once the run has ended, additions are refused and a further run does
 * nothing.
 */
using System.Collections;

namespace HalcyonSDK;

public interface IModulesInitializer
{
    event Action<ModuleType>? OnModuleInitialized;

    bool AddInitializer(IModuleInitializer? initializer);
    IEnumerator InitializeAllModules();
    bool IsModuleInitialized(ModuleType module);
}

/// <summary>Starts the modules one after another.</summary>
public sealed class ModulesInitializer : IModulesInitializer
{
    /// <summary>
    /// Sorted by the enum's value, so PrivacyPolicy (0) starts before Att (1) in whatever order
    /// they were added. Each module can have one initializer.
    /// </summary>
    private readonly SortedDictionary<ModuleType, IModuleInitializer> _modulesInitializers = [];
    private bool _isInitialized;

    public event Action<ModuleType>? OnModuleInitialized;

    public bool AddInitializer(IModuleInitializer? initializer)
    {
        if (_isInitialized)
            Halcyon.Logger.LogError("Cannot add module initializer, when modules already initialized.");
        else if (initializer is null)
            Halcyon.Logger.LogError("Initializer cannot be null.");
        else if (!_modulesInitializers.TryAdd(initializer.Module, initializer))
            Halcyon.Logger.LogError($"{initializer.Module} initializer already added!");
        else
            return true;

        return false;
    }

    public IEnumerator InitializeAllModules()
    {
        if (_isInitialized)
            yield break;

        var observer = Halcyon.ServiceLocator.Resolve<IInitObserver>();
        // Loops over a copy, because AddInitializer still accepts entries during the run and
        // changing the dictionary while enumerating it would throw.
        foreach (var (module, initializer) in _modulesInitializers.ToList())
        {
            // A module that is already up is skipped, with neither timing nor event.
            if (initializer.IsInitialized)
                continue;

            var startTime = observer?.CurrentTime ?? 0;
            Halcyon.Logger.LogInfo($"{module}Module Initialization");
            // Execution resumes here when the module's coroutine ends, so the time measured next
            // covers all of it.
            yield return initializer.Initialize();
            observer?.SetModuleInitTime(module, startTime);
            OnModuleInitialized?.Invoke(module);
        }

        _isInitialized = true;
    }

    /// <summary>
    /// Asks the initializer itself, so it can be true before the whole run ends; a module that was
    /// never added gives false.
    /// </summary>
    public bool IsModuleInitialized(ModuleType module) => _modulesInitializers.GetValueOrDefault(module)?.IsInitialized ?? false;
}

internal sealed class ModulesInitializerInstaller : AbstractServiceInstaller
{
    /// <summary>
    /// Comes before Module, since module installers register themselves with this service.
    /// </summary>
    public override InstallerPriority Priority => InstallerPriority.ModulesInitializer;

    protected override void Install() => ServiceLocator.Bind<IModulesInitializer>().AsSingleton<ModulesInitializer>();
}
