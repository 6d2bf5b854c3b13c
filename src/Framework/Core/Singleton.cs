namespace Lattice.Utilities;

/// <summary>The one component of its class: found in the scene, or made on first use and kept across scene loads.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static readonly Lock Gate = new();
    private static T? _instance;
    private static bool _isShuttingDown;

    static Singleton() => StaticState.OnReset(() => (_instance, _isShuttingDown) = (null, false));

    /// <summary>Null, with a warning, once the game quits or any instance has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            if (_isShuttingDown)
            {
                Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed. Returning null.");
                return null;
            }

            lock (Gate)
                return _instance ??= Scene.Find<T>() ?? Create();
        }
    }

    /// <summary>For callers that cannot do without the instance: one that exists keeps answering while the game shuts down.</summary>
    internal static T Required => _instance ?? Instance ?? throw new InvalidOperationException($"{typeof(T).Name} has been destroyed.");

    protected override void OnQuit() => _isShuttingDown = true;

    protected override void OnDestroy() => _isShuttingDown = true;

    private static T Create()
    {
        var owner = new SceneObject(typeof(T).Name).AddToScene();
        owner.KeepAcrossScenes();
        return owner.Add(new T());
    }
}
