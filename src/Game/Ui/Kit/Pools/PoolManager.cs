/*
 * Gives static access to the pools through one scene component, made on first use. GetPool creates
 * a template's pool when first asked and parks its free instances under the manager's own object.
 * Spawn goes by the template, while Unspawn needs only the instance.
 */
namespace Corvid.Modules.UIKit;

/// <summary>Keeps one <see cref="Pool"/> for each template.</summary>
public sealed class PoolManager : Component
{
    private static PoolManager? _instance;

    private readonly Dictionary<Template, Pool> _pools = [];

    static PoolManager() => StaticState.OnReset(() => _instance = null);

    /// <summary>
    /// A manager that is no longer alive is replaced by a new one, which starts without pools.
    /// </summary>
    public static PoolManager GetInstance() =>
        _instance is { IsAlive: true } ? _instance : _instance = new SceneObject(nameof(PoolManager)).AddToScene().Add(new PoolManager());

    public static Pool GetPool(Template template)
    {
        var manager = GetInstance();
        if (!manager._pools.TryGetValue(template, out var pool))
            manager._pools[template] = pool = new Pool(template, manager.SceneObject);
        return pool;
    }

    public static SceneObject Spawn(Template template) => GetPool(template).Spawn();

    /// <summary>An object that came from no pool is destroyed.</summary>
    public static void Unspawn(SceneObject instance)
    {
        if (instance.TryGet<PoolComponent>(out var pooled))
            pooled.Unspawn();
        else
            instance.Destroy();
    }
}
