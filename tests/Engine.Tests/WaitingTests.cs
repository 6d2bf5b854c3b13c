/*
 * Checks waits, routines and reactive streams against the test host's frame clock of 60 frames a
 * second, where half a second is 30 frames. Tests start something, advance with Frames or Seconds,
 * and compare the result or the order of entries in _calls. Game time follows Time.Scale and real
 * time does not, which several tests use to tell the two apart.
 */
using System.Collections;
using R3;
using Splinter.Engine.Reactive;

namespace Splinter.Engine.Tests;

public sealed class WaitingTests : TestHost
{
    private readonly List<string> _calls = [];

    [Fact]
    public void WaitUntilNeverTestsInTheCall()
    {
        var wait = Wait.Until(() => true);
        // Even a condition that is already true is tested in a later frame, so code after the call
        // runs first.
        Assert.False(wait.IsCompleted);

        Frames();
        Assert.True(wait.IsCompleted);
    }

    [Fact]
    public void GameTimeWaitsStandStillWhileRealTimeOnesRun()
    {
        Time.Scale = 0;
        var (scaled, real) = (Wait.Seconds(0.5), Wait.RealSeconds(0.5));
        Observable.Timer(TimeSpan.FromSeconds(0.5)).Subscribe(_ => _calls.Add("scaled"));
        Observable.Timer(TimeSpan.FromSeconds(0.5), Streams.RealTime).Subscribe(_ => _calls.Add("real"));

        // One frame short of 0.5 s, to pin completion to the thirtieth frame exactly.
        Frames(29);
        Assert.False(real.IsCompleted);
        Frames();
        Assert.Equal((false, true), (scaled.IsCompleted, real.IsCompleted));

        Time.Scale = 1;
        // Scaled time stood at zero until now, so the game time waits need their full 30 frames
        // from here.
        Frames(30);
        Assert.True(scaled.IsCompleted);
        Assert.Equal(["real", "scaled"], _calls);
    }

    [Fact]
    public void WorkFinishedElsewhereResumesOnTheMainThread()
    {
        var elsewhere = new TaskCompletionSource();
        async Task<int> Run()
        {
            await elsewhere.Task;
            return Environment.CurrentManagedThreadId;
        }

        var run = Run();
        var thread = new Thread(elsewhere.SetResult);
        thread.Start();
        // Once joined, the result is certainly set. That the task is still unfinished shows its
        // continuation was queued for the main thread and not run on the thread that set the
        // result.
        thread.Join();

        Assert.False(run.IsCompleted);
        // Await runs the queued continuation, which then reports this thread's id.
        Assert.Equal(Environment.CurrentManagedThreadId, Await(run));
    }

