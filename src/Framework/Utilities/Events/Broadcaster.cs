/*
 * Delivers events, identified by integer codes, directly to the subscribed delegates during
 * Invoke. Global listeners and those of single objects are kept apart, so an event sent one way
 * does not reach listeners subscribed the other way. The listeners of a code form one multicast
 * delegate: they run in turn, and an exception in one keeps the later ones from running. Each
 * receives its own copy of EventParams and so reads from the first argument.
 */
using Corvid.Modules.Utilities.Logger;

namespace Corvid.Modules.Utilities;

public sealed class Broadcaster : IBroadcaster
{
    private readonly InternalEventCollection _defaultEventCollection = [];
    private readonly Dictionary<SceneObject, InternalEventCollection> _byObject = [];

    public static Broadcaster Instance => PerGame<Broadcaster>.Instance;

    public void SetListener(bool subscribe, int code, Action<EventParams> listener)
    {
        if (subscribe)
            AddListener(code, listener);
        else
            RemoveListener(code, listener);
    }

    public void AddListener(int code, Action<EventParams> listener) => _defaultEventCollection.AddListener(code, listener);

    public void AddListener(SceneObject? target, int code, Action<EventParams> listener)
    {
        // The first subscription for an object creates its collection; the object then stays
        // referenced as a key until its last listener is removed or everything is cleared.
        if (target is null)
            CrvLog.LogError("Trying to add listener, but target game object in null");
        else
            (_byObject.GetValueOrDefault(target) ?? (_byObject[target] = [])).AddListener(code, listener);
    }

    public void RemoveListener(int code, Action<EventParams> listener) => _defaultEventCollection.RemoveListener(code, listener);

    public void RemoveListener(SceneObject? target, int code, Action<EventParams> listener)
    {
        if (target is null)
        {
            CrvLog.LogError("Trying to remove listener, but target game object in null");
        }
        else if (_byObject.TryGetValue(target, out var events))
        {
            events.RemoveListener(code, listener);
            // Count is the number of codes that still have listeners. Dropping the empty
            // collection releases the object and lets Invoke report it as unregistered.
            if (events.Count == 0)
                _byObject.Remove(target);
        }
    }

    /// <summary>
    /// Without listeners, the null-conditional call also skips building the EventParams.
    /// </summary>
    public void Invoke(int code, params object?[] args) => _defaultEventCollection.GetValueOrDefault(code)?.Invoke(new EventParams(args));

    public void Invoke(SceneObject? target, int code, bool requireReceiver, params object?[] args)
    {
        // A null target is logged whatever requireReceiver says. Further down, events is null only
        // if the target has no collection, which tells an unregistered object from one that merely
        // lacks this code.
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
        _defaultEventCollection.Clear();
        _byObject.Clear();
    }

    public void PrintListenersFor(int code)
    {
        if (!_defaultEventCollection.TryGetValue(code, out var listeners))
            CrvLog.LogError($"No listeners for event with code {code}");
        // After a failed lookup listeners is null, which EnumerateInvocationList treats as an
        // empty list, so the loop does nothing.
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            CrvLog.LogError($"{listener.Method.DeclaringType?.FullName}.{listener.Method.Name}");
    }

    /// <summary>The listeners by event code. A code without listeners has no entry.</summary>
    private sealed class InternalEventCollection : Dictionary<int, Action<EventParams>>
    {
        /// <summary>
        /// Adding to null gives the listener itself. A listener added twice is called twice and
        /// must be removed twice.
        /// </summary>
        public void AddListener(int code, Action<EventParams> listener) => this[code] = this.GetValueOrDefault(code) + listener;

        public void RemoveListener(int code, Action<EventParams> listener)
        {
            // Subtraction takes out the last match: A, B, A minus A leaves A, B. The result is
            // null when nothing remains or the code had no entry, and an unknown listener leaves
            // the rest unchanged.
            if (this.GetValueOrDefault(code) - listener is { } rest)
                this[code] = rest;
            else
                Remove(code);
        }
    }
}
