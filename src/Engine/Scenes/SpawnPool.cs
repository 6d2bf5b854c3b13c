namespace Splinter.Engine;

/// <summary>Reuses instances of templates. An instance is built on demand and gets one enable for each spawn, with its pose already set.</summary>
/// <param name="name">What <see cref="Named"/> finds the pool by.</param>
/// <param name="templates">The templates that can be asked for by name.</param>
public sealed class SpawnPool(string name, params IEnumerable<Template> templates) : Component
{
    private readonly Dictionary<string, Template> _named = templates.ToDictionary(template => template.Name);
    private readonly Dictionary<Template, Stack<Instance>> _free = [];
    private readonly Dictionary<SceneObject, Instance> _spawned = [];

    public string Name => name;

    /// <summary>The pool of that name in the scene, if any.</summary>
    public static SpawnPool? Named(string name) => Scene.FindAll<SpawnPool>().Find(pool => pool.Name == name);

    public Template? FindTemplate(string templateName) => _named.GetValueOrDefault(templateName);

    /// <summary>An active instance under <paramref name="parent"/> or the pool, at a world pose; what is left out is as authored.</summary>
    public SceneObject Spawn(Template template, Vector3? position = null, Quaternion? rotation = null, SceneObject? parent = null)
    {
        parent ??= SceneObject;
        var instance = Take(template, parent);
        var spawned = parent.Child(instance.Object);
        (spawned.LocalPosition, spawned.LocalRotation, spawned.LocalScale) = (instance.Position, instance.Rotation, instance.Scale);
        if (position is { } place)
            spawned.Position = place;
        if (rotation is { } turn)
            spawned.Rotation = turn;

        _spawned.Add(spawned, instance);
        spawned.SetActive(true);
        return spawned;
    }

    /// <summary>Deactivates an instance and keeps it, under the pool, for the next spawn.</summary>
    public void Despawn(SceneObject spawned)
    {
        if (!_spawned.Remove(spawned, out var instance))
        {
            Log.Error($"{spawned.Name} is not a spawned object of the pool {name}.");
            return;
        }

        spawned.SetActive(false);
        spawned.SetParent(SceneObject);
        instance.Free.Push(instance);
    }

    public void DespawnAll()
    {
        while (_spawned.Count > 0)
            Despawn(_spawned.Keys.First());
    }

    private Instance Take(Template template, SceneObject parent)
    {
        if (!_free.TryGetValue(template, out var free))
            _free[template] = free = [];

        // An instance dies with the parent it was spawned under.
        while (free.TryPop(out var instance))
        {
            if (instance.Object.IsAlive)
                return instance;
        }

        var built = parent.Child(template.Build().Inactive());
        return new Instance(built, free, built.LocalPosition, built.LocalRotation, built.LocalScale);
    }

    private sealed record Instance(SceneObject Object, Stack<Instance> Free, Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
