/*
 * Republishes the engine's callbacks as events on a component. The two state properties ask the
 * application directly, so they do not depend on a callback having come first.
 */
namespace HalcyonSDK;

/// <summary>The engine's focus and pause callbacks, for classes that are not components.</summary>
public interface IEngineEventsDispatcher
{
    event Action<bool>? OnFocus;
    event Action<bool>? OnPause;
    event Action? OnDispatcherDestroy;

    bool IsPaused { get; }
    bool IsFocused { get; }
}

public sealed class EngineEventsDispatcher : Component, IEngineEventsDispatcher
{
    public event Action<bool>? OnFocus;
    public event Action<bool>? OnPause;
    public event Action? OnDispatcherDestroy;

    public bool IsPaused => Application.IsPaused;
    public bool IsFocused => Application.IsFocused;

    protected override void OnFocusChanged(bool focused) => OnFocus?.Invoke(focused);

    protected override void OnPauseChanged(bool paused) => OnPause?.Invoke(paused);

    protected override void OnDestroy()
    {
        // Raised before the events are cleared; the other order would leave no one to tell.
        OnDispatcherDestroy?.Invoke();
        (OnFocus, OnPause, OnDispatcherDestroy) = (null, null, null);
    }
}
