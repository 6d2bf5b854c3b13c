namespace HalcyonSDK;

public static class TaskExtensions
{
    /// <summary>Passes on the outcome of a task that ends within a span of real time.</summary>
    /// <exception cref="TimeoutException">The time ran out first.</exception>
    /// <exception cref="OperationCanceledException">The caller cancelled first.</exception>
    public static async Task<T> TaskWithTimeoutAndException<T>(this Task<T> task, TimeSpan timeout, CancellationToken token = default)
    {
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(token);
        if (await Task.WhenAny(task, Wait.RealSeconds(timeout.TotalSeconds, timer.Token)) != task)
        {
            token.ThrowIfCancellationRequested();
            throw new TimeoutException("The operation has timed out.");
        }

        timer.Cancel();
        return await task;
    }
}
