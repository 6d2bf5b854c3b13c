namespace Corvid.Modules.Utilities.Task;

/// <summary>Work that reports its own end through one of its two callbacks.</summary>
/// <typeparam name="T">The implementing class.</typeparam>
public interface ITask<T>
{
    Action<T>? Complete { get; set; }
    Action<T>? Error { get; set; }

    void Start();

    void Stop();
}

public enum TaskQueueMode
{
    RunAll,
    StopOnComplete,
    StopOnError,
}
