/*
 * Narrows entity tracking to one component class. The base joins an entity once its enabled
 * components suit; this class then fetches the component, runs the hook and records it in
 * AffectedComponents. Leaving takes it out before the unregistration hook runs.
 */
namespace Lattice.Core;

/// <summary>Works on every enabled component of exactly the class <typeparamref name="T"/>.</summary>
public abstract class OnComponentSystem<T> : OnEntitySystem where T : EntityComponent
{
    private readonly HashSet<T> _affectedComponents = [];

    public IReadOnlySet<T> AffectedComponents => _affectedComponents;

    protected virtual void OnComponentRegistered(T component) { }

    /// <inheritdoc cref="OnEntitySystem.OnEntityUnregistered"/>
    protected virtual void OnComponentUnregistered(T component) { }

    protected override IEnumerable<Type> AdditionalRequiredComponents() => [typeof(T)];

    protected sealed override void OnEntityRegistered(Entity entity)
    {
        if (entity.EComponent<T>() is not { } component)
            return;

        OnComponentRegistered(component);
        // The hook may have deactivated its own entity, whose removal has then already run; adding
        // the component now would leave it behind.
        if (IsTracked(entity))
            _affectedComponents.Add(component);
    }

    protected sealed override void OnEntityUnregistered(Entity entity)
    {
        if (entity.EComponent<T>() is not { } component)
            return;

        _affectedComponents.Remove(component);
        OnComponentUnregistered(component);
    }

    protected sealed override void OnDisable()
    {
        // Disabling runs no unregistration hook, so nothing else would empty the set.
        _affectedComponents.Clear();
        base.OnDisable();
    }
}
