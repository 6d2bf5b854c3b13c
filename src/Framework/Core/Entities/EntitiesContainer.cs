/*
 * Keeps the set of registered entities and announces each change to it through commands. Entities
 * report themselves here when enabled, disabled or changed in their components, and listeners
 * react to the commands instead of polling the set.
 */
using Lattice.Utilities;
using Splinter.Engine.Reactive;

namespace Lattice.Core;

/// <summary>The active entities, and the events by which systems follow them.</summary>
public sealed class EntitiesContainer : Singleton<EntitiesContainer>
{
    private readonly HashSet<Entity> _registered = [];

    public IReadOnlySet<Entity> RegisteredEntities => _registered;
    public Command<Entity> EntityRegistered { get; } = new();
    public Command<Entity> EntityRegistrationUpdated { get; } = new();
    public Command<Entity> EntityUnregistered { get; } = new();

    /// <summary>
    /// The event follows only a real change of the set, so registering twice announces once, and
    /// handlers already find the entity in the set.
    /// </summary>
    public void RegisterEntity(Entity entity)
    {
        if (_registered.Add(entity))
            EntityRegistered.Execute(entity);
    }

    public void UnregisterEntity(Entity entity)
    {
        if (_registered.Remove(entity))
            EntityUnregistered.Execute(entity);
    }

    public void UpdateEntityRegistration(Entity entity)
    {
        if (_registered.Contains(entity))
            EntityRegistrationUpdated.Execute(entity);
    }

    /// <summary>
    /// Reads each entity's snapshot, so a component enabled in this frame counts only after its
    /// entity's registration update. The result is a new list, which stays valid if the caller
    /// changes registrations while walking it.
    /// </summary>
    public List<Entity> GetAllEntitiesWithComponent(Type componentType) =>
        [.. _registered.Where(entity => entity.EnabledComponents.Contains(componentType))];
}
