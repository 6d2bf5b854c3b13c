using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Splinter.Engine;

/// <summary>
/// A node of the scene: a name, a pose, children and components. A new object belongs to no scene, so its components
/// stay asleep while a template builds it; it wakes through <see cref="AddToScene"/> or by getting a live parent.
/// </summary>
public partial class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private List<(Component Owner, Routine Routine)>? _routines;
    private bool _isRoot;
    private bool _isDestroying;

    public string Name { get; set; } = name;

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own flag, whatever its parents say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object is in the scene and it and all its parents are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>False once destruction has been carried out.</summary>
    public bool IsAlive { get; private set; } = true;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    internal bool IsKeptAcrossScenes { get; private set; }

    private List<SceneObject> Siblings => Parent?._children ?? Scene.RootList;
    private bool IsInScene => Parent?.IsInScene ?? _isRoot;

    /// <summary>Makes the object a root of the scene. Creation and enable steps run before the call returns.</summary>
    public SceneObject AddToScene()
    {
        AddAllToScene([this]);
        return this;
    }

    /// <summary>Lets this root object survive scene loads.</summary>
    public void KeepAcrossScenes() => IsKeptAcrossScenes = true;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        Parent?.OnChildrenChanged();
        RefreshActive([this]);
    }

    /// <summary>Moves the object to the end of a parent's children; without a parent, a live object becomes a root.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent is not null && (!parent.IsAlive || parent.IsWithin(this)))
            throw new ArgumentException($"{parent.Name} cannot be the parent of {Name}.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var becomesRoot = parent is null && IsInScene;
        Detach();
        (Parent, _isRoot) = (parent, becomesRoot);
        if (parent is not null || becomesRoot)
            Siblings.Add(this);

        InvalidateWorld();
        OnParentChanged();
        parent?.OnChildrenChanged();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshActive([this]);
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for <paramref name="ancestor"/> itself and everything under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Depth first, parents before children, inactive objects included.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Adds a component; on an active object its creation and enable steps run before the call returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (_components.Exists(component.Excludes))
            throw new InvalidOperationException($"{Name} cannot hold a second {component.GetType().Name}.");

        component.Attach(this);
        _components.Add(component);
        component.Create();
        component.SyncEnabled();
        return component;
    }

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Find<T>()) is not null;

    /// <summary>Looks on this object, then upwards.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Looks on this object, then depth first in its descendants.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
                found = _children[i].FindInChildren<T>(includeInactive);
        }

        return found;
    }

    /// <inheritdoc cref="FindInChildren"/>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Destroys the object and all under it after this frame's late update.</summary>
    public void Destroy() => Scene.Defer(DestroyNow);

    /// <summary>Disables, then destroys, the object and all under it.</summary>
    public void DestroyNow()
    {
        if (_isDestroying)
            return;

        _isDestroying = true;
        RefreshActive([this]);
        foreach (var component in _components.ToArray())
            component.Destroy();
        foreach (var child in _children.ToArray())
            child.DestroyNow();

        IsAlive = false;
        Detach();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>The object has moved to another parent; its local pose is still the old one.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A child was added, removed, reordered, activated or deactivated.</summary>
    protected virtual void OnChildrenChanged() { }

    internal static void AddAllToScene(List<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.SetParent(null);
            if (!root._isRoot)
                Scene.RootList.Add(root);
            root._isRoot = true;
        }

        RefreshActive([.. roots]);
    }

    internal void Remove(Component component)
    {
        component.Destroy();
        _components.Remove(component);
    }

    internal Routine StartRoutine(Component owner, IEnumerator body)
    {
        var routine = new Routine(body);
        if (!ActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on the inactive object {this}.");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static entry => !entry.Routine.IsRunning);
        _routines.Add((owner, routine));
        routine.Start();
        return routine;
    }

    internal void StopRoutines(Component owner)
    {
        foreach (var entry in _routines?.ToArray() ?? [])
        {
            if (entry.Owner == owner)
                entry.Routine.Stop();
        }
    }

    /// <summary>Settles every flag first, so that callbacks see the finished tree; then all creation steps run, then all enable steps.</summary>
    private static void RefreshActive(ReadOnlySpan<SceneObject> trees)
    {
        List<Component>? changed = null;
        foreach (var tree in trees)
            tree.SettleFlags(ref changed);
        if (changed is null)
            return;

        foreach (var component in changed)
            component.Create();
        foreach (var component in changed)
        {
            component.SyncEnabled();
            if (!component.SceneObject.ActiveInHierarchy)
                component.StopAllRoutines();
        }
    }

    private void SettleFlags(ref List<Component>? changed)
    {
        var active = ActiveSelf && !_isDestroying && (Parent?.ActiveInHierarchy ?? _isRoot);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        (changed ??= []).AddRange(_components);
        foreach (var child in _children)
            child.SettleFlags(ref changed);
    }

    private void Detach()
    {
        if (Parent is not null || _isRoot)
            Siblings.Remove(this);
        Parent?.OnChildrenChanged();
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
