namespace Splinter.Engine;

/// <summary>
/// Awaitable waits on the frame loop. None completes inside the call; a cancelled one ends as a cancellation when it is
/// next looked at. Of several awaiters of one task only the first resumes at once, so give each waiter a task of its own.
/// </summary>
public static class Wait
{
    public static Task NextFrame(CancellationToken token = default) => Frames(1, token);

    public static Task Frames(int count, CancellationToken token = default)
    {
        var frame = Time.Frame + count;
        return Until(() => Time.Frame >= frame, token);
    }

    /// <summary>Resumes in the next pass of a phase, which may still lie in this frame.</summary>
    public static Task For(Phase phase, CancellationToken token = default) => Start(phase, static () => true, token);

    public static Task EndOfFrame(CancellationToken token = default) => For(Phase.EndOfFrame, token);

    /// <summary>Waits in game time.</summary>
    public static Task Seconds(double seconds, CancellationToken token = default) => Until(new Deadline(seconds, realTime: false), token);

    public static Task RealSeconds(double seconds, CancellationToken token = default) => Until(new Deadline(seconds, realTime: true), token);

    /// <summary>Tests the condition once a frame, the first time after the next update.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default) => Start(Phase.Waits, condition, token);

    public static Task While(Func<bool> condition, CancellationToken token = default) => Until(() => !condition(), token);

    /// <summary>Lets a task run on unawaited. Its failure is logged; its cancellation is not.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    // Not async void: a synchronisation context counts those, and a test runner's would wait for ever for the endless ones.
    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Cancelling is how an owner ends its work.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static Task Until(Deadline deadline, CancellationToken token) => Until(() => deadline.IsReached, token);

    private static Task Start(Phase phase, Func<bool> condition, CancellationToken token)
    {
        var waiter = new Waiter(condition, token);
        Loop.Add(phase, waiter);
        return waiter.Task;
    }

    private sealed class Waiter(Func<bool> condition, CancellationToken token) : TaskCompletionSource, IFrameWork
    {
        public bool Tick()
        {
            try
            {
                if (token.IsCancellationRequested)
                    SetCanceled(token);
                else if (condition())
                    SetResult();
            }
            catch (Exception exception)
            {
                SetException(exception);
            }

            return !Task.IsCompleted;
        }
    }
}
