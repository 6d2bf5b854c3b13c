using R3;

namespace Splinter.Engine.Reactive;

/// <summary>
/// Binds R3 to the frame loop. Its time operators count game time unless given <see cref="RealTime"/>, and its frame
/// operators run in the update unless given another provider from here.
/// </summary>
public static class Streams
{
    public static TimeProvider GameTime { get; } = new FrameTime(realTime: false);
    public static TimeProvider RealTime { get; } = new FrameTime(realTime: true);
    public static FrameProvider Update { get; } = new PhaseFrames(Phase.Update);
    public static FrameProvider Physics { get; } = new PhaseFrames(Phase.Physics);
    public static FrameProvider LateUpdate { get; } = new PhaseFrames(Phase.LateUpdate);
    public static FrameProvider EndOfFrame { get; } = new PhaseFrames(Phase.EndOfFrame);

    /// <summary>Lets at most one value through in each second of game time: the guard against double clicks.</summary>
    public static Observable<T> OncePerSecond<T>(this Observable<T> source) => source.ThrottleFirst(TimeSpan.FromSeconds(1));

    /// <summary>Passes on the first true value and ends. A flag that is already true passes it at once.</summary>
    public static Observable<bool> FirstTrue(this Observable<bool> flag) => flag.Where(static value => value).Take(1);

    /// <summary>Assigns the value and notifies once, whether or not it changed.</summary>
    public static void SetForced<T>(this ReactiveProperty<T> property, T value) => property.OnNext(value);

    internal static void Install()
    {
        ObservableSystem.DefaultTimeProvider = GameTime;
        ObservableSystem.DefaultFrameProvider = Update;
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    private sealed class PhaseFrames(Phase phase) : FrameProvider
    {
        public override long GetFrameCount() => Time.Frame;

        public override void Register(IFrameRunnerWorkItem callback) => Loop.Add(phase, new Work(callback));

        private sealed class Work(IFrameRunnerWorkItem item) : IFrameWork
        {
            public bool Tick() => item.MoveNext(Time.Frame);
        }
    }

    private sealed class FrameTime(bool realTime) : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => (long)((realTime ? Time.Real : Time.Elapsed) * TimeSpan.TicksPerSecond);

        public override DateTimeOffset GetUtcNow() => WallClock.UtcNow;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new FrameTimer(callback, state, realTime);
            timer.Change(dueTime, period);
            return timer;
        }
    }

    /// <summary>
    /// Fires at most once a frame, at its top. A period counts from the frame of the last firing, so missed ones are not made up.
    /// </summary>
    private sealed class FrameTimer(TimerCallback callback, object? state, bool realTime) : ITimer, IFrameWork
    {
        private Deadline? _due;
        private TimeSpan _period;
        private bool _isOnLoop;
        private bool _isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            if (_isDisposed)
                return false;

            _due = dueTime == Timeout.InfiniteTimeSpan ? null : new Deadline(dueTime.TotalSeconds, realTime);
            _period = period;
            if (_due is not null && !_isOnLoop)
            {
                _isOnLoop = true;
                Loop.Add(Phase.StreamTimers, this);
            }

            return true;
        }

        public bool Tick()
        {
            if (_due is { IsReached: true })
            {
                _due = _period > TimeSpan.Zero ? new Deadline(_period.TotalSeconds, realTime) : null;
                callback(state);
            }

            return _isOnLoop = _due is not null;
        }

        public void Dispose() => (_isDisposed, _due) = (true, null);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
