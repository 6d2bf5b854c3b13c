/*
 * Maps types to bindings and runs the installers that fill the map. Bind registers an entry and
 * returns it so that a strategy can be chosen; Resolve looks up the exact type, while ResolveMany
 * walks the entries and matches by assignability. AddInstaller runs an Instant installer at once
 * and keeps the others for ProcessInstallers.
 */
namespace HalcyonSDK;

public sealed class ServiceLocator : IServiceLocator, IDisposable
{
    private readonly OrderedDictionary<Type, BindInfo> _dependencies = [];
    private readonly OrderedDictionary<Type, InstallerInfo> _serviceInstallers = [];

    public IBindInfo<T> Bind<T>() where T : class
    {
        var binding = new BindInfo<T>(this);
        // The first binding of a type stays. One returned after a duplicate is outside the table,
        // so a strategy set on it does not change what Resolve<T> gives.
        if (!_dependencies.TryAdd(typeof(T), binding))
            Halcyon.Logger.LogWarning($"{typeof(T).Name} is already binded! Skipped.");
        return binding;
    }

    public T? Resolve<T>() where T : class => _dependencies.TryGetValue(typeof(T), out var binding) ? binding.Resolve<T>() : null;

    public IEnumerable<T> ResolveMany<T>() where T : class
    {
        // By index, since a service may bind others while it is created.
        for (var i = 0; i < _dependencies.Count; i++)
        {
            if (_dependencies.GetAt(i).Value.Resolve<T>() is { } service)
                yield return service;
        }
    }

    public void AddInstaller(IServiceInstaller? installer)
    {
        if (installer is null)
        {
            Halcyon.Logger.LogError("Installer cannot be null.");
            return;
        }

        var info = new InstallerInfo(installer);
        // Keyed by the installer's class: a second object of the same class is refused, even if
        // built with other arguments.
        if (!_serviceInstallers.TryAdd(installer.GetType(), info))
            Halcyon.Logger.LogWarning($"Installer already added: {installer.GetType().Name}");
        else if (info.Priority == InstallerPriority.Instant)
            info.Install(this);
    }

    /// <summary>Runs the waiting installers by priority; equal ones in the order they were added.</summary>
    public void ProcessInstallers()
    {
        // The snapshot lets an installer add others during the loop; unless Instant, those wait
        // for the next call.
        foreach (var info in _serviceInstallers.Values.OrderBy(info => info.Priority).ToList())
            info.Install(this);
    }

    public void Dispose() => _dependencies.Clear();

    private sealed class InstallerInfo(IServiceInstaller installer)
    {
        private bool _isInstalled;

        public InstallerPriority Priority => installer.Priority;

        public void Install(IServiceLocator locator)
        {
            if (_isInstalled)
                return;

            // Set before the call, so an installer that reaches ProcessInstallers again is not run
            // twice; one that throws is not retried either.
            _isInstalled = true;
            installer.Install(locator);
        }
    }
}
