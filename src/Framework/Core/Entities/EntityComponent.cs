/*
 * Gives entity state a fixed life cycle and ties it to its Entity. The generic class seals the
 * engine callbacks, does the bookkeeping in them and offers its own hooks to subclasses. A switch
 * on or off flags the entity, which publishes the change in its late update.
 */
using R3;

namespace Lattice.Core;

/// <summary>State on an entity. Its behaviour, and all per-frame work, belongs to systems.</summary>
public abstract class EntityComponent : Component
{
    private static readonly ProhibitedCallbacks Prohibited =
        new("[EntityComponent]: Prohibited method declared! EntityComponent = {0}; methodName = {1}", ProhibitedCallbacks.All);

    /// <summary>
    /// GetType gives the concrete class even in this base constructor, so the check covers each
    /// deriving class as its instances are made.
    /// </summary>
    private protected EntityComponent() => Prohibited.CheckForIncorrectMethods(GetType());

    /// <summary>Cleared each time the component is disabled.</summary>
    public CompositeDisposable LifetimeDisposables { get; } = [];

    /// <summary>Null until the component's start step.</summary>
    public Entity? Entity { get; private protected set; }

    public void Enable() => Enabled = true;

    public void Disable() => Enabled = false;
}

/// <typeparam name="T">The deriving class.</typeparam>
public abstract class EntityComponent<T> : EntityComponent where T : EntityComponent<T>
{
    public static List<Entity> GetAllEntities() => EntitiesContainer.Required.GetAllEntitiesWithComponent(typeof(T));

    protected virtual void OnComponentCreation() { }

    protected virtual void OnComponentEnable() { }

    protected virtual void OnComponentDisable() { }

    protected sealed override bool Excludes(Component other) => other is EntityComponent<T>;

    protected sealed override void OnCreate() => OnComponentCreation();

    /// <summary>
    /// Before the start step Entity is null and no update is requested here; OnStart then makes the
    /// first request itself.
    /// </summary>
    protected sealed override void OnEnable()
    {
        OnComponentEnable();
        Entity?.NeedToUpdateRegistration = true;
    }

    protected sealed override void OnStart()
    {
        // An object without an Entity gets one here, and that Entity collects the components
        // already present when it is created.
        Entity = SceneObject.Find<Entity>() ?? SceneObject.Add(new Entity());
        Entity.NeedToUpdateRegistration = true;
    }

    protected sealed override void OnDisable()
    {
        // Subscriptions end before the subclass hook runs, so OnComponentDisable must not count on
        // them.
        LifetimeDisposables.Clear();
        Entity?.NeedToUpdateRegistration = true;
        OnComponentDisable();
    }
}
