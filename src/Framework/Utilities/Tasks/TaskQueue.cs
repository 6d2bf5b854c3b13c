namespace Corvid.Modules.Utilities.Task;

/// <summary>Starts tasks in order, so many at a time. There are no threads: a task runs from its start until it reports back.</summary>
public sealed class TaskQueue<T>(int maxThreads = 1, TaskQueueMode mode = TaskQueueMode.RunAll) where T : class, ITask<T>
{
    private readonly List<T> _queuedTasks = [];
    private readonly List<T> _runningTasks = [];
    private readonly List<int> _runningTasksTimeStart = [];

    /// <summary>With null when the queue has run dry; with the task that ended it in <see cref="TaskQueueMode.StopOnComplete"/>.</summary>
    public event Action<T?>? Complete;

    /// <summary>Only in <see cref="TaskQueueMode.StopOnError"/>.</summary>
    public event Action<T>? Error;

    public bool IsRunning { get; private set; }
    public int RunningTasks => _runningTasks.Count;
    public int QueuedTasks => _queuedTasks.Count;
    public int TaskCount => RunningTasks + QueuedTasks;

    public List<T> GetRunningTasks() => [.. _runningTasks];

    public List<T> GetAllTasks() => [.. _runningTasks, .. _queuedTasks];

    /// <summary>The system's millisecond tick count at the start of each running task.</summary>
    public IReadOnlyList<int> GetRunningTasksTimeStart() => _runningTasksTimeStart;

    public T Add(T task) => Insert(QueuedTasks, task);

    public T AddFront(T task) => Insert(0, task);

    /// <summary>Takes a task out of the queue, stopping it if it runs.</summary>
    public void Remove(T task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (_queuedTasks.Remove(task) || !Detach(task))
            return;

        task.Stop();
        Advance();
    }

    public void Start()
    {
        if (IsRunning)
            return;

        IsRunning = true;
        Advance();
    }

    /// <summary>Running tasks go on, and no more are started.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Also stops the running tasks. Waiting ones stay.</summary>
    public void StopImmediately()
    {
        StopRunningTasks();
        Stop();
    }

    public void Clear()
    {
        _queuedTasks.Clear();
        StopRunningTasks();
    }

    private T Insert(int index, T task)
    {
        ArgumentNullException.ThrowIfNull(task);
        _queuedTasks.Insert(index, task);
        Advance();
        return task;
    }

    private void Advance()
    {
        while (IsRunning && QueuedTasks > 0 && RunningTasks < Math.Max(maxThreads, 1))
        {
            var task = _queuedTasks[0];
            _queuedTasks.RemoveAt(0);
            task.Complete += OnTaskComplete;
            task.Error += OnTaskError;
            _runningTasks.Add(task);
            _runningTasksTimeStart.Add(Environment.TickCount & int.MaxValue);
            task.Start();
        }

        if (IsRunning && RunningTasks == 0)
        {
            IsRunning = false;
            Complete?.Invoke(null);
        }
    }

    private void OnTaskComplete(T task) => OnReport(task, TaskQueueMode.StopOnComplete, Complete);

    private void OnTaskError(T task) => OnReport(task, TaskQueueMode.StopOnError, Error);

    private void OnReport(T task, TaskQueueMode stoppingMode, Action<T>? stopped)
    {
        Detach(task);
        if (mode != stoppingMode)
        {
            Advance();
            return;
        }

        StopImmediately();
        stopped?.Invoke(task);
    }

    private void StopRunningTasks()
    {
        foreach (var task in GetRunningTasks().Where(Detach))
            task.Stop();
    }

    /// <returns>False when the task was not running.</returns>
    private bool Detach(T task)
    {
        var index = _runningTasks.IndexOf(task);
        if (index < 0)
            return false;

        task.Complete -= OnTaskComplete;
        task.Error -= OnTaskError;
        _runningTasks.RemoveAt(index);
        _runningTasksTimeStart.RemoveAt(index);
        return true;
    }
}
