namespace Splinter.Engine;

/// <summary>
/// Works out art on another thread before it is first shown, so that no frame has to. It takes one piece at a time, which keeps the
/// peak of memory low. Whatever it has not reached yet is worked out by the frame that needs it.
/// </summary>
public sealed class Preloader
{
    private Task? _queue;
    private int _waiting;

    /// <summary>Called by a window. Without one nothing is preloaded, because nothing is shown.</summary>
    public static void Start() => PerGame<Preloader>.Instance._queue ??= Task.CompletedTask;

    /// <param name="load">Reads a lazy value. That keeps a failure for whoever needs the value, so none is reported here.</param>
    public static void Add(Action load)
    {
        var preloader = PerGame<Preloader>.Instance;
        if (preloader._queue is null)
            return;

        Interlocked.Increment(ref preloader._waiting);
        preloader._queue = preloader._queue.ContinueWith(_ => load(), TaskScheduler.Default).ContinueWith(_ => preloader.Finish(), TaskScheduler.Default);
    }

    /// <summary>Making art takes several times the memory that it keeps, and play is too frugal ever to make the collector give that back.</summary>
    private void Finish()
    {
        if (Interlocked.Decrement(ref _waiting) == 0)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
