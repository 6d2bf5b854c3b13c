namespace Corvid.Modules.UIKit;

public interface IPoolable
{
    void OnSpawn() { }

    void OnUnspawn() { }
}

/// <summary>The pools tell nobody by themselves: call these after spawning and before unspawning.</summary>
public static class PoolableUtils
{
    public static void NotifySpawn(SceneObject root) => root.FindAllInChildren<IPoolable>(includeInactive: true).ForEach(part => part.OnSpawn());

    public static void NotifyUnspawn(SceneObject root) => root.FindAllInChildren<IPoolable>(includeInactive: true).ForEach(part => part.OnUnspawn());
}
