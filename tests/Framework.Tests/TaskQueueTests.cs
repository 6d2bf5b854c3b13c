/*
 * Tests the order in which a task queue starts, stops and finishes jobs under its three modes.
 * Jobs and queue write to one shared event list, and each test compares that list as text. Jobs
 * end when the test invokes their callbacks, or inside Start when they are instant.
 */
using Corvid.Modules.Utilities.Task;

namespace Splinter.Framework.Tests;

public sealed class TaskQueueTests
{
    private readonly List<string> _events = [];

    [Theory]
    [InlineData(TaskQueueMode.RunAll, "start a, start b, start c, start d, complete")]
    [InlineData(TaskQueueMode.StopOnComplete, "start a, start b, start c, stop c, complete b")]
    [InlineData(TaskQueueMode.StopOnError, "start a, start b, stop b, error a")]
    public void TwoRunAtATimeAndTheFirstOfFourFails(TaskQueueMode mode, string events)
    {
        var queue = Queue(2, mode);
        var jobs = "abcd".Select(name => queue.Add(new Job(name, _events))).ToList();

        queue.Start();
        jobs[0].Error?.Invoke(jobs[0]);
        // Jobs that were stopped or never started are completed too, and must leave no event.
        // Their callbacks may be null, hence the conditional call.
        jobs[1..].ForEach(job => job.Complete?.Invoke(job));

        Assert.Equal(events, string.Join(", ", _events));
        Assert.False(queue.IsRunning);
        Assert.Empty(queue.GetRunningTasksTimeStart());
    }

    [Fact]
    public void TasksThatEndInsideTheirStartAndRemovedOnesMakeWay()
    {
        // A limit of 0 still runs one job at a time: c starts only after b is removed.
        var queue = Queue(0, TaskQueueMode.RunAll);
        var stuck = queue.Add(new Job('b', _events));
        queue.Add(new Job('c', _events, isInstant: true));
        queue.AddFront(new Job('a', _events, isInstant: true));

        queue.Start();
        queue.Remove(stuck);

        Assert.Equal("start a, start b, stop b, start c, complete", string.Join(", ", _events));
    }

    private TaskQueue<Job> Queue(int limit, TaskQueueMode mode)
    {
        var queue = new TaskQueue<Job>(limit, mode);
        // When all jobs have run the queue passes null here, and Trim removes the space left by
        // the missing name.
        queue.Complete += job => _events.Add($"complete {job?.Name}".Trim());
        queue.Error += job => _events.Add($"error {job.Name}");
        return queue;
    }

    private sealed class Job(char name, List<string> events, bool isInstant = false) : ITask<Job>
    {
        public char Name => name;
        public Action<Job>? Complete { get; set; }
        public Action<Job>? Error { get; set; }

        public void Start()
        {
            events.Add($"start {name}");
            if (isInstant)
                Complete?.Invoke(this);
        }

        public void Stop() => events.Add($"stop {name}");
    }
}
