using Corvid.Modules.Utilities.Logger;
using Events = System.Collections.Generic.Dictionary<int, System.Action<Corvid.Modules.Utilities.EventParams>>;

namespace Corvid.Modules.Utilities;

public sealed class Broadcaster : IBroadcaster
{
    private readonly Events _global = [];
    private readonly Dictionary<SceneObject, Events> _byObject = [];

    public static Broadcaster Instance => PerGame<Broadcaster>.Instance;

    public void SetListener(bool subscribe, int code, Action<EventParams> listener)
    {
        if (subscribe)
            AddListener(code, listener);
        else
            RemoveListener(code, listener);
    }

    public void AddListener(int code, Action<EventParams> listener) => Add(_global, code, listener);

    public void AddListener(SceneObject? target, int code, Action<EventParams> listener)
    {
        if (target is null)
            CrvLog.LogError("Trying to add listener, but target game object in null");
        else
            Add(_byObject.GetValueOrDefault(target) ?? (_byObject[target] = []), code, listener);
    }

    public void RemoveListener(int code, Action<EventParams> listener) => Remove(_global, code, listener);

    public void RemoveListener(SceneObject? target, int code, Action<EventParams> listener)
    {
        if (target is null)
        {
            CrvLog.LogError("Trying to remove listener, but target game object in null");
        }
        else if (_byObject.TryGetValue(target, out var events))
        {
            Remove(events, code, listener);
            if (events.Count == 0)
                _byObject.Remove(target);
        }
    }

    public void Invoke(int code, params object?[] args) => _global.GetValueOrDefault(code)?.Invoke(new EventParams(args));

    public void Invoke(SceneObject? target, int code, bool requireReceiver, params object?[] args)
    {
        if (target is null)
            CrvLog.LogError("Target game object is null");
        else if (_byObject.TryGetValue(target, out var events) && events.TryGetValue(code, out var listeners))
            listeners(new EventParams(args));
        else if (requireReceiver && events is null)
            CrvLog.LogError($"Target game object {target.Name} doesn't registered");
        else if (requireReceiver)
            CrvLog.LogError($"Unable to find any event with code {code} that is registered for game object {target.Name}");
    }

    public void Invoke(Component? target, int code, bool requireReceiver, params object?[] args)
    {
        if (target is null)
            CrvLog.LogError("Target component is null");
        else
            Invoke(target.SceneObject, code, requireReceiver, args);
    }

    public void ClearAndRemoveAllListeners()
    {
        _global.Clear();
        _byObject.Clear();
    }

    public void PrintListenersFor(int code)
    {
        if (!_global.TryGetValue(code, out var listeners))
            CrvLog.LogError($"No listeners for event with code {code}");
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            CrvLog.LogError($"{listener.Method.DeclaringType?.FullName}.{listener.Method.Name}");
    }

    private static void Add(Events events, int code, Action<EventParams> listener) => events[code] = events.GetValueOrDefault(code) + listener;

    private static void Remove(Events events, int code, Action<EventParams> listener)
    {
        if (events.GetValueOrDefault(code) - listener is { } rest)
            events[code] = rest;
        else
            events.Remove(code);
    }
}
