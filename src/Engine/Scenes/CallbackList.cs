/*
 * Holds components with the generation they had on joining, and calls each one once per run.
 * Leaving needs no call: a changed generation makes an entry stale, and the next run drops it.
 */
using System.Reflection;

namespace Splinter.Engine;

/// <summary>The enabled components that override one frame callback, in the order they joined. It may change while it runs.</summary>
internal sealed class CallbackList(string methodName, Action<Component> callback)
{
    private readonly List<(Component Component, int Generation)> _entries = [];
    private readonly Dictionary<Type, bool> _overrides = [];

    public void Join(Component component)
    {
        var type = component.GetType();
        if (!_overrides.TryGetValue(type, out var overrides))
        {
            // Reflection runs once per type; the answer is cached.
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _overrides[type] = overrides = method?.DeclaringType != typeof(Component);
        }

        if (overrides)
            _entries.Add((component, component.Generation));
    }

    public void Run()
    {
        // The count is fixed here, so components that join during the run wait for the next.
        var (count, kept) = (_entries.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var entry = _entries[i];
            if (entry.Generation != entry.Component.Generation)
                continue;

            // Live entries slide down over stale ones: with the second of three stale, the third
            // moves to index 1 and RemoveRange(2, 1) cuts the tail.
            _entries[kept++] = entry;
            Log.Guard(callback, entry.Component);
        }

        _entries.RemoveRange(kept, count - kept);
    }

    public void Clear() => _entries.Clear();
}
