/*
 * Gives a service its start and answer events, which InitObserver uses to time it.
 */
namespace HalcyonSDK;

public abstract class AbstractInitializable : IInitializable
{
    public event Action<IInitializable>? OnServiceInitializationStart;
    public event Action<IInitializable, InitializationStatus>? OnServiceInitialized;

    public abstract int Priority { get; }

    /// <summary>
    /// An override must call this before its work, or the start event is missing and the service
    /// goes untimed.
    /// </summary>
    public virtual void Initialize(bool isTrackingEnabled) => OnServiceInitializationStart?.Invoke(this);

    protected void InvokeOnServiceInitialized(InitializationStatus status) => OnServiceInitialized?.Invoke(this, status);
}
