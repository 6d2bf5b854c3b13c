namespace Splinter.Engine;

/// <summary>The live objects, and the named scenes that replace them.</summary>
public static class Scene
{
    internal static readonly CallbackList PhysicsSteps = Component.NewPhysicsStepList();
    internal static readonly CallbackList Updates = Component.NewUpdateList();
    internal static readonly CallbackList LateUpdates = Component.NewLateUpdateList();
    internal static readonly List<SceneObject> RootList = [];

    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Definitions = [];
    private static readonly Queue<Component> Starting = new();
    private static readonly Queue<Action> Deferred = new();

    static Scene() => StaticState.OnReset(() =>
    {
        PhysicsSteps.Clear();
        Updates.Clear();
        LateUpdates.Clear();
        RootList.Clear();
        Definitions.Clear();
        Starting.Clear();
        Deferred.Clear();
    });

    /// <summary>Every object of the scene, parents first, inactive ones included.</summary>
    public static IEnumerable<SceneObject> Objects => RootList.SelectMany(root => root.SelfAndDescendants());

    /// <summary>Names a scene; <paramref name="build"/> makes its root objects.</summary>
    public static void Define(string name, Func<IEnumerable<SceneObject>> build) => Definitions[name] = build;

    /// <summary>Destroys every root that is not kept across scenes, then activates the named scene as a whole.</summary>
    public static void Load(string name)
    {
        var roots = Definitions[name]().ToList();
        foreach (var old in RootList.Where(root => !root.IsKeptAcrossScenes).ToList())
            old.DestroyNow();
        SceneObject.AddAllToScene(roots);
    }

    /// <summary>Loads a scene after the current one has been drawn.</summary>
    public static async Task LoadAsync(string name)
    {
        await Wait.Frames(2);
        Load(name);
    }

    /// <summary>The first component of a type on an active object. It walks the whole scene: not for every frame.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <inheritdoc cref="Find"/>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. RootList.Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.FindAllInChildren<T>(includeInactive))];

    internal static void Schedule(Component component)
    {
        if (!component.IsStarted)
        {
            Starting.Enqueue(component);
            return;
        }

        PhysicsSteps.Join(component);
        Updates.Join(component);
        LateUpdates.Join(component);
    }

    internal static void RunStartSteps()
    {
        while (Starting.TryDequeue(out var component))
            component.Start();
    }

    /// <summary>Runs with the destructions of this frame, after all its updates.</summary>
    public static void Defer(Action destruction) => Deferred.Enqueue(destruction);

    internal static void DestroyPending()
    {
        while (Deferred.TryDequeue(out var destruction))
            destruction();
    }

    internal static void Broadcast(Action<Component> callback)
    {
        foreach (var component in FindAll<Component>().Where(component => component.IsCreated && component.IsAlive))
            Log.Guard(callback, component);
    }
}
