namespace Corvid.Modules.Architecture.Pool;

/// <summary>Spawns the game's pooled objects. They belong to the pool: return them with <see cref="Despawn(SceneObject)"/>, never destroy them.</summary>
public sealed class MPool(SpawnPool? spawnPool, SpawnPool? guiPool) : Manager<MPool>
{
    private const string PoolMissing = "SpawnPool not stated!";

    public SpawnPool SpawnPool => spawnPool ?? throw new InvalidOperationException(PoolMissing);

    /// <summary>The pool of screens, from which only the GUI manager spawns.</summary>
    public SpawnPool GUIPool => guiPool ?? throw new InvalidOperationException(PoolMissing);

    public SceneObject Spawn(Template template, SceneObject? parent = null) => SpawnPool.Spawn(template, parent: parent);

    /// <summary>Spawns at a world pose; without a rotation, the template keeps its own.</summary>
    public SceneObject Spawn(Template template, Vector3 position, Quaternion? rotation = null, SceneObject? parent = null) =>
        SpawnPool.Spawn(template, position, rotation, parent);

    public SceneObject Spawn(Template template, SceneObject parent, Vector3 localPosition, Quaternion localRotation)
    {
        var spawned = Spawn(template, parent);
        (spawned.LocalPosition, spawned.LocalRotation) = (localPosition, localRotation);
        return spawned;
    }

    public void Despawn(SceneObject spawned) => SpawnPool.Despawn(spawned);

    public void Despawn(Component spawned) => Despawn(spawned.SceneObject);

    public void DespawnAllSpawnPool() => SpawnPool.DespawnAll();

    protected override Task ManagerInitialization()
    {
        Check(guiPool);
        Check(spawnPool);
        return Task.CompletedTask;
    }

    private void Check(SpawnPool? pool)
    {
        if (pool is not null)
            return;

        Log.Error(PoolMissing);
        Log.Error("Initialization failed!");
        AbortRegistration();
    }
}
