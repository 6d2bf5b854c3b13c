/*
 * Passes the engine's frame callbacks on to handlers that come and go at run time. A single
 * provider component receives the callbacks and invokes one delegate list for update, one for the
 * physics step and one for late update. Components deriving from UpdatableBehaviour put their own
 * abstract callbacks on those lists on request and take them off when destroyed. Subscribing may
 * create the provider, while unsubscribing only uses one that is already there.
 */
namespace Corvid.Modules.Architecture;

/// <summary>The frame callbacks as events. A handler that is subscribed twice runs once.</summary>
public sealed class UpdateProvider : Component
{
    /// <summary>
    /// It can still refer to a destroyed provider, which Instance then replaces. The checks read it
    /// as a Component because the static IsAlive hides the inherited property of that name.
    /// </summary>
    private static UpdateProvider? _current;

    private Action<float>? _onUpdate;
    private Action? _onFixedUpdate;
    private Action? _onLateUpdate;

    static UpdateProvider() => StaticState.OnReset(() => _current = null);

    /// <summary>The provider, made on first use and kept across scene loads.</summary>
    public static UpdateProvider Instance => _current is Component { IsAlive: true } ? _current : _current = FindOrCreate();

    /// <summary>True when a provider exists and the game is not quitting.</summary>
    public static new bool IsAlive => _current is Component { IsAlive: true } && !Application.IsQuitting;

    public void SubscribeUpdate(Action<float> handler) => _onUpdate = WithOnce(_onUpdate, handler);

    public void SubscribeFixedUpdate(Action handler) => _onFixedUpdate = WithOnce(_onFixedUpdate, handler);

    public void SubscribeLateUpdate(Action handler) => _onLateUpdate = WithOnce(_onLateUpdate, handler);

    public void UnSubscribeUpdate(Action<float> handler) => _onUpdate -= handler;

    public void UnSubscribeFixedUpdate(Action handler) => _onFixedUpdate -= handler;

    public void UnSubscribeLateUpdate(Action handler) => _onLateUpdate -= handler;

    protected override void OnUpdate() => _onUpdate?.Invoke(Time.Delta);

    protected override void OnPhysicsStep() => _onFixedUpdate?.Invoke();

    protected override void OnLateUpdate() => _onLateUpdate?.Invoke();

    /// <summary>
    /// Delegates are equal when target and method match, so a second conversion of the same method
    /// is recognised as a duplicate and the list comes back unchanged. Delegate lists are
    /// immutable: a handler that subscribes or unsubscribes during a callback affects the next one,
    /// not the one that is running.
    /// </summary>
    private static T WithOnce<T>(T? handlers, T handler) where T : Delegate =>
        handlers?.GetInvocationList().Contains(handler) == true ? handlers : (T)Delegate.Combine(handlers, handler);

    private static UpdateProvider FindOrCreate()
    {
        var provider = Scene.Find<UpdateProvider>();
        if (provider is not null)
            Log.Error("Dont create UpdateProvider manually");

        // Reached with null only when the scene holds no provider. One that was found is reported
        // but still used, and it is kept across scenes just like a created one.
        provider ??= new SceneObject(nameof(UpdateProvider)).AddToScene().Add(new UpdateProvider());
        provider.SceneObject.KeepAcrossScenes();
        return provider;
    }
}

/// <summary>A component that takes its frame callbacks from the <see cref="UpdateProvider"/>, each only while it wants it.</summary>
public abstract class UpdatableBehaviour : Component
{
    /// <summary>
    /// Null when there is no live provider or the game is quitting, so that unsubscribing during
    /// teardown does not create a new provider through Instance.
    /// </summary>
    private static UpdateProvider? Existing => UpdateProvider.IsAlive ? UpdateProvider.Instance : null;

    public void SubscribeUpdate() => UpdateProvider.Instance.SubscribeUpdate(OnProviderUpdate);

    public void SubscribeFixedUpdate() => UpdateProvider.Instance.SubscribeFixedUpdate(OnProviderFixedUpdate);

    public void SubscribeLateUpdate() => UpdateProvider.Instance.SubscribeLateUpdate(OnProviderLateUpdate);

    public void UnsubscribeUpdate() => Existing?.UnSubscribeUpdate(OnProviderUpdate);

    public void UnsubscribeFixedUpdate() => Existing?.UnSubscribeFixedUpdate(OnProviderFixedUpdate);

    public void UnsubscribeLateUpdate() => Existing?.UnSubscribeLateUpdate(OnProviderLateUpdate);

    protected abstract void OnProviderUpdate(float deltaTime);

    protected abstract void OnProviderFixedUpdate();

    protected abstract void OnProviderLateUpdate();

    /// <summary>
    /// A subclass that overrides this must call the base, or the provider goes on holding and
    /// calling the handlers of a destroyed component. Disabling the component does not unsubscribe
    /// it.
    /// </summary>
    protected override void OnDestroy()
    {
        UnsubscribeUpdate();
        UnsubscribeFixedUpdate();
        UnsubscribeLateUpdate();
    }
}