    [Fact]
    public void AnUnawaitedFailureIsLoggedButACancellationIsNot()
    {
        Wait.Seconds(1, new CancellationToken(true)).Forget();
        Wait.Until(() => throw new InvalidOperationException("broken")).Forget();

        Frames(2);

        // A single error proves both halves: the thrown exception was logged and the cancelled
        // wait was not.
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndNestsWithoutLosingAFrame()
    {
        IEnumerator Inner()
        {
            _calls.Add($"inner {Time.Frame}");
            yield return null;
        }

        IEnumerator Outer()
        {
            yield return Inner();
            _calls.Add($"after {Time.Frame}");
            yield return Yield.EndOfFrame;
            _calls.Add($"end {Time.Frame}");
            yield return Yield.Seconds(0.05);
            _calls.Add($"waited {Time.Frame}");
        }

        var routine = NewOwner().StartRoutine(Outer());
        Frames(10);

        // The inner part runs inside StartRoutine, in frame 0. Its one-frame wait ends in frame 1
        // and the outer part goes on in that same frame, as does the end-of-frame wait. Then 0.05
        // s is three frames, giving 4.
        Assert.Equal(["inner 0", "after 1", "end 1", "waited 4"], _calls);
        Assert.False(routine.IsRunning);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void AnEndedRoutineRunsItsFinallyAndNothingElse(string ending)
    {
        IEnumerator Body()
        {
            try
            {
                yield return Yield.Seconds(0.1);
                _calls.Add("resumed");
            }
            finally
            {
                _calls.Add("finally");
            }
        }

        var owner = NewOwner();
        var routine = owner.StartRoutine(Body());
        Action end = ending switch
        {
            "stop" => routine.Stop,
            "deactivate" => () => owner.SceneObject.SetActive(false),
            _ => owner.SceneObject.Destroy,
        };
        // Ends the routine while it waits inside the try, so the finally block must run though the
        // wait never completes.
        end();
        // Far longer than the 0.1 s wait, so a routine that was still alive would have added
        // "resumed".
        Seconds(1);

        Assert.Equal(["finally"], _calls);
    }

    [Fact]
    public void SubscribersKeepTheirOrderAfterOneLeavesOrFails()
    {
        var command = new Command();
        foreach (var stream in new[] { command, Observable.EveryUpdate() })
        {
            // Leaves from the front of the list before "second" joins. Removal must close the gap
            // and keep the order, not move a later subscriber into the free place.
            var leaving = stream.Subscribe(_ => _calls.Add("left"));
            stream.Subscribe(_ => throw new InvalidOperationException());
            stream.Subscribe(_ => _calls.Add("first"));
            leaving.Dispose();
            stream.Subscribe(_ => _calls.Add("second"));
        }

        command.Execute();
        Frames();

        // One pair comes from the command's call and one from the update stream's single frame.
        // The throwing subscriber sits ahead of both, costs one logged error per stream and stops
        // nobody.
        Assert.Equal(["first", "second", "first", "second"], _calls);
        Assert.Equal(2, TakeErrors().Count);
    }

    [Fact]
    public void OncePerSecondDropsTheClicksInBetween()
    {
        var (clicks, passed) = (new Command(), 0);
        clicks.OncePerSecond().Subscribe(_ => passed++);

        for (var i = 0; i < 5; i++)
        {
            clicks.Execute();
            Seconds(0.4);
        }

        // Clicks fall at 0, 0.4, 0.8, 1.2 and 1.6 s. The first passes and closes the gate until 1
        // s, 1.2 passes and closes it until 2.2, so two get through.
        Assert.Equal(2, passed);
    }

    [Theory]
    [InlineData(0.1, 6)]
    [InlineData(0.5, 30)]
    [InlineData(1, 60)]
    public void AThrottleOnTheFrameStreamReopensInTheFrameItsIntervalEnds(double seconds, int frames)
    {
        var (updates, clicks) = (new List<int>(), new List<int>());
        Observable.EveryUpdate().ThrottleFirst(TimeSpan.FromSeconds(seconds)).Subscribe(_ => updates.Add(Time.Frame));
        var click = new Command();
        click.ThrottleFirst(TimeSpan.FromSeconds(seconds)).Subscribe(_ => clicks.Add(Time.Frame));
        // Clicks in each frame, so the command's throttle gets the same steady input as the update
        // stream.
        Loop.Every(Phase.Input, click.Execute);

        // The extra frame is the first pass. With 6 frames per interval the passes fall in frames
        // 1, 7, 13, 19 and 25, and 25 is the last frame run. Rounding in the clock must not push a
        // pass one frame later.
        Frames(frames * 4 + 1);

        int[] expected = [.. Enumerable.Range(0, 5).Select(i => 1 + (i * frames))];
        Assert.Equal(expected, updates);
        Assert.Equal(expected, clicks);
    }

    /// <summary>Thirty frames of a thirtieth in single precision add up to a hair over a second, as a frame clock does.</summary>
    [Theory]
    [InlineData(0.5, false, true)]
    [InlineData(1.0, true, true)]
    [InlineData(1.5, true, false)]
    [InlineData(30 * (double)(1f / 30), true, true)]
    [InlineData(1 - 5e-5, true, true)]
    [InlineData(1 - 1e-3, false, true)]
    [InlineData(1 + 1e-3, true, false)]
    public void ASpanOfASecondHasPassedOrIsWithinItUpToARoundingError(double passed, bool hasPassed, bool isWithin) =>
        Assert.Equal((hasPassed, isWithin), (Time.HasPassed(passed, 1), Time.IsWithin(passed, 1)));

    private static Owner NewOwner() => new SceneObject("Owner").AddToScene().Add(new Owner());

    private sealed class Owner : Component;
}
