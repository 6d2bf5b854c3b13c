using System.Collections;

namespace Splinter.Engine;

/// <summary>
/// A running iterator that is resumed by the frame loop. It may yield null (the next frame), another iterator (run in
/// place), a <see cref="Routine"/> or <see cref="Task"/> (until that ends) or one of the waits of <see cref="Yield"/>.
/// </summary>
public sealed class Routine : IFrameWork
{
    private readonly Stack<IEnumerator> _stack = new();
    private object? _awaited;
    private int _yieldFrame;
    private bool _isExecuting;

    internal Routine(IEnumerator body) => _stack.Push(body);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine where it waits; its finally blocks run.</summary>
    public void Stop()
    {
        IsRunning = false;
        while (!_isExecuting && _stack.TryPop(out var body))
            Log.Guard(static body => (body as IDisposable)?.Dispose(), body);
    }

    bool IFrameWork.Tick()
    {
        if (IsRunning && Time.Frame > _yieldFrame && IsWaitOver())
            Resume();
        return IsRunning;
    }

    internal void Start()
    {
        Resume();
        if (IsRunning)
            Loop.Add(Phase.Waits, this);
    }

    private bool IsWaitOver()
    {
        try
        {
            return _awaited switch
            {
                RoutineWait wait => wait.IsOver,
                Routine routine => !routine.IsRunning,
                Task task => task.IsCompleted,
                _ => _awaited != Yield.EndOfFrame,
            };
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
            return false;
        }
    }

    private void Resume()
    {
        _isExecuting = true;
        try
        {
            while (IsRunning && !ReachesWait())
                IsRunning &= _stack.Count > 0;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            IsRunning = false;
        }

        _isExecuting = false;
        if (!IsRunning)
            Stop();
        else if (_awaited == Yield.EndOfFrame)
            ResumeAtEndOfFrame().Forget();
    }

    private bool ReachesWait()
    {
        var body = _stack.Peek();
        if (!body.MoveNext())
        {
            _stack.Pop();
            return false;
        }

        if (body.Current is IEnumerator nested)
        {
            _stack.Push(nested);
            return false;
        }

        (_awaited, _yieldFrame) = (body.Current, Time.Frame);
        return _awaited is not RoutineWait { IsOver: true };
    }

    private async Task ResumeAtEndOfFrame()
    {
        await Wait.EndOfFrame();
        Resume();
    }
}

/// <summary>What a routine waits for. One that is already over when yielded costs no frame.</summary>
public sealed class RoutineWait(Func<bool> condition)
{
    private bool _isSkipped;

    public bool IsOver => _isSkipped || condition();

    /// <summary>Ends the wait early.</summary>
    public void Skip() => _isSkipped = true;
}

/// <summary>The waits that a <see cref="Routine"/> can yield. Times count from the call.</summary>
public static class Yield
{
    public static object EndOfFrame { get; } = new();

    /// <summary>Waits in game time.</summary>
    public static RoutineWait Seconds(double seconds) => Until(new Deadline(seconds, realTime: false));

    public static RoutineWait RealSeconds(double seconds) => Until(new Deadline(seconds, realTime: true));

    public static RoutineWait Until(Func<bool> condition) => new(condition);

    public static RoutineWait While(Func<bool> condition) => new(() => !condition());

    private static RoutineWait Until(Deadline deadline) => new(() => deadline.IsReached);
}
