using Lattice.Utilities;
using R3;
using Splinter.Engine.Reactive;

namespace Corvid.Modules.Architecture;

/// <summary>Knows which managers exist (the catalogue) and which of them are ready (the registered set).</summary>
public sealed class ManagersContainer : Singleton<ManagersContainer>
{
    /// <summary>Seconds of real time.</summary>
    public const float DEFAULT_TIMEOUT = 30;

    private readonly Dictionary<Type, Manager> _registeredManagers = [];
    private readonly Command<Manager> _newRegisteredManager = new();
    private readonly List<Type> _catalogedManagersTypes = [];

    public void RegisterManager<T>(T manager) where T : Manager
    {
        ArgumentNullException.ThrowIfNull(manager);
        if (_registeredManagers.TryAdd(typeof(T), manager))
        {
            _newRegisteredManager.Execute(manager);
            return;
        }

        Log.Error($"[ManagersContainer]: Couldn't register manager {typeof(T).FullName} -> {manager.SceneObject.Name}! " +
                  "Another instance of this manager is already registered.");
    }

    /// <summary>Leaves alone a registration that belongs to another instance.</summary>
    public void UnregisterManager<T>(T manager) where T : Manager
    {
        ArgumentNullException.ThrowIfNull(manager);
        if (Resolve<T>() == manager)
            _registeredManagers.Remove(typeof(T));
    }

    public T? Resolve<T>() where T : Manager => (T?)_registeredManagers.GetValueOrDefault(typeof(T));

    /// <inheritdoc cref="ResolveAsync(Type, float)"/>
    public async Task<T?> ResolveAsync<T>(float timeOut) where T : Manager => (T?)await ResolveAsync(typeof(T), timeOut);

    /// <summary>Answers a registered manager within the call; otherwise when it registers, or null after the time-out.</summary>
    public async Task<Manager?> ResolveAsync(Type managerType, float timeOut)
    {
        if (_registeredManagers.TryGetValue(managerType, out var registered))
            return registered;

        var stack = Environment.StackTrace;
        var answer = new TaskCompletionSource<Manager?>();
        using var timer = Observable.Timer(TimeSpan.FromSeconds(timeOut), Streams.RealTime).Subscribe(_ => answer.TrySetResult(null));
        using var arrival = _newRegisteredManager.Where(manager => manager.GetType() == managerType).Subscribe(manager => answer.TrySetResult(manager));
        if (await answer.Task is { } arrived)
            return arrived;

        Log.Error($"[ManagersContainer]: Awaiting for {managerType.FullName} Manager timed out!");
        Log.Error($"StackTrace: {stack}");
        return null;
    }

    /// <returns>False when the class is taken.</returns>
    public bool AddManagerToCatalog(Type managerType)
    {
        var isTaken = _catalogedManagersTypes.Contains(managerType);
        if (isTaken)
            Log.Error($"[ManagersContainer]: Couldn't add {managerType} manager to catalog Another instance of this manager is already added.");
        else
            _catalogedManagersTypes.Add(managerType);
        return !isTaken;
    }

    public void RemoveManagerFromCatalog(Type managerType) => _catalogedManagersTypes.Remove(managerType);

    /// <summary>Waits for the managers catalogued at the call, one after another.</summary>
    public async Task AllManagersRegistrationAwaiter()
    {
        foreach (var type in _catalogedManagersTypes.ToList())
            await ResolveAsync(type, DEFAULT_TIMEOUT);
    }
}
