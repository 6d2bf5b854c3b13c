using System.Reflection;
using Lattice.Extensions;
using R3;

namespace Lattice.Core;

/// <summary>Tracks the entities whose enabled components include all the required classes and none of the excluded ones.</summary>
public abstract class OnEntitySystem : BaseSystem
{
    private readonly HashSet<Entity> _affectedEntities = [];
    private readonly Dictionary<Entity, CompositeDisposable> _entitiesDisposables = [];
    private Type[] _requiredComponents = [];
    private Type[] _excludedComponents = [];

    public IReadOnlySet<Entity> AffectedEntities => _affectedEntities;

    public bool IsEntitySuited(Entity entity)
    {
        // Every system asks this of every entity that changes, so it must not allocate.
        foreach (var type in _requiredComponents)
        {
            if (!entity.EnabledComponents.Contains(type))
                return false;
        }

        return _excludedComponents.Length == 0 || !entity.EnabledComponents.ContainsAnyItems(_excludedComponents);
    }

    public void UnregisterEntity(Entity entity)
    {
        _affectedEntities.Remove(entity);
        if (_entitiesDisposables.Remove(entity, out var disposables))
            disposables.Dispose();
        OnEntityUnregistered(entity);
    }

    /// <summary>Ends <paramref name="disposable"/> when the entity leaves this system; at once if it is not tracked.</summary>
    public void AddToEntityDisposable(Entity entity, IDisposable disposable)
    {
        if (_entitiesDisposables.TryGetValue(entity, out var disposables))
            disposables.Add(disposable);
        else
            disposable.Dispose();
    }

    protected virtual void OnEntityRegistered(Entity entity) { }

    /// <summary>The entity's subscriptions have ended by now. Not called when the system itself is disabled.</summary>
    protected virtual void OnEntityUnregistered(Entity entity) { }

    protected virtual IEnumerable<Type>? AdditionalRequiredComponents() => null;

    protected virtual IEnumerable<Type>? AdditionalExcludedComponents() => null;

    protected sealed override void OnCreate()
    {
        base.OnCreate();
        var required = GetType().GetCustomAttributes<OnEntitiesWithComponentsAttribute>().SelectMany(attribute => attribute.Components);
        var excluded = GetType().GetCustomAttributes<OnEntitiesWithoutComponentsAttribute>().SelectMany(attribute => attribute.Components);
        _requiredComponents = [.. required.Union(AdditionalRequiredComponents() ?? [])];
        _excludedComponents = [.. excluded.Union(AdditionalExcludedComponents() ?? [])];
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _entitiesDisposables.Values.ToList().ForEach(disposables => disposables.Dispose());
        _entitiesDisposables.Clear();
        _affectedEntities.Clear();
    }

    /// <summary>True from just before the entity's joining hook until it leaves, which it may do inside that hook.</summary>
    private protected bool IsTracked(Entity entity) => _entitiesDisposables.ContainsKey(entity);

    private protected sealed override void StartTracking()
    {
        var container = EntitiesContainer.Required;
        var present = container.RegisteredEntities.Where(IsEntitySuited).ToList();

        // A joining hook may deactivate its own entity, or one whose turn has not come.
        container.EntityUnregistered.Where(IsTracked).Subscribe(UnregisterEntity).AddTo(LifetimeDisposables);
        _affectedEntities.UnionWith(present);
        present.ForEach(Refresh);
        _affectedEntities.RemoveWhere(entity => !IsTracked(entity));

        container.EntityRegistered.Subscribe(Refresh).AddTo(LifetimeDisposables);
        container.EntityRegistrationUpdated.Subscribe(Refresh).AddTo(LifetimeDisposables);
    }

    private void Refresh(Entity entity)
    {
        // An earlier system may have deactivated the entity while handling this same event.
        var belongs = entity.IsActiveAndEnabled && IsEntitySuited(entity);
        if (belongs && !IsTracked(entity))
            Join(entity);
        else if (!belongs && IsTracked(entity))
            UnregisterEntity(entity);
    }

    private void Join(Entity entity)
    {
        _entitiesDisposables.Add(entity, []);
        OnEntityRegistered(entity);
        if (IsTracked(entity))
            _affectedEntities.Add(entity);
    }
}

public static class SystemsEntityDisposableExtension
{
    /// <inheritdoc cref="OnEntitySystem.AddToEntityDisposable"/>
    public static T AddToEntityDisposable<T>(this T disposable, OnEntitySystem system, Entity? entity) where T : IDisposable
    {
        ArgumentNullException.ThrowIfNull(disposable);
        ArgumentNullException.ThrowIfNull(system);
        ArgumentNullException.ThrowIfNull(entity);
        system.AddToEntityDisposable(entity, disposable);
        return disposable;
    }
}
