/*
 * Keeps one system per class and drives their start. InitSystems adds the marked classes of
 * SystemRegistry to this scene object, waits a frame and calls Init on whatever the catalogue then
 * holds; entries come in only through AddSystemToCatalog. Code that needs a ready system uses the
 * awaiters, which follow each system's own Initialized stream.
 */
using Lattice.Extensions;
using Lattice.Utilities;
using R3;

namespace Lattice.Core;

/// <summary>The catalogue of systems, one of each class, and the object they live on.</summary>
public sealed class SystemsContainer : Singleton<SystemsContainer>
{
    private static readonly TimeSpan OneTick = TimeSpan.FromTicks(1);

    /// <summary>
    /// Kept in the order of adding, which is also the order of Init and of switching.
    /// </summary>
    private readonly OrderedDictionary<Type, BaseSystem> _systemsCatalog = [];
    private bool _hasStarted;

    /// <returns>False when the class is taken.</returns>
    public bool AddSystemToCatalog(BaseSystem system, Type systemType)
    {
        ArgumentNullException.ThrowIfNull(system);
        if (_systemsCatalog.TryAdd(systemType, system))
            return true;

        Log.Error($"[SystemsContainer]: Couldn't add system to catalog {systemType.FullName} -> {system.SceneObject.Name}! " +
                  "Another instance of this system is already added.");
        return false;
    }

    /// <summary>
    /// Removes by class, whichever instance is held, so a system that was refused as a duplicate
    /// must not call this.
    /// </summary>
    public void RemoveSystemFromCatalog(Type systemType) => _systemsCatalog.Remove(systemType);

    public bool CheckIfSystemCataloged(Type systemType) => _systemsCatalog.ContainsKey(systemType);

    public bool CheckIfSystemEnabled(Type systemType) => _systemsCatalog.GetValueOrDefault(systemType) is { Enabled: true };

    public void EnableSystemsWithTag(string tag) => SetEnabled(WithTag(tag), true);

    public void DisableSystemsWithTag(string tag) => SetEnabled(WithTag(tag), false);

    public void EnableAllRegisteredSystems() => SetEnabled([.. _systemsCatalog.Values], true);

    public void DisableAllRegisteredSystems() => SetEnabled([.. _systemsCatalog.Values], false);

    /// <summary>Creates the marked systems and starts every catalogued one a frame later. It does not wait for them to finish.</summary>
    public async Task InitSystems()
    {
        var isRepeated = _hasStarted;
        // Set before the first await, so a second call made during the waiting frame already
        // counts as repeated.
        _hasStarted = true;
        foreach (var type in Services.Get<SystemRegistry>().Classes.Where(type => type.IsDefined(typeof(RegisterAutomaticallyAttribute), true)))
        {
            if (CheckIfSystemCataloged(type))
            {
                Log.Info($"System {type.FullName} is already registered.");
                // A first run passes over systems catalogued beforehand and goes on; a repeated
                // run stops at the first one it finds, before any Init.
                if (isRepeated)
                    return;
            }
            else
            {
                SceneObject.Add(Activator.CreateInstance(type) as BaseSystem ?? throw new InvalidOperationException($"{type} is not a system."));
            }
        }

        await Wait.NextFrame();
        // The copy lets Init add or remove entries without upsetting this loop; one added
        // meanwhile is not started here.
        _systemsCatalog.Values.ToList().ForEach(system => system.Init());
        await Wait.NextFrame();
    }

    public async Task SystemsWithTagInitializationAwaiter(string tag)
    {
        // One short wait gives systems a chance to appear; the catalogue is then read again, and
        // if it still has none the task simply ends.
        if (WithTag(tag).Count == 0)
            await OneTick;

        foreach (var system in WithTag(tag))
            await WhenInitialized(system);
    }

    public async Task SystemInitializationAwaiter<T>() where T : BaseSystem
    {
        if (!CheckIfSystemCataloged(typeof(T)))
            await OneTick;

        if (_systemsCatalog.TryGetValue(typeof(T), out var system))
            await WhenInitialized(system);
        else
            Log.Error($"System {typeof(T).FullName} is not cataloged.");
    }

    /// <summary>
    /// Completes at the first true value; R3 fails the task if the stream ends without one.
    /// </summary>
    private static Task WhenInitialized(BaseSystem system) => system.Initialized.FirstAsync(isInitialized => isInitialized);

    private static void SetEnabled(List<BaseSystem> systems, bool enabled) => systems.ForEach(system => system.Enabled = enabled);

    private List<BaseSystem> WithTag(string tag) => [.. _systemsCatalog.Values.Where(system => system.Tags.Contains(tag))];
}
