namespace Splinter.Tests;

/// <summary>A headless game for one test. Disposing it fails the test if an error was logged that the test did not take.</summary>
public class TestHost : IDisposable
{
    private readonly List<LogEntry> _faults = [];
    private readonly StringWriter _errorOutput = new();

    public TestHost(HostOptions? options = null) =>
        Host = new Host((options ?? new HostOptions()) with { LogListener = Record, ErrorOutput = TextWriter.Synchronized(_errorOutput) });

    public Host Host { get; }

    /// <summary>Everything logged so far.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>The lines written to standard error so far.</summary>
    public string[] ErrorLines => _errorOutput.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The errors and exceptions logged since the last call, which the test thereby expects.</summary>
    public List<string> TakeErrors()
    {
        var texts = _faults.ConvertAll(entry => entry.Text);
        _faults.Clear();
        return texts;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Host.Step();
    }

    public void Seconds(double seconds) => Frames((int)Math.Round(seconds / Host.FrameSeconds));

    /// <summary>Runs frames until the condition holds; fails after <paramref name="seconds"/> of virtual time.</summary>
    public void Until(Func<bool> condition, double seconds = 30)
    {
        for (var limit = Time.Real + seconds; !condition(); Frames())
        {
            if (Time.Real > limit)
                throw new TimeoutException($"The condition did not hold within {seconds} s.\n{string.Join('\n', TakeErrors())}");
        }
    }

    /// <summary>Runs frames until the task ends, and passes on its failure.</summary>
    public void Await(Task task, double seconds = 30)
    {
        Until(() => task.IsCompleted, seconds);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Await(Task, double)"/>
    public T Await<T>(Task<T> task, double seconds = 30)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    /// <summary>Presses and releases the pointer at a screen position, a frame each.</summary>
    public void Click(Vector2 position)
    {
        Input.Move(position);
        Input.Press();
        Input.Release();
        Frames(2);
    }

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        if (TakeErrors() is [_, ..] errors)
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', errors.Take(10))}");
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.IsFault)
            _faults.Add(entry);
    }
}
