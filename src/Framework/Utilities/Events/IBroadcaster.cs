namespace Corvid.Modules.Utilities;

/// <summary>An event bus keyed by integer codes. Listeners subscribe globally or for one object, and are called in the order they subscribed.</summary>
public interface IBroadcaster
{
    void SetListener(bool subscribe, int code, Action<EventParams> listener);

    void AddListener(int code, Action<EventParams> listener);

    void AddListener(SceneObject? target, int code, Action<EventParams> listener);

    void RemoveListener(int code, Action<EventParams> listener);

    void RemoveListener(SceneObject? target, int code, Action<EventParams> listener);

    void Invoke(int code, params object?[] args);

    /// <summary>Calls only the listeners of that object. With <paramref name="requireReceiver"/>, having none is an error.</summary>
    void Invoke(SceneObject? target, int code, bool requireReceiver, params object?[] args);

    void Invoke(Component? target, int code, bool requireReceiver, params object?[] args);

    void ClearAndRemoveAllListeners();

    /// <summary>Logs the global listeners of a code.</summary>
    void PrintListenersFor(int code);
}
