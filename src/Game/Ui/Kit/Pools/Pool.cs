/*
 * Reuses built instances of a template instead of building one for each use. An instance is either
 * on the free stack or in the spawned set: Allocate builds and parks it, Spawn moves it to the set
 * and activates it, and Unspawn parks it again. Its PoolComponent leads back here, so a holder can
 * return it without knowing the pool.
 */
using Corvid.Modules.Utilities;
using Corvid.Modules.Utilities.Logger;

namespace Corvid.Modules.UIKit;

/// <summary>The instances of one template. Free ones wait, inactive, under <paramref name="freeParent"/>; the pool never shrinks.</summary>
public sealed class Pool(Template template, SceneObject freeParent)
{
    private readonly Stack<SceneObject> _freeObjects = [];
    private readonly HashSet<SceneObject> _spawnedObjects = [];
    private (Vector2 Min, Vector2 Max) _templateOffsets;

    public void Allocate(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var instance = template.Build().With(new PoolComponent(this));
            // Read before Park puts the instance under another parent, so that SpawnInParent can
            // restore the template's own layout.
            if (instance.RectTransform() is { } rect)
                _templateOffsets = (rect.OffsetMin, rect.OffsetMax);
            Park(instance);
        }
    }

    /// <summary>The instance returned last comes out first.</summary>
    public SceneObject Spawn()
    {
        // An empty pool grows by one, so Allocate beforehand only saves building later.
        if (_freeObjects.Count == 0)
            Allocate(1);

        var instance = _freeObjects.Pop();
        _spawnedObjects.Add(instance);
        instance.SetActive(true);
        return instance;
    }

    /// <inheritdoc cref="SceneObjectExtensions.InstantiateInParent"/>
    public T? SpawnInParent<T>(SceneObject parent, bool saveOffests = false) where T : class
    {
        var instance = Spawn();
        instance.InitializeParent(parent);
        if (saveOffests)
            instance.RectTransform()?.SetOffsets(_templateOffsets.Min, _templateOffsets.Max);
        return instance.Find<T>();
    }

    public void Unspawn(SceneObject instance)
    {
        // Fails for a foreign instance and also for one already returned, which would otherwise
        // lie on the free stack twice and be handed out to two users.
        if (_spawnedObjects.Remove(instance))
            Park(instance);
        else
            CrvLog.LogError("Trying to unspawn object from another pool");
    }

    private void Park(SceneObject instance)
    {
        instance.Inactive().InitializeParent(freeParent);
        _freeObjects.Push(instance);
    }
}

/// <summary>Marks an instance with the pool that it belongs to.</summary>
public sealed class PoolComponent(Pool pool) : Component
{
    public Pool Pool => pool;

    public void Unspawn() => pool.Unspawn(SceneObject);
}
