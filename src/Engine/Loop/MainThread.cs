using System.Collections.Concurrent;

namespace Splinter.Engine;

/// <summary>The queue that brings work back to the frame loop. It is drained once a frame, after the update.</summary>
public static class MainThread
{
    private static QueueContext _context = new();

    // A new context for each game, so that what an ended game left pending never runs in the next.
    static MainThread() => StaticState.OnReset(() => _context = new QueueContext());

    /// <summary>Brings awaited work back to this queue. The host installs it.</summary>
    public static SynchronizationContext Context => _context;

    /// <summary>Safe on any thread.</summary>
    public static void Post(Action action) => _context.Queue.Enqueue(action);

    internal static void Drain()
    {
        for (var left = _context.Queue.Count; left > 0 && _context.Queue.TryDequeue(out var action); left--)
            Log.Guard(action);
    }

    private sealed class QueueContext : SynchronizationContext
    {
        public ConcurrentQueue<Action> Queue { get; } = new();

        public override void Post(SendOrPostCallback callback, object? state) => Queue.Enqueue(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
