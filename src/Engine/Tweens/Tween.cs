using System.Runtime.CompilerServices;

namespace Splinter.Engine.Tweens;

public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It starts by itself, unless a <see cref="Sequence"/> adopts it first, and is killed when it
/// completes or its target is destroyed. Tweens update in the order they were made. Awaiting one also resumes on a kill.
/// </summary>
public abstract class Tween : IFrameWork
{
    private static readonly List<Tween> Live = [];

    private double _time;
    private int _loop;
    private bool _isStarted;
    private bool _isAdopted;
    private Action? _awaiters;

    static Tween() => StaticState.OnReset(Live.Clear);

    private protected Tween(float seconds)
    {
        Duration = Math.Max(seconds, 0);
        Live.Add(this);
        Loop.Add(Phase.Tweens, this);
    }

    /// <summary>How many tweens exist that have not been killed.</summary>
    public static int ActiveCount => Live.Count;

    /// <summary>False once killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsActive && !IsPaused && !IsComplete;

    /// <summary>Seconds that one loop takes.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds played since the delay ended.</summary>
    public float Elapsed => (float)Math.Max(_time - Delay, 0);

    internal object? Target { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal bool UsesRealTime { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal Func<float, float>? Curve { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    /// <summary>The delay and all loops; endless tweens count one loop.</summary>
    internal double Length => Delay + (double)Duration * Math.Max(Loops, 1);

    private bool IsTargetGone => Target is SceneObject { IsAlive: false } or Component { IsAlive: false };

    public static Tweener To(Func<float> get, Action<float> set, float end, float seconds) =>
        new(() => new Vector4(get(), 0, 0, 0), value => set(value.X), new Vector4(end, 0, 0, 0), seconds);

    public static Tweener To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new(() => new Vector4(get(), 0, 0), value => set(value.AsVector2()), new Vector4(end, 0, 0), seconds);

    public static Tweener To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new(() => new Vector4(get(), 0), value => set(value.AsVector3()), new Vector4(end, 0), seconds);

    public static Tweener To(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new(() => get().ToVector(), value => set(Color.FromVector(value)), end.ToVector(), seconds);

    /// <summary>Feeds <paramref name="set"/> with a number that runs between two values.</summary>
    public static Tweener Value(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    /// <summary>A delayed call, in game time unless <see cref="TweenSetup.InRealTime"/> follows.</summary>
    public static Tween After(float seconds, Action action) => new Sequence().AppendInterval(seconds).OnComplete(action);

    /// <summary>Kills every tween of a target.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        foreach (var tween in Live.FindAll(tween => tween.Target == target))
            tween.Kill(complete);
    }

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Plays again from the same start values. Called from the completion callback, it keeps the tween alive.</summary>
    public void Restart(bool includeDelay = true)
    {
        if (!IsActive)
            return;

        Rewind();
        _time = includeDelay ? 0 : Delay;
        IsPaused = false;
    }

    /// <summary>Ends the tween where it is or, with <paramref name="complete"/>, at its end with its completion callback.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && !IsComplete && Loops >= 0)
            Seek(double.MaxValue);
        if (!IsActive)
            return;

        IsActive = false;
        Live.Remove(this);
        Release();
        Log.Guard(Killed);
        ResumeAwaiters();
    }

    public Awaiter GetAwaiter() => new(this);

    bool IFrameWork.Tick()
    {
        if (_isAdopted || !IsActive)
            return false;

        if (!IsPaused || IsTargetGone)
            Seek(_time += UsesRealTime ? Time.RealDelta : Time.Delta);
        if (IsComplete)
            Kill();
        return IsActive;
    }

    internal void Adopt() => _isAdopted = true;

    /// <summary>Moves to a time counted from the start of the delay.</summary>
    internal void Seek(double time)
    {
        if (IsTargetGone)
            Kill();
        if (!IsActive)
            return;

        try
        {
            if (Time.HasPassed(time, Delay))
                MoveTo(Math.Max(time - Delay, 0));
            else if (_isAdopted)
                Rewind();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }

    internal void Rewind()
    {
        if (_isStarted && IsActive && !IsTargetGone)
            ReturnToStart();
        (_loop, IsComplete) = (0, false);
    }

    /// <summary>The delay has ended for the first time: the moment to read start values.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows the state at <paramref name="position"/> seconds into a loop.</summary>
    private protected abstract void Apply(double position);

    private protected virtual void ReturnToStart() => Apply(0);

    private protected virtual void Release() { }

    private protected float Eased(float t) => Curve?.Invoke(t) ?? Ease.Evaluate(t);

    private void MoveTo(double position)
    {
        if (!_isStarted)
        {
            _isStarted = true;
            Begin();
            Log.Guard(Started);
        }

        var isAtEnd = Loops >= 0 && Time.HasPassed(position, (double)Duration * Loops);
        var loop = isAtEnd ? Loops - 1 : Duration > 0 ? (int)(position / Duration) : 0;
        for (_loop = Math.Min(_loop, loop); _loop < loop && IsActive; _loop++)
        {
            ApplyInLoop(Duration);
            if (LoopType == LoopType.Restart)
                ReturnToStart();
        }

        ApplyInLoop(isAtEnd ? Duration : position - (double)loop * Duration);
        if (IsActive)
            Log.Guard(Updated);

        var completes = isAtEnd && !IsComplete && IsActive;
        IsComplete = isAtEnd;
        if (!completes)
            return;

        Log.Guard(Completed);
        if (_isAdopted)
            ResumeAwaiters();
    }

    private void ApplyInLoop(double position)
    {
        if (IsActive)
            Apply(LoopType == LoopType.Yoyo && _loop % 2 == 1 ? Duration - position : position);
    }

    private void ResumeAwaiters() => Log.Guard(Interlocked.Exchange(ref _awaiters, null));

    public readonly struct Awaiter(Tween tween) : INotifyCompletion
    {
        public bool IsCompleted => !tween.IsActive || tween.IsComplete;

        public void OnCompleted(Action continuation) => tween._awaiters += continuation;

        public void GetResult() { }
    }
}
