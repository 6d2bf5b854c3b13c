/*
 * Tracks the components of one scene object and reports their state to the EntitiesContainer.
 * Enabling or disabling a component only raises a flag; the late update then rebuilds the snapshot
 * of enabled classes and announces it once, however many components changed in the frame.
 */
namespace Lattice.Core;

/// <summary>Makes its object an entity. Components are known by their exact class, never by a base class.</summary>
public sealed class Entity : Component
{
    private readonly Dictionary<Type, EntityComponent> _allComponents = [];
    private readonly HashSet<Type> _enabledComponents = [];
    private EntitiesContainer? _container;

    /// <summary>A snapshot from the last registration update; empty before the first.</summary>
    public IReadOnlySet<Type> EnabledComponents => _enabledComponents;

    /// <summary>Asks for a registration update in this frame's late update.</summary>
    public bool NeedToUpdateRegistration { get; set; }

    public T? EComponent<T>() where T : EntityComponent => (T?)_allComponents.GetValueOrDefault(typeof(T));

    /// <summary>
    /// Returns the component already known for this class, even a disabled one, and creates one
    /// only when there is none.
    /// </summary>
    public T AddEComponent<T>() where T : EntityComponent, new()
    {
        var component = EComponent<T>() ?? SceneObject.Add(new T());
        _allComponents[typeof(T)] = component;
        return component;
    }

    public void EnableComponent<T>() where T : EntityComponent, new() => AddEComponent<T>().Enable();

    public void DisableComponent<T>() where T : EntityComponent => EComponent<T>()?.Disable();

    public void UpdateRegistration()
    {
        if (!SceneObject.ActiveSelf)
            return;

        // The snapshot is rebuilt before the container is told, because listeners read
        // EnabledComponents to decide what has changed.
        _enabledComponents.Clear();
        foreach (var (type, component) in _allComponents)
        {
            if (component.Enabled)
                _enabledComponents.Add(type);
        }

        _container?.UpdateEntityRegistration(this);
    }

    protected override bool Excludes(Component other) => other is Entity;

    /// <summary>
    /// Collects the components that are already on the object. One that is added later becomes
    /// known only through AddEComponent.
    /// </summary>
    protected override void OnCreate()
    {
        foreach (var component in SceneObject.Components.OfType<EntityComponent>())
            _allComponents.Add(component.GetType(), component);
        _container = EntitiesContainer.Instance;
    }

    protected override void OnEnable() => _container?.RegisterEntity(this);

    protected override void OnDisable() => _container?.UnregisterEntity(this);

    protected override void OnLateUpdate()
    {
        if (!NeedToUpdateRegistration)
            return;

        // Cleared before the update, so that a request made by a handler during the update
        // survives until the next late update.
        NeedToUpdateRegistration = false;
        UpdateRegistration();
    }
}
