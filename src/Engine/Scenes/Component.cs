using System.Collections;

namespace Splinter.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.SceneObject"/>. Authored fields arrive through the constructor or as
/// init properties. The callbacks run in the order declared here; an exception in one is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private SceneObject? _sceneObject;
    private bool _enabled = true;
    private bool _isDestroyed;
    private CancellationTokenSource? _destruction;

    public SceneObject SceneObject => _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    /// <summary>The component's own switch; see <see cref="IsActiveAndEnabled"/>.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncEnabled();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive => !_isDestroyed;

    /// <summary>Fires when the component is destroyed.</summary>
    public CancellationToken DestroyToken => _isDestroyed ? new CancellationToken(true) : (_destruction ??= new()).Token;

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }

    /// <summary>Changes whenever the component is disabled, which outdates its places in the frame's lists.</summary>
    internal int Generation { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends when the object is deactivated or the component destroyed.</summary>
    public Routine StartRoutine(IEnumerator body) => SceneObject.StartRoutine(this, body);

    public void StopAllRoutines() => SceneObject.StopRoutines(this);

    /// <summary>Disables the component now and takes it off its object at the end of the frame.</summary>
    public void DestroyComponent()
    {
        Enabled = false;
        Scene.Defer(() => SceneObject.Remove(this));
    }

    /// <summary>Once, when the object first becomes active, also for a disabled component.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the top of the frame after the first <see cref="OnEnable"/>. No frame callback comes before it.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>After <see cref="OnDisable"/>, if the component was ever created. It does not run when the game quits.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    /// <summary>The last call of the game, just before the preferences are written.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>True when this component cannot join an object that already holds <paramref name="other"/>.</summary>
    protected internal virtual bool Excludes(Component other) => false;

    internal static CallbackList NewPhysicsStepList() => new(nameof(OnPhysicsStep), static c => c.OnPhysicsStep());

    internal static CallbackList NewUpdateList() => new(nameof(OnUpdate), static c => c.OnUpdate());

    internal static CallbackList NewLateUpdateList() => new(nameof(OnLateUpdate), static c => c.OnLateUpdate());

    internal void Attach(SceneObject owner) =>
        _sceneObject = _sceneObject is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on {_sceneObject.Name}.");

    internal void Create()
    {
        if (IsCreated || _isDestroyed || !SceneObject.ActiveInHierarchy)
            return;

        IsCreated = true;
        Log.Guard(static c => c.OnCreate(), this);
    }

    internal void SyncEnabled()
    {
        var wanted = _enabled && IsCreated && !_isDestroyed && SceneObject.ActiveInHierarchy;
        if (wanted == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = wanted;
        if (wanted)
        {
            Scene.Schedule(this);
            Log.Guard(static c => c.OnEnable(), this);
        }
        else
        {
            Generation++;
            Log.Guard(static c => c.OnDisable(), this);
        }
    }

    internal void Start()
    {
        if (IsStarted || !IsActiveAndEnabled)
            return;

        IsStarted = true;
        Scene.Schedule(this);
        Log.Guard(static c => c.OnStart(), this);
    }

    internal void Destroy()
    {
        if (_isDestroyed)
            return;

        _isDestroyed = true;
        SyncEnabled();
        StopAllRoutines();
        if (_destruction is not null)
            Log.Guard(_destruction.Cancel);
        if (IsCreated)
            Log.Guard(static c => c.OnDestroy(), this);
    }
}
